namespace Zorvex.Game.Core.Audio;

/// <summary>The sounds that a level's trigger can ask for.</summary>
public enum SoundType
{
    Explosion = 0,
    GlassBreak = 1,
    PlankBreak = 2,
    BoxBreak = 3,
    UrnBreak = 4,
    Fireworks = 5,
    ChainLinkFence = 6,
}

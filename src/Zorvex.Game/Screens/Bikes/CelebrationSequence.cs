using Zorvex.Engine.Tweening;

namespace Zorvex.Game.Screens.Bikes;

/// <summary>Calls the celebration's signals at their moments, once for each time it is played.</summary>
public sealed class CelebrationSequence : Component
{
    public List<Cue> Cues = [];

    public void Play()
    {
        foreach (var cue in Cues)
            Tween.Delay(cue.Seconds, cue.Signal).OwnedBy(this);
    }

    /// <summary>A signal and how long after the start it comes.</summary>
    public sealed record Cue(float Seconds, Action Signal);
}

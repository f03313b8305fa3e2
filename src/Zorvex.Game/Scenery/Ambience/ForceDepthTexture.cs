using Zorvex.Game.Play;

namespace Zorvex.Game.Scenery.Ambience;

/// <summary>Has the game camera keep the depth of its picture.</summary>
public sealed class ForceDepthTexture : Component
{
    protected override void Started() => LevelController.Instance.MainCamera?.KeepsDepth = true;
}

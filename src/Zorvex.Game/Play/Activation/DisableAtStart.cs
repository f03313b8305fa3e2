namespace Zorvex.Game.Play.Activation;

/// <summary>Switches its node off as the level starts, once everything on it has been created.</summary>
public sealed class DisableAtStart : Component
{
    protected override void Started() => Node.IsActive = false;
}

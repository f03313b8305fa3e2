namespace Zorvex.Game.Scenery.Ambience;

/// <summary>Shows extra dressing only to players who have shadows switched on.</summary>
public sealed class EnableIfHighSettings : Component
{
    public Node activateParent = null!;

    protected override void Started() => activateParent.IsActive = PlayerPrefsHelper.UseShadows;
}

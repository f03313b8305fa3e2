namespace Zorvex.Game.Screens.Cheats;

/// <summary>Marks the parts of the HUD that the cheat for clean screenshots hides.</summary>
public sealed class CheatMenuHideThis : Component
{
    public Node[] hideTheseGO = [];

    public void Hide(bool isVisible) => Array.ForEach(hideTheseGO, node => node.IsActive = isVisible);
}

using Zorvex.Engine.Ui;
using Zorvex.Game.Ui;

namespace Zorvex.Game.Screens.Cheats;

/// <summary>A row of buttons that the screen on view fills with its own cheats, once the cheat menu has switched it on.</summary>
public sealed class ContextBasedCheatMenu : Singleton<ContextBasedCheatMenu>
{
    public Template buttonPrefab = null!;
    public UiRect buttonParent = null!;

    private const float ButtonAspect = 1.5f;
    private const float ButtonGap = 10;

    private readonly List<GenericButton> _spawnedButtons = [];
    private (float Min, float Max) _originalY;

    public bool AreCheatsEnabled { get; private set; }

    public void ToggleEnabled() => AreCheatsEnabled = !AreCheatsEnabled;

    /// <param name="yAnchorOffset">Raises the row's lower (x) and upper (y) edge by a share of the screen.</param>
    public void SetNewButtons(IReadOnlyList<ContextCheat> cheats, Vector2 yAnchorOffset = default)
    {
        OnViewClosed();
        if (!AreCheatsEnabled)
            return;

        buttonParent.AnchorMin.Y = _originalY.Min + yAnchorOffset.X;
        buttonParent.AnchorMax.Y = _originalY.Max + yAnchorOffset.Y;
        buttonParent.SizeDelta.X = cheats.Count * (buttonParent.Height * ButtonAspect + ButtonGap);
        foreach (var cheat in cheats)
        {
            var button = buttonPrefab.Spawn<GenericButton>(buttonParent.Node);
            button.AddListener(cheat.ButtonAction);
            button.SetText(GenericButtonType.Default, cheat.Text);
            _spawnedButtons.Add(button);
        }
    }

    public void OnViewClosed()
    {
        _spawnedButtons.ForEach(button => button.Node.Destroy());
        _spawnedButtons.Clear();
    }

    protected override void Created()
    {
        base.Created();
        _originalY = (buttonParent.AnchorMin.Y, buttonParent.AnchorMax.Y);
    }

    /// <summary>What one button does, and what it says.</summary>
    public sealed record ContextCheat(Action ButtonAction, string Text);
}

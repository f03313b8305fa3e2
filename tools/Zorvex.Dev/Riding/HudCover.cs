using Zorvex.Engine.Ui;
using Zorvex.Game.Screens.InLevel;

namespace Zorvex.Dev.Riding;

/// <summary>
/// The parts of the HUD that stay on screen the whole ride, and which of them lies over the bike. The celebrations
/// of tricks and the start's countdown come and go, and are left out.
/// </summary>
internal sealed class HudCover
{
    private readonly List<(string Name, UiRect Rect)> _parts = [];
    private InGameUI_On? _hud;

    /// <summary>The name of the first part that lies over one of these points, given as shares of the screen.</summary>
    public string? Over(ReadOnlySpan<Vector2> seen)
    {
        if (InGameUIController.InstanceOrNull?.GetUI<InGameUI_On>() is not { Node.IsLive: true } hud)
            return null;
        if (hud != _hud)
            Gather(_hud = hud);

        var canvas = UiSystem.Instance.CanvasSize;
        foreach (var (name, rect) in _parts)
        {
            if (!rect.Node.IsLive)
                continue;
            var bounds = rect.CanvasBounds;
            foreach (var point in seen)
                if (bounds.Contains(point * canvas))
                    return name;
        }
        return null;
    }

    private void Gather(InGameUI_On hud)
    {
        _parts.Clear();
        _parts.AddRange([
            ("Lean back", UiRect.Of(hud.flipBackwardButton.Node)),
            ("Lean forward", UiRect.Of(hud.flipForwardButton.Node)),
            ("Jump", UiRect.Of(hud.jumpButton.Node)),
            ("Brake", UiRect.Of(hud.reverseButton.Node)),
            ("Gas", UiRect.Of(hud.gasButton.Node)),
            ("the pause button", hud.pauseButton.Rect),
            ("the clock", UiRect.Of(hud.gameTimeText.Node.Parent!)),
            ("the money boxes", UiRect.Of(hud.secretCollectibleEffect.counter)),
            ("the progress bar", UiRect.Of(hud.levelProgressSliderHandler.Node)),
        ]);
    }
}

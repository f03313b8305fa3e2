using Zorvex.Engine.Ui;
using Zorvex.Game.Core.Loading;

namespace Zorvex.Content.Layouts;

/// <summary>The picture that covers every load.</summary>
internal static class LoadingOverlay
{
    public static Node Build()
    {
        var overlay = new LoadingScreenUI();
        var backdrop = new Node("Backdrop").With(new Image { Color = Color.Hex(0x141B2B) });
        var bar = new Node("Bar").With(new Image { Color = Color.Hex(0xFFC61A) }.Into(out overlay.LoadingBar));
        var title = new Node("Title").With(new Label().Into(out overlay.LoadingTitleText));
        UiRect.Of(backdrop).Stretch();
        UiRect.Of(bar).Stretch(.3f, .2f, .7f, .22f);
        return new Node("Loading").With(new Canvas { Order = 100 }, overlay, backdrop, bar, title);
    }
}

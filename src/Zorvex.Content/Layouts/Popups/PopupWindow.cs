/*
 * Builds the one window that popups appear in, with a header, a close button, a default body of
 * question and answers, and an empty parent for custom content. Build creates the GenericPopupUI
 * first and passes it to the helpers, which write their nodes into its fields. Animated then gives
 * the finished window its opening and closing clips.
 */
using Zorvex.Content.Layouts.Kit;
using Zorvex.Engine.Animation;
using Zorvex.Engine.Ui;
using Zorvex.Game.Ui;
using static Zorvex.Content.Layouts.Kit.Widgets;
using static Zorvex.Game.Core.Controls.InputManager;

namespace Zorvex.Content.Layouts.Popups;

/// <summary>The window that every popup is shown in.</summary>
public static class PopupWindow
{
    /// <summary>
    /// Takes Build as a function and does not call it here. Build reads BodyMargin, which is
    /// initialised after this field, so it must not run during the class's initialisation.
    /// </summary>
    public static readonly Template Template = new("Generic Popup", Build);

    /// <summary>From the window's edges to its body, which is what a custom content fills.</summary>
    public static readonly Insets BodyMargin = new(48, 104, 48, 44);

    private static Node Build()
    {
        var popup = new GenericPopupUI
        {
            styles =
            [
                new(GenericPopupUI.Style.Default, Palette.Blue),
                new(GenericPopupUI.Style.Reward, Palette.Orange),
                new(GenericPopupUI.Style.IAP, Palette.Violet),
            ],
        };

        // The default body and fullBodyParent fill the same rectangle, so a custom content takes
        // the whole place of question and answers.
        var window = Layer(
            Panel().Fill(new(0, 24, 0, 0)),
            Glimmer(Palette.Yellow).Fill(Wide).Into(out popup.glimmerParticles),
            Column(Wide, Question(popup).Grow(), Answers(popup)).Fill(BodyMargin),
            Layer().Fill(BodyMargin).Into(out popup.fullBodyParent),
            Header(popup),
            CloseButton(popup)
        );
        popup.root = Layer(
                Backdrop().Into(out popup.bgDimm).With(new Button().Into(out popup.backgroundButton)),
                Stage(Animated(window).Into(out popup.canvas).Into(out popup.animator)),
                new HotKeyScope()
            )
            .Hidden();
        // CloseButton has already added the cross while the window was being built, so the
        // background comes after it in the list.
        popup.closeButtons.Add(popup.backgroundButton);
        // The component sits beside the root and not in it, so it is not hidden along with the
        // root.
        return Layer(popup.root, popup);
    }

    private static Node Header(GenericPopupUI popup)
    {
        var header = Layer(
                Picture(Pictures.Chequers).Tint(Palette.White.WithAlpha(0.16f)).Size(280, 84).Pin(Anchor.Right, 1),
                Heading("", 52).Set<Label>(label => label.ShadowDrop = 0.06f).Fill(new(36, 0)).Into(out popup.titleText)
            )
            .On(Surfaces.Slanted, Palette.Blue)
            .Shaded(Color.White, Color.Grey(0.82f))
            .Blocking()
            .Dock(Anchor.Top, 84, inset: -8);
        // Leaves the header 220 narrower than the window it is docked to.
        header.Rect.SizeDelta.X = -220;
        popup.coloredImages.Add(header.Require<Image>());
        return header;
    }

    private static Node CloseButton(GenericPopupUI popup)
    {
        // A fallback, because the left answer and some custom contents take the decline key
        // themselves.
        var close = IconButton(Icons.Cross, Palette.Slate, 64)
            .Pin(Anchor.TopRight, 20, 2)
            .With(new HotKey { Key = InputType.decline, IsFallback = true });
        popup.closeButtons.Add(close.Require<Button>());
        return close.Into(out popup.close);
    }

    /// <summary>
    /// Each picture is also stored as its own parent, so hiding the parent hides the picture itself
    /// and frees its room in the column.
    /// </summary>
    private static Node Question(GenericPopupUI popup) =>
        Column(
                24,
                Paragraph("", 44).Into(out popup.descriptionText),
                Picture().Grow().Into(out popup.descriptionImage).Into(out popup.descriptionImageParent),
                Photo().Grow().Into(out popup.descriptionRawImage).Into(out popup.descriptionRawImageParent)
            )
            .Pad(24, 16)
            .Into(out popup.defaultBodyParent);

    /// <summary>
    /// Middle and right share the accept key, so a popup that showed both would have two buttons on
    /// one key.
    /// </summary>
    private static Node Answers(GenericPopupUI popup) =>
        Row(
                24,
                ActionButton(key: InputType.decline).Into(out popup.left),
                ActionButton(key: InputType.accept).Into(out popup.middle),
                ActionButton(key: InputType.accept).Into(out popup.right)
            )
            .Pad(8, 0)
            .Into(out popup.buttonsParent);

    private static Node Animated(Node window)
    {
        // Both clips switch this group's pointer input at time 0: on as soon as the window starts
        // to appear, and off as soon as it starts to close, so a fading window takes no more
        // clicks.
        var group = window.Faded().Require<OpacityGroup>();
        var appear = new AnimationClip("UI_PopUp")
            .Scale("", (0, 0.85f), (0.22f, 1, Easing.EaseOutBack))
            .Fade((0, 0), (0.1f, 1))
            .Call(0, () => group.TakesPointer = true);
        var close = new AnimationClip("UI_PopUp_close")
            .Scale("", (0, 1), (0.14f, 0.92f, Easing.EaseInQuad))
            .Fade((0, 1), (0.14f, 0))
            .Call(0, () => group.TakesPointer = false);
        // The trigger names are plain strings, and must match those that the popup's code sets on
        // the animator.
        var graph = new AnimatorGraph(appear, close).On("Appear", to: appear.Name).On("HideSlow", to: close.Name);
        return window.With(new Animator(graph) { UsesRealTime = true });
    }
}

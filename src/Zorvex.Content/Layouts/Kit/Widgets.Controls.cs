/*
 * Builds the kit's value and input controls, its scrolling lists, and a few small indicators, each
 * as a node tree. A method usually creates its component first, then lets the Into calls in the
 * tree store child nodes or their components in that component's fields, and finally attaches the
 * component with With. The tree therefore has to be built before the component is used, and a
 * child left out leaves its field unset. TitledSlider and RecyclingList are composed from
 * SliderBar and Scroll, so a change to either of those shows in both places.
 */
using Zorvex.Engine.Animation;
using Zorvex.Engine.Ui;
using Zorvex.Game.Screens.Currencies;
using Zorvex.Game.Ui;

namespace Zorvex.Content.Layouts.Kit;

public static partial class Widgets
{
    /// <summary>A <see cref="Slider"/> with a knob.</summary>
    public static Node SliderBar(float min = 0, float max = 1, bool wholeNumbers = false)
    {
        var slider = new Slider
        {
            Min = min,
            Max = max,
            WholeNumbers = wholeNumbers,
        };
        // Only the knob becomes the look's Body, so hovering and pressing scale the knob while the
        // track keeps its size. There is no Light here, unlike the controls that go through
        // Responsive.
        var look = new ControlLook
        {
            Control = slider,
            HoverScale = 1.15f,
            PressedScale = 1.05f,
        };
        // The fill comes first and so lies behind the knob.
        var track = Layer(
            Surface(Surfaces.Slanted, Palette.Yellow).Into(out slider.Fill),
            Surface(Surfaces.Slanted, Palette.White).Size(26, 44).Into(out slider.Knob).Into(out look.Body)
        );
        // The inset of 13 is half the knob's 26, which leaves room for the knob to overhang the
        // track at either end. The slider sits on the outer node, 56 high, rather than on the 16
        // high track.
        return Layer(track.On(Surfaces.Slanted, Palette.Sunken).Fill(new(13, 0)).Height(16))
            .With(slider, look)
            .Height(56);
    }

    /// <summary>A <see cref="Slider"/> that only shows its value.</summary>
    public static Node ProgressBar(Color color, float height = 24)
    {
        // Min and Max are not set here, so the bar runs over the slider's own default range.
        var bar = new Slider { IsInteractable = false };
        var fill = Surface(Surfaces.Slanted, color).Shaded(Color.White, Color.Grey(0.8f)).Into(out bar.Fill);
        return Layer(fill).On(Surfaces.Slanted, Palette.Sunken).With(bar).Height(height);
    }

    /// <summary>A <see cref="GenericSlider"/>: title, whole-number slider and percentage in a row.</summary>
    public static Node TitledSlider()
    {
        var slider = new GenericSlider();
        // The title and the percentage have fixed widths and only the bar grows, so a change from
        // "9%" to "100%" does not alter the bar's length.
        return Row(
                Text().Left().Width(150).Into(out slider.title),
                SliderBar(0, 100, wholeNumbers: true).Grow().Into(out slider.slider),
                Number("", 32).Right().Width(104).Into(out slider.sliderValue)
            )
            .With(slider);
    }

    /// <summary>A <see cref="Toggle"/> that says whether it is on.</summary>
    public static Node Switch()
    {
        var toggle = new Toggle();
        // Both looks are built whole, one over the other, and handed to the toggle. The knob comes
        // last in the first and first in the second, so it stands right for on and left for off.
        // Of the 140 width, 14 goes to padding and 50 to the knob, leaving 76 for the word.
        var face = Layer(
            Side(Palette.Green, Heading("On", 26).Grow(), Knob(Palette.White)).Into(out toggle.OnLook),
            Side(Palette.Sunken, Knob(Palette.Muted), Heading("Off", 26).Tint(Palette.Muted).Grow())
                .Into(out toggle.OffLook)
        );
        return Responsive(toggle, face, Surfaces.Slanted).Size(140, 56);

        static Node Side(Color color, params Node[] parts) => Row(0, parts).On(Surfaces.Slanted, color).Pad(7, 6);

        static Node Knob(Color color) => Surface(Surfaces.Slanted, color).Width(50);
    }

    /// <summary>A <see cref="TextField"/>, during whose editing no key is a shortcut.</summary>
    public static Node TextBox(string placeholder = "", int characterLimit = 256)
    {
        var field = new TextField { CharacterLimit = characterLimit };
        var caret = Surface(null, Palette.Yellow).Fill(new(0, 18)).Into(out field.Caret).Hidden();
        // Lettering makes labels that shrink to fit. That is switched off for the typed text,
        // which stays at 34 and is clipped by the frame when it grows too long. The caret is a
        // child of this label, so it is placed in the label's own space.
        var line = Layer(
            Text(placeholder, 34).Left().Tint(Palette.Muted.WithAlpha(0.55f)).Into(out field.Placeholder),
            Text("", 34).Left().Set<Label>(label => label.IsAutoSized = false).Into(out field.Label).With(caret)
        );
        var frame = Surface(Surfaces.CardFrame, Palette.Slate).Into(out Image rim);
        // The rim starts in Slate, the same colour that losing the selection restores.
        field.Selected += () => rim.Color = Palette.Yellow;
        field.Deselected += () => rim.Color = Palette.Slate;
        return Layer(frame, line.Fill(new(24, 0)).Clipped())
            .On(Surfaces.Card, Palette.Sunken)
            .With(field, new ToggleKeyboardKeys())
            .Height(80);
    }

    /// <summary>A <see cref="ScrollView"/> over a row, column or grid, which is as long as its children.</summary>
    public static Node Scroll(Axis axis, Node content)
    {
        bool isVertical = axis == Axis.Vertical;
        var view = new ScrollView
        {
            Vertical = isVertical,
            Horizontal = !isVertical,
            Content = content.Rect,
        };
        // The content is stretched across the list and pinned to its starting edge, the top or the
        // left. With the pivot on that edge, added length extends down or to the right and the
        // first child stays put. This changes the node passed in.
        if (isVertical)
            content.Between(0, 1, 1, 1).Rect.Pivot = Anchor.Top;
        else
            content.Between(0, 0, 0, 1).Rect.Pivot = Anchor.Left;
        // Fits only the scrolling direction; the other one comes from the stretching above.
        content.Add(new ContentFitter { FitsHeight = isVertical, FitsWidth = !isVertical });

        var thumb = Surface(Surfaces.Pill, Palette.Slate).Fill(isVertical ? new(7, 0) : new(0, 7)).Into(out view.Thumb);
        var bar = Layer(thumb, new ScrollBar { View = view });
        // Only the content's layer is clipped. The bar is its sibling, since the negative inset
        // puts it beyond the view's edge, where the caller has to leave room.
        return Layer(
                Layer(content).Clipped().Into(out view.Viewport),
                isVertical ? bar.Dock(Anchor.Right, 22, inset: -26) : bar.Dock(Anchor.Bottom, 22, inset: -26)
            )
            .With(view);
    }

    /// <summary>
    /// An <see cref="OSVLayoutModule"/> for an <see cref="OSVEngine"/>. With one line, the cells take all the room across
    /// the list; with more, they share it and keep their shape.
    /// </summary>
    public static Node RecyclingList(
        Axis axis,
        Vector2 cellSize,
        int lines = 1,
        float gap = Tight,
        string whenEmpty = ""
    )
    {
        bool isVertical = axis == Axis.Vertical;
        var module = new OSVLayoutModule();
        // Lines are counted across the scrolling direction and filled first: in a vertical list
        // with 3 lines, entries 0 to 2 make the first row and entry 3 starts the second. The cell
        // is fixed only along the scrolling direction, so one line of 600 by 90 cells keeps the 90
        // and not the 600. The casts drop fractions.
        var content = Layer(
            new GridLayout
            {
                Constraint = isVertical ? GridConstraint.FixedColumns : GridConstraint.FixedRows,
                ConstraintCount = lines,
                StartAxis = isVertical ? Axis.Horizontal : Axis.Vertical,
                Spacing = new(gap),
            },
            new OSVGridLayoutModule
            {
                useReferenceSize = lines > 1,
                elementReferenceSize = cellSize,
                useFixedWidth = !isVertical,
                fixedWidth = (int)cellSize.X,
                useFixedHeight = isVertical,
                fixedHeight = (int)cellSize.Y,
            }
        );
        // The spinner and the empty message join the outer node, not the content, so they neither
        // scroll nor take a grid cell. Both start hidden.
        return Scroll(axis, content)
            .Into(out module.scrollView)
            .With(
                module,
                Spinner().Hidden().Into(out module.loadingGo),
                Paragraph(whenEmpty).Tint(Palette.Muted).Fill(Wide).Hidden().Into(out module.noEntriesParent)
            );
    }

    /// <summary>A <see cref="ResourceContainerUI"/>: a balance that counts, and whose icon is where rewards fly to.</summary>
    public static Node CurrencyCounter(Currency currency, float size = 40)
    {
        var counter = new ResourceContainerUI { currency = currency, notEnoughResourceColor = Palette.Loss };
        // The target is an empty square as wide as the font size, at the left where the text
        // begins.
        return Number(Helpers.GetPriceString(currency, 0), size)
            .Left()
            .Into(out counter.text)
            .With(counter, Layer().Size(size, size).Pin(Anchor.Left).Into(out counter.particleTarget));
    }

    /// <summary>Says that something is on its way.</summary>
    public static Node Spinner(float size = 72) => Picture(Pictures.Wheel, size).Tint(Palette.Muted).Spins(1.2f);

    /// <summary>A <see cref="HighlightPointer"/>: a hand that taps at the middle of its parent.</summary>
    public static Node PointingHand()
    {
        // The dark copy is drawn first and shifted by 3 and 4 with its size unchanged, which gives
        // the hand a shadow.
        var hand = Layer(Picture(Icons.Hand).Tint(Palette.Ink).Fill(new(3, 4, -3, -4)), Picture(Icons.Hand));
        // Both clips move the inner hand, so the outer node keeps its pinned place. Idle ends on
        // the offset it starts from, so its 0.9 second loop has no jump.
        var animator = new Animator(
            new AnimationClip("Idle")
                .Move(hand, (0, new(30, -30, 0)), (0.45f, Vector3.Zero), (0.9f, new(30, -30, 0)))
                .Looping(),
            new AnimationClip("Hide").Scale(hand, (0, 1), (0.25f, 0, Easing.EaseInBack))
        );
        return Layer(hand, animator, new HighlightPointer { OwnAnim = animator })
            .Size(120, 120)
            .Pin(Anchor.Centre, 20, -45);
    }
}

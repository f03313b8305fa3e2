using Zorvex.Engine.Ui;

namespace Zorvex.Content.Layouts.Kit;

/// <summary>
/// The words that layouts are written in. Each makes a node, which fills its parent until a row, a column or one of
/// the <see cref="Placing"/> words puts it somewhere. Lengths are units of a 1920 by 1080 screen.
/// </summary>
public static partial class Widgets
{
    /// <summary>The steps of spacing.</summary>
    public const float Tight = 8,
        Gap = 16,
        Wide = 32;

    /// <summary>From the edge of the screen to whatever stands nearest to it.</summary>
    public const float Edge = 40;

    /// <summary>A canvas over the whole window, which is wider or taller than the reference when its shape differs.</summary>
    public static Node Screen(string name, CanvasOrder order, params IEnumerable<SceneItem?> items) =>
        new Node(name).With(new UiRect(), new Canvas { Order = (int)order }).With(items);

    /// <summary>Exactly 1920 by 1080 in the middle of any window, for what is measured only once.</summary>
    public static Node Stage(params IEnumerable<SceneItem?> items) =>
        Layer(items).Named("Stage").Size(UiSystem.ReferenceSize.X, UiSystem.ReferenceSize.Y);

    /// <summary>Children on top of one another, the first at the back. Components go on the node itself.</summary>
    public static Node Layer(params IEnumerable<SceneItem?> items) => new Node().With(new UiRect()).With(items);

    public static Node Row(params IEnumerable<SceneItem?> items) => Row(Gap, items);

    /// <summary>Side by side and centred, each as high as the row unless it has a height of its own.</summary>
    public static Node Row(float gap, params IEnumerable<SceneItem?> items) => Stack(Axis.Horizontal, gap, items);

    public static Node Column(params IEnumerable<SceneItem?> items) => Column(Gap, items);

    /// <summary>One below another and centred, each as wide as the column unless it has a width of its own.</summary>
    public static Node Column(float gap, params IEnumerable<SceneItem?> items) => Stack(Axis.Vertical, gap, items);

    private static Node Stack(Axis axis, float gap, IEnumerable<SceneItem?> items) =>
        Layer(
                new StackLayout
                {
                    Axis = axis,
                    Spacing = gap,
                    Alignment = Anchor.Centre,
                }
            )
            .With(items);

    public static Node Grid(int columns, Vector2 cellSize, float gap, params IEnumerable<SceneItem?> items) =>
        Layer(
                new GridLayout
                {
                    Constraint = GridConstraint.FixedColumns,
                    ConstraintCount = columns,
                    CellSize = cellSize,
                    Spacing = new(gap),
                    Alignment = Anchor.Top,
                }
            )
            .With(items);

    /// <summary>Takes up the room that a row or a column has left.</summary>
    public static Node Spacer() => Layer().Grow();

    /// <summary>A window-like column with a shadow, which keeps the pointer from what is behind it.</summary>
    public static Node Panel(params IEnumerable<SceneItem?> items) =>
        Column(
                24,
                Surface(Surfaces.Shadow, Palette.Ink.WithAlpha(0.55f)).Hollow().Fill(new(-48, -38, -48, -58)),
                Surface(Surfaces.Panel, Palette.Slate).Shaded(Color.White, Color.Grey(0.45f)).Hollow().Fill(-2),
                Surface(Surfaces.Panel, Palette.Navy).Shaded(Color.White, Color.Grey(0.72f)).Fill().Blocking()
            )
            .With(items)
            .Pad(40);

    /// <summary>A slanted row for over the game, like the clock's.</summary>
    public static Node Plate(params IEnumerable<SceneItem?> items) =>
        Row(12, items).On(Surfaces.Slanted, Palette.Glass).Pad(26, 8);

    /// <summary>A column that is raised from the panel it lies on.</summary>
    public static Node Card(params IEnumerable<SceneItem?> items) =>
        Column(Tight, items).On(Surfaces.Card, Palette.Raised).Pad(Gap);

    /// <summary>A column that is sunk into the panel it lies on.</summary>
    public static Node Well(params IEnumerable<SceneItem?> items) =>
        Column(Tight, items).On(Surfaces.Card, Palette.Sunken).Pad(Gap);

    /// <summary>A stretched shape in a colour; without a sprite, a plain rectangle.</summary>
    public static Node Surface(Sprite? sprite, Color color) => Layer().On(sprite, color);

    /// <summary>Dims all that is behind it and keeps the pointer from it.</summary>
    public static Node Backdrop(float opacity = 0.7f) =>
        Surface(null, Palette.Ink.WithAlpha(opacity)).Fill().Blocking();

    public static Node Divider() => Surface(null, Palette.White.WithAlpha(0.1f)).Height(2);

    /// <summary>A picture that keeps its shape, as large as its rectangle allows.</summary>
    public static Node Picture(Sprite? sprite = null) => Layer(new Image { Sprite = sprite, Fit = ImageFit.Contain });

    public static Node Picture(Sprite? sprite, float size) => Picture(sprite).Size(size, size);

    /// <summary>A country's flag, the unknown one at first.</summary>
    public static Node Flag(float height = 42) => Picture(Flags.Unknown).Size(height * 4 / 3, height);

    /// <summary>A level's theme picture, this high, in the shape of a level card's.</summary>
    public static Node ThemePicture(float height, out Image picture) =>
        Picture().Size(height * 4 / 3, height).Into(out picture);

    /// <summary>A level's theme picture on a card of its own, which the theme table paints for the level.</summary>
    public static Node LevelTile(float height, out Image background, out Image picture) =>
        Layer(ThemePicture(height * 0.88f, out picture))
            .On(Surfaces.Card, Palette.Slate)
            .Size(height * 1.3f, height)
            .Into(out background);

    /// <summary>A texture that code hands over, such as a camera's.</summary>
    public static Node Photo() => Layer(new TextureView());

    /// <summary>Slowly turning rays on a glow, for behind a prize.</summary>
    public static Node Sunburst(Color color) =>
        Layer(
            Picture(Pictures.Glow).Tint(color.WithAlpha(0.6f)),
            Picture(Pictures.Rays).Tint(color.WithAlpha(0.5f)).Spins(24)
        );

    /// <summary>Sparks that fly once each time they are played or switched on.</summary>
    public static Node Sparks(Color color, int count = 18, float reach = 200) =>
        Layer(
                new UiParticles
                {
                    Sprite = Pictures.Sparkle,
                    Colors = [color, color, Palette.White],
                    Burst = count,
                    Speed = (reach * 1.2f, reach * 3.4f),
                    Size = (18, 44),
                    Drag = 3,
                }
            )
            .Size(0, 0);

    /// <summary>Twinkles all over its rectangle while it is on.</summary>
    public static Node Glimmer(Color color, float perSecond = 12) =>
        Layer(
            new UiParticles
            {
                Sprite = Pictures.Sparkle,
                Colors = [color, Palette.White],
                Rate = perSecond,
                PlaysWhenActivated = true,
                Speed = (5, 30),
                Seconds = (0.7f, 1.4f),
                Size = (12, 32),
                SpinDegreesPerSecond = 40,
            }
        );
}

/// <summary>The canvases from back to front.</summary>
public enum CanvasOrder
{
    /// <summary>Labels that belong to things in the world.</summary>
    World = -10,
    Menu = 0,
    Level = 10,
    Ceremony = 20,
    Loading = 30,
    Popups = 40,
    Effects = 50,
    Toasts = 60,
    Debug = 70,
}

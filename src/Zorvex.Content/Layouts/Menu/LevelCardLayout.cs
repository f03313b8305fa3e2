/*
 * Supplies the templates from which the level map makes its level cards, bonus cards and presents.
 * Build creates a LevelButton and passes it through the helpers, which hand it their widgets,
 * singly through Into or into lists through AddTo where several widgets show the same thing. A
 * card holds a large form and a narrow strip, and the large form holds an open and a locked face,
 * all built at once. Clips find their targets by node name, so the names given to nodes and those
 * used in clips must agree.
 */
using Zorvex.Content.Catalogues;
using Zorvex.Content.Layouts.Kit;
using Zorvex.Content.Themes.Dressing;
using Zorvex.Engine.Animation;
using Zorvex.Engine.Ui;
using Zorvex.Game.Data.Levels;
using Zorvex.Game.Screens.LevelMap;
using static Zorvex.Content.Layouts.Kit.Widgets;

namespace Zorvex.Content.Layouts.Menu;

/// <summary>The cards and chests of the level map.</summary>
internal static class LevelCardLayout
{
    /// <summary>
    /// Also the length of a stretch of trail and the ButtonWidth that the level map is given, so
    /// cards and trail keep in step when it changes.
    /// </summary>
    public const float Width = 380;

    /// <summary>From the bottom of the row: the trail, and the room that a level and its bonus level share above it.</summary>
    private const float TrailY = 26,
        Floor = 56,
        Ceiling = 640;

    /// <summary>
    /// A large card and a strip must fit together between Floor and Ceiling: 470 + 96 = 566 of the
    /// 584 available, which leaves 18 between them. Two large cards would overlap.
    /// </summary>
    private const float CardHeight = 470;
    private const float StripHeight = 96;
    private const float PictureHeight = 270;
    /// <summary>
    /// The scale of a card that is not selected. The strip uses it for its width as well (380 *
    /// 0.93 = 353.4), so both forms look equally wide at rest.
    /// </summary>
    private const float RestingScale = 0.93f;
    private const string Body = "Body";

    /// <summary>
    /// Static fields are initialised in the order of the text, so Hand, Selection and Flourishes
    /// are still null at this point. The lambda puts off Build, which reads them, until a card is
    /// wanted.
    /// </summary>
    public static readonly Template Normal = new("Level", () => Build(isBonus: false));
    public static readonly Template Bonus = new("Bonus level", () => Build(isBonus: true));
    public static readonly Template Present = new("Present", BuildPresent);

    private static readonly Template Hand = new("Pointing hand", PointingHand);

    /// <summary>
    /// Each clip has a single key, so the 0.12 fade between the states is what makes the card grow
    /// and shrink.
    /// </summary>
    private static readonly AnimatorGraph Selection = new AnimatorGraph { FadeSeconds = 0.12f }
        .State(new AnimationClip("deselect").Scale("", (0, RestingScale)))
        .State(new AnimationClip("select").Scale("", (0, 1)))
        .When("select", true, to: "select")
        .When("select", false, to: "deselect");

    /// <summary>
    /// Flourishes that move or scale the body end with it at zero offset and scale 1, the pose that
    /// Idle holds, so the return to Idle does not jump.
    /// </summary>
    private static readonly AnimatorGraph Flourishes = new AnimatorGraph()
        .State(AtRest("Idle").Move(Body, (0, Vector3.Zero)).Scale(Body, (0, 1)))
        .State(AtRest("LevelLocked").Move(Body, Rattle()), then: "Idle")
        .State(AtRest("minimize").Scale(Body, (0, 1.06f), (0.15f, 1)), then: "Idle")
        .State(AtRest("maximize").Scale(Body, (0, 0.85f), (0.25f, 1, Easing.EaseOutBack)), then: "Idle")
        .State(AtRest("RevealBonus").Scale(Body, (0, 0), (0.45f, 1, Easing.EaseOutBack)), then: "Idle")
        .State(GiveStars(), then: "Idle");

    private static Node Build(bool isBonus)
    {
        // The button must exist before the helpers run, since they write into it. Each card gets
        // animators of its own over the shared graphs.
        var button = new LevelButton
        {
            levelThemeSO = Catalogue.Current.Themes,
            HighlightPointerPrefab = Hand,
            OwnAnimator = new(Flourishes),
            SelectionAnimator = new(Selection),
        };
        // A level stands at the bottom of its slot and a bonus level at the top, so that the two
        // can share one place on the map.
        var side = isBonus ? Anchor.Top : Anchor.Bottom;
        var card = Layer(
            Gleam(button),
            Clickable(Layer(OpenFace(button), LockedFace(button)), Surfaces.Panel).Into(out Button onCard)
        );
        var strip = Clickable(Strip(button, isBonus), Surfaces.Panel).Into(out Button onStrip);
        button.Buttons = [onCard, onStrip];

        // The selection animator sits on the large card alone, so selecting never scales the strip
        // or disturbs the flourishes, which work on the body around both.
        var body = Layer(
            card.With(button.SelectionAnimator).Size(Width, CardHeight).Pin(side).Into(out button.MaximizedParent),
            Layer(strip).Size(Width * RestingScale, StripHeight).Pin(side).Into(out button.MinimizedParent)
        );
        // The trail comes first, to lie behind the card. A bonus level has none, and the null
        // child stands for that.
        var slot = Layer(
            isBonus ? null : Trail(button),
            body.Named(Body).Fill(new(0, Floor, 0, 0)),
            button,
            button.OwnAnimator
        );
        slot.Size(Width, Ceiling).Rect.Pin(Anchor.BottomLeft, new(Width, Ceiling));
        // With the pivot at the bottom middle, the X position of a slot is the middle of its card,
        // which is also where its trail begins.
        slot.Rect.Pivot = Anchor.Bottom;
        return slot.Into(out button.OwnRect);
    }

    /// <summary>
    /// Negative insets let both surfaces reach past the card: 50 for the soft halo and 7 for the
    /// sharp rim.
    /// </summary>
    private static Node Gleam(LevelButton button) =>
        Layer(
                Surface(Surfaces.Shadow, Palette.Yellow.WithAlpha(0.75f)).Fill(-50),
                Surface(Surfaces.Panel, Palette.Yellow).Fill(-7)
            )
            .Into(out button.GleamParent);

    private static Node OpenFace(LevelButton button)
    {
        var tags = Row(
            Tight,
            Chip(out button.SecretCollectibleNumberText).Into(out button.SecretCollectibleParent),
            Spacer(),
            Chip(out button.GemRewardText).Into(out button.GemRewardParent)
        );
        var picture = ThemePicture(button)
            .With(
                Glimmer(Palette.Yellow).Into(out button.BonusThemeImage).Into(out button.BonusFlames),
                Tag("Missions", Palette.Violet, 24).Pin(Anchor.TopRight, 14, 14).Into(out button.SecondRoundTag),
                tags.Pad(12, 0).Dock(Anchor.Bottom, 44, inset: 10)
            );
        // The rows need 50 + 30 + 92 = 172, and the dock below gives them 470 - 270 - 16 = 184.
        // Check both sums when changing a height.
        var words = Column(
            0,
            Heading("", 40).Height(50).Into(out button.LevelNameText),
            Text("", 24).Height(30).AddTo(button.LevelThemeTexts).AddTo(button.TextsToColor),
            Layer(Stars(78, "Star", out button.StarObjects).Into(out button.StarParent)).Height(92)
        );
        return Layer(
                Surface(Surfaces.Panel, Palette.White)
                    .Shaded(Color.White, Color.Grey(0.3f))
                    .AddTo(button.backGroundImages),
                Surface(Surfaces.Panel, Palette.Ink.WithAlpha(0.4f)),
                picture,
                LevelNumber(button),
                words.Pad(20, 0).Dock(Anchor.Bottom, CardHeight - PictureHeight - 16)
            )
            .Faded()
            .Into(out button.ActiveLevelCanvasGroup);
    }

    /// <summary>
    /// Lies over the open face, at the same size. Each face has a canvas group of its own, so one
    /// can fade while the other stays.
    /// </summary>
    private static Node LockedFace(LevelButton button) =>
        Layer(
                Surface(Surfaces.Panel, Palette.Raised).Shaded(Color.White, Color.Grey(0.55f)),
                ThemePicture(button).Tint(Color.Hex(0x55627F)),
                LevelNumber(button).Faded(0.75f),
                Picture(Icons.Lock, 84).Tint(Palette.Muted).Pin(Anchor.Bottom, 0, 78),
                Caption("", 28).Dock(Anchor.Bottom, 40, inset: 28).AddTo(button.LevelThemeTexts)
            )
            .Faded()
            .Into(out button.LockedCanvasGroup);

    /// <summary>
    /// Called for the open and the locked face, so ThemeImages gets two entries per card, and both
    /// need the sprite of the theme.
    /// </summary>
    private static Node ThemePicture(LevelButton button) =>
        Layer(new Image()).Size(Width - 20, PictureHeight).Pin(Anchor.Top, 0, 10).AddTo(button.ThemeImages);

    private static Node LevelNumber(LevelButton button) =>
        Title("", 84).Align(Anchor.TopLeft).Size(220, 110).Pin(Anchor.TopLeft, 26, 12).AddTo(button.LevelNumberText);

    private static Node Chip(out Label text) =>
        Row(Heading("", 28).Into(out text)).On(Surfaces.Slanted, Palette.Glass).Pad(14, 0);

    private static Node Strip(LevelButton button, bool isBonus)
    {
        var row = Row(
            12,
            Heading("", 40).Outlined().AddTo(button.LevelNumberText),
            Heading("", 28).Left().Grow().Into(out button.MinimizedText),
            Stars(28, "Small star", out button.StarObjectsSecondary).Into(out button.MinimizedUnlockedParent),
            Picture(Icons.Lock, 36).Into(out button.MinimizedLockedParent)
        );
        // Only the face of a normal level joins backGroundImages. That of a bonus level stays out,
        // and so keeps its violet when those images are recoloured.
        var face = Surface(Surfaces.Panel, Palette.Violet).Shaded(Color.White, Color.Grey(0.55f));
        return Layer(
            Surface(Surfaces.Panel, Palette.White).Fill(-3).AddTo(button.ThemeImagesToColor),
            isBonus ? face : face.AddTo(button.backGroundImages),
            row.Pad(20, 0),
            isBonus ? Glimmer(Palette.Yellow, 5) : null
        );
    }

    private static Node Stars(float size, string name, out Node[] won)
    {
        // Built as an array because the same nodes go to the caller and into the row. The names
        // count from 0, as the clips expect, and the strip uses another name so that those clips
        // leave its stars alone.
        won =
        [
            .. Enumerable.Range(0, LevelDataManager.MostStars).Select(i => Picture(Pictures.Star).Named($"{name} {i}")),
        ];
        return Row(size / 12, won.Select(star => Picture(Pictures.EmptyStar, size).With(star)));
    }

    private static Node Trail(LevelButton button)
    {
        var stretch = Layer(
            Surface(null, Palette.White.WithAlpha(0.14f)),
            Layer(Surface(null, Palette.Yellow)).Into(out Node ridden)
        );
        // Pinned by its left end to the middle of the slot, the stretch runs one Width to the
        // right, up to the middle of the next card.
        stretch.Rect.Pin(Anchor.Bottom, new(Width, 8), new(0, TrailY));
        stretch.Rect.Pivot = Anchor.Left;
        ridden.Add(Dot(Palette.Yellow).Pin(Anchor.Left, -14));
        // Added last but moved to index 1, between the faint line and the ridden part, so the
        // yellow dot covers this one when the stretch is ridden. Half of 28 is 14, which centres
        // both dots on the start.
        stretch.Add(Dot(Palette.Slate).Pin(Anchor.Left, -14)).SiblingIndex = 1;
        (button.ConnectorRect, button.PassedParent) = (stretch.Rect, ridden);
        return stretch;

        static Node Dot(Color color) => Surface(Surfaces.Disc, color).Size(28, 28);
    }

    private static Node BuildPresent()
    {
        const string chest = "Chest";
        // The chest rests until 0.7, swells to 1.45 at 1.3 and is back at 1 by 1.6, when the
        // marker is told. Meanwhile nine keys, 0.08 apart, turn it by 0, 12, -12 and so on, back
        // to 0 at 1.34.
        var marker = new LevelSeletionRewardSingleUI
        {
            OwnAnimator = new(
                new AnimationClip("Idle").Scale(chest, (0, 1)).Turn(chest, (0, Vector3.Zero)),
                new AnimationClip("Reward")
                    .Scale(chest, (0.7f, 1), (1.3f, 1.45f), (1.6f, 1, Easing.EaseOutBack))
                    .Turn(
                        chest,
                        [
                            .. Enumerable
                                .Range(0, 9)
                                .Select(i => new Keyframe<Vector3>(0.7f + i * 0.08f, new(0, 0, Swing(i, 8) * 12))),
                        ]
                    )
                    .Call<LevelSeletionRewardSingleUI>(1.6f, reached => reached.OnUnlockAnimationFinished())
            ),
        };
        var root = Layer(
            marker,
            marker.OwnAnimator,
            Sunburst(Palette.Yellow).Size(230, 230).Pin(Anchor.Centre, 0, 30).AddTo(marker.DisableObjectWhenClaimed),
            Picture(Pictures.CommonChest, 136)
                .Named(chest)
                .Pin(Anchor.Centre, 0, 30)
                .Into(out marker.Chest)
                .AddTo(marker.ColorImages),
            Layer(Picture(Icons.Check).Fill(8))
                .On(Surfaces.Disc, Palette.Green)
                .Size(48, 48)
                .Pin(Anchor.Centre, 44, -16)
                .AddTo(marker.EnableObjectsWhenClaimed),
            Heading("", 28)
                .Outlined()
                .Set<Label>(label => label.Wraps = true)
                .Size(150, 72)
                .Pin(Anchor.Centre, 0, -84)
                .Into(out marker.RewardRequirementText)
                .AddTo(marker.DisableObjectWhenClaimed)
        );
        // Raised by Floor to stand clear of the trail, and placed by its bottom middle like the
        // cards.
        root.Rect.Pin(Anchor.BottomLeft, new(160, CardHeight), new(0, Floor));
        root.Rect.Pivot = Anchor.Bottom;
        return root;
    }

    /// <summary>To and fro, beginning and ending in the middle.</summary>
    private static int Swing(int step, int steps) => step % steps == 0 ? 0 : step % 2 * 2 - 1;

    /// <summary>
    /// Seven keys over 0.3 give X offsets of 0, 12, -12, 12, -12, 12, 0, so the body ends where it
    /// began.
    /// </summary>
    private static Keyframe<Vector3>[] Rattle() =>
        [.. Enumerable.Range(0, 7).Select(i => new Keyframe<Vector3>(i * 0.05f, new(Swing(i, 6) * 12, 0, 0)))];

    /// <summary>A clip that leaves the stars at their size, whatever it interrupts.</summary>
    private static AnimationClip AtRest(string name) =>
        Enumerable
            .Range(0, LevelDataManager.MostStars)
            .Aggregate(new AnimationClip(name), (clip, i) => clip.Scale($"Star {i}", (0, 1)));

    private static AnimationClip GiveStars()
    {
        const float secondsPerStar = 0.25f;
        var clip = new AnimationClip(LevelButton.GiveStarsState);
        for (int i = 0; i < LevelDataManager.MostStars; i++)
        {
            // Star 2 starts at 0.6, peaks at 0.72 and settles at 0.9, ahead of the callback at 1.
            // A star 3 would settle only at 1.15, so the callback time has to grow with the number
            // of stars.
            float start = 0.1f + i * secondsPerStar;
            clip.Scale($"Star {i}", (start, 0), (start + 0.12f, 1.6f), (start + 0.3f, 1));
        }
        return clip.Call<LevelButton>(1, button => button.StarRevealFinished());
    }
}

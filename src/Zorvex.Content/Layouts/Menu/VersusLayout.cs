/*
 * Builds the versus screen and the stage behind it. Build calls Page, which creates the PVPUI,
 * adds a VersusStage to the garage, and copies the stage's bike spots, poses and dressers into the
 * screen. Page then lays out the interface, storing its parts in the screen's fields as they are
 * made. The smaller methods make single pieces, and NamePlate and Trophies also hand back the
 * component that drives their piece.
 */
using Zorvex.Content.Layouts.Bikes;
using Zorvex.Content.Layouts.Kit;
using Zorvex.Content.Sounds;
using Zorvex.Content.Templates.Garage;
using Zorvex.Engine.Animation;
using Zorvex.Engine.Audio;
using Zorvex.Engine.Ui;
using Zorvex.Game.Modes.Versus;
using Zorvex.Game.Screens.Versus;
using Zorvex.Game.Ui;
using static Zorvex.Content.Layouts.Kit.Widgets;
using static Zorvex.Game.Core.Controls.InputManager;
using Corner = Zorvex.Game.Ui.GenericCornerButton.Orientation;

namespace Zorvex.Content.Layouts.Menu;

/// <summary>
/// The versus screen over its stage: the title and the outcome at the top, the emblem between the two riders, their
/// plates below them, and the start and back buttons in the lower corners.
/// </summary>
internal static class VersusLayout
{
    /// <summary>
    /// The loading sign and the trophy count are positioned from this width too, so they follow
    /// when the plates change.
    /// </summary>
    private const float PlateWidth = 640;
    private const float PlateHeight = 104;
    /// <summary>
    /// Height above the bottom edge shared by both name plates, the loading sign and the trophy
    /// count, which keeps them on one line.
    /// </summary>
    private const float PlatesAbove = 206;

    public static Node Build(GarageSet garage)
    {
        var node = Page(garage, out var screen);
        // Has to follow Page, because continueButton is assigned while the page is being laid out.
        screen.playButtonText = screen.continueButton.text;
        return node;
    }

    /// <summary>
    /// Besides returning the interface, this adds a stage to garage.Versus, so each call leaves
    /// another stage there.
    /// </summary>
    private static Node Page(GarageSet garage, out PVPUI screen)
    {
        screen = new PVPUI { VictoryColor = Palette.Green, DefeatColor = Palette.Red };
        // The stage comes first because it yields the two riders whose parts the next lines pass
        // to the screen. Each tuple assignment sets the player's side and the opponent's side
        // together.
        garage.Versus.Add(VersusStage.Build(out var player, out var opponent).At(VersusStage.Place));
        (screen.PlayerBikeSpot, screen.OpponentBikeSpot) = (player.BikeSpot, opponent.BikeSpot);
        (screen.PlayerAnimations, screen.OpponenAnimations) = (player.Poses, opponent.Poses);
        (screen.playerVisualController, screen.opponentVisualController) = (player.Dresser, opponent.Dresser);

        // The greeting and the result occupy nearly the same place, 96 and 90 below the edge
        // margin, and are stored separately so that one can give way to the other. The loading
        // sign covers the left 420 of the opponent's plate: its offset from the right is 640 - 420
        // = 220 more than the plate's, and (104 - 72) / 2 = 16 centres it vertically. The text
        // about continuing sits above the button in the same corner.
        return Layer(
                screen,
                new HotKeyScope(),
                Confetti(left: true).Into(out screen.PlayerConfetti),
                Confetti(left: false).Into(out screen.OpponentConfetti),
                Stage(
                    Plate(Heading("", 44).Tint(Palette.Yellow).Into(out screen.RoundNumber))
                        .Pad(new(48, 0, 48, 0))
                        .Height(76)
                        .Pin(Anchor.Top, 0, Edge),
                    Caption("Beat the rival's time to win", 32)
                        .Tint(Palette.White)
                        .Outlined()
                        .Pin(Anchor.Top, 0, Edge + 96)
                        .FadesIn(0.2f)
                        .Into(out screen.GreetingParent),
                    Title("", 132)
                        .Into(out screen.GameResultText)
                        .Pin(Anchor.Top, 0, Edge + 90)
                        .PopsIn(from: 1.6f)
                        .Into(out screen.EndResult),
                    Emblem().Pin(Anchor.Centre, 0, 60).Into(out screen.VSHolder),
                    NamePlate(Palette.Yellow, out screen.PlayerNameHolder)
                        .Pin(Anchor.BottomLeft, Edge, PlatesAbove)
                        .SlidesIn(-400, 0, 0.1f),
                    NamePlate(Palette.Red, out screen.OpponentNameHolder)
                        .Pin(Anchor.BottomRight, Edge, PlatesAbove)
                        .SlidesIn(400, 0, 0.2f),
                    Loading()
                        .Pin(Anchor.BottomRight, Edge + PlateWidth - 420, PlatesAbove + (PlateHeight - 72) / 2)
                        .Into(out screen.OpponentLoading),
                    BikeBox().Pin(Anchor.TopLeft, Edge, Edge).Into(out screen.BikeSelectionBox),
                    Trophies(out screen.trophyCeremony).Pin(Anchor.BottomLeft, Edge + PlateWidth + Wide, PlatesAbove)
                ),
                CornerButton(Corner.BottomRight, "Continue", GenericButtonType.Highlight, InputType.accept)
                    .Into(out screen.continueButton)
                    .Into(out screen.ContinueButtonAnimator),
                CornerButton(Corner.BottomLeft, "Back", key: InputType.decline).Into(out screen.backButton),
                Text("", 30)
                    .Outlined()
                    .Right()
                    .Width(470)
                    .Pin(Anchor.BottomRight, Edge, Edge + 116)
                    .Into(out screen.AutoContinueText)
            )
            .Named("Versus");
    }

    /// <summary>
    /// Makes a rider's plate and the holder that keeps its flag, name, time and trophies. The name
    /// grows into whatever width the other parts leave. The trophy row starts hidden, and its
    /// parent is stored so that it can be shown later.
    /// </summary>
    private static Node NamePlate(Color color, out PvpNameHolder holder)
    {
        holder = new PvpNameHolder { useProfanityFilter = true };
        return Plate(
                Flag(48).Into(out holder.FlagImage),
                Heading("", 44).Left().Grow().Into(out holder.Name),
                Row(Number("", 44).Into(out holder.Time)).On(Surfaces.Slanted, Palette.Raised).Size(220, 72),
                Row(8, Picture(Pictures.Trophy, 44), Number("0", 40).Into(out holder.Trophies))
                    .Hidden()
                    .Into(out holder.trophyParent)
            )
            .Pad(new(36, 0, 20, 0))
            .Striped(color)
            .Size(PlateWidth, PlateHeight)
            .With(holder);
    }

    /// <summary>
    /// The glow is 520 across and spills over the 300 by 260 of the node, which is the size used
    /// for positioning. Being untouchable, the emblem does not take clicks despite its reach.
    /// </summary>
    private static Node Emblem() =>
        Layer(
                Picture(Pictures.Glow).Tint(Palette.Orange.WithAlpha(0.55f)).Size(520, 520),
                Picture(Icons.Versus, 150).Tint(Palette.Orange.WithAlpha(0.35f)),
                Title("VS", 170).Tint(Palette.Yellow)
            )
            .Size(300, 260)
            .Untouchable()
            .PopsIn(0.25f, from: 1.8f);

    /// <summary>In the opponent's plate, where the name will be.</summary>
    private static Node Loading() => Row(Spinner(52), Text("Finding an opponent", 34)).Size(420, 72);

    /// <summary>
    /// The strip comes from BikeSelectionLayout; here it just gets a fade, and Page pins it and
    /// stores it as BikeSelectionBox.
    /// </summary>
    private static Node BikeBox() => BikeSelectionLayout.Strip().FadesIn(0.3f);

    /// <summary>Paper that falls over one half of the window while it is on.</summary>
    private static Node Confetti(bool left) =>
        Layer(
                new UiParticles
                {
                    Sprite = Pictures.Confetti,
                    Colors = [Palette.Yellow, Palette.Red, Palette.Cyan, Palette.Green, Palette.Violet, Palette.White],
                    Rate = 40,
                    PlaysWhenActivated = true,
                    Direction = (250, 290),
                    Speed = (60, 220),
                    Seconds = (3, 4.5f),
                    Size = (18, 30),
                    SpinDegreesPerSecond = 260,
                    Gravity = 60,
                    Drag = 0.4f,
                }
            )
            .Untouchable()
            .Between(left ? 0 : 0.5f, 0.97f, left ? 0.5f : 1, 1);

    /// <summary>
    /// Builds the trophy count with its sparks and its ticking sound. The ceremony component is
    /// created first, because the nodes below are stored in its fields.
    /// </summary>
    private static Node Trophies(out TrophyCeremonyUI ceremony)
    {
        // The flash curve climbs from 0 to 1 by 0.15 and falls back to 0 by 0.5, so the flash
        // comes on faster than it fades.
        ceremony = new TrophyCeremonyUI
        {
            positiveColor = Palette.Green,
            negativeColor = Palette.Red,
            finalFlashCurve = FloatCurve.Smooth((0, 0), (0.15f, 1), (0.5f, 0)),
        };
        // The source is placed in the layer below as well as in the ceremony, so the component
        // plays the one that belongs to this node tree.
        ceremony.audioSource = new SoundSource { Clip = SoundEffects.Tick };
        // The sparks are hidden at first and listed before the plate, which puts them behind the
        // number when they are shown.
        return Layer(
                Sparks(Palette.Yellow, count: 24, reach: 160).Hidden().Into(out ceremony.finalFlashParticleParent),
                Plate(Picture(Pictures.Trophy, 56), Number("+0", 52).Into(out ceremony.trophyAmount))
                    .Pad(new(24, 0, 24, 0)),
                ceremony.audioSource,
                ceremony
            )
            .Size(260, PlateHeight);
    }
}

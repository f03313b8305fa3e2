/*
 * Builds everything shown during a ride and connects it to one InGameUI_On. Build creates that
 * component first, because the helpers write widgets into its fields and the riding buttons
 * subscribe its methods. The instruments go into a safe area that the cheat menu can hide, while
 * the countdown, the GO signal and the frame rate stay outside it. Clock, Progress and Countdown
 * do not touch the hud, so other layouts can use them too.
 */
using Zorvex.Content.Layouts.Kit;
using Zorvex.Engine.Ui;
using Zorvex.Game.Screens.Cheats;
using Zorvex.Game.Screens.InLevel;
using Zorvex.Game.Ui;
using static Zorvex.Content.Layouts.Kit.Widgets;
using static Zorvex.Game.Core.Controls.InputManager;

namespace Zorvex.Content.Layouts.InLevel;

/// <summary>What is on screen while riding. It keeps to the edges, and the middle belongs to the bike.</summary>
internal static class HudLayout
{
    /// <summary>
    /// MoneyBoxes adds this height to its own offset to hang below the clock, so a change here
    /// moves both.
    /// </summary>
    public const float ClockHeight = 92;

    // The riding buttons sit low in the bottom corners, where the bike's wheels reach only at the start's close view
    // and on the deepest landings: lower and slimmer than the menus' buttons, they stay clear of it.
    private const float RidingButtonHeight = 44;
    /// <summary>
    /// With the buttons' height of 44 this puts their upper edge 58 above the bottom of the screen.
    /// </summary>
    private const float RidingButtonsAboveBottom = 14;

    private static readonly Template BoxMarker = new("Money box", () => Picture(Pictures.MoneyBox, 34));

    public static Node Build()
    {
        var hud = new InGameUI_On();
        // The pair of trick panels must stay last, since the lookup after the array takes its
        // final element. Into fills a field according to the field's type, so one node can supply
        // both a component and itself, as the money boxes do.
        Node[] instruments =
        [
            Clock(Number("", 62).Into(out hud.gameTimeText)),
            MoneyBoxes().Into(out hud.secretCollectibleEffect).Into(out hud.secretCollectibleParent),
            Progress().Into(out hud.levelProgressSliderHandler),
            IconButton(Icons.Pause)
                .Named("Pause")
                .Key(InputType.pause)
                .Pin(Anchor.TopRight, Edge, Edge)
                .Into(out hud.pauseButton),
            RidingButtons(hud),
            Layer(TrickPanelLayout.Build(), TrickPanelLayout.Build()),
        ];
        // Inactive panels are included, so the hud gets the notifications of both panels even if
        // they are built hidden.
        hud.trickNotificationUI = [.. instruments[^1].AllInChildren<TrickNotificationUI>(includeInactive: true)];

        // Only this node is given to CheatMenuHideThis, so an instrument added outside it would
        // remain when the cheat menu hides the HUD.
        var safe = Layer(instruments).With(new SafeArea { alwaysApplyBothSides = true });
        return Layer(
                hud,
                new CheatMenuHideThis { hideTheseGO = [safe] },
                safe,
                Countdown(out hud.countdownText).Into(out hud.countDownBg),
                GoSignal().Into(out hud.goSignal),
                DebugOverlays.FrameRate().Into(out hud.fpsCounter)
            )
            .Named("HUD");
    }

    public static Node Clock(Node time, float width = 392) =>
        Plate(time.Left().Grow())
            .Pad(new(30, 0, 16, 0))
            .Striped(Palette.Yellow)
            .Size(width, ClockHeight)
            .Pin(Anchor.TopLeft, Edge + 8, Edge);

    public static Node Progress()
    {
        // The handler receives the template for the money box markers and, from Rider, the two
        // sliders that stand for the player and the opponent.
        var handler = new LevelProgressSliderHandler { markerTemplate = BoxMarker };
        var filled = Surface(Surfaces.Slanted, Palette.Yellow);
        // The order is the drawing order: the yellow track lies lowest, and the player's marker
        // covers the ghost's where they meet.
        var tracks = Layer(
            filled,
            Rider(Icons.Ghost, Palette.Red, Palette.White, 46).Into(out handler.OpponentSlider),
            Rider(Icons.Bike, Palette.Yellow, Palette.Ink, 54).Into(out handler.PlayerSlider)
        );
        // The yellow track becomes the fill of the player's slider, so it ends where the bike is.
        // This has to follow the building of tracks, which is what sets PlayerSlider; the
        // opponent's slider gets no fill.
        handler.PlayerSlider.Fill = filled.Rect;
        // The flag is pinned 84 beyond the right end, and as it is 54 wide, it begins 30 past the
        // bar.
        return Layer(
                tracks.Fill(4),
                Layer(Picture(Icons.Flag).Fill(8))
                    .On(Surfaces.Slanted, Palette.Glass)
                    .Size(54, 48)
                    .Pin(Anchor.Right, -84),
                handler
            )
            .On(Surfaces.Slanted, Palette.Glass)
            .Size(640, 20)
            .Pin(Anchor.Top, -20, Edge + 28)
            .Untouchable();

        static Node Rider(Sprite icon, Color color, Color ink, float size)
        {
            // The slider only displays a position, so it is closed to input; its knob is the round
            // marker.
            var slider = new Slider { IsInteractable = false };
            // The icon's margin scales with the marker: at 54 it is 10.8 on each side, which
            // leaves 32.4 for the picture.
            var marker = Layer(Surface(Surfaces.Disc, color).Fill(3), Picture(icon).Tint(ink).Fill(size * 0.2f))
                .On(Surfaces.Disc, Palette.Navy);
            return Layer(marker.Size(size, size).Into(out slider.Knob), slider);
        }
    }

    /// <summary>
    /// A navy disc inset by 10 over a yellow one leaves a ring of that width. The digit comes back
    /// empty through the out parameter, and the caller writes to it and shows the returned node.
    /// </summary>
    public static Node Countdown(out Label digit) =>
        Layer(
                Surface(Surfaces.Disc, Palette.Yellow),
                Surface(Surfaces.Disc, Palette.Navy).Fill(10),
                Heading("", 170).Into(out digit)
            )
            .Size(220, 220)
            .Pin(Anchor.Top, 0, 190)
            .Hidden();

    private static Node GoSignal()
    {
        var signal = Title("GO!", 200)
            .Shaded(Palette.Gain, Palette.Green)
            .Size(700, 260)
            .Pin(Anchor.Top, 0, 170)
            .Hidden();
        // The word grows to full size by 0.25, stands until 0.45 and has faded out at 0.7.
        var fade = Motion.Fade(1, 0, 0.25f).After(0.45f);
        // Disabling the node on completion takes it off the screen altogether, so it does not stay
        // active and transparent.
        fade.onCompleteBehaviour = TweenAnimationData.OnCompleteBehaviour.Disable;
        // Pinned 170 from the top and 260 high, the word has its centre 170 + 130 = 300 down.
        // Moving the pivot to the middle and the position to -300 therefore leaves it in place,
        // but makes it scale about its centre.
        return signal
            .Set<UiRect>(rect => (rect.Pivot.Y, rect.AnchoredPosition.Y) = (0.5f, -300))
            .Plays(Motion.Scale(0.4f, 1, 0.25f), fade);
    }

    private static Node MoneyBoxes()
    {
        var effect = new SecretCollectibleEffectUI();
        // Over the box lie a fully transparent copy, for the effect to light up, and sparks that
        // start by themselves when their node is activated.
        var box = Picture(Pictures.MoneyBox, 46)
            .Into(out effect.particleTarget)
            .With(
                Picture(Pictures.MoneyBox).Tint(Palette.White.WithAlpha(0)).Into(out effect.HighlightImage),
                Sparks(Palette.Yellow, reach: 90)
                    .Set<UiParticles>(sparks => sparks.PlaysWhenActivated = true)
                    .Into(out effect.FinalFlashParticleParent)
            );
        // The coin counter fills two fields, the container to show and the text to write, and is
        // hidden at first.
        return Layer(
            effect,
            Row(
                    Plate(box, Number("", 36).Into(out effect.SecretCollectibleText))
                        .Pad(18, 0)
                        .Into(out effect.counter),
                    CurrencyCounter(Currency.Coins)
                        .Outlined()
                        .Into(out effect.coinContainer)
                        .Into(out effect.CoinRewadText)
                        .Hidden()
                )
                .Height(58)
                .Pin(Anchor.TopLeft, Edge - 10, Edge + ClockHeight + Tight)
        );
    }

    /// <summary>
    /// Leaning sits under the left thumb, and jump, brake and gas under the right. Each button
    /// passes a matching pair of down and up methods; swapping or dropping one of a pair would
    /// leave that control held. Brake is kept in reverseButton.
    /// </summary>
    private static Node RidingButtons(InGameUI_On hud) =>
        Layer(
            Row(
                    Tight,
                    RidingButton("Lean back", InputType.rotateLeft, hud.OnFlipBackwardDown, hud.OnFlipBackwardUp)
                        .Into(out hud.flipBackwardButton),
                    RidingButton("Lean forward", InputType.rotateRight, hud.OnFlipForwardDown, hud.OnFlipForwardUp)
                        .Into(out hud.flipForwardButton)
                )
                .Pin(Anchor.BottomLeft, Edge, RidingButtonsAboveBottom),
            Row(
                    Tight,
                    RidingButton("Jump", InputType.jump, hud.OnJumpDown, hud.OnJumpUp).Into(out hud.jumpButton),
                    RidingButton("Brake", InputType.moveBrake, hud.OnBrakeDown, hud.OnBrakeUp)
                        .Into(out hud.reverseButton),
                    RidingButton("Gas", InputType.moveGas, hud.OnGasDown, hud.OnGasUp).Into(out hud.gasButton)
                )
                .Pin(Anchor.BottomRight, Edge, RidingButtonsAboveBottom)
        );

    private static Node RidingButton(string name, InputType key, Action onDown, Action onUp)
    {
        // The two components share a node but not a task: PointerArea reports presses and releases
        // to the hud, and GameOnUIButton holds the two backgrounds.
        var (look, area) = (new GameOnUIButton(), new PointerArea());
        area.Pressed += onDown;
        area.Released += onUp;
        // Both backgrounds fill the button and come before the prompt and the name, so the text
        // stays on top whichever of them is showing.
        return Row(
                10,
                Surface(Surfaces.Slanted, Palette.Glass.WithAlpha(0.72f)).Fill().Into(out look.NotPressedParent),
                Surface(Surfaces.Slanted, Palette.Orange).Fill().Hidden().Into(out look.PressedParent),
                KeyPrompt(key, 32),
                Heading(name, 24)
            )
            .Pad(new(14, 0, 18, 0))
            .Height(RidingButtonHeight)
            .With(look, area);
    }
}

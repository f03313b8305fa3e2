using Zorvex.Content.Layouts.Kit;
using Zorvex.Engine.Ui;
using Zorvex.Game.Screens.Ladders;
using static Zorvex.Content.Layouts.Kit.Widgets;
using static Zorvex.Game.Core.Controls.InputManager;

namespace Zorvex.Content.Layouts.Leagues;

/// <summary>The parts that both ladders draw their steps with: a reward to claim and a checkpoint marker.</summary>
internal static class RewardCellLayout
{
    /// <summary>A square tile in the reward's rarity, with its picture, a lock, a tick or a call to claim it.</summary>
    /// <param name="hasClaimTag">Whether a claimable tile says so; the doubling popup's tiles show their keys there.</param>
    /// <param name="claimKey">The key that the owner's screen claims with, shown on the tag.</param>
    public static Node Reward(float size, out RewardElement cell, bool hasClaimTag = true, InputType? claimKey = null)
    {
        cell = new RewardElement
        {
            claimableScaleCurve = FloatCurve.Smooth((0, 1), (0.45f, 1.06f), (0.9f, 1)),
            claimableItemScaleCurve = FloatCurve.Smooth((0, 1), (0.3f, 1.1f), (0.9f, 1)),
            currentSelectedScaleCurve = FloatCurve.Smooth((0, 1), (0.8f, 1.03f), (1.6f, 1)),
            currentSelectedItemScaleCurve = FloatCurve.Constant(1),
        };
        var gleam = Surface(Surfaces.Slanted, Color.White.WithAlpha(0.28f)).Untouchable().Into(out cell.gleamRect);
        var picture = Layer(
                Picture().Fill(size * 0.12f).Into(out cell.itemImage),
                Photo().Fill(size * 0.08f).Into(out cell.itemRawImage).Hidden()
            )
            .Fill()
            .Into(out cell.itemImageParent);
        var tile = Layer(
                Surface(Surfaces.Card, Palette.Slate)
                    .Shaded(Color.White, Color.Grey(0.7f))
                    .Fill()
                    .Into(out cell.bgImage),
                Layer(gleam).Fill(4).Clipped(),
                picture,
                Surface(Surfaces.CardFrame, Palette.White).Fill().Into(out cell.frameImage),
                Layer(Picture(Icons.Lock, size * 0.3f).Tint(Palette.White).Pin(Anchor.BottomRight, -8, 8))
                    .Fill()
                    .Into(out cell.lockedParent),
                Layer(
                        Surface(Surfaces.Card, Palette.Ink.WithAlpha(0.55f)).Fill(),
                        Layer(Picture(Icons.Check, size * 0.5f).Tint(Palette.Gain)).Fill().Into(out cell.checkMarkFull)
                    )
                    .Fill()
                    .Into(out cell.claimedParent),
                (hasClaimTag ? ClaimTag(claimKey).Pin(Anchor.Bottom, 0, -16) : Layer()).Into(out cell.claimableParent),
                Sparks(Palette.Yellow, count: 24, reach: size)
                    .Pin(Anchor.Centre)
                    .Hidden()
                    .Into(out cell.rewardParticles)
            )
            .Size(size, size)
            .Into(out cell.scaleParent);
        return Clickable(tile, Surfaces.Card).Into(out cell.hitBox).Size(size, size).With(cell);
    }

    private static Node ClaimTag(InputType? key) =>
        key is { } shown
            ? Row(6, KeyPrompt(shown, 30), Heading("Claim", 24).Tint(Palette.Ink))
                .On(Surfaces.Slanted, Palette.Yellow)
                .Pad(new(6, 3, 14, 3))
            : Tag("Claim", Palette.Yellow, 24);

    /// <summary>A flag on a post: lit once reached, and labelled where it protects the player.</summary>
    /// <param name="labelOnFlag">
    /// Whether the caption comes and goes with the flag, for steps that would otherwise label every step.
    /// </param>
    public static Node Checkpoint(out CheckPointElement marker, bool labelOnFlag = false)
    {
        marker = new CheckPointElement { CpActiveColor = Palette.Cyan, CpDisabledColor = Palette.Muted };
        var flag = Layer(
                Surface(Surfaces.Disc, Palette.Cyan.WithAlpha(0.35f))
                    .Size(64, 64)
                    .Pin(Anchor.Centre)
                    .Pulses(1.25f, 0.9f)
                    .Hidden()
                    .Into(out marker.checkPointReachedPs),
                Picture(Icons.Flag, 40).Pin(Anchor.Centre).Into(out marker.cpImage)
            )
            .Size(50, 50);
        var caption = Caption("Checkpoint", 22).Tint(Palette.Cyan).Into(out marker.checkpointText);
        var post = labelOnFlag
            ? Column(4, flag, caption).Faded().Into(out marker.checkPointCg)
            : Column(4, flag.Faded().Into(out marker.checkPointCg), caption);
        return post.Height(80).With(marker);
    }
}

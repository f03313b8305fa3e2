/*
 * Moves the picture of the grand prize, first from a start point to a low point, then endlessly
 * along the line from the low point to a high one. AnimateWorldImageAppear picks the points and
 * the idle curve by the kind of prize and starts the first tween, whose completion starts the
 * second. Both set the position through UpdateWorldImage, and Dispose cancels both.
 */
using Zorvex.Engine.Tweening;
using Zorvex.Engine.Ui;
using Zorvex.Game.Data.Rewards;

namespace Zorvex.Game.Screens.WeeklyEvents;

public sealed partial class EventScreenUI
{
    /// <summary>
    /// How the grand prize comes onto its stage and then floats there: for each kind of prize a start, and a low and a
    /// high point between which it bobs.
    /// </summary>
    public sealed class GrandPrizeAnimationCurves
    {
        public FloatCurve GrandPrizeAppear = FloatCurve.Linear((0, 0), (1, 1));

        /// <summary>
        /// An idle curve gives the share of the way from low to high, so it repeats without a jump
        /// if it ends on the value it starts with. The default stays at 0, which keeps the prize at
        /// its low point.
        /// </summary>
        public FloatCurve GrandPrizeIdle = FloatCurve.Linear((0, 0), (1, 0));
        public Vector3 AppearStartBike,
            IdleLowBike,
            IdleHighBike;

        public FloatCurve GrandPrizeIdleCharacter = FloatCurve.Linear((0, 0), (1, 0));
        public Vector3 AppearStartCharacter,
            IdleLowCharacter,
            IdleHighCharacter;

        public FloatCurve GrandPrizeIdleBox = FloatCurve.Linear((0, 0), (1, 0));
        public Vector3 AppearStartBox,
            IdleLowBox,
            IdleHighBox;

        public FloatCurve GrandPrizeIdleHelmet = FloatCurve.Linear((0, 0), (1, 0));
        public Vector3 AppearStartHelmet,
            IdleLowHelmet,
            IdleHighHelmet;

        public Vector3 appearDifVector;
        public Vector3 idleDifVector;
        public Tween? appearID;
        public Tween? idleID;

        public void AnimateWorldImageAppear(TextureView worldImage, RewardData.Type rewardType, bool isSingleItem)
        {
            // A Character prize of a single item takes the Helmet values, one of several items the
            // Character values; a kind not listed takes the Bike values.
            var (start, low, high, idle) = rewardType switch
            {
                RewardData.Type.Box => (AppearStartBox, IdleLowBox, IdleHighBox, GrandPrizeIdleBox),
                RewardData.Type.Character when isSingleItem => (
                    AppearStartHelmet,
                    IdleLowHelmet,
                    IdleHighHelmet,
                    GrandPrizeIdleHelmet
                ),
                RewardData.Type.Character => (
                    AppearStartCharacter,
                    IdleLowCharacter,
                    IdleHighCharacter,
                    GrandPrizeIdleCharacter
                ),
                _ => (AppearStartBike, IdleLowBike, IdleHighBike, GrandPrizeIdle),
            };
            // Has to come before the new tween: an older appearance could otherwise complete later
            // and start its own idle motion on the same picture.
            Dispose();

            // From a start of (0, -4, 0) to a low of (0, -1, 0) the difference is (0, 3, 0), and a
            // curve value of 0.5 puts the prize at (0, -2.5, 0).
            appearDifVector = low - start;
            float appearTime = Helpers.GetCurveMinAndMaxTime(GrandPrizeAppear).Time;
            appearID = Tween
                .Value(
                    0,
                    appearTime,
                    appearTime,
                    v => UpdateWorldImage(v, GrandPrizeAppear, worldImage, start, appearDifVector)
                )
                .OnComplete(() => Idle(worldImage, low, high, idle));
        }

        /// <summary>Puts the prize at <paramref name="start"/> and so far along <paramref name="difference"/>.</summary>
        public void UpdateWorldImage(
            float v,
            FloatCurve curve,
            TextureView worldImage,
            Vector3 start,
            Vector3 difference
        )
        {
            // These tweens are given no owner, so one may still tick after the picture is gone;
            // such a tick does nothing.
            if (worldImage.Exists())
                worldImage.Node.LocalPosition = start + difference * curve.Evaluate(v);
        }

        public void Dispose()
        {
            appearID?.Cancel();
            idleID?.Cancel();
        }

        private void Idle(TextureView worldImage, Vector3 low, Vector3 high, FloatCurve idle)
        {
            idleDifVector = high - low;
            float idleTime = Helpers.GetCurveMinAndMaxTime(idle).Time;
            idleID = Tween
                .Value(0, idleTime, idleTime, v => UpdateWorldImage(v, idle, worldImage, low, idleDifVector))
                .Repeated(Tween.Endless);
        }
    }
}

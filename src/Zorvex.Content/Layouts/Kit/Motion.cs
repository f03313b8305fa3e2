using Zorvex.Engine.Animation;
using Zorvex.Engine.Ui;
using Zorvex.Game.Ui;
using static Zorvex.Game.Ui.TweenAnimationData;

namespace Zorvex.Content.Layouts.Kit;

/// <summary>
/// How things come and go. An entrance is an <see cref="Animator"/> on real time, with the states "Appear" and "Hide",
/// and plays whenever its node is switched on. The other words spell the sequences of a <see cref="TweenAnimator"/>.
/// </summary>
public static class Motion
{
    private const float EntranceSeconds = 0.32f;

    extension(Node node)
    {
        /// <summary>Comes in from this far to the right and above. On its way it takes no click that was meant for something else.</summary>
        public Node SlidesIn(float x, float y, float delay = 0) =>
            node.Enters(
                delay,
                clip =>
                    clip.Move("", (delay, new(x, y, 0)), (delay + EntranceSeconds, Vector3.Zero, Easing.EaseOutCubic))
                        .Value<OpacityGroup>(
                            "",
                            (group, arrived) => group.TakesPointer = arrived == 1,
                            (0, 0),
                            (delay + EntranceSeconds, 1)
                        )
            );

        public Node PopsIn(float delay = 0, float from = 0.6f) =>
            node.Enters(delay, clip => clip.Scale("", (delay, from), (delay + EntranceSeconds, 1, Easing.EaseOutBack)));

        public Node FadesIn(float delay = 0) => node.Enters(delay, clip => clip);

        /// <summary>Pops in like <see cref="PopsIn"/>, stays for a moment and fades away: a celebration that leaves the prize in view.</summary>
        public Node Flares(float seconds, float from = 0.6f)
        {
            var appear = new AnimationClip("Appear")
                .Scale("", (0, from), (EntranceSeconds, 1, Easing.EaseOutBack))
                .Fade((0, 0), (EntranceSeconds / 2, 1), (seconds - EntranceSeconds, 1), (seconds, 0));
            return node.Faded()
                .With(new Animator(appear, new AnimationClip("Hide").Fade((0, 0))) { UsesRealTime = true });
        }

        /// <summary>Turns clockwise for ever.</summary>
        public Node Spins(float secondsPerTurn) =>
            node.Loops(
                new AnimationClip("Spin").Turn("", (0, Vector3.Zero), (secondsPerTurn, new(0, 0, -360), Easing.Linear))
            );

        /// <summary>Breathes for ever.</summary>
        public Node Pulses(float scale = 1.08f, float seconds = 1.2f) =>
            node.Loops(new AnimationClip("Pulse").Scale("", (0, 1), (seconds / 2, scale), (seconds, 1)));

        /// <summary>Plays tweens on the node each time that it is switched on.</summary>
        public Node Plays(params TweenAnimationData[] tweens) =>
            node.With(tweens.Select(tween => new TweenAnimation { data = tween }));

        /// <summary>Brings in the children's own tweens one after another.</summary>
        public Node Staggered(float interval = 0.06f)
        {
            var sequencer = node.Add(new TweenAnimationSequencer { interval = interval });
            sequencer.SetDelays();
            sequencer.SetPlayOnEnable();
            return node;
        }

        private Node Loops(AnimationClip clip) => node.With(new Animator(clip.Looping()) { UsesRealTime = true });

        private Node Enters(float delay, Func<AnimationClip, AnimationClip> move)
        {
            var appear = move(new AnimationClip("Appear")).Fade((delay, 0), (delay + EntranceSeconds / 2, 1));
            return node.Faded()
                .With(new Animator(appear, new AnimationClip("Hide").Fade((0, 0))) { UsesRealTime = true });
        }
    }

    /// <summary>Keys the opacity group on the animator's own node.</summary>
    public static AnimationClip Fade(this AnimationClip clip, params Keyframe<float>[] keys) =>
        clip.Value<OpacityGroup>("", (group, alpha) => group.Alpha = alpha, keys);

    public static TweenAnimationData Scale(float from, float to, float seconds, Easing easing = Easing.EaseOutBack) =>
        new()
        {
            tweenType = TweenType.Scale,
            from = from,
            to = to,
            duration = seconds,
            easeType = easing,
        };

    public static TweenAnimationData Fade(float from, float to, float seconds) =>
        new()
        {
            tweenType = TweenType.Fade,
            from = from,
            to = to,
            duration = seconds,
            easeType = Easing.Linear,
        };

    /// <summary>Turns anticlockwise, in degrees.</summary>
    public static TweenAnimationData Turn(float from, float to, float seconds, Easing easing = Easing.EaseOutBack) =>
        new()
        {
            tweenType = TweenType.Rotate,
            from3D = new(0, 0, from),
            to3D = new(0, 0, to),
            duration = seconds,
            easeType = easing,
        };

    /// <summary>Moves a node that fills its parent, by fractions of the parent's size.</summary>
    public static TweenAnimationData Slide(
        Vector2 from,
        Vector2 to,
        float seconds,
        Easing easing = Easing.EaseOutCubic
    ) =>
        new()
        {
            tweenType = TweenType.MoveAnchors,
            fromAnchors = new(from.X, from.Y, from.X + 1, from.Y + 1),
            toAnchors = new(to.X, to.Y, to.X + 1, to.Y + 1),
            duration = seconds,
            easeType = easing,
        };

    public static TweenAnimationData After(this TweenAnimationData tween, float seconds)
    {
        tween.delayedStart = seconds;
        return tween;
    }

    public static TweenAnimationData InRealTime(this TweenAnimationData tween)
    {
        tween.inRealTime = true;
        return tween;
    }

    public static TweenAnimationData Then(this TweenAnimationData tween, Action action)
    {
        (tween.onCompleteBehaviour, tween.onCompleteEvent) = (OnCompleteBehaviour.InvokeEvent, action);
        return tween;
    }

    public static TweenAnimator.Sequence Sequence(
        TweenAnimator.Type type,
        params (Node Target, TweenAnimationData Tween)[] steps
    ) =>
        new()
        {
            type = type,
            steps =
            [
                .. steps.Select(step => new TweenAnimator.TweenAnimationStep
                {
                    target = step.Target,
                    data = step.Tween,
                }),
            ],
        };

    public static TweenAnimator.Sequence Sequence(string name, params (Node Target, TweenAnimationData Tween)[] steps)
    {
        var sequence = Sequence(TweenAnimator.Type.Custom, steps);
        sequence.customType = name;
        return sequence;
    }
}

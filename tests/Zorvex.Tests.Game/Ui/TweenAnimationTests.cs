/*
 * Checks when tweens start, what they leave behind and what follows them, using a bare runtime
 * instead of the whole game. Tests add nodes with tweens, sequences or state animators, run
 * simulated time and read scale, colour, position or state. The run times fall between the moments
 * at which something should change, so they depend on the delays and durations set above them.
 * Change one of these and the times have to be worked out again.
 */
using Zorvex.Content.Layouts.Kit;
using Zorvex.Engine.Animation;
using Zorvex.Engine.Ui;
using Zorvex.Game.Ui;
using static Zorvex.Content.Layouts.Kit.Motion;
using static Zorvex.Content.Layouts.Kit.Widgets;
using static Zorvex.Game.Ui.TweenAnimationData;
using Kind = Zorvex.Game.Ui.TweenAnimator.Type;

namespace Zorvex.Tests.Game.Ui;

public sealed class TweenAnimationTests : TestRuntime
{
    [Fact]
    public void Only_the_first_tween_of_a_kind_jumps_to_its_start_and_a_fade_prefers_the_group()
    {
        // At 0.5 s none of these tweens has begun, yet the start values already show. Scale is 2
        // from the first scale tween, not 5 from the second, and the 0.25 goes to the opacity
        // group while the image's own alpha stays 1.
        var node = Add(
            Surface(null, Color.White)
                .Faded()
                .Plays(Scale(2, 3, 1).After(1), Scale(5, 6, 1).After(2), Fade(0.25f, 1, 1).After(1))
        );
        RunSeconds(0.5);

        Assert.Equal(
            (2, 0.25f, 1),
            (node.LocalScale.X, node.Require<OpacityGroup>().Alpha, node.Require<Image>().Alpha)
        );
    }

    [Fact]
    public void A_node_that_is_hidden_in_mid_tween_is_left_in_every_final_state_and_its_event_fires_once()
    {
        int events = 0;
        // The curve ends at 0.25 instead of 1, so the final colour is a quarter of the way from
        // black to white, and not the last colour of the gradient.
        var color = new TweenAnimationData
        {
            tweenType = TweenType.Color,
            easeType = null,
            curve = FloatCurve.Linear((0, 0), (1, 0.25f)),
            gradient = [Color.Black, Color.White],
        };
        // A shake has no target of its own: it must be off zero while it runs and back at zero
        // once ended.
        var shake = new TweenAnimationData
        {
            tweenType = TweenType.Shake,
            amount = 50,
            frequency = 3,
            loops = 2,
        };
        // The scale tween lasts 0.1 s and has fired its event before the node is hidden at 0.3 s,
        // while the others are still running. Hiding must finish those without firing that event
        // again.
        var node = Add(
            Surface(null, Color.White)
                .Plays(
                    color,
                    shake,
                    Turn(0, 90, 1),
                    Slide(Vector2.Zero, new(0, -1), 1),
                    Scale(0, 2, 0.1f).Then(() => events++)
                )
        );
        RunSeconds(0.3);
        Assert.NotEqual(Vector3.Zero, node.LocalPosition);

        node.IsActive = false;
        // Time goes on after the hiding to show that no tween carries on and changes the final
        // values or the event count.
        RunSeconds(2);

        Assert.Equal(
            (Color.Grey(0.25f), Vector3.Zero, new Vector2(0, -1), 1),
            (node.Require<Image>().Color, node.LocalPosition, node.Rect.AnchorMin, events)
        );
        Assert.Equal(90, node.LocalEuler.Z, 0.01f);
    }

    [Theory]
    [InlineData(ActivationType.Activate)]
    [InlineData(ActivationType.Deactivate)]
    public void A_tween_can_switch_its_own_node_without_restarting_or_ending_itself(ActivationType action)
    {
        int events = 0;
        // Before its moment at 0.5 s the tween holds the node in the opposite state, so with
        // Activate the node is inactive at 0.4 s although it was not hidden here, and the delay
        // must run on regardless.
        bool endState = action == ActivationType.Activate;
        var node = Add(
            Layer()
                .Plays(
                    new TweenAnimationData { tweenType = TweenType.Activate, action = action }
                        .After(0.5f)
                        .Then(() => events++)
                )
        );

        RunSeconds(0.4);
        Assert.Equal(!endState, node.IsActive);

        RunSeconds(2);
        // Hiding a node ends its tweens, so a tween that switches its own node could end or
        // restart itself. One event after two more seconds shows that it did neither.
        Assert.Equal((endState, 1), (node.IsActive, events));
    }

    [Fact]
    public void A_sequence_chains_after_its_longest_step_unless_it_was_stopped()
    {
        var (first, second) = (Add(Layer()), Add(Layer()));
        // A ping-pong loop goes there and back, so two loops of 0.3 s take 2 x 2 x 0.3 = 1.2 s.
        // That outlasts the turn, which ends at 0.2 + 0.5 = 0.7 s, and so decides when Next
        // begins.
        var pulse = Scale(1, 2, 0.3f);
        (pulse.loops, pulse.loopingType) = (2, LoopingType.PingPong);
        var appear = Sequence(Kind.Appear, (first, Turn(0, 10, 0.5f).After(0.2f)), (first, pulse));
        (appear.playOnComplete, appear.playOnCompleteCustomType) = (Kind.Custom, "Next");
        var animator = Add(new TweenAnimator { sequences = [appear, Sequence("Next", (second, Scale(7, 7, 1)))] });

        animator.Play(Kind.Appear);
        RunSeconds(0.5);
        // Had the stopped run still chained, Next would have started 1.2 s after the first Play,
        // which is 0.7 s after the second and before the check at 1.15 s.
        animator.Stop(setToFinalState: false);
        animator.Play(Kind.Appear);
        RunSeconds(1.15);
        Assert.Equal(1, second.LocalScale.X);

        // This takes the second run to 1.25 s, just past its end at 1.2 s. Next then sets the
        // scale to 7 at once, as it starts and ends there.
        RunSeconds(0.1);
        Assert.Equal(7, second.LocalScale.X);

        // An unknown name is no error: the call logs a warning, which gives the type and not the
        // missing name.
        animator.Play(Kind.Custom, "Missing");
        Assert.Contains(new LogEntry(LogLevel.Warning, "No sequence found for type Custom"), Log);
    }

    [Fact]
    public void A_sequencer_staggers_its_children_and_keeps_the_offsets_within_each()
    {
        var column = Column(
                Enumerable
                    .Range(0, 3)
                    .Select(_ => Layer().Plays(Scale(0, 1, 1).After(0.5f), Fade(0, 1, 1).After(0.75f)))
            )
            .Staggered(0.25f);

        // The earliest delay within a child, 0.5, counts as its zero, and the child's index times
        // 0.25 is added. For the second tween of the last child that is 0.75 - 0.5 + 2 x 0.25 =
        // 0.75.
        Assert.Equal(
            [0, 0.25f, 0.25f, 0.5f, 0.5f, 0.75f],
            column.AllInChildren<TweenAnimation>().Select(tween => tween.DelayedStart)
        );
    }

    [Fact]
    public void Elements_appear_one_by_one_in_real_time_and_hidden_ones_take_no_turn()
    {
        Clock.TimeScale = 0;
        // Turns are 0.2 s apart and the hidden node takes none, so the third node appears at 0.2 s
        // and the fourth at 0.4 s. If the hidden one counted, the third would still be in Hide at
        // 0.3 s.
        Node[] nodes = [Layer().FadesIn(), Layer().FadesIn().Hidden(), Layer().FadesIn(), Layer().FadesIn()];
        var animators = Array.ConvertAll(nodes, node => node.Require<Animator>());
        var tweened = new StateTweenAnimator();
        Add(
            Layer(
                    new UIViewAnimationEnabler
                    {
                        NormalAnimators = animators,
                        StateTweenAnimators = [null, tweened],
                        AnimationNormalAppearDelay = 0.2f,
                    },
                    tweened
                )
                .With(nodes)
        );

        RunSeconds(0.1);
        Assert.Equal(["Appear", null, "Hide", "Hide"], animators.Select(animator => animator.CurrentState));
        Assert.Equal(StateTweenAnimatorSequenceState.IdleHidden, tweened.CurrentState);

        RunSeconds(0.2);
        Assert.Equal(["Appear", null, "Appear", "Hide"], animators.Select(animator => animator.CurrentState));
        Assert.Equal(StateTweenAnimatorSequenceState.Appear, tweened.CurrentState);
    }

    [Fact]
    public void An_appearance_plays_its_steps_to_the_very_end_and_then_idles_however_often_it_is_restarted()
    {
        var node = Layer();
        // The two steps take 0.2 s each, growing to 3 and then settling at 2, so a full appearance
        // lasts 0.4 s.
        var growing = new StateTweenAnimatorSequence
        {
            ObjectToAnimate = node,
            AnimationStates =
            [
                new() { SingleValueEnd = 3, AnimationTime = 0.2f },
                new()
                {
                    SingleValueStart = 3,
                    SingleValueEnd = 2,
                    AnimationTime = 0.2f,
                },
            ],
        };
        var animator = Add(new StateTweenAnimator { ListOfAppearAnimationSequences = [growing] });

        animator.ChangeAnimationStateTo(StateTweenAnimatorSequenceState.Appear);
        RunSeconds(0.1);
        // The restart at 0.1 s moves the end to 0.5 s. At 0.45 s the animator must therefore still
        // be in Appear, though an undisturbed run would be over, and at 0.6 s it must be idle at
        // exactly 2.
        animator.ChangeAnimationStateTo(StateTweenAnimatorSequenceState.Appear);
        RunSeconds(0.35);
        Assert.Equal(StateTweenAnimatorSequenceState.Appear, animator.CurrentState);

        RunSeconds(0.15);
        Assert.Equal((StateTweenAnimatorSequenceState.Idle, new Vector3(2)), (animator.CurrentState, node.LocalScale));
    }
}

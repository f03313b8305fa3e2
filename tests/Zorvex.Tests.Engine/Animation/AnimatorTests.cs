/*
 * Animator graphs are played on a small node tree, and what comes out is checked: which clip
 * events fire, which state is current and where the marker node ends up. A test builds clips and a
 * graph, passes the graph to Animate, then alternates between setting parameters and running
 * frames. The marker's Z shows how far a pose has taken effect, and _calls records the events in
 * firing order. xUnit creates a new instance for each test, so both start fresh.
 */
using Zorvex.Engine.Animation;

namespace Zorvex.Tests.Engine.Animation;

public sealed class AnimatorTests : IDisposable
{
    private readonly TestRuntime _game = new();
    private readonly Node _marker = new("Marker");
    private readonly List<string> _calls = [];

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Events_fire_once_and_in_order_when_one_long_frame_jumps_past_them()
    {
        // The calls are added out of time order on purpose. At 4 frames per second a frame lasts
        // 0.25 s, so the times 0, 0.05 and 0.1 all fall inside a single frame and must still be
        // sorted.
        var appear = new AnimationClip("Appear")
            .Call(.1f, Note("end"))
            .Call(0, Note("start"))
            .Call(.05f, Note("middle"));
        var animator = Animate(new AnimatorGraph().State(appear, then: "Idle").State("Idle"));

        _game.FramesPerSecond = 4;
        _game.RunFrames(3);

        Assert.Equal(["start", "middle", "end"], _calls);
        Assert.Equal("Idle", animator.CurrentState);
    }

    [Fact]
    public void A_looping_clip_fires_its_events_on_every_lap()
    {
        Animate(new AnimatorGraph(new AnimationClip("Tick", .1f).Call(.02f, Note("tick")).Looping()));

        // A frame of 0.25 s over a clip of 0.1 s passes the event at 0.02, 0.12 and 0.22, hence
        // three calls.
        _game.FramesPerSecond = 4;
        _game.RunFrames();

        Assert.Equal(3, _calls.Count);
    }

    [Fact]
    public void An_event_that_switches_the_node_off_ends_the_clip_and_it_starts_anew_when_switched_on()
    {
        // The marker's parent is the animated node itself. "late" shares the time 0.1 but is added
        // afterwards, so it must be dropped once the node is off; the second "start" proves a
        // restart from time 0.
        var clip = new AnimationClip("Hide").Call(0, Note("start")).Call(.1f, () => _marker.Parent!.IsActive = false);
        var animator = Animate(new AnimatorGraph(clip.Call(.1f, Note("late"))));

        _game.RunSeconds(1);
        animator.Node.IsActive = true;
        _game.RunFrames();

        Assert.Equal(["start", "start"], _calls);
    }

    [Fact]
    public void A_fade_that_interrupts_another_goes_on_from_where_the_node_is()
    {
        var animator = Animate(
            new AnimatorGraph(Hold("Idle", 0), Hold("Right", 1), Hold("Left", -1)) { FadeSeconds = .5f }
        );
        animator.Play("Idle");
        animator.SetTrigger("Right");
        // Half of the 0.5 s fade from Z 0 to Z 1 has passed, which gives 0.5.
        _game.RunSeconds(.25);
        Assert.Equal(.5f, _marker.LocalPosition.Z, .01f);

        // The new fade has to begin at the blended 0.5; beginning from the full pose of "Right"
        // would jump to 1.
        animator.SetTrigger("Left");
        _game.RunFrames();
        Assert.Equal(.5f, _marker.LocalPosition.Z, .01f);

        _game.RunSeconds(.6);
        Assert.Equal(-1, _marker.LocalPosition.Z);
    }

    [Fact]
    public void Rules_choose_by_parameters_and_a_trigger_waits_for_the_state_it_leaves()
    {
        var graph = new AnimatorGraph(Hold("Idle", 0), Hold("One", 1), Hold("Open", 2), Hold("Gone", 3))
            .On("Pick", to: "Idle", when: a => a.GetFloat("Which") == 0)
            .On("Pick", to: "One", when: a => a.GetFloat("Which") == 1)
            .On("Leave", to: "Gone", from: "Open")
            .When("IsOpen", true, to: "Open", from: "One");
        var animator = Animate(graph);

        // No rule for "Leave" applies in "Idle", so the trigger stays pending until "Open" is
        // reached and then leads straight on to "Gone". "Which" is set after "Pick" and still
        // counts, because rules are weighed when a frame runs.
        animator.SetTrigger("Leave");
        animator.SetTrigger("Pick");
        animator.SetFloat("Which", 1);
        _game.RunFrames(2);
        Assert.Equal("One", animator.CurrentState);

        animator.SetBool("IsOpen", true);
        _game.RunFrames(2);
        Assert.Equal("Gone", animator.CurrentState);
    }

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 1)]
    public void Only_a_real_time_animator_plays_while_the_game_is_paused(bool usesRealTime, float expectedZ)
    {
        var slide = new AnimationClip("Slide").Move("Marker", (0, Vector3.Zero), (.2f, Vector3.UnitZ));
        Animate(new AnimatorGraph(slide)).UsesRealTime = usesRealTime;

        Clock.TimeScale = 0;
        _game.RunSeconds(.5);

        Assert.Equal(expectedZ, _marker.LocalPosition.Z);
    }

    /// <summary>
    /// A single key at time 0 keeps the marker at one Z for as long as the state plays.
    /// </summary>
    private static AnimationClip Hold(string name, float z) =>
        new AnimationClip(name).Move("Marker", (0, new(0, 0, z)));

    private Action Note(string call) => () => _calls.Add(call);

    /// <summary>
    /// The marker goes under the animated node because clips find it by the name "Marker". Call it
    /// once per test, since the same marker is handed over each time.
    /// </summary>
    private Animator Animate(AnimatorGraph graph) =>
        _game.Add(new Node("Animated").With(_marker, new Animator(graph))).Require<Animator>();
}

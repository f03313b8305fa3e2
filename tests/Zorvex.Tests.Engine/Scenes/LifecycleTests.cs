/*
 * Checks the order of component hooks, and with it destruction, errors in hooks, scene loading,
 * cloning and fixed steps. The spies in a test append to one list, _calls, so their order shows
 * across nodes as well as within one. ExpectCalls compares that list and then empties it, so each
 * use covers only what happened since the one before.
 */
namespace Zorvex.Tests.Engine.Scenes;

public sealed class LifecycleTests : IDisposable
{
    private readonly TestRuntime _game = new();
    private readonly List<string> _calls = [];

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_tree_is_inert_until_it_joins_a_scene_and_is_then_created_whole_before_any_of_it_runs()
    {
        var tree = new Node().With(Spy("a"), new Node().With(Spy("b")), new Node { IsActive = false }.With(Spy("c")));
        Assert.Empty(_calls);

        _game.Add(tree);
        // Both creations come before the first activation, so b is already created when a is
        // activated. c sits on an inactive node and is not even created yet.
        ExpectCalls("a created", "b created", "a activated", "b activated");
        _game.RunFrames();
        ExpectCalls("a started", "b started", "a frame", "b frame");

        tree.Children[1].IsActive = true;
        tree.Children[0].IsActive = false;
        _game.RunFrames();
        // c gets its missed creation when its node is switched on, and starts ahead of the frame
        // hooks. a is not started a second time.
        ExpectCalls("c created", "c activated", "b deactivated", "c started", "a frame", "c frame");
    }

    [Fact]
    public void Destruction_waits_for_the_end_of_the_frame_unless_it_is_asked_for_now()
    {
        var (later, now) = (_game.Add(Spy("later")), _game.Add(Spy("now")));
        _calls.Clear();

        later.Node.Destroy();
        now.DestroyNow();
        Assert.True(later.Exists());
        _game.RunFrames(2);

        // now is gone before the first frame, so it never starts. later still gets one whole
        // frame, start included, and the second frame finds it destroyed.
        ExpectCalls(
            "now deactivated",
            "now destroyed",
            "later started",
            "later frame",
            "later deactivated",
            "later destroyed"
        );
        Assert.Null(later.OrNull());
    }

    [Fact]
    public void A_hook_that_throws_is_logged_with_its_node_and_the_frame_goes_on()
    {
        _game.Add(new Node("Culprit").With(new Thrower(), Spy("next")));
        _game.RunFrames(2);

        // Two errors in two frames show that a throw does not switch the component off, and the
        // count below that its neighbour still runs.
        Assert.Equal(2, _game.ExpectError("Thrower on Culprit"));
        Assert.Equal(2, _calls.Count(call => call == "next frame"));
    }

    [Fact]
    public void A_held_scene_waits_built_but_inert_and_a_single_load_spares_only_persistent_nodes()
    {
        var scenes = _game.Runtime.Scenes;
        var (old, kept) = (_game.Add(new Node()), scenes.Persistent.Add(new Node()));
        scenes.Register("Next", () => new Node().With(Spy("next")));

        var load = scenes.Load("Next", SceneLoadMode.Single);
        load.MayActivate = false;
        _game.RunFrames(3);
        // While held, the load stays at 0.9 and the old scene stays alive. The new tree's hooks
        // have not run, not even creation.
        Assert.Equal((0.9f, false, true), (load.Progress, load.IsDone, old.Exists()));
        Assert.Empty(_calls);

        load.MayActivate = true;
        _game.RunFrames();
        Assert.Equal((true, false, true), (load.IsDone, old.Exists(), kept.Exists()));

        scenes.Unload("Next");
        _game.RunFrames();
        Assert.Equal("next destroyed", _calls[^1]);
    }

    [Fact]
    public void A_clone_points_into_its_own_tree_and_shares_what_lies_outside()
    {
        var (inside, outside) = (new Node("Inside"), new Node("Outside"));
        var original = new Node().With(new Links { One = inside, Many = [inside, outside] }, inside);

        var clone = original.Clone();

        var links = clone.Require<Links>();
        Assert.Same(clone.Children[0], links.One);
        Assert.Equal([clone.Children[0], outside], links.Many);
        // A clone that shared the list and redirected its entries would pass the checks above and
        // fail here.
        Assert.Same(inside, original.Require<Links>().Many[0]);
    }

    [Theory]
    [InlineData(30, 1, 100)]
    [InlineData(60, 1, 100)]
    [InlineData(144, 1, 100)]
    [InlineData(60, 0.5f, 50)]
    [InlineData(60, 0, 0)]
    [InlineData(1, 1, 25)]
    public void A_second_holds_the_same_steps_at_any_frame_rate_short_of_a_stall(int rate, float timeScale, int steps)
    {
        (_game.FramesPerSecond, Clock.TimeScale) = (rate, timeScale);
        _game.RunSeconds(1);
        // A step is 0.01 s of game time. At 144 frames a second, 100 steps come out only if each
        // frame's remainder carries over. At one frame a second, the single long frame is cut to
        // 25 steps.
        Assert.Equal(steps, Clock.StepCount);
    }

    private HookSpy Spy(string name) => new(hook => _calls.Add($"{name} {hook}"));

    private void ExpectCalls(params string[] calls)
    {
        Assert.Equal(calls, _calls);
        _calls.Clear();
    }

    private sealed class HookSpy(Action<string> report) : Component
    {
        protected override void Created() => report("created");

        protected override void Activated() => report("activated");

        protected override void Started() => report("started");

        protected override void FrameStep() => report("frame");

        protected override void Deactivated() => report("deactivated");

        protected override void Destroyed() => report("destroyed");
    }

    private sealed class Thrower : Component
    {
        protected override void FrameStep() => throw new InvalidOperationException();
    }

    private sealed class Links : Component
    {
        public Node? One;
        public List<Node> Many = [];
    }
}

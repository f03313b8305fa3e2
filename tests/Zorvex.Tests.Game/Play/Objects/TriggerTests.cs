/*
 * Checks when a Triggerable relay fires and what its actions do, in a bare engine without a bike.
 * AddRelay puts a relay, a Counter and further actions on one node with a default trigger volume.
 * A test then either drops a body through that volume or calls OnTriggerActivator directly with a
 * null collider, and reads the firings from the Counter.
 */
using Zorvex.Engine.Physics;
using Zorvex.Game.Play.Triggers;
using Zorvex.Game.Play.Triggers.Actions;
using Zorvex.Testing.Basics;

namespace Zorvex.Tests.Game.Play.Objects;

public sealed class TriggerTests : IDisposable
{
    /// <summary>
    /// Used both as the relays' mask and as the mask of the direct calls, so these calls pass the
    /// layer check.
    /// </summary>
    private static readonly LayerMask Signal = LayerMask.Of(Layers.Signal);

    private readonly TestRuntime _engine = new();

    public void Dispose() => _engine.Dispose();

    /// <summary>
    /// One fall through the volume gives one entry and one exit. Listening to both makes 2 firings,
    /// or 1 if the relay fires just once, and a body on a layer outside the mask makes none.
    /// </summary>
    [Theory]
    [InlineData(Triggerable.ActivationType.OnEnter | Triggerable.ActivationType.OnExit, false, Layers.Bike, 2)]
    [InlineData(Triggerable.ActivationType.OnEnter | Triggerable.ActivationType.OnExit, true, Layers.Bike, 1)]
    [InlineData(Triggerable.ActivationType.OnExit, false, Layers.Bike, 1)]
    [InlineData(Triggerable.ActivationType.OnEnter, false, Layers.Ghost, 0)]
    public void A_relay_fires_on_the_edges_and_layers_that_it_is_set_to(
        Triggerable.ActivationType edges,
        bool once,
        int layer,
        int firings
    )
    {
        var counter = AddRelay(
            new()
            {
                activationType = edges,
                triggerOnlyOnce = once,
                mask = LayerMask.Of(Layers.Bike),
            }
        );
        _engine.Add(
            new Node { Layer = layer }
                .At(0, 2, 0)
                .With(new SphereCollider(), new Body())
        );

        // Two seconds of free fall are almost 20 m, enough to enter the volume from 2 m above and
        // leave it below.
        _engine.RunSeconds(2);

        Assert.Equal(firings, counter.Firings);
    }

    [Theory]
    [InlineData(true, 2)]
    [InlineData(false, 1)]
    public void A_checkpoint_rearms_a_relay_that_resets(bool resets, int firings)
    {
        var relay = new Triggerable { mask = Signal, resetOnCheckpoint = resets };
        var counter = AddRelay(relay);

        relay.OnTriggerActivator(null, Signal);
        // Has no effect, because the relay has fired and is not armed again yet. The call after
        // the checkpoint counts if the relay resets, which makes 2 firings instead of 1.
        relay.OnTriggerActivator(null, Signal);
        relay.OnCheckpoint();
        relay.OnTriggerActivator(null, Signal);

        Assert.Equal(firings, counter.Firings);
    }

    /// <summary>
    /// Both nodes stand at the origin, and their activators signal on the layer that both relays
    /// listen to. With triggerOnlyOnce off, the relays themselves do not stop the signal from going
    /// round.
    /// </summary>
    [Fact]
    public void Activators_in_range_of_themselves_and_each_other_come_to_an_end()
    {
        Triggerable[] relays =
        [
            new() { mask = Signal, triggerOnlyOnce = false },
            new() { mask = Signal, triggerOnlyOnce = false },
        ];
        Counter[] counters =
        [
            .. relays.Select(relay => AddRelay(relay, new Trigger_TriggerableActivator { mask = Signal })),
        ];

        relays[0].OnTriggerActivator(null, Signal);

        // No frame runs after the call, so these firings happened inside it. The range asks that
        // both relays were reached and that the recursion stayed short, not for an exact number.
        Assert.All(counters, counter => Assert.InRange(counter.Firings, 1, 3));
    }

    [Fact]
    public void A_checkpoint_stops_a_chain_of_firings()
    {
        List<Triggerable> chain = [new() { mask = Signal }, new() { mask = Signal }];
        // The links have to be in the engine themselves; the list in the activator just refers to
        // them.
        Counter[] counters = [.. chain.Select(relay => AddRelay(relay))];
        var start = new Triggerable { mask = Signal };
        AddRelay(
            start,
            new Trigger_TriggerableActivator
            {
                useRange = false,
                useManualList = true,
                triggerables = chain,
                mask = Signal,
                delayHandler = { delay = 1 },
            }
        );

        start.OnTriggerActivator(null, Signal);
        _engine.RunSeconds(1.5);
        // With a delay of 1 s the first link has fired by 1.5 s and the second is still to come.
        // The 2 s that follow would give it ample time if the checkpoint had not stopped the
        // chain.
        start.OnCheckpoint();
        _engine.RunSeconds(2);

        Assert.Equal([1, 0], counters.Select(counter => counter.Firings));
    }

    [Fact]
    public void Without_a_bike_or_an_activator_actions_do_what_they_still_can()
    {
        var relay = new Triggerable { mask = Signal };
        AddRelay(
            relay,
            new Trigger_OverrideWheelDust(),
            new Trigger_KillPlayer(),
            new ReleaseObject { forceAmount = 50 }
        );

        // The null collider means that there is no activator, and this engine holds no bike for
        // the dust and kill actions to work on. They must not keep ReleaseObject from its part.
        relay.OnTriggerActivator(null, Signal);
        _engine.RunSeconds(1);

        // Without an activator the force of 50 gives no sideways push.
        Assert.Equal(Vector3.Zero, relay.Node.Position.Horizontal);
        // The node is released all the same: a free fall of 1 s is about 4.9 m.
        Assert.True(relay.Node.Position.Y < -4);
    }

    /// <summary>
    /// Returns the counter of the new node. The trigger volume is made before the node enters the
    /// engine, and some frames run before the caller sends its first signal.
    /// </summary>
    private Counter AddRelay(Triggerable relay, params Component[] actions)
    {
        var node = new Node().With(relay, new Counter().Into(out var counter)).With(actions);
        TriggerHelpers.CreateDefaultTrigger(node);
        _engine.Add(node);
        _engine.RunFrames();
        return counter;
    }

    /// <summary>
    /// Counts calls whatever the collider or the edge, so an entry and an exit make two, and direct
    /// calls with a null collider count as well.
    /// </summary>
    private sealed class Counter : Component, ITriggerable
    {
        public int Firings { get; private set; }

        public void Triggered(Collider? collider, Triggerable.ActivationType type) => Firings++;
    }
}

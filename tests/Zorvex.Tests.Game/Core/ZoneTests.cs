/*
 * Drops a solid sphere and a trigger sphere through a zone at the origin and counts what the
 * zone's component does with them. Both tests share DropASolidAndATriggerThrough and differ only
 * in the component and in what they count.
 */
using Zorvex.Engine.Audio;
using Zorvex.Engine.Physics;
using Zorvex.Game.Core.Components;

namespace Zorvex.Tests.Game.Core;

public sealed class ZoneTests : TestRuntime
{
    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 2)]
    public void A_zone_forwards_solids_and_if_asked_triggers_too(bool ignoresTriggers, int forwarded)
    {
        List<Collider> entered = [];
        DropASolidAndATriggerThrough(
            new ForwardTrigger { IgnoreTriggers = ignoresTriggers, ForwardEvent = entered.Add }
        );

        Assert.Equal(forwarded, entered.Count);
        // The solid sphere starts lower, at 2 against 5, so it has to be the first to arrive.
        Assert.False(entered[0].IsTrigger);
    }

    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 2)]
    public void A_sound_zone_plays_for_everything_that_passes_or_only_once(bool onlyOnce, int plays)
    {
        int heard = 0;
        Mixer.Instance.ClipStarted += _ => heard++;
        Add(new SoundController());

        DropASolidAndATriggerThrough(new DEPRECATED_SimpleSFX { clip = new("Bell", 1, _ => { }), onlyOnce = onlyOnce });

        Assert.Equal(plays, heard);
    }

    private void DropASolidAndATriggerThrough(Component zone)
    {
        Add(new Node().With(new BoxCollider { IsTrigger = true }, zone));
        Add(new Node().At(0, 2, 0).With(new Body(), new SphereCollider()));
        Add(new Node().At(0, 5, 0).With(new Body(), new SphereCollider { IsTrigger = true }));
        // At a gravity of 9.81, 1.5 seconds of falling cover 11 units, enough for the sphere that
        // starts at 5.
        RunSeconds(1.5);
    }
}

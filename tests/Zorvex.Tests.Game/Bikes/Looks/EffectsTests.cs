/*
 * Checks the exhaust flames, dust and sounds that go with riding. The tests share one
 * ProvingGround, and Effects and Sound look up their component on its current bike at each use, so
 * they follow the bike that PutDown placed. Keys are held, frames run, and then the emitters or
 * sound sources are read.
 */
using Zorvex.Engine.Audio;
using Zorvex.Engine.Particles;
using Zorvex.Game.Bikes.Effects;
using Zorvex.Game.Data;
using static Zorvex.Game.Bikes.Effects.BikeSoundController;
using static Zorvex.Tests.Game.Bikes.ProvingGround;

namespace Zorvex.Tests.Game.Bikes.Looks;

public sealed class EffectsTests : IDisposable
{
    private readonly ProvingGround _ground = new();

    private BikeEffects Effects => _ground.Bike.Node.Require<BikeEffects>();
    private BikeSoundController Sound => _ground.Bike.Node.Require<BikeSoundController>();

    public void Dispose() => _ground.Dispose();

    [Fact]
    public void The_exhaust_flames_at_most_once_a_second()
    {
        _ground.PutDown();
        var flame = Effects.ExhaustFlamesObject!.Require<ParticleEmitter>();

        // The calls run in order and each one adds 3 frames of gas. The second press comes about
        // .55 s after the first, too soon for a flame; the third comes about 1.2 s after it.
        Assert.Equal([true, false, true], [FlamesAfter(0), FlamesAfter(.5), FlamesAfter(.6)]);

        bool FlamesAfter(double seconds)
        {
            _ground.Hold();
            _ground.Game.RunSeconds(seconds);
            _ground.Hold(Gas);
            _ground.Game.RunFrames(3);
            return flame.IsPlaying;
        }
    }

    [Theory]
    [InlineData(.2f, false)]
    [InlineData(4, true)]
    public void Only_a_long_flight_ends_in_a_puff(float drop, bool puffs)
    {
        _ground.PutDown(drop: drop);

        _ground.Game.RunSeconds(1.2);

        Assert.All(Effects.LandingDustObjects, puff => Assert.Equal(puffs, puff.IsActive));
    }

    [Theory]
    [InlineData(Theme.Theme1, 50, true)]
    [InlineData(Theme.Theme1, 10, false)]
    [InlineData(Theme.Null, 50, false)]
    public void Wheels_throw_dust_at_speed_where_the_ground_has_any(Theme theme, float kmh, bool isDusty)
    {
        var bike = _ground.PutDown(kmh: kmh);

        bike.SetBikeDustEffect(theme);
        _ground.Game.RunSeconds(.2);

        // A bike without a dust emitter gives null, and null > 0 is false, so it counts as not
        // dusty.
        Assert.Equal(isDusty, bike.Node.Child("Wheel dust")?.Require<ParticleEmitter>().Rate > 0);
    }

    [Fact]
    public void The_engine_follows_the_pedals_and_screams_when_the_wheel_spins_in_the_air()
    {
        _ground.PutDown(drop: 3);
        _ground.Hold(Gas);
        _ground.Game.RunFrames(3);
        Assert.Equal(State.Revving, Sound.CurrentState);

        _ground.Game.RunSeconds(2.5);
        var gas = SourceOf(clip => Sound.SoundClips.GasClips.Contains(clip));
        var idle = SourceOf(clip => clip == Sound.SoundClips.IdleClip);
        float slowPitch = gas.Pitch;
        _ground.Game.RunSeconds(2);
        Assert.Equal((State.Acceleration, 1, 0), (Sound.CurrentState, gas.Volume, idle.Volume));
        Assert.True(gas.Pitch > slowPitch);

        _ground.Hold();
        // Half-way through the fade to idle the brake comes on, and the gas clip must still be
        // partly audible instead of jumping to silence or full volume.
        _ground.Game.RunSeconds(Sound.BlendToIdleTime / 2);
        _ground.Hold(Brake);
        _ground.Game.RunFrames(2);
        Assert.InRange(gas.Volume, .5f, .7f);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void The_rider_cries_out_in_his_or_her_own_voice(int bodyType)
    {
        LocalDataManager.Instance.SelectedBodyType = bodyType;
        List<SoundClip> heard = [];
        Mixer.Instance.ClipStarted += heard.Add;
        var cries = bodyType == 0 ? Sound.OuchClips : Sound.OuchClipsFemale;

        _ground.Game.Crash();

        // Other clips may be heard in the crash, but exactly one may come from the voice that
        // matches the body.
        Assert.Single(heard, cries.Contains);
    }

    /// <summary>
    /// Single throws unless exactly one source plays a matching clip, so call this only once the
    /// clip is assigned.
    /// </summary>
    private SoundSource SourceOf(Func<SoundClip?, bool> plays) =>
        _ground.Bike.Node.All<SoundSource>().Single(source => plays(source.Clip));
}

/*
 * Picks an engine's clip set and a base pitch for the model, then adds to the bike's body a sound
 * controller with two spatial sources of its own for the limiter.
 */
using Zorvex.Content.Sounds;
using Zorvex.Engine.Audio;
using Zorvex.Game.Bikes.Effects;
using Zorvex.Game.Data;

namespace Zorvex.Content.Templates.Bikes;

/// <summary>What each model sounds like.</summary>
internal static class BikeVoices
{
    /// <summary>
    /// The two limiter sources are made inside the initialiser, so they join the body before the
    /// controller that refers to them.
    /// </summary>
    public static BikeSoundController Add(Node body, Bike model)
    {
        // Several models share a clip set and differ by pitch alone: Bike.DirtBike plays the VTwin
        // clips at 1.25, Bike.Cruiser the same ones at .9. A model without an arm gets the
        // two-stroke at pitch 1.
        var (engine, pitch) = model switch
        {
            Bike.Trial => (EngineSounds.TwoStroke, .84f),
            Bike.Classic => (EngineSounds.FourStroke, 1.08f),
            Bike.MiniBike => (EngineSounds.Mini, 1),
            Bike.DirtBike => (EngineSounds.VTwin, 1.25f),
            Bike.Cruiser => (EngineSounds.VTwin, .9f),
            Bike.Rerovoz => (EngineSounds.FourStroke, .92f),
            Bike.Scythe => (EngineSounds.Sport, 1),
            Bike.Chopper => (EngineSounds.VTwin, 1),
            Bike.Kestrov => (EngineSounds.Electric, 1),
            _ => (EngineSounds.TwoStroke, 1),
        };

        // Pitch depends on the model, but PitchBySpeed is the same for all, from .82 at 0 to 1.22
        // at 1.
        return body.Add(
            new BikeSoundController
            {
                SoundClips = new()
                {
                    IdleClip = engine.Idle,
                    GasClips = engine.Gas,
                    ReleaseGasClip = engine.Release,
                },
                OverridePitch = true,
                Pitch = pitch,
                PitchBySpeed = FloatCurve.Linear((0, .82f), (.5f, 1.04f), (1, 1.22f)),
                UseLimiter = true,
                _limiterSource = body.Add(
                    new SoundSource
                    {
                        Clip = engine.Limiter,
                        Loops = true,
                        IsSpatial = true,
                    }
                ),
                _startLimiterSource = body.Add(new SoundSource { Clip = engine.LimiterStart, IsSpatial = true }),
                YeehawClip = RiderVoices.Male.Cheer,
                YeehawClipFemale = RiderVoices.Female.Cheer,
                OuchClips = RiderVoices.Male.Cries,
                OuchClipsFemale = RiderVoices.Female.Cries,
            }
        );
    }
}

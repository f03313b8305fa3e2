using Zorvex.Engine.Audio;
using Zorvex.Engine.Particles;
using Zorvex.Game.Core.Audio;

namespace Zorvex.Game.Scenery.Decoration;

/// <summary>A gun or a cannon of the scenery that flashes and bangs at a steady beat, and hits nothing.</summary>
public sealed class RepeatFire : Component
{
    private const float HearingMetres = 50;

    public float secondInterval = 1;

    /// <summary>Only the first is played.</summary>
    public SoundClip[] AudioClips = [];

    private ParticleEmitter? particleMuzzle;
    private SoundSource? gunsource;
    private float sinceLastTime;

    protected override void Started()
    {
        particleMuzzle = Node.Get<ParticleEmitter>();
        if (AudioClips.Length == 0)
            return;

        gunsource = SoundController.Instance.CreateAudioSource(Node, AudioClips[0], isLooping: false, is3dSound: true);
        gunsource.MaxDistance = HearingMetres;
    }

    protected override void FrameStep()
    {
        sinceLastTime += Clock.FrameSeconds;
        if (sinceLastTime <= secondInterval || particleMuzzle is null)
            return;

        sinceLastTime = 0;
        particleMuzzle.Play();
        gunsource?.Play();
    }
}

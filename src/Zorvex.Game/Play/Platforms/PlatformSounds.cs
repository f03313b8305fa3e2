/*
 * Plays a platform's sounds through two sources on its node: one for single clips, and one for the
 * hum, made only when there is a moving clip. Two flags hold the start and end sounds to one
 * playing each until Rearm clears them.
 */
using Zorvex.Engine.Audio;

namespace Zorvex.Game.Play.Platforms;

/// <summary>The clank with which a platform starts and stops, each once until it is reset, and its hum in between.</summary>
internal sealed class PlatformSounds(MovingPlatform platform)
{
    private readonly SoundSource? clipSource = SourceOn(platform, loop: null);
    private readonly SoundSource? loopSource = platform.MovingClip is { } loop ? SourceOn(platform, loop) : null;
    private bool sfxStarted;
    private bool sfxEnded;

    /// <summary>
    /// Only clears the flags; a hum that is playing goes on until StopLoop.
    /// </summary>
    public void Rearm() => sfxStarted = sfxEnded = false;

    public void StopLoop() => loopSource?.Stop();

    public void PlayStartSound()
    {
        if (sfxStarted)
            return;
        sfxStarted = true;
        Play(platform.StartClip);
        loopSource?.Play();
    }

    public void PlayEndSound()
    {
        if (sfxEnded)
            return;
        sfxEnded = true;
        StopLoop();
        Play(platform.EndClip);
    }

    /// <summary>One of several objects has arrived.</summary>
    public void PlayEndSound(int index)
    {
        // The sfxEnded flag is neither read nor set here, so each arrival can sound. EndClip wins
        // over the list, and an index outside the list gives null, which Play ignores.
        StopLoop();
        Play(platform.EndClip ?? platform.EndClips.ElementAtOrDefault(index));
    }

    private static SoundSource? SourceOn(MovingPlatform platform, SoundClip? loop)
    {
        var source = SoundController.InstanceOrNull?.CreateAudioSource(
            platform.Node,
            loop,
            isLooping: loop is not null,
            is3dSound: true
        );
        source?.Volume = platform.Volume;
        source?.MaxDistance = platform.MaxDistance;
        return source;
    }

    private void Play(SoundClip? clip)
    {
        if (clip is not null)
            clipSource?.PlayOnce(clip);
    }
}

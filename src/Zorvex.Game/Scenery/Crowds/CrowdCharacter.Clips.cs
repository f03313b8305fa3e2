/*
 * Plays a spectator's clips and makes it cheer. AddAnimation sets up the animator and starts a
 * random clip; with useBreakIdle, delayed calls then alternate between idle clips and picks from
 * the whole list. Cheer interrupts this when the bike comes near or flips close by, and hands back
 * to AnimationFinished. leanId holds the one pending call.
 */
using Zorvex.Engine.Animation;
using Zorvex.Engine.Tweening;
using Zorvex.Game.Play;

namespace Zorvex.Game.Scenery.Crowds;

public sealed partial class CrowdCharacter
{
    private const float LongestStartSeconds = 10;
    private const float LongestPauseSeconds = 10;
    private const float FlipCheerMetres = 45;
    private static readonly (float Min, float Max) FadeSeconds = (0.25f, 0.75f);

    private readonly List<string> _clipNames = [];
    private Animator? _player;
    private Tween? leanId;

    /// <summary>The clip that it shows now.</summary>
    public string? CurrentClip => _player?.CurrentState;

    /// <summary>
    /// Call it once: another call would add a second animator and list the clip names twice.
    /// Without a model _player stays null, and Cheer does nothing.
    /// </summary>
    public void AddAnimation()
    {
        if (Model is not { } model)
            return;

        var clips = IdleClips.Concat(Clips).ToArray();
        _clipNames.AddRange(clips.Select(clip => clip.Name));
        _player = model.Add(new Animator(new AnimatorGraph(clips)));
        if (_clipNames.Count > 0)
            PlayNewAnimation(randomize: true);
    }

    /// <summary>Throws up its arms, as the rider goes by or flips.</summary>
    public void Cheer()
    {
        if (_player is null || Clips.Length == 0)
            return;

        // The pending call must go first, or it would change the clip in the middle of the cheer.
        leanId?.Cancel();
        var clip = Dice.Looks.Pick(Clips);
        CrossFade(clip.Name);
        leanId = Tween.Delay(clip.Length, AnimationFinished).OwnedBy(this);
    }

    private void PlayNewAnimation(bool randomize)
    {
        string name = Dice.Looks.Pick(_clipNames);
        // A random start keeps spectators with the same clip out of step.
        CrossFade(name, randomize ? Dice.Looks.Range(0, LongestStartSeconds) : 0);
        if (useBreakIdle)
            leanId = Tween.Delay(_player!.ClipLength(name), AnimationFinished).OwnedBy(this);
    }

    private void AnimationFinished()
    {
        if (IdleClips.Length == 0)
        {
            PlayNewAnimation(randomize: false);
            return;
        }

        string idle = IdleClips[Dice.Looks.Range(0, IdleClips.Length)].Name;
        CrossFade(idle);
        // An idle clip of 4 seconds is followed by a new pick after 4 to 14 seconds.
        float pause = _player!.ClipLength(idle) + Dice.Looks.Range(0, LongestPauseSeconds);
        leanId = Tween.Delay(pause, () => PlayNewAnimation(randomize: false)).OwnedBy(this);
    }

    private void CrossFade(string name, float fromSeconds = 0) =>
        _player!.Play(name, fromSeconds, Dice.Looks.Range(FadeSeconds.Min, FadeSeconds.Max));

    private void CheerWhenPassed()
    {
        if (_playerBike.OrNull() is not { } bike)
            return;

        bool isNear = (bike.Position - Node.Position).Horizontal.Length() < CheerDistance;
        // Cheers only on entering the range; the bike must leave before it can set this off again.
        if (isNear && !_isBikeNear)
            Cheer();
        _isBikeNear = isNear;
    }

    private void OnFlip(bool isBackflip, int degree)
    {
        if (_playerBike.OrNull() is { } bike && (bike.Position - Node.Position).Length() < FlipCheerMetres)
            Cheer();
    }
}

/*
 * Plays menu animations by putting a clip into a named animator state and then firing the trigger
 * of the same name. SetAnimationState picks the clip through ClipFor and hands it to Play, which
 * forced clips and idle breaks use too. Entering Idle can also start a timer that plays a break
 * and then sets itself again, until the next state change cancels it. The play speed drawn on
 * activation is applied only when a caller asks for it.
 */
using Zorvex.Engine.Animation;
using Zorvex.Engine.Tweening;

namespace Zorvex.Game.Bikes.Riders;

/// <summary>Chooses what a rider in the menus does. Each state of the animator is filled with a clip as it is entered.</summary>
public sealed class CharacterAnimationController : Component
{
    public const string IdleBreak = "IdleBreak";

    private const float ShortestIdleSeconds = 10;
    private const float LongestIdleSeconds = 30;
    private const float SpeedVariation = 0.1f;

    public Animator CharacterAnimator = null!;

    /// <summary>The male idle, then the female one.</summary>
    public AnimationClip[] IdleClips = [];
    public AnimationClip[] GreetingClips = [];
    public AnimationClip[] WinClips = [];
    public AnimationClip[] LoseClips = [];
    public AnimationClip[] WalkClips = [];
    public AnimationClip[] IdleBreakClips = [];
    public Avatar? MaleAvatar;
    public Avatar? FemaleAvatar;
    public bool shouldUseIdleBreaks;

    private float _randomPlaySpeed = 1;
    private bool _isCharacterMale = true;
    private Tween? _idleBreak;

    /// <summary>The animator has a state and a trigger of each of these names.</summary>
    public enum CharacterAnimationState
    {
        Idle,
        Greeting,
        Win,
        Lose,
        Walk,
        ForceAnimation,
    }

    public void SetAnimationState(CharacterAnimationState state, bool useRandomPlaySpeed = false)
    {
        // Without a clip nothing changes: the present animation and any waiting idle break carry
        // on.
        if (ClipFor(state) is not { } clip)
            return;

        // When this is false the animator keeps the speed it had; it is not put back to 1.
        if (useRandomPlaySpeed)
            CharacterAnimator.Speed = _randomPlaySpeed;
        // The enum member's own name reaches the animator, so renaming one means renaming its
        // state and trigger as well.
        Play(state.ToString(), clip);

        // Cancelled before a new one is scheduled, or repeated calls for Idle would leave several
        // timers running side by side.
        _idleBreak?.Cancel();
        if (state == CharacterAnimationState.Idle && shouldUseIdleBreaks)
            ScheduleIdleBreak();
    }

    public void ForceAnimateAnimation(AnimationClip animation) =>
        Play(nameof(CharacterAnimationState.ForceAnimation), animation);

    public void SetGenderSpecificValues(bool isMale)
    {
        CharacterAnimator.SetAvatar(isMale ? MaleAvatar : FemaleAvatar);
        // Must be set before the call below, because ClipFor reads it to choose between idle clips
        // 0 and 1.
        _isCharacterMale = isMale;
        SetAnimationState(CharacterAnimationState.Idle, useRandomPlaySpeed: true);
    }

    public void TriggerAnimationWithString(string name) => CharacterAnimator.SetTrigger(name);

    public void SetAnimationFloatValue(string name, float value) => CharacterAnimator.SetFloat(name, value);

    // Two riders side by side would otherwise breathe in step.
    protected override void Activated() => _randomPlaySpeed = Dice.Looks.Range(1 - SpeedVariation, 1 + SpeedVariation);

    private static AnimationClip? AnyOf(AnimationClip[] clips) => clips.Length > 0 ? Dice.Looks.Pick(clips) : null;

    /// <summary>
    /// Idle goes by index, so a female rider with a single idle clip gets null; ForceAnimation has
    /// no list of its own and falls to the last arm.
    /// </summary>
    private AnimationClip? ClipFor(CharacterAnimationState state) =>
        state switch
        {
            CharacterAnimationState.Idle => IdleClips.ElementAtOrDefault(_isCharacterMale ? 0 : 1),
            CharacterAnimationState.Greeting => AnyOf(GreetingClips),
            CharacterAnimationState.Win => AnyOf(WinClips),
            CharacterAnimationState.Lose => AnyOf(LoseClips),
            CharacterAnimationState.Walk => AnyOf(WalkClips),
            _ => AnyOf(IdleClips),
        };

    private void Play(string state, AnimationClip clip)
    {
        CharacterAnimator.Override(state, clip);
        CharacterAnimator.SetTrigger(state);
    }

    private void ScheduleIdleBreak() =>
        _idleBreak = Tween
            .Delay(Dice.Looks.Range(ShortestIdleSeconds, LongestIdleSeconds), TakeIdleBreak)
            .OwnedBy(this);

    private void TakeIdleBreak()
    {
        if (IsRunning && AnyOf(IdleBreakClips) is { } clip)
            Play(IdleBreak, clip);
        // Scheduled again even when no break was played, so the chain outlasts a moment when the
        // component is not running.
        ScheduleIdleBreak();
    }
}

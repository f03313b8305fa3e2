/*
 * Plays a star's win or loss animation and, on a separate call, its experience particles, which
 * start only while the component is running.
 */
using Zorvex.Engine.Ui;
using Zorvex.Game.Ui;

namespace Zorvex.Game.Screens.InLevel;

/// <summary>One of the won page's three stars.</summary>
public sealed class GameWonStar : Component
{
    public TweenAnimator tweenAnim = null!;
    public UiParticles expParticles = null!;

    public void AnimateWin() => tweenAnim.Play(TweenAnimator.Type.Win);

    public void AnimateLoss() => tweenAnim.Play(TweenAnimator.Type.Lose);

    public void StartExpParticles()
    {
        if (IsRunning)
            expParticles.Play();
    }
}

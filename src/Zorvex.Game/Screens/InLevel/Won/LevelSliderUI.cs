/*
 * Fills the bar with the experience gained, one level at a time. StarCalculateExp stores the data,
 * shows the starting state and plays the appear animation; OnAppearFinished then starts the Fill
 * routine. Fill either slides to the final value and hides the bar, or runs Overflow, which fills
 * the bar, celebrates the level and replaces _expData with the next level's data before the loop
 * goes round again. The label, the slider's range and the celebration all read _expData, so the
 * moment of that replacement matters.
 */
using System.Globalization;
using Zorvex.Engine.Tweening;
using Zorvex.Engine.Ui;
using Zorvex.Game.Data.Players;
using Zorvex.Game.Ui;
using ExperienceData = Zorvex.Game.Data.Players.LevelExperienceManager.ExperienceData;

namespace Zorvex.Game.Screens.InLevel;

/// <summary>The won page's bar of the player's level, which fills, and starts again for every level that is reached.</summary>
public sealed class LevelSliderUI : Component
{
    public Slider levelSlider = null!;
    public Label levelText = null!;
    public Node levelBackgrounParent = null!;
    public OpacityGroup levelUpGemCanvasGroup = null!;
    public OpacityGroup ownCanvasGroup = null!;
    public UiParticles levelParticles = null!;
    public UiParticles[] levelUpParticles = [];
    public FloatCurve levelUpTextScaleCurve = null!;
    public FloatCurve gemParentScaleCurve = null!;
    public Color levelUpFlashColor;
    public TweenAnimator tweenAnim = null!;

    private const float BreathSeconds = 0.5f;
    private const float FillSeconds = 1;
    private const float LingerSeconds = 3;
    private const float EmptyingSeconds = 0.2f;

    private ExperienceData _expData = null!;
    private Routine? _filling;
    private Tween? _levelPop;
    /// <summary>
    /// Holds first the delay before the gems and then their scale animation, so one Cancel stops
    /// whichever of them is under way.
    /// </summary>
    private Tween? _gemPop;
    private Tween? _gemFade;

    public void StarCalculateExp(ExperienceData data)
    {
        // An older fill would go on changing _expData and the slider under the new data.
        _filling?.Stop();
        _expData = data;
        ShowStart();
        (ownCanvasGroup.Alpha, levelUpGemCanvasGroup.Alpha) = (1, 0);
        tweenAnim.Play(TweenAnimator.Type.Appear);
    }

    public void OnAppearFinished() => CalculateExp();

    /// <summary>
    /// Passes the earlier routine along to be stopped, so that two fills don't move the same
    /// slider.
    /// </summary>
    public void CalculateExp() => _filling = CoroutineRunner.StopAndRun(_filling, Fill());

    public void HideLevelBar() => tweenAnim.Play(TweenAnimator.Type.Hide);

    public void DisableParticles() => levelParticles.Stop();

    public void OnLevelUp(ExperienceData expData)
    {
        // Two level-ups can follow closely, so the previous gem animation is ended before the
        // group is made visible again. It starts with a scale of zero in X, which keeps it unseen
        // until PresentGems runs its curve.
        _gemPop?.Cancel();
        _gemFade?.Cancel();
        Array.ForEach(levelUpParticles, particles => particles.Play());
        (levelUpGemCanvasGroup.Alpha, levelUpGemCanvasGroup.Node.LocalScale) = (1, Vector3.UnitY);
        // The data still describes the level just completed, so the new level is one higher.
        ShowLevel(expData.startLevel + 1);
        // Shakes the page. Outside a won page there is no parent to find, and nothing happens.
        Node.InParents<InGameUI_Won>()?.OnGameStarGainFinished();

        _levelPop = Helpers.AnimateTransformScalePurelyFromAnimationCurve(
            levelBackgrounParent,
            levelUpTextScaleCurve,
            _levelPop
        );
        Tween.Value(levelUpFlashColor, Color.White, FillSeconds, color => levelText.Color = color).OwnedBy(this);
        _gemPop = Tween.Delay(BreathSeconds, PresentGems).OwnedBy(this);
    }

    // The bar of an earlier run may still be filling, unseen, when the page opens again.
    protected override void Activated()
    {
        // Alpha zero keeps the bar hidden until StarCalculateExp shows it.
        _filling?.Stop();
        ownCanvasGroup.Alpha = 0;
    }

    private void PresentGems()
    {
        Array.ForEach(levelUpParticles, particles => particles.Stop());
        _gemPop = Helpers.AnimateTransformScalePurelyFromAnimationCurve(
            levelUpGemCanvasGroup.Node,
            gemParentScaleCurve
        );
        // The gems stay fully visible for one second and then fade out over half a second.
        _gemFade = Tween
            .Value(1, 0, BreathSeconds, alpha => levelUpGemCanvasGroup.Alpha = alpha)
            .After(FillSeconds)
            .OwnedBy(this);
    }

    private IEnumerator<Wait> Fill()
    {
        while (true)
        {
            ShowStart();
            yield return Wait.Seconds(BreathSeconds);

            levelParticles.Play();
            // Starting at 80 of 100 with 50 gained gives 130: the bar fills to 100 and 30 go on to
            // the next level. If that level needs 150, the next pass stops at 30.
            int reached = _expData.startExp + _expData.expGot;
            // Reaching the requirement exactly counts as a level-up, with a remainder of zero.
            if (reached < _expData.expReq)
            {
                Slide(reached, FillSeconds).Eased(Easing.EaseOutQuad).OnComplete(DisableParticles);
                // The wait includes the one-second slide, so the full bar of this run stands still
                // for about two seconds before it hides.
                yield return Wait.Seconds(LingerSeconds);
                HideLevelBar();
                yield break;
            }

            // Waits for the whole level-up; the loop then starts afresh with the data that
            // Overflow has left in _expData.
            yield return Wait.For(Overflow(reached - _expData.expReq));
        }
    }

    private IEnumerator<Wait> Overflow(int remainder)
    {
        Slide(_expData.expReq, FillSeconds);
        yield return Wait.Seconds(FillSeconds);
        OnLevelUp(_expData);
        yield return Wait.Seconds(EmptyingSeconds);

        // Replaced only after OnLevelUp, which needs the old level number. The remainder is passed
        // on as the experience still to be counted, starting from zero.
        _expData = LevelExperienceManager.Instance.GetExperienceDataForLevel(_expData.startLevel + 1, 0, remainder);
        DisableParticles();
        yield return Wait.Seconds(BreathSeconds);
        // Empties the bar while it still has the old range; ShowStart sets the new one on the next
        // pass.
        Slide(0, EmptyingSeconds);
        yield return Wait.Seconds(BreathSeconds / 2);
    }

    /// <summary>
    /// Starts from wherever the slider stands at the time of the call.
    /// </summary>
    private Tween Slide(float to, float seconds) =>
        Tween.Value(levelSlider.Value, to, seconds, value => levelSlider.Value = value).OwnedBy(this);

    private void ShowStart()
    {
        (levelSlider.Min, levelSlider.Max) = (0, _expData.expReq);
        levelSlider.Value = _expData.startExp;
        ShowLevel(_expData.startLevel);
        // Clearing also removes particles already in the air, so none are left over from the level
        // before.
        levelParticles.Stop(clear: true);
    }

    private void ShowLevel(int level) => levelText.Text = level.ToString(CultureInfo.InvariantCulture);
}

/*
 * Drives the ceremony as a chain of callbacks. StartShowingStars animates the stars and hands the
 * trick totals to the points handler, whose finished callback starts CountStarExperience; that
 * routine adds each star's experience to the total and finally starts the level bar. The shake
 * runs beside this: OnGameStarGainFinished sets its time and reach, and Shake, called on each
 * frame step, uses them up.
 */
using Zorvex.Game.Data.Items;
using Zorvex.Game.Data.Players;

namespace Zorvex.Game.Screens.InLevel;

// The ceremony: stars, then trick points, then the stars' experience, then the level bar.
public sealed partial class InGameUI_Won
{
    public GameWonStar[] starAnimators = [];
    public GameWonExpGainedHandler gameWonExpGainedHandler = null!;
    public LevelSliderUI levelSliderUI = null!;
    public Node shakeRect = null!;

    /// <summary>The first shake's seconds and its reach in units; each later one is longer and wider.</summary>
    public float shakeTime = 0.12f,
        shakeMaximumValue = 5;
    public float shakeModifierAdditionPerStar = 1;
    public float shakeLengthModifierAdditionPerStar = 0.5f;

    private const float SecondsForSparksToArrive = 0.3f;
    private const float SecondsBetweenStars = 0.4f;

    private int _shakes;
    private float _shakeTimeLeft;
    private float _shakeReach;

    public void StartShowingStars()
    {
        // Each ceremony begins again with the smallest shake.
        _shakes = 0;
        if (!IsRunning)
            return;

        int stars = Run.GetStarsGot();
        foreach (var (index, star) in starAnimators.Index())
        {
            if (index < stars)
                star.AnimateWin();
            else
                star.AnimateLoss();
        }
        CountTricks();
    }

    public void OnGameStarGainFinished()
    {
        // With the default values the first shake lasts 0.12 s and reaches 5 units, the second
        // 0.18 s and 10, the third 0.24 s and 15. The level bar calls this on a level-up too, so
        // the growth carries on from the stars.
        _shakeTimeLeft = shakeTime * (1 + _shakes * shakeLengthModifierAdditionPerStar);
        _shakeReach = shakeMaximumValue * (1 + _shakes * shakeModifierAdditionPerStar);
        _shakes++;
    }

    public void OnExpCountFinished() => StartRoutine(CountStarExperience());

    private void CountTricks()
    {
        float modifier = Run.DEBUG_TESTAUSTILA ? 1 : ItemDataManager.Instance.GetExpModifierFromCollectedItems();
        var (totals, timeModifier) = Controller.GetUI<InGameUI_On>().GetGainedPointsDuringGame();
        // The item modifier touches the last entry alone, which is the total; the trick rows keep
        // their plain points. The time modifier is applied later, by the points handler.
        totals[^1] = totals[^1] with { points = (int)(modifier * totals[^1].points) };
        gameWonExpGainedHandler.StartCountingTricks(totals, OnExpCountFinished, timeModifier);
    }

    private IEnumerator<Wait> CountStarExperience()
    {
        // Only earned stars pay out. Each one takes 0.7 s, with the points added 0.3 s after its
        // particles start, so three stars hold back the level bar for 2.1 s.
        foreach (var star in starAnimators.Take(Run.GetStarsGot()))
        {
            star.StartExpParticles();
            yield return Wait.Seconds(SecondsForSparksToArrive);
            gameWonExpGainedHandler.AddExpToTotalExp(LevelExperienceManager.ExperiencePerStar);
            yield return Wait.Seconds(SecondsBetweenStars);
        }
        levelSliderUI.StarCalculateExp(LevelExperienceManager.Instance.GetBaseExperienceData());
    }

    private void Shake()
    {
        _shakeTimeLeft -= Clock.FrameSeconds;
        // Each frame picks a new random offset around the origin, and once the time is used up the
        // node is put back at zero, so its resting place must be the origin.
        shakeRect.LocalPosition = _shakeTimeLeft > 0 ? new(Jolt(), Jolt(), 0) : Vector3.Zero;

        float Jolt() => Dice.Looks.Range(-_shakeReach, _shakeReach);
    }
}

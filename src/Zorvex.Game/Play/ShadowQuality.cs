/*
 * Turns the stored choice of shadows into a quality level. Where no choice is stored, Measure
 * averages the frame rate over the level's frames: after three seconds a good average switches
 * shadows on for a trial, and after seven the average decides whether they stay. ApplyStoredChoice
 * must run first, as it decides whether to measure at all.
 */
using Zorvex.Engine.Rendering;

namespace Zorvex.Game.Play;

/// <summary>Applies the player's choice of shadows. On a phone without one, it chooses by the frame rate of the first ride.</summary>
public sealed class ShadowQuality
{
    public const int NoShadows = 0;
    public const int LevelShadows = 2;
    public const int MenuShadows = 3;

    private const float TrialStartSeconds = 3;
    private const float TrialEndSeconds = 7;
    private const float FrameRateToTry = 57;
    /// <summary>
    /// Lower than FrameRateToTry, to allow for what the shadows cost: an average of 55 keeps them,
    /// though it would not have started the trial.
    /// </summary>
    private const float FrameRateToKeep = 52;

    private bool _isCheckingShouldUseShadows;
    private bool _isFirstShadowToggleDone;
    private int qty;
    private float _currentAvgFPS;

    public static void SetLevel(int qualityLevel) => Stage.Instance.Quality = (Quality)qualityLevel;

    public static void Apply(bool isMenu)
    {
        // Without a stored choice the current level is left alone.
        if (PlayerPrefsHelper.IsUseShadowsSet)
            SetLevel(
                !PlayerPrefsHelper.UseShadows ? NoShadows
                : isMenu ? MenuShadows
                : LevelShadows
            );
    }

    public void ApplyStoredChoice(bool isAndroid)
    {
        // Off Android the choice is stored as on straight away, so no trial takes place.
        if (!PlayerPrefsHelper.IsUseShadowsSet && !isAndroid)
            PlayerPrefsHelper.UseShadows = true;

        _isCheckingShouldUseShadows = !PlayerPrefsHelper.IsUseShadowsSet;
        SetLevel(PlayerPrefsHelper.UseShadows ? LevelShadows : NoShadows);
    }

    /// <summary>Takes in one frame of a running level.</summary>
    public void Measure(float gameTime)
    {
        // A frame of no length would make the division below fail to give a usable rate.
        if (!_isCheckingShouldUseShadows || Clock.FrameSeconds <= 0)
            return;

        // A running mean that needs no list of frames: after 60 and then 50 it is 60 + (50 - 60) /
        // 2 = 55.
        _currentAvgFPS += (1 / Clock.FrameSeconds - _currentAvgFPS) / ++qty;
        if (!_isFirstShadowToggleDone && gameTime > TrialStartSeconds)
            TryShadows();
        else if (_isFirstShadowToggleDone && gameTime > TrialEndSeconds)
            EndTrial();
    }

    private void TryShadows()
    {
        _isFirstShadowToggleDone = _currentAvgFPS > FrameRateToTry;
        if (_isFirstShadowToggleDone)
            SetLevel(LevelShadows);
        else if (!PlayerPrefsHelper.IsUseShadowsSet)
            PlayerPrefsHelper.UseShadows = false;
    }

    private void EndTrial()
    {
        _isCheckingShouldUseShadows = false;
        // Storing the result first lets Apply find a choice to act on, and later runs skip the
        // trial.
        PlayerPrefsHelper.UseShadows = _currentAvgFPS > FrameRateToKeep;
        Apply(isMenu: false);
    }
}

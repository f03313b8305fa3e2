/*
 * Offers the rating popup after a victory once enough levels are completed, and keeps the answer
 * in the player prefs. TryOpenRateMe checks the stored values, and the popup's events lead to the
 * handlers that write them for the next check.
 */
using Zorvex.Game.Data.Levels;
using Zorvex.Game.Online.Store;
using Zorvex.Game.Play;
using Zorvex.Game.Ui;

namespace Zorvex.Game.Screens.Settings;

/// <summary>Decides when a player who has just won is asked to rate the game, and remembers the answer.</summary>
public static class RateMePopupController
{
    /// <summary>
    /// Any value above 0 ends the asking; a yes and a never both write 1.
    /// </summary>
    private const string RatedKey = "HasGameBeenRated";
    private const string NextTimeKey = "WhenIsNextRateMeDialog";
    private const int FirstTimeShownLevel = 10;
    private const int FrequencyOfShowing = 25;

    private static int LevelsCompleted => LevelDataManager.Instance.GetAmountOfLevelsCompleted();

    public static bool TryOpenRateMe()
    {
        bool isDue =
            LevelController.Instance.LatestGameResult == GameResult.Victory
            && LevelsCompleted >= Math.Max(FirstTimeShownLevel, PlayerPrefsHelper.GetInt(NextTimeKey))
            && PlayerPrefsHelper.GetInt(RatedKey) <= 0;
        if (isDue)
            OpenRateMePopUp();
        return isDue;
    }

    /// <summary>
    /// Opens the popup without testing whether it is due; that is left to TryOpenRateMe.
    /// </summary>
    public static void OpenRateMePopUp() =>
        PopupController.Instance.Open<RateMePopupContent>(
            CustomContentType.RateMe,
            prompt =>
            {
                prompt.YesClicked += OnYesClicked;
                prompt.NoClicked += OnNoClicked;
                prompt.NeverClicked += OnNeverClicked;
            }
        );

    public static void OnYesClicked()
    {
        PlayerPrefsHelper.SetInt(RatedKey, 1);
        if (OperatingSystem.IsAndroid())
            ReviewApp.Review();
        else
            Helpers.OpenStore();
    }

    /// <summary>
    /// A no at 12 completed levels stores 37, so the next prompt waits for a victory with at least
    /// 37 completed.
    /// </summary>
    public static void OnNoClicked() => PlayerPrefsHelper.SetInt(NextTimeKey, LevelsCompleted + FrequencyOfShowing);

    public static void OnNeverClicked() => PlayerPrefsHelper.SetInt(RatedKey, 1);
}

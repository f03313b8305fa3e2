/*
 * Runs as a chain of callbacks: the click opens a confirmation, its accept button asks AdManager
 * for a rewarded advertisement, and the callback given to AdManager skips the level and leaves for
 * the menu. Nothing is stored between the steps. Each one reads the level from the current
 * LevelController, so that run must still be there when the advertisement's callback comes.
 */
using Zorvex.Game.Data.Levels;
using Zorvex.Game.Online.Cloud;
using Zorvex.Game.Play;
using Zorvex.Game.Screens.InLevel;
using Zorvex.Game.Screens.Menu;
using Zorvex.Game.Ui;

namespace Zorvex.Game.Online.Ads;

/// <summary>The lost page's offer to open the next level for an advertisement.</summary>
public static class SkipLevelAdHandler
{
    private static LevelController Run => LevelController.Instance;

    private static LevelDataManager Levels => LevelDataManager.Instance;

    public static void OnSkipLevelClicked() =>
        new Confirmable.Builder()
            .SetTitleAndDescr("Watch Ad?", "Do you want to skip the level?")
            .SetRightButton(new Confirmable.ButtonArgs(isAd: true))
            .SetRightCallback(OnLevelSkipLevelAccepted)
            .BuildAndOpen();

    public static void OnLevelSkipLevelAccepted()
    {
        AdManager.Instance.TryToShowRewarded(AdManager.AdType.skip_level, OnSkipLevelAdWatched);
        ReportSkip();
    }

    public static void OnSkipLevelAdWatched()
    {
        ReportSkip();
        Levels.SkipLevelWithID(Run.LevelID);
        // Only a positive id moves the menu's selection, and that happens before the menu is asked
        // for; otherwise the old selection stays.
        if (Levels.GetNextMainLevelIDfromID(Run.LevelID, LevelSelectFilter.NoFilter) is > 0 and var next)
            MainMenuUI.Instance.LevelSelection.IDofSelectedButton = next;
        InGameUIController.Instance.OnMenuButtonClicked();
    }

    private static void ReportSkip() =>
        CloudAnalytics.SetLevelSkipped(Levels.GetAnalyticsLevelCode(Run.LevelID), Run.IsSecondRoundLevel);
}

/*
 * Decides whether the shown bike can be lent for an advertisement, and words the button and the
 * dialogs to match. GetTestDriveActivityForBike holds the rule, which the row's buttons ask as
 * well. SetTestDriveButton redraws the answer whenever the bike changes or an advertisement loads,
 * and a press checks again before offering, since the state may have moved on.
 */
using Zorvex.Game.Data;
using Zorvex.Game.Data.Bikes;
using Zorvex.Game.Data.Levels;
using Zorvex.Game.Online.Ads;
using Zorvex.Game.Online.Cloud;
using Zorvex.Game.Ui;

namespace Zorvex.Game.Screens.Bikes;

// A bike that the player cannot ride yet may be lent for one advertisement, once the map is far enough along.
public sealed partial class BikeSelectionUI
{
    // The offer opens this many levels before the one that the catalogue names.
    private const int LevelsOfHeadStart = 2;

    private static bool IsAdReady => AdManager.Instance.IsAdAvailable(AdManager.AdType.testdrive);

    public bool IsTestDriveAvailableLater(Bike bike) => TestDriveLevel(bike) != BikeTestDriveUnlockAtLevel.Never;

    /// <summary>
    /// Never is ruled out before the subtraction, so it is not used as a level. For a bike listed
    /// at level 10 the offer opens once the highest open level is 8, as 10 − 2 = 8.
    /// </summary>
    public bool GetTestDriveActivityForBike(Bike bike) =>
        !Garage.IsTestDriveOn
        && IsTestDriveAvailableLater(bike)
        && LevelDataManager.Instance.GetHighestOpenLevelNumber() >= TestDriveLevel(bike) - LevelsOfHeadStart
        && !CanEquipBike(bike)
        && IsAdReady;

    public void SetTestDriveButton()
    {
        var bike = Shown;
        bool isActive = GetTestDriveActivityForBike(bike);
        // The button also shows while the drive is still locked or no advertisement is ready, so
        // that its text can say why.
        testDriveButton.Node.IsActive = IsTestDriveAvailableLater(bike) && !CanEquipBike(bike) && !Garage.IsTestDriveOn;
        // A missing advertisement also makes isActive false, so it is tested first; otherwise the
        // text would blame the level.
        string text =
            !IsAdReady ? "No Ad Available for Test Drive"
            : isActive ? $"{Helpers.GetIconString(IconNames.Ad)} Test Drive"
            : $"Test Drive Unlocks At\nLevel {TestDriveLevel(bike)}";
        // The offer itself stays on one line, a little smaller if need be; only the longer answers take two.
        testDriveButton.text.Wraps = !(IsAdReady && isActive);
        testDriveButton.SetText(
            IsAdReady && isActive ? GenericButtonType.HighlightAnimated : GenericButtonType.Highlight,
            text
        );
        // The badges in the row depend on the same conditions, so they are refreshed together with
        // the button.
        foreach (var button in BikeSelectButtons)
            button.SetAdAndOwnedImageActivity();
    }

    /// <summary>Every answer but the offer itself says why the drive cannot be had.</summary>
    public void OnTestDrivePressed()
    {
        var data = BikeDataStorageSO.GetBikeDataForId(_currentBikeId);
        // The order sorts out why the offer is closed: a running drive first, then the offer
        // itself, then the level if an advertisement is ready, and the connection last.
        if (Garage.IsTestDriveOn)
            Explain(data, "Test Drive", "Test drive ad already watched with a different bike");
        else if (IsAdReady && GetTestDriveActivityForBike(Shown))
            new Confirmable.Builder()
                .SetTitleAndDescr("Test Drive", $"Do you want to test drive the {data.Name}?")
                .SetImage(data.BikeSprite)
                .SetRightButton(new(isAd: true))
                .SetRightCallback(OnTestDriveAccepted)
                .BuildAndOpen();
        else if (IsAdReady)
            Explain(
                data,
                "Test Drive Locked",
                $"Reach Level {TestDriveLevel(Shown)} to unlock test drive for {data.Name}"
            );
        else
            Explain(data, "Connection issue", $"Connect Online to Test Drive {data.Name}");
    }

    public void OnTestDriveAccepted()
    {
        // The bike is looked up when the player accepts, not when the dialog opens.
        var data = BikeDataStorageSO.GetBikeDataForId(_currentBikeId);
        Garage.TryToShowTestDriveAd(Shown);
        CloudAnalytics.SetTestDriveAdWatched(data.BikeType.ToString());
    }

    private int TestDriveLevel(Bike bike) => bikeTestDriveUnlockAtLevelSO.GetBikeTestDriveLevel(bike);

    private static void Explain(BikeDataSO bike, string title, string description) =>
        new Confirmable.Builder()
            .SetTitleAndDescr(title, description)
            .SetImage(bike.BikeSprite)
            .SetRightButton(null)
            .SetLeftButton(null)
            .SetMiddleButton(new("Close", style: GenericButtonType.Negative))
            .BuildAndOpen();
}

/*
 * Holds the loan as a flag and a bike: StartTestDrive sets both once the rewarded advertisement
 * calls back, EndTestDrive clears both, and GetCurrentBike asks RidesTestBike whether the lent
 * bike overrides the player's stored choice.
 */
using Zorvex.Game.Online.Ads;
using Zorvex.Game.Play;
using Zorvex.Game.Screens.Menu;

namespace Zorvex.Game.Data.Bikes;

// A bike lent for watching an advertisement, until the player next returns from a level to the menu.
public sealed partial class BikeDataManager
{
    private Bike _testDriveBike;

    public event Action? OnTestDriveWatched;
    public event Action? OnTestDriveAdFailed;

    public bool IsTestDriveOn { get; set; }

    public Bike GetCurrentTestDriveBike() => _testDriveBike;

    public void TryToShowTestDriveAd(Bike bike) =>
        AdManager.Instance.TryToShowRewarded(AdManager.AdType.testdrive, () => StartTestDrive(bike));

    public void StartTestDrive(Bike bike)
    {
        (IsTestDriveOn, _testDriveBike) = (true, bike);
        // The loan is already set here, so listeners and the menu that ask for the current bike
        // can get the lent one.
        OnTestDriveWatched?.Invoke();
        MainMenuUI.InstanceOrNull?.OnLevelSelectionButtonClicked();
        var data = GetBikeDataForBike(bike);
        BikePopup.Show(data, "Test drive unlocked", $"Unlocked test drive for {data.Name}!", "Nice!");
    }

    public void EndTestDrive() => (IsTestDriveOn, _testDriveBike) = (false, Bike.Null);

    public void OnRewardedAdFailed()
    {
        EndTestDrive();
        OnTestDriveAdFailed?.Invoke();
    }

    /// <summary>Tournaments are ridden on the player's own bike.</summary>
    private bool RidesTestBike()
    {
        // The flag stays on, so a tournament only suspends the loan; with no level controller the
        // pattern fails and the flag decides.
        if (LevelController.InstanceOrNull is { IsTournament: true })
            return false;
        return IsTestDriveOn;
    }
}

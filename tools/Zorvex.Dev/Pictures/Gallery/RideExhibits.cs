/*
 * Makes one picture for each first-round level, five seconds into its ride, and one for each bike
 * at the start of the first level. The names come from the game's own level table and the Bike
 * enum, so new entries get pictures without a change here.
 */
using Zorvex.Game.Data;
using Zorvex.Game.Data.Bikes;
using Zorvex.Game.Data.Levels;

namespace Zorvex.Dev.Pictures.Gallery;

/// <summary>Every level in mid-ride, and every bike at a start.</summary>
internal static class RideExhibits
{
    private const double SecondsIntoTheRide = 5;

    public static IEnumerable<Exhibit> Levels() =>
        LevelIds()
            .Select(id => new Exhibit($"level-{id}", game => PhotoShoot.Enter(game, id).Until(SecondsIntoTheRide)));

    public static IEnumerable<Exhibit> Bikes() =>
        Enum.GetValues<Bike>()
            .Where(bike => bike != Bike.Null)
            .Select(bike => new Exhibit($"bike-{bike}", game => StandAtTheStart(game, bike)));

    private static List<int> LevelIds()
    {
        // The level table exists only in a launched game, so a short-lived one is started just to
        // read the IDs.
        using var game = new HeadlessGame();
        game.LaunchToMenu();
        var table = LevelDataManager.Instance;
        return [.. table.Levels.Select(level => level.ID).Where(id => !table.IsSecondRoundLevel(id))];
    }

    private static void StandAtTheStart(HeadlessGame game, Bike bike)
    {
        game.LaunchToMenu();
        var garage = BikeDataManager.Instance;
        // A bike already open is not unlocked again; equipping is left to the call below in both
        // cases.
        if (!garage.IsBikeOpen(bike))
            garage.UnlockBike(bike, shouldEquip: false);
        garage.SetCurrentBike(bike);
        PhotoShoot.Enter(game, LevelDataManager.Instance.GetFirstLevelIndex());
    }
}

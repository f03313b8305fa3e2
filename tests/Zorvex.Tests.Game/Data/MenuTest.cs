/*
 * Starts a game in the menu for each test and looks up its managers on each access, so that after
 * Restart the properties lead to the new game's managers and not to stale ones.
 */
using Zorvex.Game.Data.Bikes;
using Zorvex.Game.Data.Items;

namespace Zorvex.Tests.Game.Data;

/// <summary>The base of tests that begin with a new player in the menu.</summary>
public abstract class MenuTest : IDisposable
{
    protected TestGame Game { get; private set; } = TestGame.InMenu();

    protected LocalDataManager Save => Game.Here(() => LocalDataManager.Instance);
    protected BikeDataManager Garage => Game.Here(() => BikeDataManager.Instance);
    protected ItemDataManager Inventory => Game.Here(() => ItemDataManager.Instance);

    public void Dispose()
    {
        GC.SuppressFinalize(this);
        Game.Dispose();
    }

    /// <summary>
    /// The running game is disposed before the next one opens the same folder. Saved data and clock
    /// carry over; what was only in memory does not.
    /// </summary>
    protected void Restart()
    {
        Game.Dispose();
        Game = TestGame.InMenu(Game.Folder, Game.WallClock);
    }
}

/*
 * Puts the player's and the opponent's bikes on the stage and dresses them. SpawnBikes sets up
 * both, while ReSpawnPlayerBike answers a change of the equipped bike and touches only the
 * player's. The spawned models and their bike types are remembered, so that an unchanged player's
 * bike is kept.
 */
using Zorvex.Game.Bikes.Dressing;
using Zorvex.Game.Data;
using Zorvex.Game.Data.Bikes;
using Zorvex.Game.Data.Items;

namespace Zorvex.Game.Screens.Versus;

// The two bikes on the stage, each before its rider.
public sealed partial class PVPUI
{
    public void SpawnBikes()
    {
        var bikes = BikeDataManager.Instance;
        var current = bikes.CurrentBike;
        // The same bike may have a new paintjob, so its model is kept and only dressed again.
        if (spawnedPlayerBikeModel is not null && current == spawnedPlayerBike)
            WearSkin(spawnedPlayerBikeModel, current);
        else
            ReplacePlayerBike(current);

        // The opponent's model is dropped even without data, so the bike of an earlier drive does
        // not stay on the stage.
        spawnedOpponentBikeModel?.Destroy();
        spawnedOpponentBikeModel = null;
        if (data is null)
        {
            Log.Info("[PVPUI] Data null, not spawning opponent bike yet");
            return;
        }

        Log.Info("[PVPUI] Spawn Opponent bike: " + data.Bike);
        spawnedOpponentBike = data.Bike;
        spawnedOpponentBikeModel = bikes.SpawnBikeUnderTransform(OpponentBikeSpot, (int)data.Bike);
        spawnedOpponentBikeModel?.InChildren<BikeVisualController>()?.SetGhostBike(data.Bike, data.BikeSkin);
    }

    /// <summary>A bike equipped from the screen's own strip takes the player's bike's place, in its paintjob.</summary>
    public void ReSpawnPlayerBike()
    {
        var current = BikeDataManager.Instance.CurrentBike;
        if (current != spawnedPlayerBike || spawnedPlayerBikeModel is null)
            ReplacePlayerBike(current);
    }

    private void OnBikeChanged() => ReSpawnPlayerBike();

    private void ReplacePlayerBike(Bike bike)
    {
        spawnedPlayerBikeModel?.Destroy();
        // Remembered even if spawning gives no model; the null checks in the callers then make the
        // next call try again.
        spawnedPlayerBike = bike;
        spawnedPlayerBikeModel = BikeDataManager.Instance.SpawnBikeUnderTransform(PlayerBikeSpot, (int)bike);
        if (spawnedPlayerBikeModel is not null)
            WearSkin(spawnedPlayerBikeModel, bike);
    }

    private static void WearSkin(Node model, Bike bike)
    {
        // With no worn skin the model stays as it was spawned. Dressing here is for show, so it is
        // not saved as equipped.
        if (ItemDataManager.Instance.GetWornSkinForBike(bike) is { } skin)
            model
                .InChildren<BikeVisualController>()
                ?.EquipItem(skin.itemId, skin.ItemSlot, saveAsEquipped: false, animateEquip: false, bike);
    }
}

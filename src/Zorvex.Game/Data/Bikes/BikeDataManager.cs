using Zorvex.Game.Bikes.Garage;
using Zorvex.Game.Screens.Menu;

namespace Zorvex.Game.Data.Bikes;

/// <summary>Which bikes the player owns, which one is ridden, how far each is upgraded, and the test drive.</summary>
public sealed partial class BikeDataManager : Singleton<BikeDataManager>
{
    /// <summary>A bike's id picks its letter, which saves store for every level whose gem it has earned.</summary>
    private const string IdentifierString = "qwertyuiopasdfghjklzxcvbnmQWERTYUIOPASDFGHJKLZXCVBNM";

    public BikeDataStorageSO BikeDataStorageSO = null!;

    public event Action? OnNewBikeEquipped;

    public Bike CurrentBike => GetCurrentBike();

    public Bike[] GetBikesInGame => [Bike.Motocross, Bike.Classic];

    private static LocalDataManager Save => LocalDataManager.Instance;

    /// <summary>The bike to ride and to show: the one on a test drive, or else the one that the player chose.</summary>
    public Bike GetCurrentBike()
    {
        int id = RidesTestBike() ? (int)_testDriveBike : PlayerPrefsHelper.CurrentBike;
        if (id < BikeDataStorageSO.BikeDataSOsOrdered.Count)
            return (Bike)id;

        PlayerPrefsHelper.CurrentBike = (int)Bike.Motocross;
        return Bike.Motocross;
    }

    /// <summary>Does nothing for a bike that the player does not own.</summary>
    public void SetCurrentBike(Bike bike)
    {
        if (!IsBikeOpen(bike))
            return;

        PlayerPrefsHelper.CurrentBike = (int)bike;
        OnNewBikeEquipped?.Invoke();
    }

    public bool IsBikeOpen(Bike bike) => Save.PlayerBikes.Contains((int)bike);

    /// <summary>In the order in which they were obtained.</summary>
    public List<BikeDataSO> GetOwnedBikes() => [.. Save.PlayerBikes.Select(BikeDataStorageSO.GetBikeDataForId)];

    public BikeDataSO GetBikeDataForBike(Bike bike) => BikeDataStorageSO.GetBikeDataForId((int)bike);

    /// <param name="shouldEquip">Lets the garage equip the bike that it shows.</param>
    public void UnlockBike(Bike bike, bool shouldEquip)
    {
        if (IsBikeOpen(bike))
        {
            Log.Error($"Bike already owned! {bike}");
            return;
        }

        Save.PlayerBikes = [.. Save.PlayerBikes, (int)bike];
        if (shouldEquip)
            MainMenuUI.InstanceOrNull?.CustomizeBikeUI.EquipCurrentBike(false);
        MainMenuUI.InstanceOrNull?.CustomizeBikeUI.SetTestDriveButton();
    }

    public void RemoveBike(Bike bike)
    {
        if (IsBikeOpen(bike))
            Save.PlayerBikes = [.. Save.PlayerBikes.Where(id => id != (int)bike)];
    }

    /// <summary>Makes a model of a bike that stands still, for the garage and previews.</summary>
    public Node? SpawnBikeUnderTransform(Node parent, int id)
    {
        var data = BikeDataStorageSO.GetBikeDataForId(id);
        if (data.BikePrefab is null)
        {
            Log.Error($"BIKE IS MISSING MENUBIKEPARTS! {id}");
            return null;
        }

        var model = data.BikePrefab.Spawn(parent);
        model.InChildren<MenuBikeParts>(includeInactive: true)?.MakeIntoGarageBike(data.BikeType);
        return model;
    }

    public string GetCurrenBikeGemRewardIdentifier()
    {
        int id = GetBikeDataForBike(CurrentBike).id;
        if (id < IdentifierString.Length)
            return IdentifierString.Substring(id, 1);

        Log.Error("TOO MANY BIKES FOR IDENTIFIER STRING!");
        return IdentifierString[..1];
    }

    protected override void Created()
    {
        if (InstanceOrNull is null)
        {
            base.Created();
            return;
        }

        Log.Error("There are multiple bikedatamanagers!");
        DestroyNow();
    }
}

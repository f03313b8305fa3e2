/*
 * Steps through the paintjobs of the shown bike and puts them on its model. Show, in the main part
 * of the class, refills the list when the bike changes, and EquipWornSkin then brings the id and
 * index into line. Everything goes through EquipSkinWithId: browsing passes saveSkin false,
 * wearing passes true.
 */
using Zorvex.Game.Data.Bikes;
using Zorvex.Game.Data.Items;

namespace Zorvex.Game.Screens.Bikes;

// The paintjobs of the bike on the stand: the worn one, and one that is only being looked at.
public sealed partial class BikeSelectionUI
{
    private List<SingleBikeItemData> _bikeSkinsForCurrentBike = [];
    private int _currentSkinIndex;

    public int CurrentSkinId { get; private set; }

    private static ItemDataManager Items => ItemDataManager.Instance;

    public void SelectNextSkin(bool isNext)
    {
        if (_bikeSkinsForCurrentBike.Count == 0)
            return;

        int count = _bikeSkinsForCurrentBike.Count;
        // Adding count after the first % brings a negative step back into range: with 5 skins,
        // back from 0 gives (−1 + 5) % 5 = 4.
        _currentSkinIndex = ((_currentSkinIndex + (isNext ? 1 : -1)) % count + count) % count;
        CurrentSkinId = _bikeSkinsForCurrentBike[_currentSkinIndex].ItemId;
        EquipSkinWithId(CurrentSkinId, saveSkin: false);
    }

    public void SelectPreviousSkin() => SelectNextSkin(isNext: false);

    /// <param name="saveSkin">Keeps it as the bike's paintjob, if the player owned it already.</param>
    public void EquipSkinWithId(int id, bool saveSkin)
    {
        // Read before the unlock call below, so a skin which that call unlocks still reaches
        // EquipItem as not to be saved.
        bool wasOwned = IsOwned(id);
        Items.UnlockBikeSkinIfShould(id, Garage.CurrentBike);
        GetCurrentBikeVisualController()
            ?.EquipItem(id, ItemEquipmentSlotBike.Skin, saveSkin && wasOwned, animateEquip: false, Shown);
        CurrentSkinId = id;
        // Gives −1 for a skin outside the list; the next step forward then lands on 0.
        _currentSkinIndex = _bikeSkinsForCurrentBike.FindIndex(skin => skin.ItemId == id);
        if (saveSkin)
            Items.SaveWornBikeItems();
    }

    public void EquipWornSkin() => EquipSkinWithId(Items.GetWornSkinIdForBike(Shown), saveSkin: true);

    public void EquipPreviewedSkin() => EquipSkinWithId(CurrentSkinId, saveSkin: true);

    public bool CanEquipCurrentSkin() => true;

    public SingleBikeItemData? GetCurrentBikeSkinData() =>
        Items.GetWornSkinIdForBike(Shown) is >= 0 and var worn
            ? _bikeSkinsForCurrentBike.Find(skin => skin.ItemId == worn)
            : null;

    /// <summary>The level as the player sees it, or −1 when no upgrade brings it.</summary>
    public int GetUnlockLevelForCurrentSkin() => BikeDataStorageSO.GetUnlockLevelForSkin(CurrentSkinId, Shown);

    public bool IsCurrentSkinOwned() => IsOwned(CurrentSkinId);

    public List<SingleBikeItemData> SkinsOfShownBike => _bikeSkinsForCurrentBike;

    /// <summary>
    /// The bike's default skin counts as owned even without an item record, but only while its own
    /// bike is shown, as the list holds no other bike's skins.
    /// </summary>
    private bool IsOwned(int id) =>
        Items.DoesPlayerOwnTheItem(id, ItemEquipmentSlotBike.Skin)
        || _bikeSkinsForCurrentBike.Exists(skin => skin.ItemId == id && skin.isDefaultSkin);
}

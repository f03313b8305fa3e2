/*
 * Turns a prize or a store offer into calls on the rest of the stage: SetBike spawns a painted
 * bike under BikeSpot, SetCharacterItems dresses the rider, and SetWorldObjectState makes the
 * right subject visible. Spawned bikes are kept in spawnedBikes by bike id, which Close uses to
 * hide them. The order of turning and showing matters, because SetWorldObjectState resets the turn
 * of rider and bike when isThreeD is set.
 */
using Zorvex.Game.Bikes.Dressing;
using Zorvex.Game.Bikes.Effects;
using Zorvex.Game.Data;
using Zorvex.Game.Data.Bikes;
using Zorvex.Game.Data.Items;
using Zorvex.Game.Data.Rewards;
using Zorvex.Game.Data.Shop;

namespace Zorvex.Game.Screens.Previews;

// Dressing the stage for a prize, and bringing on a bike.
public sealed partial class WorldSpacePreview
{
    public Engine.Animation.AnimationClip? grandPrizeCharacterAnimation;

    /// <summary>How high a bike's middle stands over the floor when its wheels touch it, in metres.</summary>
    public float bikeRestHeight;

    /// <summary>
    /// The first reward's type decides for the whole array, which must therefore hold at least one.
    /// Only the Character case reads the others, as pieces of one outfit.
    /// </summary>
    public void SetAccordingToRewardData(RewardData[] rewards, bool isThreeD)
    {
        switch (rewards[0].storeItemType)
        {
            case RewardData.Type.Bike:
                var bike = BikeDataManager.Instance.GetBikeDataForBike(rewards[0].bike);
                SetBike((int)bike.BikeType, ItemDataManager.Instance.GetDefaultBikeItemForBike(bike.BikeType));
                BikeSpot.LocalEuler = rotations.GrandPrizeBikeDefault;
                SetWorldObjectState(ObjectWorldState.Bike, isThreeD, canBeRotated2D: true, rotationTarget: null);
                break;
            case RewardData.Type.Box:
                SetWorldObjectState(ObjectWorldState.Box, isThreeD, canBeRotated2D: true, rotationTarget: null);
                boxParent.LocalEuler = rotations.GrandPrizeBoxDefault;
                break;
            case RewardData.Type.Character:
                // Indexed by equipment slot. A slot that no reward names stays 0, and that id is
                // equipped like the rest; if two rewards share a slot, the later one wins.
                var outfit = new int[ItemDataAllSO.SlotCount];
                foreach (var reward in rewards)
                    outfit[(int)reward.equipSlot] = reward.id;
                SetCharacterItems(outfit, resetRotation: false);
                SetWorldObjectState(ObjectWorldState.Character, isThreeD, canBeRotated2D: true, rotationTarget: null);
                // Set after SetWorldObjectState, which in 3D would replace it with
                // CharacterDefault.
                Character.Node.LocalEuler = rotations.GrandPrizeCharacterDefault;
                if (grandPrizeCharacterAnimation is not null)
                    Character.ForceAnimateClip(grandPrizeCharacterAnimation);
                Character.SetGenderTo(IsPlayerMale);
                break;
            default:
                Log.Error($"Not supported type: {rewards[0].storeItemType}");
                break;
        }
    }

    /// <summary>Dresses the stage for what a store offer holds: its bike beside the rider in its outfit, or either alone.</summary>
    /// <returns>What the stage shows.</returns>
    public ObjectWorldState SetAccordingToIapInfo(IapItemSO offer, bool isThreeD)
    {
        // Hides bikes left from an earlier offer, which would otherwise still stand at the same
        // spot.
        Close();
        bool showsBike = ShowBikeOf(offer);
        int[] outfit = offer.GetItemIDs();
        var state = showsBike ? ObjectWorldState.Both : ObjectWorldState.Character;
        // A bike with an outfit stays Both, an outfit alone stays Character, and a bike with an
        // empty outfit becomes Bike.
        if (outfit.Length > 0)
        {
            SetCharacterItems(outfit, resetRotation: false);
            Character.SetGenderTo(IsPlayerMale);
        }
        else if (showsBike)
            state = ObjectWorldState.Bike;

        SetWorldObjectState(state, isThreeD, canBeRotated2D: true, rotationTarget: null);
        return state;
    }

    private bool ShowBikeOf(IapItemSO offer)
    {
        // A skin is looked at first because it also names its bike. Skin id 0 counts as a skin,
        // whereas a bike id must be above 0.
        if (offer.GetBikeSkinID() is var skinID and >= 0)
        {
            var skin = ItemDataManager.Instance.GetBikeItemDataWithIdForSlot(skinID, ItemEquipmentSlotBike.Skin);
            SetBike((int)skin.Bike, skinID);
            return true;
        }
        if (offer.GetBikeID() is var bikeID and > 0)
        {
            SetBike(bikeID, ItemDataManager.Instance.GetDefaultBikeItemForBike((Bike)bikeID));
            return true;
        }
        return false;
    }

    /// <summary>Spawns the bike anew, so that its paintjob is the one asked for.</summary>
    public void SetBike(int bikeID, int skinID)
    {
        // Removed from the dictionary before the new spawn, so that a spawn that yields nothing
        // leaves no destroyed node for Close to touch.
        if (spawnedBikes.Remove(bikeID, out var old))
            old.Destroy();
        if (BikeDataManager.Instance.SpawnBikeUnderTransform(BikeSpot, bikeID) is not { } model)
            return;

        // Switched off before the model is activated below, so the exhaust does not start with it.
        model.InChildren<BikeEffects>(includeInactive: true)?.ConstantExhaustObject?.IsActive = false;
        spawnedBikes[bikeID] = model;
        model.LocalPosition = new(0, bikeRestHeight, 0);
        model.IsActive = true;
        model
            .InChildren<BikeVisualController>(includeInactive: true)
            ?.EquipItem(skinID, ItemEquipmentSlotBike.Skin, saveAsEquipped: false, animateEquip: false, (Bike)bikeID);
        // Done last, so that it also covers whatever equipping the skin has put under the model.
        FixBikeLayers(model);
    }

    public void FixBikeLayers(Node bike) => SetLayerAllChildren(bike, Node.Layer);

    public static void SetLayerAllChildren(Node root, int layer) => root.SetLayerRecursively(layer);
}

using Zorvex.Engine.Ui;
using Zorvex.Game.Data.Items;
using Zorvex.Game.Data.Rewards;
using Zorvex.Game.Online.Ads;

namespace Zorvex.Game.Data.Ladders;

/// <summary>
/// A step of a league's or an event's ladder, as the ladder screens see it. Every <c>index</c> is the step's place
/// in its whole ladder, and its picture and colour are those of its first reward.
/// </summary>
public abstract class RewardStepData
{
    public RewardData[] Rewards = [];

    public enum ElementStatus
    {
        Locked,
        Unclaimed,
        Claimed,
    }

    public enum FrameStatus
    {
        Empty,
        Half,
        Filled,
    }

    public RewardData Reward => Rewards[0];

    public abstract ElementStatus GetRewardStatus(int index);

    public abstract FrameStatus GetFrameStatus(int index);

    /// <param name="multiplier">Above 1 for a claim that was doubled by watching an advertisement.</param>
    public abstract void OnRewardClaimed(int index, float multiplier);

    public abstract bool IsSelected(int index);

    public abstract bool EnableCheckpointMarker(int index);

    public abstract bool GetIsCheckpointActive(int index);

    /// <summary>Whether a checkpoint's marker stays hidden until it is reached, and then fades in.</summary>
    public abstract bool UseCgForCheckpoint();

    public abstract AdManager.AdType GetDoubleAdType();

    /// <summary>Whether to offer a doubled claim: only currency doubles, and only while there is an advertisement to watch.</summary>
    public bool ShouldOpenDoubleReward() =>
        Rewards is [{ storeItemType: RewardData.Type.Currency }, ..]
        && AdManager.Instance.IsAdAvailable(GetDoubleAdType());

    public virtual bool GetIsCheckpointTextEnabled(int index) => true;

    /// <summary>For a bike, currency or a chest; a rider item goes through <see cref="SetRewardTexture"/>.</summary>
    public Sprite? GetRewardSprite()
    {
        if (Reward.storeItemType == RewardData.Type.Box)
            return BoxCeremonyManager.Instance.GetBoxSpritePerRarity(Reward.boxRarity);
        if (Reward.storeItemType is RewardData.Type.Bike or RewardData.Type.Currency)
            return Reward.GetRewardIcon();

        LogUnsupportedReward();
        return null;
    }

    public void SetRewardTexture(TextureView image)
    {
        if (Reward.GetSingleItemData() is { } item)
            item.SetItemTextureToRawImage(image, ItemDataManager.Instance.ItemDataAllSO.UnknownItem);
        else
            LogUnsupportedReward();
    }

    public ItemRarity GetRewardRarity() =>
        Reward.storeItemType switch
        {
            RewardData.Type.Bike => ItemRarity.Rare,
            RewardData.Type.Character or RewardData.Type.Currency or RewardData.Type.Box => Reward.GetRewardRarity(),
            _ => Reward.rarity,
        };

    public Color GetRarityColor() => GameData.Instance.UIColors.GetRarityColor(GetRewardRarity());

    protected void GiveRewards(bool showRewardEffect, float multiplier)
    {
        foreach (var reward in Rewards)
            reward.GiveReward(equip: false, showRewardEffect, giveReplacementReward: true, multiplier);
    }

    private void LogUnsupportedReward() => Log.Error($"Reward type not supported! {Reward.storeItemType}");
}

using Zorvex.Engine.Ui;
using Zorvex.Game.Data.Bikes;
using Zorvex.Game.Data.Items;
using Zorvex.Game.Data.Rewards;

namespace Zorvex.Game.Screens.Previews;

/// <summary>One reward of an offer: a rider item by its rendered icon, anything else by its picture.</summary>
public sealed class PreviewInfoContainerItem : Component
{
    public Image icon = null!;
    public TextureView rawImageIcon = null!;
    public Label nameLabel = null!;

    public void Set(RewardData reward)
    {
        var item = reward.GetSingleItemData();
        rawImageIcon.Node.IsActive = item is not null;
        if (item is not null)
            item.SetItemTextureToRawImage(rawImageIcon, ItemDataManager.Instance.ItemDataAllSO.UnknownItem);

        var picture = item is null ? reward.GetRewardIcon() ?? PaintedBike(reward) : null;
        icon.Node.IsActive = picture is not null;
        icon.Sprite = picture;

        string colour = reward.GetRewardPreviewContainerNameColor().ToHex();
        nameLabel.Text =
            $"{reward.GetRewardPreviewContainerName()}<br><size=75%><color=#{colour}>"
            + $"{reward.GetRewardPreviewContainerDescription()}</color>";
    }

    /// <summary>A paintjob has no picture of its own, so its row shows the bike that it is for.</summary>
    private static Sprite? PaintedBike(RewardData reward) =>
        reward.storeItemType == RewardData.Type.BikeItem
            ? BikeDataManager.Instance.GetBikeDataForBike(reward.bike).BikeSprite
            : null;
}

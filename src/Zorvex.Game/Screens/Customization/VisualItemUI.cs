using Zorvex.Engine.Ui;
using Zorvex.Game.Data;
using Zorvex.Game.Data.Items;

namespace Zorvex.Game.Screens.Customization;

/// <summary>The picture of an outfit item: its icon in a frame of its rarity's colour.</summary>
public sealed class VisualItemUI : Component
{
    public Image FrameImage = null!;
    public Image BackGroundImage = null!;
    public Image? SelectedImage;
    public Image GradientImage = null!;
    public TextureView ItemImage = null!;

    public void SetImageAccordingToRarity(SingleItemData item)
    {
        var colour = GameData.Instance.UIColors.GetRarityColor(item.ItemRarity, enabled: true);
        FrameImage.Color = BackGroundImage.Color = GradientImage.Color = colour;
        item.SetItemTextureToRawImage(ItemImage, ItemDataManager.Instance.ItemDataAllSO.UnknownItem);
    }

    /// <summary>Locked or not, the icon keeps its own colours.</summary>
    public void SetItemImageColor(SingleItemData item) => ItemImage.Color = Color.White;

    /// <param name="id">Has no effect.</param>
    public void SetIsSelected(bool active, int id) => SelectedImage?.Node.IsActive = active;

    public void SetItemAsEmpty()
    {
        FrameImage.Node.IsActive = true;
        SetIsSelected(false, -1);
        ItemImage.Color = Color.White;
    }
}

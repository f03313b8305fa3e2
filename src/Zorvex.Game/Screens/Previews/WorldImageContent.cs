/*
 * Hands the won items to RenderTextureHandler to be drawn, and keeps them so that the equip button
 * can put them on later. SetData has to run before the buttons do anything, since it wires both.
 * Either button closes the popup, and Deactivated closes the preview.
 */
using Zorvex.Engine.Ui;
using Zorvex.Game.Data.Items;
using Zorvex.Game.Data.Rewards;
using Zorvex.Game.Screens.Menu;
using Zorvex.Game.Ui;

namespace Zorvex.Game.Screens.Previews;

/// <summary>A popup that shows won rider items worn on the preview stage, with the choice to wear them at once.</summary>
public sealed class WorldImageContent : BaseCustomContent
{
    public GenericButton equipButton = null!;
    public GenericButton okButton = null!;
    public TextureView worldImage = null!;
    public UiRect rotationTarget = null!;

    private RewardData[] _rewards = [];

    public void SetData(RewardData[] rewards)
    {
        _rewards = rewards;
        RenderTextureHandler.InstanceOrNull?.SetAccordingToRewardData(
            rewards,
            worldImage,
            rotationTarget,
            isThreeD: false,
            forceHead: false
        );
        // Cleared before adding, so that a second SetData does not make one click run the handler
        // twice.
        equipButton.RemoveAllListeners();
        equipButton.AddListener(OnEquipClicked);
        okButton.RemoveAllListeners();
        okButton.AddListener(OnOkClicked);
    }

    public void OnEquipClicked()
    {
        var items = ItemDataManager.Instance;
        foreach (var reward in _rewards)
            items.SetWornItemToSlot(reward.id, reward.equipSlot);
        // Saved once, after the loop has filled the slots, and before the customize screen is told
        // to match what is worn.
        items.SaveWornItems();
        MainMenuUI.Instance.CustomizePlayerUI.SetAllItemsToCurrentlyWorn();
        CloseFromContent();
    }

    public void OnOkClicked() => CloseFromContent();

    protected override void Deactivated() => RenderTextureHandler.InstanceOrNull?.Close();
}

using Zorvex.Engine.Animation;
using Zorvex.Engine.Ui;
using Zorvex.Game.Data;
using Zorvex.Game.Data.Items;

namespace Zorvex.Game.Screens.Customization;

/// <summary>Names the item that the rider is trying on, says whether it is worn, and wears it.</summary>
public sealed class ItemInfoBoxUI : Component
{
    /// <summary>How long the box stays away when it changes from one item to another.</summary>
    private const float ReappearSeconds = 0.2f;

    public Label NameText = null!;
    public Label EquippedText = null!;
    public Label RarityText = null!;
    public CustomizePlayerUI CustomizePlayerUI = null!;
    public Animator OwnAnimator = null!;
    public Node EquipItemButton = null!;
    public Routine? UpdateItemInfoBoxIenumerator;
    public Routine? ReAppearNumerator;

    /// <summary>Between its hide and its re-appearance, while its texts may change unseen.</summary>
    public bool waiting;

    public void SetItemInfo(bool isOwned, bool isEquipped, bool wasActive, SingleItemData data)
    {
        ReAppearNumerator?.Stop();
        if (wasActive)
        {
            OwnAnimator.SetTrigger("Hide");
            waiting = true;
            ReAppearNumerator = StartRoutine(ReAppear());
        }
        else
        {
            OwnAnimator.SetTrigger("Appear");
            waiting = false;
        }

        UpdateItemInfoBoxIenumerator?.Stop();
        if (IsRunning)
            UpdateItemInfoBoxIenumerator = StartRoutine(UpdateWhenHidden(data, isOwned, isEquipped));
    }

    public void UpdateWindow(SingleItemData data, bool isOwned, bool isEquipped)
    {
        var colours = GameData.Instance.UIColors;
        NameText.Text = data.ItemName;
        NameText.Gradient = colours.GetRarityGradient(data.ItemRarity);
        RarityText.Text = data.ItemRarity.ToString();
        RarityText.Color = colours.GetRarityTextColor(data.ItemRarity, enabled: true);
        EquippedText.Node.IsActive = isEquipped;
        EquippedText.Node.Parent?.IsActive = isEquipped;
        EquipItemButton.IsActive = isOwned && !isEquipped;
    }

    /// <summary>For an animation event.</summary>
    public void UpdateItemInfoBox() => waiting = false;

    public void OnEquipPressed()
    {
        CustomizePlayerUI.OnEquipPressed();
        EquipItemButton.IsActive = false;
        EquippedText.Node.IsActive = true;
        EquippedText.Node.Parent?.IsActive = true;
    }

    /// <summary>A bought item is worn at once.</summary>
    public void OnItemBought()
    {
        EquipItemButton.IsActive = true;
        OnEquipPressed();
        CustomizePlayerUI.RefreshInventory();
    }

    private IEnumerator<Wait> ReAppear()
    {
        yield return Wait.Seconds(ReappearSeconds);
        OwnAnimator.SetTrigger("Appear");
        waiting = false;
    }

    private IEnumerator<Wait> UpdateWhenHidden(SingleItemData data, bool isOwned, bool isEquipped)
    {
        do yield return Wait.EndOfFrame;
        while (waiting);
        UpdateWindow(data, isOwned, isEquipped);
    }
}

using System.Globalization;
using Zorvex.Engine.Ui;
using Zorvex.Game.Data.Ladders;
using Zorvex.Game.Data.Rewards;
using Zorvex.Game.Ui;
using Status = Zorvex.Game.Data.Ladders.RewardStepData.ElementStatus;

namespace Zorvex.Game.Screens.Ladders;

/// <summary>
/// One step of a ladder: its first reward, whether it is locked, waiting or claimed, and its checkpoint. The step
/// answers everything that depends on the player's progress.
/// </summary>
public sealed class EventRewardLadderElement : Component
{
    public Image itemImage = null!;
    public TextureView itemRawImage = null!;
    public Label amountText = null!;
    public GenericButton claimButton = null!;
    public Node lockedParent = null!;
    public Node claimedParent = null!;

    /// <summary>The frame of the step that the player stands on.</summary>
    public Node selectedParent = null!;

    /// <summary>Covers the steps that are behind the player.</summary>
    public Node filledParent = null!;

    public Node checkpointMarker = null!;
    public OpacityGroup checkPointCg = null!;

    public RewardStepData? elementData;
    public int index = -1;
    public Status status;

    public bool IsClaimable => elementData is not null && status == Status.Unclaimed;

    public void SetContent(int index, RewardStepData step)
    {
        (this.index, elementData) = (index, step);
        ShowReward(step.Reward);
        UpdateElement();
    }

    public void UpdateElement()
    {
        if (elementData is not { } step)
            return;

        status = step.GetRewardStatus(index);
        lockedParent.IsActive = status == Status.Locked;
        claimButton.Node.IsActive = status == Status.Unclaimed;
        amountText.Node.IsActive = status != Status.Unclaimed;
        claimedParent.IsActive = status == Status.Claimed;
        selectedParent.IsActive = step.IsSelected(index);
        filledParent.IsActive = step.GetFrameStatus(index) == RewardStepData.FrameStatus.Filled;

        checkpointMarker.IsActive = step.EnableCheckpointMarker(index);
        checkPointCg.Alpha = step.GetIsCheckpointActive(index) ? 1 : 0.5f;
    }

    /// <summary>Hands over the prize once: the cell redraws as claimed before anything else can press it.</summary>
    public void OnClaimClicked()
    {
        if (!IsClaimable)
            return;

        status = Status.Claimed;
        elementData!.OnRewardClaimed(index, multiplier: 1);
        UpdateElement();
    }

    protected override void Created() => claimButton.AddListener(OnClaimClicked);

    private void ShowReward(RewardData reward)
    {
        bool isItem = reward.storeItemType == RewardData.Type.Character;
        itemRawImage.Node.IsActive = isItem;
        itemImage.Node.IsActive = !isItem;
        if (isItem)
            elementData!.SetRewardTexture(itemRawImage);
        else
            itemImage.Sprite = elementData!.GetRewardSprite();

        amountText.Text = reward.storeItemType switch
        {
            RewardData.Type.Currency => reward.amount.ToString(CultureInfo.InvariantCulture),
            _ => reward.GetRewardPreviewContainerName(),
        };
        amountText.Color = elementData.GetRarityColor();
    }
}

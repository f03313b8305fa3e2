/*
 * Shows one ladder step's reward and lets a click claim it. SetContent stores the step, the index
 * and the multiplier, and UpdateElement then reads the selection, picture and status from the step
 * and starts the matching animation. A click leads to a direct claim, an advertisement that ends
 * in a claim, or a popup with two further cells of this kind. Each claim goes back to the step,
 * after which the cell refreshes itself and calls its callback.
 */
using Zorvex.Engine.Tweening;
using Zorvex.Engine.Ui;
using Zorvex.Game.Data;
using Zorvex.Game.Data.Ladders;
using Zorvex.Game.Data.Rewards;
using Zorvex.Game.Online.Ads;
using Zorvex.Game.Ui;
using static Zorvex.Game.Data.Ladders.RewardStepData;

namespace Zorvex.Game.Screens.Ladders;

/// <summary>
/// A ladder step's reward: the picture of its first reward, its claim state, and a click that claims it. It keeps no
/// progress of its own and asks its step for everything.
/// </summary>
public sealed partial class RewardElement : Component
{
    private const float ParticleSeconds = 1;
    private const float GleamSweepSeconds = 0.5f;
    private const float GleamRestSeconds = 2;

    public TextureView itemRawImage = null!;
    public Image itemImage = null!;
    public Button hitBox = null!;
    public Image bgImage = null!;
    public Image frameImage = null!;
    public Node lockedParent = null!;
    public Node claimedParent = null!;
    public Node claimableParent = null!;
    public Node checkMarkFull = null!;
    public UiRect itemImageParent = null!;
    public UiRect scaleParent = null!;
    public UiRect gleamRect = null!;
    public Node rewardParticles = null!;
    public FloatCurve claimableScaleCurve = FloatCurve.Constant(1);
    public FloatCurve claimableItemScaleCurve = FloatCurve.Constant(1);
    public FloatCurve currentSelectedScaleCurve = FloatCurve.Constant(1);
    public FloatCurve currentSelectedItemScaleCurve = FloatCurve.Constant(1);

    private RewardStepData? elementData;
    private int index = -1;
    /// <summary>
    /// The state as of the last refresh; the look and the animation depend on it, while a click
    /// asks the step again.
    /// </summary>
    private ElementStatus status;
    private bool isSelected;
    private bool showAdOnClaim;
    /// <summary>
    /// Set in the cells of the double reward popup, where the choice has already been offered.
    /// </summary>
    private bool forceClaim;
    private Action? onClaimedCallback;
    /// <summary>
    /// Handed to the step on a claim, so a doubled cell also pays out double.
    /// </summary>
    private float rewardMultiplier = 1;
    private Tween? cellScaleTween;
    private Tween? itemScaleTween;
    private Tween? gleamTween;
    private Routine? gleamRoutine;

    public ElementStatus Status => status;

    public void SetContent(int stepIndex, RewardStepData step, float multiplier)
    {
        (index, elementData, rewardMultiplier) = (stepIndex, step, multiplier);
        UpdateElement();
    }

    public void UpdateElement()
    {
        // Nothing to show until SetContent has supplied a step.
        if (elementData is null)
            return;

        // The selection and the status must both be set before Animate, which chooses by them.
        isSelected = elementData.IsSelected(index);
        ShowPicture(elementData);
        ShowStatus(elementData);
        Animate();
    }

    /// <summary>
    /// Makes this a cell of the popup: it claims without offering the choice again, and runs the
    /// callback after the claim.
    /// </summary>
    public void SetDoubleReward(bool showAd, Action callback) =>
        (onClaimedCallback, forceClaim, showAdOnClaim) = (callback, true, showAd);

    protected override void Created() => hitBox.Clicked += OnClick;

    protected override void Deactivated() => StopAnimations();

    private void OnClick()
    {
        // Asks the step for the current status, because the reward may have been claimed elsewhere
        // since this cell was last drawn. A locked or claimed step ignores the click.
        if (elementData is null || elementData.GetRewardStatus(index) != ElementStatus.Unclaimed)
            return;

        // The advertisement comes first, and Claim is handed over as its callback. Otherwise the
        // cell claims directly if the step has no double offer or the choice was already made; the
        // popup is what remains.
        if (showAdOnClaim)
            AdManager.Instance.TryToShowRewarded(elementData.GetDoubleAdType(), Claim);
        else if (!elementData.ShouldOpenDoubleReward() || forceClaim)
            Claim();
        else
            OfferDoubleReward(elementData);
    }

    private void OfferDoubleReward(RewardStepData step)
    {
        // Copied so that the popup keeps the step that was clicked even if this cell is given
        // another index in the meantime.
        int claimed = index;
        PopupController.Instance.Open<DoubleRewardUI>(
            CustomContentType.DoubleReward,
            offer => offer.SetData(step, UpdateElement, claimed)
        );
    }

    private void Claim()
    {
        // Switching the node off and on restarts the particles if an earlier burst is still
        // showing.
        rewardParticles.IsActive = false;
        rewardParticles.IsActive = true;
        Tween.Delay(ParticleSeconds, () => rewardParticles.IsActive = false).OwnedBy(this);
        // The step records the claim before UpdateElement, which would otherwise still find the
        // reward unclaimed.
        elementData!.OnRewardClaimed(index, rewardMultiplier);
        SoundController.Instance.PlayUiSound(UISoundType.Button);
        UpdateElement();
        // Comes last, because in the popup this callback closes the content that holds the cell.
        onClaimedCallback?.Invoke();
    }

    private void ShowPicture(RewardStepData step)
    {
        // Only the first reward decides: a character is drawn as a texture, anything else, or an
        // empty list, selects the sprite image.
        bool isItem = step.Rewards is [{ storeItemType: RewardData.Type.Character }, ..];
        itemRawImage.Node.IsActive = isItem;
        itemImage.Node.IsActive = !isItem;
        // Without a reward there is no picture to ask for, so the image keeps its earlier sprite.
        if (step.Rewards.Length == 0)
            return;
        if (isItem)
            step.SetRewardTexture(itemRawImage);
        else
            itemImage.Sprite = step.GetRewardSprite();
    }

    private void ShowStatus(RewardStepData step)
    {
        status = step.GetRewardStatus(index);
        lockedParent.IsActive = status == ElementStatus.Locked;
        claimedParent.IsActive = checkMarkFull.IsActive = status == ElementStatus.Claimed;
        claimableParent.IsActive = status == ElementStatus.Unclaimed;

        var colors = GameData.Instance.UIColors;
        bool isLit = status == ElementStatus.Unclaimed;
        // A step without rewards has no rarity to report and takes the default value.
        var rarity = step.Rewards.Length > 0 ? step.GetRewardRarity() : default;
        bgImage.Color = frameImage.Color = colors.GetRarityColor(rarity, isLit);
        // Only a claimable reward is shown in full colour; locked and claimed ones are both
        // dimmed.
        itemImage.Color = itemRawImage.Color = isLit ? Color.White : colors.GetDisabledColor(Color.White);
        // Must follow the colours above, since it replaces them: a half frame shows the frame and
        // picture in white and the background in its rarity colour, whatever the claim status.
        if (step.GetFrameStatus(index) == FrameStatus.Half)
        {
            frameImage.Color = itemImage.Color = itemRawImage.Color = Color.White;
            bgImage.Color = colors.GetRarityColor(rarity);
        }
    }
}

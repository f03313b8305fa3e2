/*
 * Shows one prize picture and drives its scale. Show, SetItemData and SetBike start the pop
 * through AnimateShared and then choose the picture, either a sprite or a rendered texture. The
 * pop scales this node; when it completes, SetAnimations starts the breath on scaleParent, which
 * goes on until a new prize or deactivation cancels it.
 */
using Zorvex.Engine.Tweening;
using Zorvex.Engine.Ui;
using Zorvex.Game.Data;
using Zorvex.Game.Data.Bikes;
using Zorvex.Game.Data.Items;
using Zorvex.Game.Data.Rewards;

namespace Zorvex.Game.Screens.Rewards;

/// <summary>The prize of a reward ceremony, which pops up and then breathes until the ceremony ends.</summary>
public sealed class BoxPrizeUI : Component
{
    /// <summary>For bikes, coins, gems and chests.</summary>
    public Image itemImage = null!;

    /// <summary>For rider items, whose pictures are rendered.</summary>
    public TextureView itemRawImage = null!;

    /// <summary>The breath, played there and back for ever.</summary>
    public FloatCurve claimableScaleCurve = FloatCurve.Constant(1);

    /// <summary>
    /// The pop, as scale over seconds; its EndTime also sets the length of the tween.
    /// </summary>
    public FloatCurve appearCurve = FloatCurve.Constant(1);

    /// <summary>The part that breathes, inside the part that pops.</summary>
    public Node scaleParent = null!;

    public Routine? animateClaimableRoutine;
    public Tween? appearId;
    public Tween? scaleId;

    public void Show(RewardData reward)
    {
        AnimateShared();
        SetElementImage(reward);
    }

    /// <summary>Shows the prize with its pop, after which it breathes.</summary>
    public void AnimateShared()
    {
        Node.IsActive = true;
        animateClaimableRoutine?.Stop();
        animateClaimableRoutine = null;
        // Cancels the pop as well as the breath, or an earlier prize's tweens would go on writing
        // the scales of this one.
        CancelTweens();

        float seconds = appearCurve.EndTime;
        // Applies the start of the curve now, so that the prize does not show at its old size
        // until the tween's first step.
        UpdateScale(0);
        // The value runs from 0 to the curve's end in that same number of seconds, so it is a time
        // on the curve: an EndTime of 0.5 gives 0 to 0.5 in half a second.
        appearId = Tween.Value(0, seconds, seconds, UpdateScale).OnComplete(SetAnimations).OwnedBy(this);
    }

    public void SetElementImage(RewardData reward)
    {
        if (reward.storeItemType is RewardData.Type.Character or RewardData.Type.RandomItem)
        {
            var item = ItemDataManager.Instance.GetItemDataWithIdForSlot(reward.id, reward.equipSlot);
            ShowRendered(item);
            return;
        }

        ShowSprite(
            reward.storeItemType switch
            {
                RewardData.Type.Bike => BikeDataManager.Instance.GetBikeDataForBike(reward.bike).BikeSprite,
                RewardData.Type.Currency => GameData.Instance.CurrencySprites.GetCurrencySprite(
                    reward.amount,
                    reward.currency
                ),
                RewardData.Type.Box => BoxCeremonyManager.Instance.GetBoxSpritePerRarity(BoxRarity.Rare),
                _ => Unsupported(reward.storeItemType),
            }
        );

        static Sprite? Unsupported(RewardData.Type type)
        {
            // The null still goes through ShowSprite, which hides a rendered picture left from an
            // earlier prize.
            Log.Error($"Reward type not supported! {type}");
            return null;
        }
    }

    public void SetItemData(SingleItemData item)
    {
        AnimateShared();
        ShowRendered(item);
    }

    public void SetBike(BikeDataSO bike)
    {
        AnimateShared();
        ShowSprite(bike.BikeSprite);
    }

    public void UpdateScale(float time) => Node.LocalScale = Flat(appearCurve.Evaluate(time));

    public void SetAnimations()
    {
        // Two breaths at once would both write the scale of scaleParent.
        scaleId?.Cancel();
        float seconds = claimableScaleCurve.EndTime;
        scaleId = Tween
            .Value(0, seconds, seconds, time => scaleParent.LocalScale = Flat(claimableScaleCurve.Evaluate(time)))
            .PingPong()
            .OwnedBy(this);
    }

    protected override void Deactivated() => CancelTweens();

    /// <summary>
    /// ShowRendered and ShowSprite each switch both images, so the picture of the other kind never
    /// stays behind.
    /// </summary>
    private void ShowRendered(SingleItemData item)
    {
        (itemRawImage.Node.IsActive, itemImage.Node.IsActive) = (true, false);
        item.SetItemTextureToRawImage(itemRawImage, ItemDataManager.Instance.ItemDataAllSO.UnknownItem);
    }

    private void ShowSprite(Sprite? sprite)
    {
        (itemImage.Node.IsActive, itemRawImage.Node.IsActive) = (true, false);
        itemImage.Sprite = sprite;
    }

    private void CancelTweens()
    {
        appearId?.Cancel();
        scaleId?.Cancel();
    }

    private static Vector3 Flat(float scale) => new(scale, scale, 0);
}

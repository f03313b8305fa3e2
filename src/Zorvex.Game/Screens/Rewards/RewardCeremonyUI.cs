/*
 * Puts what the ceremony managers announce on the screen. Their events lead to the OpenCeremony
 * methods, which fill in the prize, the texts and rarityIndex, and then to SetSharedFields, which
 * fades in the backdrop and schedules the prompt to tap. A tap hides the prompt and goes to
 * RewardCeremonyManager, whose CeremonyClose event hides the screen. The chest's handlers share
 * rarityIndex, isBoxOpen and the prompt with the prize's, and a chest's prize comes in through
 * OpenCeremonyWithReward too.
 */
using Zorvex.Engine.Animation;
using Zorvex.Engine.Tweening;
using Zorvex.Engine.Ui;
using Zorvex.Game.Data;
using Zorvex.Game.Data.Bikes;
using Zorvex.Game.Data.Items;
using Zorvex.Game.Data.Looks;
using Zorvex.Game.Data.Rewards;
using Zorvex.Game.Screens.WeeklyEvents;

namespace Zorvex.Game.Screens.Rewards;

/// <summary>
/// The overlay of a reward ceremony: the title and chances over a chest, and then the prize, or a single item or
/// bike that was granted elsewhere. The managers run the ceremony; every tap goes to them.
/// </summary>
public sealed partial class RewardCeremonyUI : Singleton<RewardCeremonyUI>
{
    private const float TapToContinueDelaySeconds = 2;
    private const float TapToContinueFadeSeconds = 0.3f;
    /// <summary>
    /// Fade times closer to 0 than this count as no fade at all.
    /// </summary>
    private const float InstantSeconds = 1e-5f;

    public EventLivesUI chestUpgradeChances = null!;
    public Button ceremonyButton = null!;
    public BoxPrizeUI boxPrize = null!;
    public Image bgFadeInImage = null!;
    public Image gradientFadeInImage = null!;

    /// <summary>Says how to go on; it fades with the group that it lies in, key prompt and all.</summary>
    public Label bottomText = null!;

    public Label topText = null!;
    public Label itemTypeText = null!;

    /// <summary>Pops the title on the trigger "Appear".</summary>
    public Animator topTextAnimator = null!;

    public Node rewardParticles = null!;

    /// <summary>Indexed by <see cref="rarityIndex"/>: a chest's rarity, and 0 for every prize.</summary>
    public Color[] bgRarityColors = [];
    public Color[] bgGradientColors = [];

    /// <summary>
    /// The rarity at the last chest event. OnUpgrade compares with it: a changed rarity makes the
    /// title wait for the animation, an equal one sets it at once.
    /// </summary>
    public BoxRarity previousRarity;
    public Tween? delayedUpdateText;
    public int rarityIndex;
    /// <summary>
    /// Holds the delay first and then the fade that the delay starts, so one Cancel stops whichever
    /// is running.
    /// </summary>
    public Tween? tapToContinueAppear;
    public bool isBoxOpen;
    public bool boxListenersAdded;
    public bool rewardListenersAdded;

    private Tween? _backdropFade;

    private static UIColorsSO Colors => GameData.Instance.UIColors;

    /// <summary>
    /// The label has to lie in an OpacityGroup; without one, setting the prompt's alpha would
    /// throw.
    /// </summary>
    private OpacityGroup BottomLine => bottomText.Node.InParents<OpacityGroup>()!;

    /// <summary>The reward ceremony manager calls this when it is made after the screen.</summary>
    public void RewardCeremonyInitialized()
    {
        // Created and the manager may both call this, in either order. The flag keeps a second
        // call from subscribing again, which would run each handler twice.
        if (rewardListenersAdded || RewardCeremonyManager.InstanceOrNull is not { } manager)
            return;

        rewardListenersAdded = true;
        manager.OpenItemCeremony += OpenCeremonyWithReward;
        manager.OpenItemCeremonyItemData += OpenCeremonyWithItemData;
        manager.OpenBikeCeremony += OpenCeremonyWithBike;
        manager.CeremonyClose += CloseCeremony;
    }

    public void OnCeremonyClicked()
    {
        // The tap is passed on even while the prompt is still hidden.
        HideTapToContinue();
        RewardCeremonyManager.Instance.OnCeremonyClicked();
    }

    public void OpenCeremonyWithReward(RewardData reward, float ceremonyTime)
    {
        Node.IsActive = true;
        switch (reward.storeItemType)
        {
            case RewardData.Type.Currency:
                ShowKind("Resource", Colors.GetRarityTextColor(ItemRarity.Default));
                ShowAsResource(reward);
                break;
            case RewardData.Type.Character or RewardData.Type.RandomItem:
                ShowItem(ItemDataManager.Instance.GetItemDataWithIdForSlot(reward.id, reward.equipSlot), false);
                break;
            default:
                Log.Error($"Type not supported! {reward.storeItemType}");
                ShowAsResource(reward);
                break;
        }
        SetSharedFields(ceremonyTime);
    }

    public void OpenCeremonyWithItemData(SingleItemData item, bool enableChances)
    {
        ShowItem(item, enableChances);
        SetSharedFields(0);
    }

    public void OpenCeremonyWithBike(BikeDataSO bike)
    {
        Node.IsActive = true;
        boxPrize.SetBike(bike);
        ShowKind("New Bike", Colors.GetRarityTextColor(ItemRarity.Default));
        topText.Text = bike.Name;
        // Scale zero hides the row without deactivating it; StartBoxCeremony sets the scale back
        // to 1.
        chestUpgradeChances.Node.LocalScale = Vector3.Zero;
        rarityIndex = 0;
        SetSharedFields(0);
    }

    /// <summary>
    /// The subscriptions stay, so the next ceremony's event can activate the screen again.
    /// </summary>
    public void CloseCeremony() => Node.IsActive = false;

    /// <summary>Both pictures in the first colour of their lists, fully opaque.</summary>
    public void SetBgColors()
    {
        bgFadeInImage.Color = bgRarityColors[0] with { A = 1 };
        gradientFadeInImage.Color = bgGradientColors[0] with { A = 1 };
    }

    protected override void Created()
    {
        base.Created();
        // An instance that base.Created has destroyed must not subscribe, or the managers would
        // call a dead screen.
        if (IsDestroyed)
            return;

        ceremonyButton.Clicked += OnCeremonyClicked;
        BoxCeremonyInitialized();
        RewardCeremonyInitialized();
    }

    protected override void Destroyed()
    {
        // Mirrors the subscriptions of the two Initialized methods, so a handler added there has
        // to be removed here. A manager that is already gone needs no unsubscribing.
        if (boxListenersAdded && BoxCeremonyManager.InstanceOrNull is { } chests)
        {
            chests.CeremonyStart -= StartBoxCeremony;
            chests.UpgradeBoxSuccess -= OnUpgrade;
            chests.UpgradeBoxFailed -= OnUpgrade;
            chests.OnUIChancesUpdated -= UpdateChances;
            chests.OpenBox -= OpenBox;
        }
        if (rewardListenersAdded && RewardCeremonyManager.InstanceOrNull is { } rewards)
        {
            rewards.OpenItemCeremony -= OpenCeremonyWithReward;
            rewards.OpenItemCeremonyItemData -= OpenCeremonyWithItemData;
            rewards.OpenBikeCeremony -= OpenCeremonyWithBike;
            rewards.CeremonyClose -= CloseCeremony;
        }
        base.Destroyed();
    }

    private void ShowItem(SingleItemData item, bool enableChances)
    {
        Node.IsActive = true;
        boxPrize.SetItemData(item);
        ShowKind($"{item.ItemRarity} Item", Colors.GetRarityTextColor(item.ItemRarity));
        rarityIndex = 0;
        topText.Text = item.ItemName;
        chestUpgradeChances.Node.LocalScale = enableChances ? new(1, 1, 0) : Vector3.Zero;
    }

    private void ShowAsResource(RewardData reward)
    {
        boxPrize.Show(reward);
        topText.Text = reward.GetRewardName();
        rarityIndex = 0;
    }

    private void ShowKind(string kind, Color color)
    {
        itemTypeText.Text = kind;
        itemTypeText.Color = color;
    }

    /// <summary>
    /// Callers set rarityIndex first, because the fade picks its colours with it.
    /// </summary>
    private void SetSharedFields(float time)
    {
        FadeInByRarity(time);
        // Holds back a chest title that is still waiting. If the chest opens 1 second after an
        // upgrade, the title's delay of 1.75 seconds ends 0.75 seconds later, finds this true and
        // leaves the prize's name alone.
        isBoxOpen = true;
        topTextAnimator.SetTrigger("Appear");
        itemTypeText.Node.IsActive = true;
        rewardParticles.IsActive = true;
        ScheduleTapToContinue();
    }

    private void FadeInByRarity(float time)
    {
        // Needed on the instant path too, or an unfinished fade would overwrite the colours set
        // below.
        _backdropFade?.Cancel();
        if (MathF.Abs(time) < InstantSeconds)
        {
            bgFadeInImage.Color = bgRarityColors[rarityIndex];
            gradientFadeInImage.Color = bgGradientColors[rarityIndex];
            return;
        }

        _backdropFade = Tween
            .Progress(
                time,
                t =>
                {
                    bgFadeInImage.Color = Faded(bgRarityColors[rarityIndex], t);
                    gradientFadeInImage.Color = Faded(bgGradientColors[rarityIndex], t);
                }
            )
            .OwnedBy(this);

        // Scales the alpha of the listed colour, so the fade ends at exactly that colour: an alpha
        // of 0.8 gives 0.4 at t = 0.5.
        static Color Faded(Color color, float t) => color with { A = color.A * t };
    }

    private void ScheduleTapToContinue()
    {
        // Each call starts the wait anew, so the prompt begins to show 2 seconds after the latest
        // event and is opaque 0.3 seconds later.
        HideTapToContinue();
        tapToContinueAppear = Tween
            .Delay(
                TapToContinueDelaySeconds,
                () =>
                    tapToContinueAppear = Tween
                        .Value(0, 1, TapToContinueFadeSeconds, alpha => BottomLine.Alpha = alpha)
                        .OwnedBy(this)
            )
            .OwnedBy(this);
    }

    private void HideTapToContinue()
    {
        tapToContinueAppear?.Cancel();
        BottomLine.Alpha = 0;
    }
}

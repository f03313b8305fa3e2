using Zorvex.Engine.Tweening;
using Zorvex.Engine.Ui;
using Zorvex.Game.Screens.Menu;
using Zorvex.Game.Ui;

namespace Zorvex.Game.Screens.Currencies;

/// <summary>Announces a gain of coins or gems, sends a spray of them to their counter, and removes itself.</summary>
public sealed class CurrencyRewardEffect : Component
{
    public RewardClaimUI RewardParticles = null!;
    public Label RewardText = null!;
    public Label TitleText = null!;
    public Node textParent = null!;
    public Node rewardParent = null!;
    public Node titleParent = null!;
    public TweenAnimator textAnimator = null!;
    public UiParticles particleEffect = null!;

    private const float SecondsUntilReturn = 10;
    private const float SecondsUntilGone = 11;

    private TopBarUI? _topBar;
    private Action? _onFinished;

    /// <summary>Tickets have no line of their own.</summary>
    public static string GetCurrencyAmountText(Currency currency, int amount) =>
        currency is Currency.Coins or Currency.Gems ? Helpers.GetGainString(currency, amount) : "";

    public void SetParticleTargetAndType(CurrencyRewardData data)
    {
        _onFinished = data.onFinish;
        (TitleText.Text, titleParent.IsActive) = (data.titleText ?? "", !data.titleText.IsNullOrEmpty());
        (RewardText.Text, rewardParent.IsActive) = (data.rewardAmount ?? "", !data.rewardAmount.IsNullOrEmpty());
        if (titleParent.IsActive || rewardParent.IsActive)
        {
            textParent.IsActive = true;
            textAnimator.Play(TweenAnimator.Type.Appear);
        }

        RewardParticles.SetData(data);
        CoroutineRunner.Run(AimOnceLaidOut(data));
        SoundController.InstanceOrNull?.PlayUiSound(
            data.type == Currency.Coins ? UISoundType.ReceiveCoins : UISoundType.ReceiveGems
        );
        particleEffect.Play();

        Tween.Delay(SecondsUntilReturn, ReturnParticles).OwnedBy(this);
        Node.Destroy(SecondsUntilGone);
    }

    /// <summary>Cuts the effect and the counters' counting short.</summary>
    public void OnEffectClicked()
    {
        Node.IsActive = false;
        _topBar.OrNull()?.ForceQuitResourceGotAnimation();
        _onFinished?.Invoke();
        ReturnParticles();
        Node.Destroy();
    }

    public void ReturnParticles() => RewardParticles.ReturnParticlesToPool();

    private IEnumerator<Wait> AimOnceLaidOut(CurrencyRewardData data)
    {
        yield return Wait.EndOfFrame;
        if (IsDestroyed)
            yield break;

        _topBar = data.activeMenuTopUI ?? MainMenuUI.InstanceOrNull?.TopBarUI;
        RewardParticles.SetParticleTarget(data.particleTarget.OrNull() ?? _topBar?.GetCurrencyTarget(data.type));
        RewardParticles.StartReward();
    }

    /// <summary>What one effect shows, and where it goes.</summary>
    public sealed class CurrencyRewardData
    {
        public Currency type;

        /// <summary>A line that is empty is hidden.</summary>
        public string? rewardAmount,
            titleText;

        /// <summary>Without one, the counter in the top bar.</summary>
        public Node? particleTarget;
        public TopBarUI? activeMenuTopUI;

        /// <summary>Called when the last particle has arrived, and when the effect is clicked away.</summary>
        public Action? onFinish;
        public Action? onParticleArrived;

        /// <summary>How many particles there are and over how many seconds they set off; below 0, the effect's own.</summary>
        public int overrideAmount = -1;
        public float overrideTime = -1;
    }
}

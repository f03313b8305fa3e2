/*
 * Shows how many of the level's money boxes are found and plays the reward for a new one. A find
 * raises the toast, updates the count and sends coins flying from the object pool. When the pool
 * reports them finished, AnimateText counts up the amount and schedules the flash, a second pulse
 * and the fade-out. The frame step plays the flash itself from two values, the scale and the
 * alpha.
 */
using Zorvex.Engine.Tweening;
using Zorvex.Engine.Ui;
using Zorvex.Game.Data;
using Zorvex.Game.Online.Notifications;
using Zorvex.Game.Play;
using Zorvex.Game.Play.Collectibles;
using Zorvex.Game.Screens.Currencies;

namespace Zorvex.Game.Screens.InLevel;

/// <summary>The HUD's count of money boxes, and the shower of coins when one is found.</summary>
public sealed class SecretCollectibleEffectUI : Component
{
    public Label SecretCollectibleText = null!;

    /// <summary>Is hidden on a level that has no boxes.</summary>
    public Node counter = null!;
    public Label CoinRewadText = null!;
    public ResourceContainerUI coinContainer = null!;

    /// <summary>A copy of the box's picture, unseen but for its flash.</summary>
    public Image HighlightImage = null!;
    public FloatCurve textScaleCurveCollectibles = FloatCurve.Eased((0, 0), (0.3f, 1), (1, 0));
    public Node FinalFlashParticleParent = null!;
    public Node particleTarget = null!;

    private const int CoinsInBox = 100;
    private const int FlyingCoins = 25;
    private const float CoinSpawnSeconds = 0.5f;
    private const float FlashScale = 2;
    private const float ShrinkPerSecond = 4;
    private const float FadePerSecond = 3;

    /// <summary>
    /// The steps of the latest reward, kept so that StopReward can cancel them.
    /// </summary>
    private Tween[] _sequence = [];
    private Tween? _pulse;
    /// <summary>
    /// Above 1 the flash is still shrinking; at 1 it has shrunk and the picture fades.
    /// </summary>
    private float _flashScale = 1;

    public void UpdateCurrentLevelSecretCollectibleText()
    {
        // Counted anew on each call, so calling this again is harmless: two of three boxes gives
        // "2/3" each time.
        var (found, total) = CountBoxes(LevelController.Instance);
        SecretCollectibleText.Text = $"{found}/{total}";
        counter.IsActive = total > 0;
        _pulse = Helpers.AnimateTransformScale(
            SecretCollectibleText.Node,
            1,
            1.5f,
            0.5f,
            _pulse,
            textScaleCurveCollectibles
        );
    }

    /// <summary>The count goes up with the toast that tells of the box, and pulses again as the coins land.</summary>
    public void AnimateNewCollectedCollectible()
    {
        NotificationCenterUI.InstanceOrNull?.AddGeneralTextRewardNotification("Money Box Found");
        UpdateCurrentLevelSecretCollectibleText();
        RunReward();
    }

    /// <summary>
    /// Returns at once. The amount appears later, when the pool calls AnimateText.
    /// </summary>
    public void RunReward() =>
        ObjectPool.Instance.ShowCurrencyReward(
            new()
            {
                Parent = Node,
                Currency = Currency.Coins,
                ParticleCount = FlyingCoins,
                ParticleSpawnTime = CoinSpawnSeconds,
                ParticleTarget = particleTarget,
                OnFinishedCallBack = AnimateText,
            }
        );

    public void AnimateText()
    {
        // Ends an earlier reward first; otherwise its pending fade would hide the text of this
        // one. It also hides the text, so it must come before the text is switched on.
        StopReward();
        CoinRewadText.Node.IsActive = true;
        coinContainer.SetAmount(0, CoinsInBox, animate: true, GameData.Instance.UIColors.Coins);
        // Times count from now: the flash at 0.9 s, the pulse at 1 s, and a fade from 1.5 s to 2
        // s, after which StopReward hides the text.
        _sequence =
        [
            Tween.Delay(0.9f, FlashSecretCollectibleBox),
            Tween.Delay(1, UpdateCurrentLevelSecretCollectibleText),
            Tween
                .Value(1, 0, 0.5f, alpha => CoinRewadText.Color = Color.White.WithAlpha(alpha))
                .After(1.5f)
                .OnComplete(StopReward),
        ];
    }

    /// <summary>
    /// Can be called with no reward running: the list starts empty. The last step of a reward calls
    /// it too.
    /// </summary>
    public void StopReward()
    {
        CoinRewadText.Node.IsActive = false;
        Array.ForEach(_sequence, step => step.Cancel());
    }

    public void FlashSecretCollectibleBox()
    {
        (_flashScale, HighlightImage.Alpha) = (FlashScale, 1);
        // Off and on again, so that a node still active from the last flash starts afresh.
        FinalFlashParticleParent.IsActive = false;
        FinalFlashParticleParent.IsActive = true;
    }

    /// <summary>
    /// Keeps the last flash's particles from showing when the HUD comes back.
    /// </summary>
    protected override void Activated() => FinalFlashParticleParent.IsActive = false;

    protected override void FrameStep()
    {
        // Shrinks first, then fades: from 2 to 1 at 4 per second takes 0.25 s at full alpha, and
        // from 1 to 0 at 3 per second another third of a second. MoveTowards stops at its target,
        // so a long frame cannot overshoot.
        if (_flashScale > 1)
            _flashScale = Scalar.MoveTowards(_flashScale, 1, ShrinkPerSecond * Clock.FrameSeconds);
        else
            HighlightImage.Alpha = Scalar.MoveTowards(HighlightImage.Alpha, 0, FadePerSecond * Clock.FrameSeconds);
        HighlightImage.Node.LocalScale = new(_flashScale);
    }

    private static (int Found, int Total) CountBoxes(LevelController run)
    {
        // A test run counts the boxes placed in the level itself, inactive ones included. Without
        // metadata it gives 0 of 0, which hides the counter.
        if (run.IsTestRun)
        {
            var boxes = run.MetaData?.Node.AllInChildren<SecretCollectible>(includeInactive: true) ?? [];
            return (boxes.Count(box => box.GetIsCollected()), boxes.Count);
        }

        // Other runs look up both numbers by level ID.
        var manager = SecretCollectibleManager.Instance;
        return (
            manager.GetAmountOfSecretCollectiblesCollectedInLevel(run.LevelID),
            manager.GetTotalAmountOfSecretCollectiblsInLevel(run.LevelID)
        );
    }
}

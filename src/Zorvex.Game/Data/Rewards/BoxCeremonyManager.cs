/*
 * Keeps one chest at a time in CurrentChestData and takes it from its appearance to its granted
 * loot. StartCeremony resets the state; RewardCeremonyManager then passes taps to
 * OnCeremonyClicked, whose answer decides whether that manager closes the screen. A tap's result
 * is settled in BoxData at once, while _hasUpgradeToShow holds back its display until
 * SetCurrentBoxRarity runs. Open draws the loot and CloseCeremony grants it, reached from the tap
 * itself or through the CeremonyClose event.
 */
using Zorvex.Engine.Animation;
using Zorvex.Engine.Particles;
using Zorvex.Engine.Rendering;
using Zorvex.Engine.Tweening;
using Zorvex.Engine.Ui;
using Zorvex.Game.Screens;
using Zorvex.Game.Screens.Menu;
using Zorvex.Game.Screens.Rewards;

namespace Zorvex.Game.Data.Rewards;

/// <summary>
/// Runs the opening of a chest: a few taps that may each raise its rarity, one that opens it, and one that closes
/// the ceremony and grants the loot. All arrays are indexed by <see cref="BoxRarity"/>.
/// </summary>
public sealed class BoxCeremonyManager : Singleton<BoxCeremonyManager>
{
    private const float OpeningLockSeconds = 1.5f;
    private const float ChancesUpdateDelaySeconds = 2;
    private const float ColorBlendSeconds = 0.16f;
    private const float ThumpVolume = 0.8f;

    /// <summary>Everything of the ceremony's set, which is hidden between ceremonies.</summary>
    public Node ceremonyParent = null!;

    public Node ceremonyCamera = null!;

    /// <summary>Plays "Appear", "Click" and "Open".</summary>
    public Animator boxAnimator = null!;

    public Node[] chests = [];
    public Sprite[] boxSpritesPerRarity = [];
    public ChestRarityData[] chestRarities = [];

    /// <summary>The backdrop: its material glows in the sky's colour and shows its rays in the tint.</summary>
    public Renderer skyboxRenderer = null!;

    public ParticleEmitter upgradeTryParticleSystem = null!;
    public ColorParams colorParameters = new([], [], []);

    /// <summary>For each tap, in percent.</summary>
    public float defaultChanceOfUpgrade = 10;

    public int defaultUpgradeChances = 4;

    /// <summary>
    /// Stays true until the next StartCeremony, so a chest's loot is drawn only once.
    /// </summary>
    private bool _isBoxOpening;
    private bool _isBoxOpened;
    private bool _canClick = true;
    private bool _hasUpgradeToShow;
    private bool _shouldPlayUpgradeSound;
    private Tween? _chancesUpdate;
    private Tween? _openingLock;

    public event Action<BoxData>? CeremonyStart;
    public event Action<BoxData>? UpgradeBoxFailed;
    public event Action<BoxData>? UpgradeBoxSuccess;
    public event Action<BoxData>? OnUIChancesUpdated;
    public event Action<BoxData>? OpenBox;

    /// <summary>The chest of the running ceremony.</summary>
    public BoxData? CurrentChestData { get; private set; }

    private static SoundController Sounds => SoundController.Instance;

    /// <summary>
    /// A rarity without a sprite gets the first one, so the array must not be empty.
    /// </summary>
    public Sprite GetBoxSpritePerRarity(BoxRarity rarity) =>
        boxSpritesPerRarity.ElementAtOrDefault((int)rarity) ?? boxSpritesPerRarity[0];

    public void StartCeremony(BoxRarity rarity)
    {
        // Removing first keeps a single subscription if a ceremony starts while another is
        // running; removing an absent handler does nothing.
        RewardCeremonyManager.Instance.CeremonyClose -= CloseCeremony;
        RewardCeremonyManager.Instance.CeremonyClose += CloseCeremony;

        ceremonyParent.IsActive = ceremonyCamera.IsActive = true;
        SetColors(rarity, rarity, 1);
        boxAnimator.SetTrigger("Appear");

        // A lock timer left from an earlier chest would otherwise allow clicks in the middle of
        // this chest's opening.
        _openingLock?.Cancel();
        _isBoxOpened = _isBoxOpening = _hasUpgradeToShow = false;
        _canClick = true;

        bool isBest = rarity == BoxRarity.Legendary;
        // A Legendary chest cannot rise further, so it starts without chances and its first tap
        // opens it.
        var chest = CurrentChestData = new BoxData(rarity, isBest ? 0 : defaultUpgradeChances);
        if (isBest)
            OnUIChancesUpdated?.Invoke(chest);

        SetCurrentBoxRarity();
        MainMenuUI.InstanceOrNull?.SetMainMenuState(MainMenuState.BoxCeremony);
        CeremonyStart?.Invoke(chest);
    }

    /// <summary>Takes one tap, and tells whether the ceremony may close now.</summary>
    public bool OnCeremonyClicked()
    {
        if (CurrentChestData is not { } chest)
            return true;

        // A quick tap can come before the animation has shown the last upgrade. It is shown now,
        // because Tap overwrites _hasUpgradeToShow.
        SetCurrentBoxRarity();
        if (chest.ChancesLeft > 0)
        {
            Tap(chest);
            return false;
        }

        if (!_isBoxOpened && !_isBoxOpening)
            Open(chest);
        else if (_isBoxOpened && _canClick)
            CloseCeremony();
        // True once the lock has ended, even if OnOpenBox has not been called yet; the manager
        // then raises CeremonyClose, and the subscription runs CloseCeremony.
        return _canClick;
    }

    /// <summary>Shows the chest as it now is. The tap's animation calls this at the moment of its result.</summary>
    public void SetCurrentBoxRarity()
    {
        if (CurrentChestData is not { } chest)
            return;

        for (int rarity = 0; rarity < chests.Length; rarity++)
            chests[rarity].IsActive = rarity == (int)chest.Rarity;
        if (_hasUpgradeToShow)
            ShowUpgrade(chest);
    }

    public void PlayUpgradeSound()
    {
        // The flag limits this sound to one per upgrade, while the thump below plays on each call.
        if (_shouldPlayUpgradeSound)
            Sounds.PlayUpgradeSound();
        _shouldPlayUpgradeSound = false;
        PlayHitGroundSound();
    }

    public void PlayHitGroundSound() => Sounds.PlayThumpSound(volume: ThumpVolume);

    /// <summary>The opening animation calls this as the lid flies up.</summary>
    public void OnOpenBox()
    {
        if (CurrentChestData is { } chest)
        {
            OpenBox?.Invoke(chest);
            Sounds.PlayRecieveRewardSound();
        }
        _isBoxOpened = true;
    }

    protected override void Created()
    {
        base.Created();
        // The base call can leave this instance destroyed, and it must then neither hide the set
        // nor report to the screen.
        if (IsDestroyed)
            return;

        ceremonyParent.IsActive = false;
        RewardCeremonyUI.InstanceOrNull?.BoxCeremonyInitialized();
    }

    private void Tap(BoxData chest)
    {
        Sounds.PlayWhooshSound();
        chest.ChancesLeft--;
        chest.ChancesLeftUI--;
        boxAnimator.SetTrigger("Click");

        _hasUpgradeToShow = Dice.Play.Range(0f, 100f) <= defaultChanceOfUpgrade;
        if (_hasUpgradeToShow)
        {
            // Reaching Legendary zeroes ChancesLeft but not ChancesLeftUI: from Rare with 4
            // chances, two successes in a row leave 0 against 2 until ShowUpgrade evens them. The
            // next tap then opens the chest.
            chest.UpgradeRarity();
            _shouldPlayUpgradeSound = true;
            UpgradeBoxSuccess?.Invoke(chest);
        }
        else
        {
            UpgradeBoxFailed?.Invoke(chest);
        }

        // Restarting the delay gives quick taps one shared update, two seconds after the last of
        // them.
        _chancesUpdate?.Cancel();
        _chancesUpdate = Tween.Delay(ChancesUpdateDelaySeconds, () => OnUIChancesUpdated?.Invoke(chest)).OwnedBy(this);
    }

    private void ShowUpgrade(BoxData chest)
    {
        _hasUpgradeToShow = false;
        PlayUpgradeSound();
        chest.ChancesLeftUI = chest.ChancesLeft;

        // A local copy, since another tap may raise the chest while the blend runs. Each upgrade
        // is one step, so the blend starts from the rarity just below.
        var reached = chest.Rarity;
        Tween.Progress(ColorBlendSeconds, t => SetColors(reached - 1, reached, t)).OwnedBy(this);
    }

    private void Open(BoxData chest)
    {
        (_isBoxOpening, _canClick) = (true, false);
        Sounds.PlayExplosionSound();
        // Drawn only now, so that the final rarity picks the table. If the draw yields null,
        // closing grants nothing.
        chest.rewardGot = chestRarities[(int)chest.Rarity].GetReward()?.GetDataCopyIfNecessary();
        boxAnimator.SetTrigger("Open");
        _openingLock = Tween.Delay(OpeningLockSeconds, () => _canClick = true).OwnedBy(this);
    }

    private void CloseCeremony()
    {
        // The loot is taken and the chest cleared before the grant, so a repeated call finds
        // nothing to pay.
        var loot = CurrentChestData?.rewardGot;
        CurrentChestData = null;
        RewardCeremonyManager.Instance.CeremonyClose -= CloseCeremony;
        ceremonyParent.IsActive = ceremonyCamera.IsActive = false;
        loot?.GiveReward(equip: false, showRewardEffect: true, giveReplacementReward: true);
    }

    /// <summary>
    /// Equal rarities with t at 1 set the colours without a blend, as StartCeremony does. Each
    /// colour array needs an entry for both rarities, as there is no fallback.
    /// </summary>
    private void SetColors(BoxRarity from, BoxRarity to, float t)
    {
        skyboxRenderer.OwnMaterial.Emissive = Blend(colorParameters.SkyBackgroundColors);
        skyboxRenderer.OwnMaterial.Color = Blend(colorParameters.SkyTintColors);
        upgradeTryParticleSystem.StartColor = Blend(colorParameters.SparkColors);

        Color Blend(Color[] colors) => Color.Lerp(colors[(int)from], colors[(int)to], t);
    }

    /// <summary>The colours of the set for each rarity.</summary>
    public sealed record ColorParams(Color[] SparkColors, Color[] SkyBackgroundColors, Color[] SkyTintColors);
}

/*
 * Shows the won page and keeps its currency counters up to date. Init builds the container map and
 * wires the offers; Enter activates the page, fills in the result and the offers, saves the
 * collectibles and sets the navigation buttons; Exit undoes the wait for the drive and hides the
 * page. In between, FrameStep advances the rolling time and the shake. The currency subscriptions
 * follow the component's creation and destruction, not Enter and Exit.
 */
using Zorvex.Engine.Ui;
using Zorvex.Game.Data;
using Zorvex.Game.Data.Levels;
using Zorvex.Game.Play.Collectibles;
using Zorvex.Game.Screens.Currencies;

namespace Zorvex.Game.Screens.InLevel;

/// <summary>A level has been won: the time rolls up, the stars land, and the experience is counted.</summary>
public sealed partial class InGameUI_Won : InGameUI_Base
{
    public Label timeText = null!;
    public Label personalBestText = null!;
    public Node newPersonalBestObject = null!;
    public Label twoStarsTimeText = null!;
    public Label threeStarsTimeText = null!;
    public List<ResourceContainerUI> resourceContainers = [];

    /// <summary>How many seconds the time takes to roll up.</summary>
    public float timeRollSpeed = 2;

    /// <summary>
    /// Finds a counter by its currency; empty until Init has run.
    /// </summary>
    private Dictionary<Currency, ResourceContainerUI> _containerMap = [];
    private float _finalTime;
    /// <summary>
    /// Seconds since the result was shown. It goes on growing after the roll has ended, and
    /// ShowTime clamps it.
    /// </summary>
    private float _rolledSeconds;

    /// <summary>The level's gem reward and the stars that earned it, as last reported.</summary>
    public (int Gems, int Stars) LevelReward { get; private set; }

    public override void Init(InGameUIController controller)
    {
        base.Init(controller);
        // Must come before WireOffers, which looks up the gem and coin targets in this map. Two
        // containers with the same currency would make ToDictionary throw.
        _containerMap = resourceContainers.ToDictionary(counter => counter.Currency);
        WireOffers();
    }

    public override void Enter()
    {
        Node.IsActive = true;
        ShowResult();
        ShowOffers();
        Controller.SetNavigationButtons(
            null,
            null,
            Controller.RestartButton,
            new("Continue", Controller.OnMenuButtonClicked)
        );
        SecretCollectibleManager.InstanceOrNull?.SaveSecretCollectibleData();
        ResourceContainerHelpers.UpdateAllUICurrencies(resourceContainers);
    }

    public override void Exit()
    {
        // Comes with every exit, as the counterpart of the subscription that ShowOffers makes.
        StopWaitingForDrive();
        Node.IsActive = false;
    }

    public void SetRewardParametersAfterLevel(int gems, int stars) => LevelReward = (gems, stars);

    public Node? GetCurrencyTarget(Currency currency) =>
        ResourceContainerHelpers.GetCurrencyTarget(currency, _containerMap);

    public void ResetContainers() => ResourceContainerHelpers.RefreshContainers(_containerMap);

    public void OnCurrencyChanged(LocalDataManager.CurrencyChangeArgs args) =>
        ResourceContainerHelpers.OnCurrencyChanged(args, _containerMap);

    protected override void Created()
    {
        ResetContainers();
        // Subscribed for the component's whole life, so the counters also follow changes that
        // happen while the page is closed.
        LocalDataManager.Instance.CurrencyChanged += OnCurrencyChanged;
        LocalDataManager.Instance.ResetContainers += ResetContainers;
    }

    protected override void Destroyed()
    {
        // The manager may already be gone at shutdown, hence InstanceOrNull here and Instance in
        // Created.
        LocalDataManager.InstanceOrNull?.CurrencyChanged -= OnCurrencyChanged;
        LocalDataManager.InstanceOrNull?.ResetContainers -= ResetContainers;
    }

    protected override void FrameStep()
    {
        _rolledSeconds += Clock.FrameSeconds;
        ShowTime();
        Shake();
    }

    private static string StarTime(float seconds) => Helpers.FormatRaceTime(seconds, 0) + RaceClock.SmallSeconds;

    private void ShowResult()
    {
        (_finalTime, _rolledSeconds) = (Run.GameTime, 0);
        // Writes the zero time at once, so the page does not open on the previous run's time.
        ShowTime();

        var (forTwo, forThree) = Run.StarTimes();
        (twoStarsTimeText.Text, threeStarsTimeText.Text) = (StarTime(forTwo), StarTime(forThree));

        // After a second-round victory the page is entered again, by when this run's time is the stored one.
        float best = Run.IsTestRun ? LevelDataManager.NoTime : LevelDataManager.Instance.GetBestLevelTime(Run.LevelID);
        // A time equal to the stored best is not a new best by the comparison alone; then
        // WasNewRecord decides. That flag keeps the message right when the stored time is already
        // this run's own. A test run is compared with NoTime instead of a stored time.
        bool isNewBest = _finalTime < best || Run.WasNewRecord;
        var colors = GameData.Instance.UIColors;
        personalBestText.Text = isNewBest ? "New Personal Best!" : $"Personal best: {Helpers.FormatRaceTime(best, 2)}";
        personalBestText.Color = isNewBest ? colors.PositiveColor : colors.DisabledColor;
        newPersonalBestObject.IsActive = isNewBest;
    }

    private void ShowTime()
    {
        // Digits of equal width keep the text from jittering while it rolls; the final time
        // returns to the normal spacing.
        timeText.HasFixedDigits = _rolledSeconds < timeRollSpeed;
        // The shown time is a share of the final one: 42 s with a roll of 2 s reads 10.5 s after
        // half a second. The clamp holds it at the full time from then on.
        RaceClock.Show(timeText, "Time: ", _finalTime * Scalar.Clamp01(_rolledSeconds / timeRollSpeed));
    }
}

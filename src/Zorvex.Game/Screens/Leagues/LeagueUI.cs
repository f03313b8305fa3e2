/*
 * Drives the league ladder from activation to the display of a race's result. The first Activated
 * builds the list through SetData; when the list is ready, OnListBuilt adds the division banners
 * and scrolls to the player. Once that is done, later activations only scroll before UpdateContent
 * plays what changed. lastWins and lastRank hold what the player last saw, and comparing them with
 * the saved progress decides what is animated. While active, the screen listens to the
 * controller's MatchCompleted and RewardClaimed and refreshes on both.
 */
using Zorvex.Engine.Ui;
using Zorvex.Game.Data.Ladders;
using Zorvex.Game.Data.Looks;
using Zorvex.Game.Modes.Leagues;
using Zorvex.Game.Screens.Cheats;
using Zorvex.Game.Screens.Menu;
using Zorvex.Game.Ui;
using static Zorvex.Game.Screens.Cheats.ContextBasedCheatMenu;
using Tween = Zorvex.Engine.Tweening.Tween;

namespace Zorvex.Game.Screens.Leagues;

/// <summary>
/// The league screen: the season's ladder with a banner over each division, the player's division and record, the
/// shield, and the play button. Coming back after a race, it shows what the race changed.
/// </summary>
[System.Diagnostics.CodeAnalysis.SuppressMessage(
    "Design",
    "CA1001",
    Justification = "A component lets its list go when destroyed."
)]
public sealed partial class LeagueUI : Component
{
    private const int ScrollLeadSteps = 3;
    private const float FirstAnimationDelay = 0.5f;

    public OSVLayoutModule osvLayout = null!;
    public Template stepElementPrefab = null!;
    public Template divisionPrefab = null!;
    public Label timeLeftText = null!;
    public Label seasonText = null!;
    public Label divisionText = null!;
    public Label winsText = null!;
    public Label losesText = null!;
    public Label shieldActiveText = null!;
    public Image rankImage = null!;
    public Image rankHighlight = null!;
    public TweenAnimator rankAnimator = null!;
    public Node newRankReachedPs = null!;
    public TweenAnimator shieldAnimator = null!;
    public Image shieldImage = null!;
    public GenericButton buyShieldButton = null!;
    public Button shieldButton = null!;
    public GenericButton historyButton = null!;
    public Node confettiParticles = null!;
    public UIColorsSO uiColors = null!;

    /// <summary>Where the division banners stand across the list, as fractions of its height.</summary>
    public Vector2 bannerBand = new(2, 4);

    private readonly List<LeagueDivisionUI> spawnedDivisions = [];
    private OSVEngine? osv;
    private LeagueData leagueData = null!;
    private CountdownTimer? timer;
    private CountdownTimer? shieldTimer;
    private bool isInitialized;
    /// <summary>
    /// Below any real count, so no win total can look like a lost step before Started records the
    /// true one.
    /// </summary>
    private int lastWins = -1;
    private int lastRank;

    private static LeagueController League => LeagueController.Instance;
    private static int CurrentWins => LocalDataManager.Instance.LeagueSaveData.CurrentWins;

    public IReadOnlyList<LeagueDivisionUI> Divisions => spawnedDivisions;

    public OSVEngine? List => osv;

    public void OnPlayClicked() => League.StartMatch();

    public void OpenMatchHistory() =>
        PopupController.Instance.Open<MatchHistoryContentUI>(
            CustomContentType.MatchHistory,
            history => history.SetData(League.MatchHistory)
        );

    /// <summary>For the keyboard and the pad: claims the lowest reward in view that waits to be claimed.</summary>
    public void ClaimFirstReward()
    {
        // Cells are tried from index 0 up, so the lowest match is taken. A step without a cell
        // gives null and fails the pattern, as does one whose reward node is not live.
        var waiting = Enumerable
            .Range(0, leagueData.GetTotalStepsCount())
            .Select(index => osv?.GetElementByIndex(index) as LeagueStepElement)
            .FirstOrDefault(cell =>
                cell is { rewardElement: { Node.IsLive: true, Status: RewardStepData.ElementStatus.Unclaimed } }
            );
        waiting?.rewardElement.hitBox.Click();
    }

    public object GetData(int index) => leagueData.GetStepByIndex(index);

    /// <summary>Shows the current rank; the rank animation calls it when the new rank is revealed.</summary>
    public void SwitchRank()
    {
        ShowRank(leagueData.GetRank(CurrentWins));
        newRankReachedPs.IsActive = true;
    }

    protected override void Started()
    {
        // The present wins become the baseline, so the first opening plays no win or loss.
        lastWins = CurrentWins;
        lastRank = League.LeagueData.GetRank(CurrentWins);
        buyShieldButton.AddListener(OpenShieldPopUpThroughButton);
        shieldButton.Clicked += OpenShieldPopUpThroughButton;
        historyButton.AddListener(OpenMatchHistory);
    }

    protected override void Activated()
    {
        LeagueManager.Instance.Initialize();
        // SetData has to run before SetLeagueStats below, which reads the leagueData it stores.
        if (isInitialized)
            ScrollToTarget();
        else
            SetData(League.LeagueData);

        League.MatchCompleted += OnMatchCompleted;
        UpdateContent();
        ContextBasedCheatMenu.InstanceOrNull?.SetNewButtons([
            new ContextCheat(() => League.OnMatchCompleted(true), "Win"),
            new ContextCheat(() => League.OnMatchCompleted(false), "Lose"),
            new ContextCheat(League.ResetLeague, "Reset"),
            new ContextCheat(League.ResetShield, "Reset Shield"),
        ]);
        MainMenuUI.Instance.SetContinueButtonCallback(OnPlayClicked);
        League.RewardClaimed += UpdateContent;
        SetTimer();
        SetShieldTimer();
        confettiParticles.IsActive = false;
        SetLeagueStats();
    }

    protected override void Deactivated()
    {
        // The controller may already be gone when the game shuts down. Otherwise both handlers are
        // removed, so that the next Activated does not add them twice.
        if (LeagueController.InstanceOrNull is not { } league)
            return;

        league.MatchCompleted -= OnMatchCompleted;
        league.RewardClaimed -= UpdateContent;
    }

    protected override void Destroyed() => osv?.Dispose();

    private void OnMatchCompleted()
    {
        // Read before UpdateContent, which may spawn the shield effect on the strength of this
        // flag.
        wasShieldUsed = League.GetWasShieldUsed();
        UpdateContent();
        SetLeagueStats();
    }

    private void SetData(LeagueData ladder)
    {
        spawnedDivisions.ForEach(banner => banner.Node.Destroy());
        spawnedDivisions.Clear();
        osv?.Dispose();
        // The list reads its steps through GetData, so the ladder has to be stored before the list
        // is created.
        leagueData = ladder;
        osv = new OSVEngine(osvLayout, ladder.GetTotalStepsCount(), stepElementPrefab, GetData, OnListBuilt);
        SetAnimations(FirstAnimationDelay);
    }

    private void OnListBuilt()
    {
        // Banners wait for the finished list because GetMinMaxVecFromIndexes gives them their
        // place.
        CreateDivisionBanners();
        ScrollToTarget();
        // If the list finishes while the node is not live, this stays false and the next
        // activation builds everything again.
        isInitialized = Node.IsLive;
    }

    /// <summary>The step three before the player's, so that theirs stands three cells from the list's start.</summary>
    public int GetScrollTargetIndex() =>
        Math.Max(Math.Min(CurrentWins, leagueData.GetTotalStepsCount() - 1) - ScrollLeadSteps, 0);

    // The list glides an item to its middle, and the target is where the view should begin.
    private void ScrollToTarget()
    {
        // With five cells in view and 10 wins, the target is 7 and the list centres 7 + 2 = 9,
        // which leaves 7 at the start of the view.
        float cellsInView = osvLayout.scrollView.Viewport.Width / osvLayout.GetCellSizePlusSpacing();
        osv?.ScrollToIndex(GetScrollTargetIndex() + (int)(cellsInView / 2));
    }

    private void CreateDivisionBanners()
    {
        int start = 0;
        foreach (var (rank, division) in leagueData.LeagueDivisions.Index())
        {
            bool isLegend = division.Name == "Legend";
            // Two divisions of 5 steps span 0 to 4 and 5 to 9. Legend's span runs one index past
            // its own steps, and as the loop stops there, a division after it gets no banner.
            int end = start + division.LeagueSteps.Count - (isLegend ? 0 : 1);
            var span = osv!.GetMinMaxVecFromIndexes(start, end);
            var banner = divisionPrefab.Spawn<LeagueDivisionUI>(osvLayout.scrollView.Content.Node);
            // The anchors alone size the banner: with no extra size or offset it fills them
            // exactly. The default band of 2 to 4 lies outside the content's own 0 to 1 range and
            // is two content heights tall.
            var rect = banner.Rect;
            (rect.AnchorMin, rect.AnchorMax) = (new Vector2(span.X, bannerBand.X), new Vector2(span.Y, bannerBand.Y));
            (rect.SizeDelta, rect.AnchoredPosition) = (Vector2.Zero, Vector2.Zero);
            banner.SetDivion(division, rank);
            spawnedDivisions.Add(banner);
            start += division.LeagueSteps.Count;
            if (isLegend)
                break;
        }
    }

    private void SetTimer()
    {
        // Each activation fetches a timer, so the former one is stopped and unhooked before it is
        // replaced.
        timer?.Stop();
        timer?.RemoveAllListeners();
        timer = League.GetSeasonTimeLeft();
        timer.TimerUpdateString += time => timeLeftText.Text = "Season ends in <sprite name=Stopwatch> " + time;
        timer.Start();
    }

    private void SetLeagueStats()
    {
        var season = LocalDataManager.Instance.LeagueSaveData;
        winsText.Text = "Total Wins: " + season.TotalWins;
        losesText.Text = "Total Losses: " + season.TotalLosses;
        seasonText.Text = "Season " + League.GetSeasonNumber();
        newRankReachedPs.IsActive = false;

        // A changed rank keeps the old image and name until the delayed rank animation calls
        // SwitchRank. lastRank moves on at once, so a second call with the same rank takes the
        // plain branch.
        int rank = leagueData.GetRank(CurrentWins);
        if (rank == lastRank)
        {
            rankHighlight.Node.IsActive = false;
            rankHighlight.Color = Color.White.WithAlpha(0);
            ShowRank(rank);
        }
        else
        {
            rankHighlight.Node.IsActive = true;
            rankHighlight.Color = Color.White.WithAlpha(0);
            Tween.Delay(RankRevealDelaySeconds, () => rankAnimator.Play(TweenAnimator.Type.Win)).OwnedBy(this);
            LeagueController.ReportRank((LeagueManager.LeagueRank)rank);
        }
        lastRank = rank;
    }

    private void ShowRank(int rank)
    {
        // An index with no division leaves the image and caption as they were.
        if (leagueData.GetDivisionByIndex(rank) is not { } division)
            return;

        int beyond = League.GetWinDifferenceFromLegend();
        rankImage.Sprite = division.DivisionVisuals.RankSprite;
        // Legend with a difference of 3 reads Legend3; a difference of 0 adds nothing.
        divisionText.Text =
            division.Name + (beyond != 0 ? beyond.ToString(System.Globalization.CultureInfo.InvariantCulture) : "");
        divisionText.Color = division.DivisionVisuals.TextColor;
    }
}

/*
 * Picks the missions that a second-round level asks for, gives each a row and keeps the rows up to
 * date during the run. OnLevelLoaded sets up the panel and turns on _isSecondRoundOn, which gates
 * the frame updates, the flip events and the end of the run. Flip counts arrive by event, while
 * the wheelie distance and the time left are read every frame. When the run finishes the rows get
 * their final state, and after a win the panel gives way to the won page. Hide switches everything
 * off until a level is loaded again.
 */
using System.Globalization;
using Zorvex.Engine.Ui;
using Zorvex.Game.Screens.InLevel;
using Zorvex.Game.Ui;
using static System.FormattableString;

namespace Zorvex.Game.Play.Missions;

/// <summary>The panel of a second-round level: up to three of its missions, and the time that is left for them.</summary>
public sealed class MissionsController : Component
{
    public Node MissionsUI = null!;
    public AnimateBetweenParents MissionUIAnimation = null!;

    /// <summary>Indexed by <see cref="Mission"/>.</summary>
    public Sprite?[] MissionSprites = [];
    public Label TimeLeftText = null!;
    public Label DebugText = null!;
    public Image TimeLeftFillImage = null!;

    /// <summary>What takes the colour of the panel's state.</summary>
    public Visual[] ChangeColorVisuals = [];
    public Color WinColor;
    public Color FailColor;
    public Color NeutralColor;

    private const float ShortestWheelieMetres = 0.1f;
    private const int FramesBeforeWonPage = 3;

    /// <summary>
    /// Holds only the rows in use on this level, while _rows keeps all that the panel has.
    /// </summary>
    private readonly Dictionary<Mission, MissionUI> _shown = [];
    private List<MissionUI> _rows = [];
    private bool _isSecondRoundOn;
    /// <summary>
    /// Lets the running out of time be handled once instead of on every later frame.
    /// </summary>
    private bool _hasTimeFailed;

    /// <summary>The names are what the rows are titled.</summary>
    public enum Mission
    {
        None = 0,
        FrontFlip = 1,
        BackFlip = 2,
        DoubleFlip = 3,
        TripleFlip = 4,
        Wheelie = 5,
    }

    private static LevelController Run => LevelController.Instance;

    protected override void Started()
    {
        _rows = MissionsUI.AllInChildren<MissionUI>(includeInactive: true);
        MissionsUI.IsActive = DebugText.Node.IsActive = false;
        Run.OnLevelLoaded += OnLevelLoaded;
        Run.OnDataReset += Hide;
        Run.OnFlip += OnFlip;
        Run.OnGameFinished += OnGameFinished;
        if (Run.DEBUG_TESTAUSTILA)
            OnLevelLoaded();
    }

    protected override void Destroyed()
    {
        // The level controller may already be gone when this is destroyed, and then there is
        // nothing to unsubscribe from.
        if (LevelController.InstanceOrNull is not { } run)
            return;

        run.OnLevelLoaded -= OnLevelLoaded;
        run.OnDataReset -= Hide;
        run.OnFlip -= OnFlip;
        run.OnGameFinished -= OnGameFinished;
    }

    protected override void FrameStep()
    {
        if (!_isSecondRoundOn)
            return;

        // No row is found when the level asks for no wheelie, and the update is skipped.
        _shown.GetValueOrDefault(Mission.Wheelie)?.UpdateMission(Run.WheelieDistance, Run.Missions.WheelieDistance);
        ShowTimeLeft(Run.Missions.OneStarTime);
        if (DebugText.Node.IsActive)
            DebugText.Text = DescribeProgress();
    }

    /// <summary>
    /// None and Wheelie fall through to (0, 0). For None, that zero goal is what keeps it out of
    /// the rows in IsAsked.
    /// </summary>
    private static (int Done, int Goal) Flips(Mission mission) =>
        mission switch
        {
            Mission.FrontFlip => (Run.NumberOfFrontflipsDone, Run.Missions.FrontFlips),
            Mission.BackFlip => (Run.NumberOfBackflipsDone, Run.Missions.BackFlips),
            Mission.DoubleFlip => (Run.NumberOfDoubleflipsDone, Run.Missions.DoubleFlips),
            Mission.TripleFlip => (Run.NumberOfTripleflipsDone, Run.Missions.TripleFlips),
            _ => (0, 0),
        };

    private static bool IsAsked(Mission mission) =>
        mission == Mission.Wheelie ? Run.Missions.WheelieDistance > ShortestWheelieMetres : Flips(mission).Goal > 0;

    private static string DescribeProgress()
    {
        return string.Join(
            '\n',
            Line("Frontflips", Mission.FrontFlip),
            Line("Backflips", Mission.BackFlip),
            Line("Doubleflips", Mission.DoubleFlip),
            Line("Tripleflips", Mission.TripleFlip),
            Invariant($"Wheelie:{Run.WheelieDistance:0.0}/{Run.Missions.WheelieDistance:0.0}")
        );

        static string Line(string name, Mission mission) => $"{name}:{Flips(mission).Done}/{Flips(mission).Goal}";
    }

    private void OnLevelLoaded()
    {
        (_isSecondRoundOn, _hasTimeFailed) = (Run.IsSecondRoundLevel, false);
        // The panel and the debug text exclude each other; on other levels both are off.
        MissionsUI.IsActive = _isSecondRoundOn && !Run.DEBUG_TESTAUSTILA;
        DebugText.Node.IsActive = _isSecondRoundOn && Run.DEBUG_TESTAUSTILA;
        SetColor(NeutralColor);
        if (!_isSecondRoundOn)
            return;

        SetUpMissions();
        MissionUIAnimation.RunAnimation();
    }

    private void SetUpMissions()
    {
        _shown.Clear();
        // Rows are switched off first because the loop only touches those that get a mission.
        _rows.ForEach(row => row.Node.IsActive = false);
        // Zip pairs in enum order and stops at the shorter side. With FrontFlip, DoubleFlip and
        // Wheelie asked they take the first three rows; with four asked and three rows, the last
        // one gets none.
        foreach (var (mission, row) in Enum.GetValues<Mission>().Where(IsAsked).Zip(_rows))
        {
            _shown.Add(mission, row);
            row.Node.IsActive = true;
            // The sprite array must reach the mission's number, so a wheelie needs at least six
            // entries.
            row.SetMission(MissionSprites[(int)mission], mission.ToString());
            // The wheelie row gets its text and fill from FrameStep instead.
            if (mission != Mission.Wheelie)
                row.SetUpIntMission(0, Flips(mission).Goal);
        }
    }

    private void OnFlip(bool isBackflip, int degree)
    {
        if (!_isSecondRoundOn)
            return;

        // The direction's row is refreshed whatever the degree, so a double backflip updates both
        // BackFlip and DoubleFlip. Counts are read from the level controller, which must have
        // raised them before it sends the event.
        ShowFlips(isBackflip ? Mission.BackFlip : Mission.FrontFlip);
        if (degree is 2 or 3)
            ShowFlips(degree == 2 ? Mission.DoubleFlip : Mission.TripleFlip);
    }

    private void ShowFlips(Mission mission)
    {
        var (done, goal) = Flips(mission);
        // A goal without a row means that the level asks for more missions than there are rows.
        if (_shown.TryGetValue(mission, out var row))
            row.UpdateMission(done, goal);
        else if (goal > 0)
            Log.Info("????");
    }

    private void ShowTimeLeft(float allowed)
    {
        float left = allowed - Run.GameTime;
        if (left < 0 && !_hasTimeFailed)
        {
            _hasTimeFailed = true;
            // Rows not in use are marked too, which does no lasting harm because SetMission clears
            // the flag.
            _rows.ForEach(row => row.SetFailed());
            SetColor(FailColor);
        }

        // With 30 of 120 seconds left the bar stands at 0.25.
        TimeLeftFillImage.FillAmount = Scalar.InverseLerp(0, allowed, left);
        Span<char> text = stackalloc char[16];
        // Time past the limit reads "0.0" rather than a negative number.
        MathF.Max(left, 0).TryFormat(text, out int length, "0.0", CultureInfo.InvariantCulture);
        TimeLeftText.SetText(text[..length]);
    }

    private void OnGameFinished()
    {
        bool won = Run.GameResult == GameResult.Victory;
        // A run that was not won still shows its result if the goal was reached; otherwise the
        // rows stay as they were.
        if (!_isSecondRoundOn || !(won || Run.IsGoalReached))
            return;

        foreach (var row in _shown.Values)
            row.SetFinalState();
        SetColor(won ? WinColor : NeutralColor);
        if (won)
            StartRoutine(MakeWayForWonPage());
    }

    private IEnumerator<Wait> MakeWayForWonPage()
    {
        yield return Wait.Frames(FramesBeforeWonPage);
        Hide();
        // The result is read again after the wait, so that one which changed in those frames does
        // not open the page.
        if (Run is { GameResult: GameResult.Victory, IsVersusLevel: false })
            InGameUIController.Instance.Switch<InGameUI_Won>();
    }

    /// <summary>
    /// Clearing _isSecondRoundOn also stops the updates, not just the display.
    /// </summary>
    private void Hide() => _isSecondRoundOn = MissionsUI.IsActive = DebugText.Node.IsActive = false;

    private void SetColor(Color color) => Array.ForEach(ChangeColorVisuals, visual => visual.Color = color);
}

/*
 * Counts one label from zero to a target and then tells the handler to start the next row. A start
 * call stores the target and the number format, waits for the lead-in, and counts along a curve; a
 * second delay as long as the count passes the turn on. _nextStep holds whichever delay is pending
 * and _count the running number, so hiding the row can cancel both.
 */
using System.Globalization;
using Zorvex.Engine.Tweening;
using Zorvex.Engine.Ui;

namespace Zorvex.Game.Screens.InLevel;

/// <summary>One row of the won page's count.</summary>
public sealed class GameWonSinglePointsGained : Component
{
    public Label TrickText = null!;
    public GameWonExpGainedHandler GameWonExpGainedHandler = null!;
    public TrickTypesInUI OwnTrickType;
    /// <summary>
    /// Fast at first: after 35% of the time, 70% of the way is already counted.
    /// </summary>
    public FloatCurve PointCountCurve = FloatCurve.Smooth((0, 0), (0.35f, 0.7f), (1, 1));

    /// <summary>Makes the row a multiplier of this name.</summary>
    public string? overrideStateText;

    private const float LeadInSeconds = 0.25f;
    private const float CountSeconds = 1;
    private const float TopUpSeconds = 0.3f;

    private Tween? _nextStep;
    private Tween? _count;
    /// <summary>
    /// The value that the count ends on, not the one on show.
    /// </summary>
    private float _pointsGainedTotal;
    private int _totalTricksDone;
    private string _decimals = "0";

    private bool IsMultiplier => !string.IsNullOrEmpty(overrideStateText);

    /// <summary>
    /// Together with the colon, number and ending from the other methods, three flips worth 120
    /// read "Flips (3) : 120 XP", and a multiplier named "Time" reads "Time: 1.5X".
    /// </summary>
    public string GetTrickStartText() =>
        OwnTrickType switch
        {
            _ when IsMultiplier => overrideStateText!,
            TrickTypesInUI.Flips => $"{OwnTrickType} ({_totalTricksDone}) ",
            TrickTypesInUI.Wheelie => $"{OwnTrickType} ({_totalTricksDone}m) ",
            _ => OwnTrickType.ToString(),
        };

    public string GetTrickEndText() => IsMultiplier ? "X" : " XP";

    public void StartAnimating(int endPoints, int tricksDone)
    {
        // Stored before the count begins, because every shown value rebuilds the whole text with
        // it.
        _totalTricksDone = tricksDone;
        CountSoon(endPoints, decimals: "0");
    }

    public void StarAnimatingFloat(float endPoints) => CountSoon(endPoints, decimals: "0.0");

    public void StartCountingPoints()
    {
        Count(from: 0, CountSeconds);
        // The delay lasts as long as the count, so the next row starts when this number has
        // arrived.
        _nextStep = Tween.Delay(CountSeconds, StartNextAnimation).OwnedBy(this);
    }

    public void StartNextAnimation() => GameWonExpGainedHandler.StartNextAnimator();

    public void AddToCurrentScore(int amount)
    {
        // The target is raised first and the count starts from the old target: 500 plus 50 runs
        // from 500 to 550. If an earlier top-up is still running, it is cut short and its full
        // amount is the new starting point.
        _pointsGainedTotal += amount;
        Count(from: _pointsGainedTotal - amount, TopUpSeconds);
    }

    /// <summary>Goes back to nothing, and gives up any count that an earlier run left going.</summary>
    public void HideWithAnimation()
    {
        _nextStep?.Cancel();
        _count?.Cancel();
        (_totalTricksDone, _decimals) = (0, "0");
        Show(0);
    }

    /// <summary>
    /// Breaks the chain when the row goes out of use, so that no further row is started.
    /// </summary>
    protected override void Deactivated() => _nextStep?.Cancel();

    private void CountSoon(float endPoints, string decimals)
    {
        (_pointsGainedTotal, _decimals) = (endPoints, decimals);
        _nextStep = Tween.Delay(LeadInSeconds, StartCountingPoints).OwnedBy(this);
    }

    private void Count(float from, float seconds)
    {
        _count?.Cancel();
        _count = Tween.Value(from, _pointsGainedTotal, seconds, Show).Along(PointCountCurve).OwnedBy(this);
    }

    private void Show(float value) =>
        TrickText.Text =
            $"{GetTrickStartText()}: {value.ToString(_decimals, CultureInfo.InvariantCulture)}{GetTrickEndText()}";
}

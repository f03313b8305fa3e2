/*
 * Runs the rows as a chain in which one step is counted at a time. StartCountingTricks stores the
 * data and starts the first row; each row calls StartNextAnimator when its count is over, and
 * _curIndex decides who is next. After the total, the same call invokes the finished callback.
 */
using TrickPointData = Zorvex.Game.Screens.InLevel.InGameUI_On.TrickPointData;

namespace Zorvex.Game.Screens.InLevel;

/// <summary>Counts up the won page's rows one after another: the tricks, the time bonus and the total.</summary>
public sealed class GameWonExpGainedHandler : Component
{
    /// <summary>In the order of <see cref="TrickTypesInUI"/>.</summary>
    public GameWonSinglePointsGained[] AllStates = [];
    public GameWonSinglePointsGained ModifierState = null!;
    public GameWonSinglePointsGained TotalState = null!;

    private IReadOnlyList<TrickPointData> _listOfPoints = [];
    private Action? _onFinishedCallback;
    private float _timeModifier;
    private int _curIndex;

    public void StartStarAnimation() => Node.InParents<InGameUI_Won>()!.StartShowingStars();

    /// <param name="list">An entry for each trick row, and last the total.</param>
    public void StartCountingTricks(IReadOnlyList<TrickPointData> list, Action? finishedCallBacks, float modifier)
    {
        (_listOfPoints, _onFinishedCallback, _timeModifier, _curIndex) = (list, finishedCallBacks, modifier, 0);
        // Clearing also cancels the rows' pending steps, which would otherwise advance _curIndex
        // in the middle of the new count.
        ClearRows();
        StartNextAnimator();
    }

    public void StartNextAnimator()
    {
        // With five trick rows, steps 0 to 4 are the tricks, 5 the time modifier, 6 the total and
        // 7 the callback. The total is the last entry's points times the modifier, cut to a whole
        // number: 333 points at 1.5 give 499.
        int step = _curIndex++;
        if (step < AllStates.Length && step < _listOfPoints.Count)
            AllStates[step].StartAnimating(_listOfPoints[step].points, _listOfPoints[step].count);
        else if (step == AllStates.Length)
            ModifierState.StarAnimatingFloat(_timeModifier);
        else if (step == AllStates.Length + 1)
            TotalState.StartAnimating((int)(_timeModifier * _listOfPoints[^1].points), tricksDone: 0);
        else
            _onFinishedCallback?.Invoke();
    }

    public void AddExpToTotalExp(int amount) => TotalState.AddToCurrentScore(amount);

    protected override void Activated() => ClearRows();

    private void ClearRows() =>
        Array.ForEach([.. AllStates, ModifierState, TotalState], row => row.HideWithAnimation());
}

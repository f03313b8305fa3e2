using Zorvex.Game.Bikes;

namespace Zorvex.Game.Screens.InLevel;

// The run's trick points. Two panels take turns, so that a combo can begin while the last is still celebrated.
public sealed partial class InGameUI_On
{
    public TrickNotificationUI[] trickNotificationUI = [];

    private TrickPointData[] _trickPointsGainedThisGame = new TrickPointData[TrickCombo.Slots];
    private TrickController? _tricks;
    private int _notificationIndex;

    private TrickNotificationUI Panel => trickNotificationUI[_notificationIndex];

    public void ResetTricksNotifs() => Array.ForEach(trickNotificationUI, panel => panel.OnCelebrationFinished());

    public void ResetGamePoints() => Array.Clear(_trickPointsGainedThisGame);

    /// <summary>Both lists are in the order of <see cref="TrickTypesInUI"/>, or empty.</summary>
    public void AddToTrickPointsThisGame(List<int> points, List<int> counts) =>
        _trickPointsGainedThisGame = TotalsWith(points, counts);

    /// <summary>The run's totals in the order of <see cref="TrickTypesInUI"/>, with the combo that is still running.</summary>
    public (TrickPointData[] Totals, float TimeModifier) GetGainedPointsDuringGame() =>
        (TotalsWith(Panel.GetCurrentTrickPoints(), Panel.GetCurrentTrickCount()), Panel.GetTimeModifier());

    private TrickPointData[] TotalsWith(List<int> points, List<int> counts) =>
        [
            .. _trickPointsGainedThisGame.Select(
                (total, i) =>
                    new TrickPointData(
                        total.count + counts.ElementAtOrDefault(i),
                        total.points + points.ElementAtOrDefault(i)
                    )
            ),
        ];

    private void ListenToTricks()
    {
        StopListeningToTricks();
        _tricks = Run.PlayerBike?.TrickController;
        _tricks?.TrickDone += OnTrickDone;
        _tricks?.TrickEnded += OnTrickEnded;
    }

    private void StopListeningToTricks()
    {
        _tricks?.TrickDone -= OnTrickDone;
        _tricks?.TrickEnded -= OnTrickEnded;
        _tricks = null;
    }

    private void OnTrickDone(float amount, TrickTypes type)
    {
        if (amount > 0)
            Panel.OnTrickAdded(amount, type);
    }

    private void OnTrickEnded()
    {
        if (Panel.OnLanding())
            _notificationIndex = 1 - _notificationIndex;
    }

    public readonly record struct TrickPointData(int count, int points);
}

using Zorvex.Engine.Tweening;
using Zorvex.Engine.Ui;
using Zorvex.Game.Data.Ladders;

namespace Zorvex.Game.Screens.Ladders;

/// <summary>
/// A ladder of steps in a row, one cell each, over a progress bar that fills from the wins drawn last to the wins
/// of now.
/// </summary>
public sealed class RewardLadderOSVController : Component
{
    private const float BarSeconds = 0.5f;

    /// <summary>The row cell, which carries an <see cref="EventRewardLadderElement"/>.</summary>
    public Template elementPrefab = null!;

    public UiRect contentParent = null!;
    public ScrollView osv = null!;

    /// <summary>Its range is one unit for each cell.</summary>
    public Slider spawnedSlider = null!;

    public RewardLadderData? RewardData;

    private readonly List<EventRewardLadderElement> _rows = [];
    private Tween? _fill;

    /// <summary>Progress values for the bar, in the caller's units.</summary>
    public sealed class WinData
    {
        public int currentWins;
        public int lastWins;
    }

    public IReadOnlyList<EventRewardLadderElement> Rows => _rows;

    public bool HasClaimable => _rows.Any(row => row.IsClaimable);

    /// <summary>Binds the ladder, building its rows anew when it is another ladder or when asked to.</summary>
    public void SetData(RewardLadderData ladder, WinData wins, bool includeGrandPrize, bool forceNewOsv)
    {
        var steps = ladder.GetRewards();
        int count = includeGrandPrize ? steps.Count : Math.Max(steps.Count - 1, 0);
        if (forceNewOsv || !ReferenceEquals(ladder, RewardData) || _rows.Count != count)
            Rebuild(count);
        RewardData = ladder;

        foreach (var (index, row) in _rows.Index())
            row.SetContent(index, steps[index]);

        spawnedSlider.Max = count;
        _fill?.Cancel();
        _fill = Tween
            .Value(wins.lastWins, wins.currentWins, BarSeconds, value => spawnedSlider.SetQuietly(value))
            .OwnedBy(this);
        ScrollToRow(Math.Max(wins.lastWins - 1, 0), count);
    }

    /// <summary>Claims the lowest step whose prize is waiting, if there is one.</summary>
    public bool ClaimFirstUnclaimed()
    {
        var row = _rows.FirstOrDefault(row => row.IsClaimable);
        row?.OnClaimClicked();
        return row is not null;
    }

    private void Rebuild(int count)
    {
        foreach (var row in _rows)
        {
            row.Node.IsActive = false;
            row.Node.Destroy();
        }
        _rows.Clear();
        for (int i = 0; i < count; i++)
        {
            var cell = elementPrefab.Build();
            contentParent.Node.Add(cell);
            _rows.Add(cell.Require<EventRewardLadderElement>());
        }
    }

    private void ScrollToRow(int row, int count)
    {
        osv.StopMovement();
        osv.HorizontalPosition = count > 1 ? Math.Clamp(row / (float)(count - 1), 0, 1) : 0;
    }
}

using Zorvex.Game.Data.Levels;

namespace Zorvex.Game.Screens.LevelMap;

/// <summary>Where along the map each level of a list lies, and each gap that holds a present.</summary>
internal sealed class LevelRow
{
    private readonly List<float> _centres = [];
    private readonly Dictionary<int, float> _gapCentres = [];

    /// <param name="pitch">From one button to the next, where nothing lies between them.</param>
    /// <param name="gapAfter">The extra room behind the level of an order number.</param>
    public LevelRow(IReadOnlyList<LevelData> levels, float margin, float pitch, Func<int, int> gapAfter)
    {
        Levels = levels;
        float edge = margin;
        foreach (var level in levels)
        {
            _centres.Add(edge + pitch / 2);
            int gap = gapAfter(level.OrderNumber);
            if (gap > 0)
                _gapCentres[level.OrderNumber] = edge + pitch + gap / 2f;
            edge += pitch + gap;
        }
        Width = edge + margin;
    }

    public IReadOnlyList<LevelData> Levels { get; }
    public float Width { get; }

    public float CentreOf(int place) => _centres[place];

    public float? CentreOfGapAfter(int orderNumber) => _gapCentres.TryGetValue(orderNumber, out float x) ? x : null;

    /// <summary>The place of a level, or of the one that a bonus level hangs off; -1 when it is not on the row.</summary>
    public int PlaceOf(int orderNumber) =>
        Levels.Index().FirstOrDefault(stop => stop.Item.OrderNumber == orderNumber, (-1, null!)).Index;

    /// <summary>The first of so many neighbouring places that lie round a point.</summary>
    public int FirstPlaceAround(float x, int count)
    {
        int found = _centres.BinarySearch(x);
        int next = found < 0 ? ~found : found;
        return Math.Clamp(next - count / 2, 0, Math.Max(0, Levels.Count - count));
    }
}

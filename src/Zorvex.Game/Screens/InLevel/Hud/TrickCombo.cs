using Zorvex.Game.Bikes;

namespace Zorvex.Game.Screens.InLevel;

/// <summary>The lines that trick points are added up in.</summary>
public enum TrickTypesInUI
{
    Flips = 0,
    Wheelie = 1,
    Total = 2,
}

/// <summary>The tricks between two landings, and what they are worth: the more kinds, the more each is.</summary>
public sealed class TrickCombo
{
    public const int Slots = 3;

    private const float ShortestWheelieMetres = 10;
    private const float MultiplierPerKind = 0.5f;

    /// <summary>For a flip and for a metre, in the order of <see cref="TrickTypes"/>.</summary>
    private static readonly float[] RewardPerTrick = [20, 20, 1, 2];

    private readonly float[] _values = new float[RewardPerTrick.Length];

    /// <summary>The kinds of trick that have been done well enough to count.</summary>
    public IEnumerable<TrickTypes> Counting => Kinds.Where(Counts);

    private static IEnumerable<TrickTypes> Kinds => Enumerable.Range(0, RewardPerTrick.Length).Cast<TrickTypes>();

    /// <summary>The number of flips, or the metres.</summary>
    public float this[TrickTypes type] => _values[(int)type];

    public static bool IsMeasuredInMetres(TrickTypes type) => type is TrickTypes.Wheelie or TrickTypes.Stoppie;

    public bool Counts(TrickTypes type) => this[type] > (IsMeasuredInMetres(type) ? ShortestWheelieMetres : 0);

    public void Add(float metres, TrickTypes type) => _values[(int)type] += IsMeasuredInMetres(type) ? metres : 1;

    public void Clear() => Array.Clear(_values);

    /// <summary>Experience, in the order of <see cref="TrickTypesInUI"/>.</summary>
    public List<int> Points()
    {
        float multiplier = MultiplierPerKind * (1 + Counting.Count());
        return BySlot(Counting, kinds => (int)(multiplier * kinds.Sum(type => RewardPerTrick[(int)type] * this[type])));
    }

    /// <summary>Flips and whole metres, in the order of <see cref="TrickTypesInUI"/>.</summary>
    public List<int> Amounts() => BySlot(Kinds, kinds => kinds.Sum(type => (int)this[type]));

    private static List<int> BySlot(IEnumerable<TrickTypes> kinds, Func<IEnumerable<TrickTypes>, int> add) =>
        [add(kinds.Where(type => !IsMeasuredInMetres(type))), add(kinds.Where(IsMeasuredInMetres)), add(kinds)];
}

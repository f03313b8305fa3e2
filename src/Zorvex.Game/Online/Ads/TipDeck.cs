namespace Zorvex.Game.Online.Ads;

/// <summary>
/// Deals the riding tips of the breaks like a shuffled deck: each once before any comes again, and never the same one
/// twice in a row, not even across a fresh shuffle.
/// </summary>
public sealed class TipDeck : Service<TipDeck>
{
    private readonly Queue<string> _left = [];
    private string? _last;

    public string Deal(IReadOnlyList<string> tips)
    {
        if (tips.Count == 0)
            return "";
        if (_left.Count == 0 || _left.Any(tip => !tips.Contains(tip)))
            Shuffle(tips);
        return _last = _left.Dequeue();
    }

    private void Shuffle(IReadOnlyList<string> tips)
    {
        string[] order = [.. tips.Distinct()];
        Dice.Looks.Shuffle(order);
        if (order.Length > 1 && order[0] == _last)
            (order[0], order[^1]) = (order[^1], order[0]);
        _left.Clear();
        foreach (string tip in order)
            _left.Enqueue(tip);
    }
}

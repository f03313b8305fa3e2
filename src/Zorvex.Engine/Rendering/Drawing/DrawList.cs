using System.Runtime.InteropServices;

namespace Zorvex.Engine.Rendering.Drawing;

/// <summary>What one view shows: solid things from near to far, then see-through ones from far to near.</summary>
public sealed class DrawList
{
    private readonly List<Draw> _draws = [];
    private readonly List<Place> _order = [];
    private readonly List<MeshCopy> _copies = [];
    private int _claimedCopies;

    public int Count => _draws.Count;
    public ReadOnlySpan<MeshCopy> Copies => CollectionsMarshal.AsSpan(_copies);

    /// <summary>How far from the eye the draws are that are added next.</summary>
    internal float Distance { get; set; }

    /// <summary>The box round the draws that are added next.</summary>
    internal Bounds Bounds { get; set; }

    public ref readonly Draw this[int index] => ref CollectionsMarshal.AsSpan(_draws)[_order[index].Index];

    internal void Clear()
    {
        _draws.Clear();
        _order.Clear();
        _copies.Clear();
        _claimedCopies = 0;
    }

    internal void Add(in Draw draw)
    {
        bool isSeeThrough = draw.Material.IsSeeThrough;
        _order.Add(new Place(isSeeThrough, draw.SortingOrder, isSeeThrough ? -Distance : Distance, _draws.Count));
        _draws.Add(draw with { Bounds = Bounds });
    }

    internal void AddCopy(in MeshCopy copy) => _copies.Add(copy);

    /// <summary>Adds one draw for all the copies that were added since the last such draw, if any.</summary>
    internal void AddForCopies(in Draw draw, float distance)
    {
        Distance = distance;
        if (_copies.Count > _claimedCopies)
            Add(draw with { Copies = (_claimedCopies, _copies.Count - _claimedCopies) });
        _claimedCopies = _copies.Count;
    }

    internal void Sort() => _order.Sort();

    private readonly record struct Place(bool IsSeeThrough, int Order, float Depth, int Index) : IComparable<Place>
    {
        public int CompareTo(Place other) =>
            (IsSeeThrough, Order, Depth, Index).CompareTo((other.IsSeeThrough, other.Order, other.Depth, other.Index));
    }
}

using System.Runtime.InteropServices;

namespace Zorvex.Engine.Rendering.Drawing;

/// <summary>What one view shows: solid things from near to far, then see-through ones from far to near.</summary>
public sealed class DrawList
{
    private readonly List<Draw> _draws = [];
    private readonly List<Place> _order = [];
    private readonly List<MeshCopy> _copies = [];
    private readonly List<CopyDye> _dyes = [];
    private readonly Dictionary<Kind, List<int>> _kinds = [];
    private readonly Stack<List<int>> _spareRuns = [];
    private int _claimedCopies;

    public int Count => _order.Count;
    public ReadOnlySpan<MeshCopy> Copies => CollectionsMarshal.AsSpan(_copies);
    public ReadOnlySpan<CopyDye> Dyes => CollectionsMarshal.AsSpan(_dyes);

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
        _dyes.Clear();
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

    /// <summary>
    /// Makes one draw of copies of the solid draws of one mesh that were added one by one, such as the parts of the
    /// spectators in a crowd, which each move and each have a material of their own: a call costs a software
    /// renderer's driver as much as a few dozen triangles. The copies are drawn where the nearest of them was. A picture
    /// that readies the shaders keeps the nearest apart, so that both ways of drawing are ready for when the mesh is
    /// seen alone or with others.
    /// </summary>
    internal void GatherRepeats(bool keepsOneApart)
    {
        var draws = CollectionsMarshal.AsSpan(_draws);
        for (int i = 0; i < _order.Count; i++)
        {
            if (Kind.Of(draws[_order[i].Index]) is not { } kind)
                continue;
            if (!_kinds.TryGetValue(kind, out var run))
                _kinds[kind] = run = _spareRuns.TryPop(out var spare) ? spare : [];
            run.Add(i);
        }

        bool hasGathered = false;
        foreach (var run in _kinds.Values)
        {
            if (run.Count > 1)
            {
                Gather(CollectionsMarshal.AsSpan(run)[(keepsOneApart ? 1 : 0)..]);
                hasGathered = true;
            }
            run.Clear();
            _spareRuns.Push(run);
        }
        _kinds.Clear();
        if (hasGathered)
            _order.RemoveAll(place => place.Index < 0);
    }

    /// <summary>Turns the first of some places in the order into a draw of copies of them all, and empties the rest.</summary>
    private void Gather(ReadOnlySpan<int> places)
    {
        var draws = CollectionsMarshal.AsSpan(_draws);
        var order = CollectionsMarshal.AsSpan(_order);
        ref var gathered = ref draws[order[places[0]].Index];
        bool isDyed = gathered.Material.Layering == Layering.PartMask;
        var (firstCopy, firstDye) = (_copies.Count, _dyes.Count);
        var bounds = gathered.Bounds;
        foreach (int place in places)
        {
            ref readonly var member = ref draws[order[place].Index];
            _copies.Add(new MeshCopy(member.Matrix, member.Tint));
            if (isDyed)
            {
                var (r, g, b, a) = member.Material.PartColors;
                _dyes.Add(new CopyDye(r, g, b, a, member.Material.Offset));
            }
            bounds = bounds.Including(member.Bounds);
        }
        _claimedCopies = _copies.Count;

        gathered = gathered with
        {
            Matrix = Matrix4x4.Identity,
            Tint = Color.White,
            Copies = (firstCopy, places.Length),
            FirstDye = isDyed ? firstDye : null,
            Bounds = bounds,
        };
        foreach (int place in places[1..])
            order[place] = order[place] with { Index = -1 };
    }

    /// <summary>What draws share that can be drawn as copies of one another.</summary>
    private readonly record struct Kind(
        Mesh Mesh,
        Material? Material,
        UndyedLook Look,
        bool ReceivesShadows,
        int SortingOrder
    )
    {
        /// <summary>
        /// Nothing for a draw that cannot be a copy: one that is blended, so keeps its place among the others, is a piece
        /// of ground, which a software renderer may draw first, draws part of its mesh, moves its texture, or is mirrored
        /// or stretched, since a copy turns its normals with the matrix that places its corners.
        /// </summary>
        public static Kind? Of(in Draw draw)
        {
            var material = draw.Material;
            if (
                draw.Geometry is not Mesh mesh
                || draw.Copies.Count > 0
                || material.IsSeeThrough
                || draw.IsGround
                || !draw.Indices.Equals(Range.All)
                || draw.MainTextureTransform is not null
                || !KeepsShape(draw.Matrix)
            )
                return null;

            return material.Layering == Layering.PartMask
                ? new Kind(mesh, null, material.Undyed, draw.ReceivesShadows, draw.SortingOrder)
                : new Kind(mesh, material, default, draw.ReceivesShadows, draw.SortingOrder);
        }

        /// <summary>Whether a matrix only moves, turns and scales alike every way.</summary>
        private static bool KeepsShape(in Matrix4x4 matrix)
        {
            const float Tolerance = 1e-3f;
            var (x, y, z) = (matrix.X.AsVector3(), matrix.Y.AsVector3(), matrix.Z.AsVector3());
            float scale = x.LengthSquared();
            float skew = MathF.Abs(Vector3.Dot(x, y)) + MathF.Abs(Vector3.Dot(y, z)) + MathF.Abs(Vector3.Dot(z, x));
            return matrix.GetDeterminant() > 0
                && MathF.Abs(y.LengthSquared() - scale) <= Tolerance * scale
                && MathF.Abs(z.LengthSquared() - scale) <= Tolerance * scale
                && skew <= Tolerance * scale;
        }
    }

    private readonly record struct Place(bool IsSeeThrough, int Order, float Depth, int Index) : IComparable<Place>
    {
        public int CompareTo(Place other) =>
            (IsSeeThrough, Order, Depth, Index).CompareTo((other.IsSeeThrough, other.Order, other.Depth, other.Index));
    }
}

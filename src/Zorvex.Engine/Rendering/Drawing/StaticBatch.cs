namespace Zorvex.Engine.Rendering.Drawing;

/// <summary>Neighbouring meshes that keep still and look alike, to be merged and drawn as one.</summary>
public sealed class StaticBatch
{
    private readonly List<MeshRenderer> _members = [];
    private readonly List<Bounds> _memberBounds = [];
    private int _measuredVersion;
    private Bounds _bounds;
    private float _largestSize;

    internal StaticBatch(BatchKey key) => Key = key;

    public IReadOnlyList<MeshRenderer> Members => _members;

    /// <summary>Tells whoever keeps the merged mesh that it is out of date.</summary>
    public int Version { get; private set; }

    internal BatchKey Key { get; }

    internal void Add(MeshRenderer member)
    {
        member.Seat.Index = _members.Count;
        _members.Add(member);
        Version++;
    }

    internal void Remove(MeshRenderer member)
    {
        var last = _members[^1];
        (_members[member.Seat.Index], last.Seat.Index) = (last, member.Seat.Index);
        _members.RemoveAt(_members.Count - 1);
        Version++;
    }

    internal void Submit(in View view, DrawList list)
    {
        if (!IsIn(view))
            return;

        (list.Distance, list.Bounds) = (Vector3.Distance(_bounds.Center, view.Eye), _bounds);
        list.Add(new Draw(this, Key.Material, Matrix4x4.Identity, Color.White, Key.ReceivesShadows, SortingOrder: 0));
    }

    /// <summary>Whether a view draws the batch.</summary>
    internal bool IsIn(in View view)
    {
        if (!view.Takes(Key.Layer, Key.CastsShadows, Key.Detail))
            return false;

        if (_measuredVersion != Version)
            Measure();
        return view.Shows(_bounds, _largestSize);
    }

    /// <summary>Draws into an occlusion the members of a solid batch that a view draws, where they are worth it.</summary>
    internal void AddSolidMembers(in View view, Occlusion occlusion)
    {
        if (
            Key.Material.Blending != Blending.Opaque
            || !IsIn(view)
            || ShareOf(view, _bounds, _largestSize) < Occlusion.SmallestSolidShare
        )
            return;

        for (int i = 0; i < _members.Count; i++)
        {
            var mesh = _members[i].Mesh!;
            float share = ShareOf(view, _memberBounds[i], _memberBounds[i].Size.Length());
            if (Occlusion.IsWorthAddingSolid(share, mesh.TriangleCount))
                occlusion.AddSolid(mesh, _members[i].Node.WorldMatrix);
        }
    }

    private static float ShareOf(in View view, in Bounds bounds, float size) =>
        view.ScreenHeightOf(size, Vector3.Distance(bounds.ClosestPoint(view.Eye), view.Eye));

    private void Measure()
    {
        (_bounds, _largestSize, _measuredVersion) = (_members[0].Bounds, 0, Version);
        _memberBounds.Clear();
        foreach (var member in _members)
        {
            var bounds = member.Bounds;
            _memberBounds.Add(bounds);
            _bounds = _bounds.Including(bounds);
            _largestSize = MathF.Max(_largestSize, bounds.Size.Length());
        }
    }
}

/// <summary>All that the members of a batch have in common.</summary>
internal readonly record struct BatchKey(
    Material Material,
    int Layer,
    bool CastsShadows,
    bool ReceivesShadows,
    DetailLevel? Detail,
    (int X, int Z) Cell = default
);

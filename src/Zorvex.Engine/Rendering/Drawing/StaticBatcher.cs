namespace Zorvex.Engine.Rendering.Drawing;

/// <summary>
/// Sorts still meshes into batches by place and look. Nothing is marked as static: a renderer is taken to be so until
/// it changes, and again once it has rested for a while.
/// </summary>
internal sealed class StaticBatcher
{
    private const float CellMetres = 24;
    private const int PicturesToSettle = 180;

    /// <summary>Beyond this, a call of its own costs little beside drawing the mesh, and saves a copy of it.</summary>
    private const int MaxVertices = 1200;

    private readonly Dictionary<BatchKey, StaticBatch> _batches = [];

    /// <summary>Brings a renderer's place up to date, and tells whether a batch draws it.</summary>
    public bool Hold(MeshRenderer renderer)
    {
        ref var seat = ref renderer.Seat;
        var state = StateOf(renderer);
        if (state is null || state != seat.State)
        {
            Release(renderer);
            seat.Unrest = seat.WasSeen ? PicturesToSettle : 0;
            (seat.State, seat.WasSeen) = (state, true);
        }

        if (seat.Batch is null && state is { } still && seat.Unrest-- <= 0)
            Join(renderer, still.Key);
        return seat.Batch is not null;
    }

    public void Release(MeshRenderer renderer)
    {
        if (renderer.Seat.Batch is not { } batch)
            return;

        batch.Remove(renderer);
        (renderer.Seat.Batch, renderer.Seat.Unrest) = (null, PicturesToSettle);
        if (batch.Members.Count == 0)
            _batches.Remove(batch.Key);
    }

    public IEnumerable<StaticBatch> Batches => _batches.Values;

    public void Collect(in View view, DrawList list)
    {
        foreach (var batch in _batches.Values)
            batch.Submit(view, list);
    }

    private static BatchState? StateOf(MeshRenderer renderer)
    {
        var material = renderer.Material ?? Material.Fallback;
        if (
            renderer is TwoDetailMeshRenderer
            || renderer is not { IsRigid: true, IsWatched: false, SortingOrder: 0, SecondMaterial: null }
            || renderer.Mesh is not { VertexCount: <= MaxVertices, IndexCount: > 0 } mesh
            || material.IsSeeThrough
            || renderer.Properties?.MainTextureTransform is not null
        )
            return null;

        var node = renderer.Node;
        var key = new BatchKey(
            material,
            node.Layer,
            renderer.CastsShadows,
            renderer.ReceivesShadows,
            renderer.DetailLevel
        );
        return new BatchState(node.PoseVersion, mesh, mesh.Version, renderer.DrawnTint, key);
    }

    private void Join(MeshRenderer renderer, BatchKey key)
    {
        var cell = renderer.Bounds.Center / CellMetres;
        key = key with { Cell = (Scalar.RoundToInt(cell.X), Scalar.RoundToInt(cell.Z)) };
        if (!_batches.TryGetValue(key, out var batch))
            _batches[key] = batch = new StaticBatch(key);

        batch.Add(renderer);
        renderer.Seat.Batch = batch;
    }
}

/// <summary>All about a renderer that a merged copy of it depends on.</summary>
internal readonly record struct BatchState(int PoseVersion, Mesh Mesh, int MeshVersion, Color Tint, BatchKey Key);

/// <summary>What the batcher remembers of one renderer.</summary>
internal struct BatchSeat
{
    public StaticBatch? Batch;
    public int Index;
    public BatchState? State;
    public bool WasSeen;

    /// <summary>The pictures that it must still keep still for.</summary>
    public int Unrest;
}

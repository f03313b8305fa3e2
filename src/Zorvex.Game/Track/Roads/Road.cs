/*
 * Builds the surface and bank meshes from stored edge points, and tears them down on deactivation
 * or baking. Create is the centre: it makes points when asked or when there are none, otherwise
 * takes heights from the handles if manual shaping is on, and then calls CreateMeshes. Refresh,
 * UpdateControlPoints and CreateIfBare lead to it without asking for new points. The stored points
 * and seed outlive the meshes, so a later activation can build the road again from them.
 */
using Zorvex.Engine.Physics;
using Zorvex.Game.Track.Meshes;

namespace Zorvex.Game.Track.Roads;

/// <summary>
/// A driving surface with banks and decorations, laid along a <see cref="PiecePath"/>. Its edge points are made once
/// and kept; whenever it is activated it builds itself from them at once.
/// </summary>
public sealed partial class Road : Component
{
    private const float SmallestNoticedMove = 0.1f;

    /// <summary>Metres between height handles.</summary>
    public float ControlPointsGap = 60;

    public PiecePath Path = null!;
    public RoadParameters RoadParams = new();
    public BankParameters BankParams = new();

    /// <summary>Gives the left bank the shape, though not the look, of <see cref="LeftBankParams"/>.</summary>
    public bool OverrideLeftBank;

    public BankParameters LeftBankParams = new();
    public bool UseManualHeightControlPoints;
    public MeshOptimizationParameters MeshOptimizationParams = new();
    public List<RoadDecoration> Decorations = [];
    public DONT_TOUCH_RoadData DONT_TOUCH_RoadCreationData = new();

    private RoadHeightHandles? _handles;

    public List<Vector3> RoadPoints => DONT_TOUCH_RoadCreationData.RoadPoints;

    /// <summary>Raise or lower these and call <see cref="UpdateControlPoints"/> to shape the road.</summary>
    public IReadOnlyList<Node> ControlPoints => _handles?.Parent.Children ?? [];

    private bool HasPiecePathOrientationChanged =>
        !DONT_TOUCH_RoadCreationData.PiecePathPosition.ApproximatelyEquals(Path.Position, SmallestNoticedMove);

    public PiecePath GetPath() => Path;

    public void Refresh() => Create(createVertices: false);

    public void SetHeightManually() => UseManualHeightControlPoints = !UseManualHeightControlPoints;

    public void OnBake() => DestroyAll();

    /// <summary>Builds the road and its banks afresh.</summary>
    /// <param name="createVertices">Makes new points from the path, as it also does when it has none.</param>
    public void Create(bool createVertices)
    {
        // The handles stay, as their heights are needed below. Decorations do go, and come back
        // with the next SpawnDecorations. ToList takes a snapshot, so destroying children does not
        // disturb the walk over them.
        foreach (var child in Node.Children.Where(child => child != _handles?.Parent).ToList())
            child.DestroyNow();

        var stored = DONT_TOUCH_RoadCreationData;
        if (createVertices || !Path.IsInitialized)
            Path.Initialize();
        // Drawn once and then kept, so that later builds repeat the same uneven banks.
        if (stored.RoadBankSeed == 0)
            stored.RoadBankSeed = DeterministicRandomNumberGenerator.GenerateRandomSeed();

        if (createVertices || RoadPoints.Count == 0)
        {
            (stored.RoadPoints, stored.PiecePathPosition) = (CreatePoints(), Node.Position);
            // Points made on request follow the path again, so manual shaping is switched off.
            // Points made because there were none leave the flag as it was.
            UseManualHeightControlPoints &= !createVertices;
        }
        else if (UseManualHeightControlPoints && _handles is not null)
        {
            SetPointHeightFromControlPoints();
        }

        var parent = Node.Add(new Node("Parent"));
        CreateMeshes(parent);
        // The points are world positions from when the road stood at PiecePathPosition, so the
        // meshes are shifted by the node's move since then. Points made at x = 10 and a node now
        // at 15 put the parent at 20, which is 5 past the node.
        if (HasPiecePathOrientationChanged)
            parent.Position = 2 * Node.Position - stored.PiecePathPosition;
    }

    /// <summary>Makes or removes the height handles as the settings ask, and rebuilds the road when one has been moved.</summary>
    public void UpdateControlPoints()
    {
        if (!UseManualHeightControlPoints || _handles?.Gap != ControlPointsGap)
            ClearControlPoints();
        if (!UseManualHeightControlPoints || RoadPoints.Count == 0)
            return;

        _handles ??= new RoadHeightHandles(Node, RoadPoints, ControlPointsGap);
        if (!_handles.IsIntact)
        {
            // A handle was added or deleted, so nodes and records no longer pair up. All are
            // dropped, and the next call makes new ones from the present points.
            ClearControlPoints();
            Log.Error("???");
        }
        else if (_handles.TakeUpMoves())
        {
            // This goes through Create, which finds the handles and writes their heights into the
            // points before meshing.
            Refresh();
        }
    }

    /// <summary>The height that the handles give at a share of the way through the rows.</summary>
    public float GetEasedY(float t)
    {
        if (_handles is null)
            Log.Error("Control points and positions lists are invalid or mismatched!");
        return _handles?.HeightAt(t) ?? 0;
    }

    protected override void Activated() => CreateIfBare();

    protected override void Started() => CreateIfBare();

    protected override void Deactivated() => DestroyAll();

    private void CreateIfBare()
    {
        // Activated and Started both come here, and the children made by the first call stop the
        // second from building again. Decorations follow Refresh because they land on its meshes.
        if (Node.Children.Count > 0 || RoadPoints.Count == 0)
            return;
        Refresh();
        SpawnDecorations();
    }

    private void DestroyAll()
    {
        ClearControlPoints();
        Node.DestroyAllChildrenImmediate();
    }

    private void ClearControlPoints()
    {
        _handles?.Parent.DestroyNow();
        _handles = null;
    }

    private void SetPointHeightFromControlPoints()
    {
        // Whole-number division gives both points of a row the same share. With 10 points the last
        // row is 4, so points 6 and 7 ask for 3/4, on the same scale by which the handles record
        // their rows.
        int lastRow = RoadPoints.Count / 2 - 1;
        for (int i = 0; i < RoadPoints.Count; i++)
            RoadPoints[i] = RoadPoints[i] with { Y = GetEasedY(i / 2 / (float)lastRow) };
    }

    private void CreateMeshes(Node parent)
    {
        var banks = new RoadBanks(this);
        var surface = new Vertigrid { Material = RoadParams.Material };
        var leftBank = new Vertigrid { Material = BankParams.Material, UvScale = BankParams.UvScale };
        var rightBank = new Vertigrid { Material = BankParams.Material, UvScale = BankParams.UvScale };

        var chunkStart = RoadPoints[0];
        for (int i = 0, chunk = 0; i + 1 < RoadPoints.Count; i += 2)
        {
            var (left, right) = (RoadPoints[i], RoadPoints[i + 1]);
            bool isLastRow = i + 3 >= RoadPoints.Count;
            // The last row has no next one, so it takes its direction from the row before.
            var forward = (isLastRow ? left - RoadPoints[Math.Max(i - 2, 0)] : RoadPoints[i + 2] - left).Horizontal;
            var across = (right - left).Normalized;
            surface.AddVertices([left, right]);
            leftBank.AddVertices(banks.GetBankVertices(isLeft: true, left, forward, across));
            rightBank.AddVertices(banks.GetBankVertices(isLeft: false, right, forward, across));

            // Measured in a straight line between left edge points, so a mesh closes at the first
            // row more than SplitMeshSize from its start, or at the last row.
            if (!isLastRow && Vector3.Distance(chunkStart, left) <= MeshOptimizationParams.SplitMeshSize)
                continue;

            EndChunk(surface, $"Road_{chunk}", isShown: true);
            EndChunk(leftBank, $"BankLeft_{chunk}", BankParams.DrawRoadBanks);
            EndChunk(rightBank, $"BankRight_{chunk}", BankParams.DrawRoadBanks);
            (chunkStart, chunk) = (left, chunk + 1);
        }

        void EndChunk(Vertigrid builder, string name, bool isShown)
        {
            if (isShown)
            {
                var mesh = builder.CreateMesh(parent, name);
                // Drop casts its rays against this layer, so without it decorations would miss the
                // road and banks.
                builder.CreatedObject!.Layer = Layers.CustomGround;
                builder.CreatedObject.Add(new MeshCollider { Mesh = mesh });
            }
            builder.CreateSplit();
        }
    }
}

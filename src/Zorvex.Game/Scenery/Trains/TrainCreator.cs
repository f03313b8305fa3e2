using Zorvex.Engine.Rendering;
using Zorvex.Game.Track;
using Zorvex.Game.Track.Meshes;

namespace Zorvex.Game.Scenery.Trains;

/// <summary>
/// A railway beside or across a level: straights and arcs from the node's place and heading, raised and lowered by
/// the height handles under its first child, built at load into rails, sleepers and the structures that carry them,
/// with a train that runs along it. None of the track is solid; the cars are what the bike can hit.
/// </summary>
public sealed partial class TrainCreator : Component, ICreatable
{
    /// <summary>Metres of plan that each mesh of each part covers, so that no mesh grows with the line.</summary>
    private const float ChunkLength = 20;

    private static readonly Vector3 FarAway = new(10000, 10000, 10000);

    public Template? TrainDataPrefab;
    public bool DEBUG_DrawPath = true;
    public PathParameters Path = new();
    public bool OverrideDefaultTrackValues;

    /// <summary>Gives the cars the tag of the creator's node.</summary>
    public bool OverrideTrainTag;

    public TrackParameters Track = new();
    public TrainParameters Train = new();
    public DitchParameters Ditch = new();
    public ConcreteStandParameters ConcreteStand = new();
    public RollerCoasterParameters RollerCoaster = new();

    /// <summary>How far above the ground a snapped handle rests.</summary>
    public float RaycastGroundOffset = 0.2f;

    public Node[] RaycastGroundIgnoreObjects = [];

    private List<Mesh> _createdMeshes = [];
    private float _totalPathFlatLength;
    private Vector3[] _pathPositions = [];
    private float[] _pathCumulativeLength = [];
    private float _pathTotalLength;

    private Vertigrid[] _leftTracks = [];
    private Vertigrid[] _rightTracks = [];
    private Vertigrid[] _trackBeams = [];
    private Vertigrid[] _ditches = [];
    private Vertigrid[] _concretes = [];
    private Vertigrid[] _concreteStands = [];
    private Vertigrid[] _rollerCoasters = [];
    private Vertigrid[] _rollerCoasterStands = [];

    private Vector3 _previousTrackPosition = FarAway;
    private Vector3 _previousTrackBeamPosition = FarAway;

    [NotCopied]
    public bool IsCreated { get; set; }

    /// <summary>The height handles, whose positions are level data.</summary>
    public Node Balls => ChildAt(0);

    /// <summary>The track meshes built at load.</summary>
    public Node CreatedStuff => ChildAt(1);

    /// <summary>The cars of the train, the locomotive first.</summary>
    public Node TrainHolder => ChildAt(2);

    /// <summary>The length of the line that the train runs on, in metres.</summary>
    public float PathTotalLength => _pathTotalLength;

    public IReadOnlyList<Vector3> PathPositions => _pathPositions;

    private TrainData Data =>
        TrainDataPrefab?.Prototype.Get<TrainData>()
        ?? throw new InvalidOperationException($"The railway {Node.Name} has no train data.");

    /// <summary>The track's own values, or the catalogue's.</summary>
    private TrackParameters Values => OverrideDefaultTrackValues ? Track : Data.DefaultTrackParameters;

    private float Gauge => Data.GetWidht(Train.TrainType);

    public void OnBake() { }

    protected override void Activated()
    {
        _createdMeshes = [];
        Log.Guarded(Create, this);
        IsCreated = true;
    }

    protected override void Destroyed()
    {
        _createdMeshes.Clear();
        LeaveCheckpoints();
    }

    /// <summary>Builds the whole line from its handles and pieces, and puts the train on it.</summary>
    public void Create()
    {
        CreatedStuff.DestroyAllChildrenImmediate();
        if (Balls.Children.Count < 2)
        {
            Log.Error($"The railway {Node.Name} needs two height handles or more.");
            return;
        }

        _totalPathFlatLength = Path.TrackPieces.Sum(GetTrackLength);
        int chunks = Math.Max(1, (int)MathF.Ceiling(_totalPathFlatLength / ChunkLength));
        MakeBuilders(chunks);
        CreateLists(createStuff: true);
        CreateChunkMeshes();
        CreateTrain();
    }

    /// <summary>Destroys every track mesh at once.</summary>
    public void DestroyMeshes()
    {
        CreatedStuff.DestroyAllChildrenImmediate();
        _createdMeshes.Clear();
    }

    private void MakeBuilders(int chunks)
    {
        var values = Values;
        var data = Data;
        var rail = values.OverridedTrackMaterial ?? data.GetMaterial(values.TrackMaterial);
        var sleeper = values.OverridedBeamMaterial ?? data.GetMaterial(values.BeamMaterial);
        (_leftTracks, _rightTracks) = (Builders(chunks, rail), Builders(chunks, rail));
        _trackBeams = Builders(chunks, sleeper);
        MakeStructureBuilders(chunks, data);
        (_previousTrackPosition, _previousTrackBeamPosition) = (FarAway, FarAway);
    }

    private static Vertigrid[] Builders(int chunks, Material material, float uvScale = 1) =>
        [.. Enumerable.Range(0, chunks).Select(_ => new Vertigrid { Material = material, UvScale = uvScale })];

    private void CreateChunkMeshes()
    {
        for (int chunk = 0; chunk < _leftTracks.Length; chunk++)
        {
            foreach (
                var (name, builder) in (ReadOnlySpan<(string, Vertigrid)>)
                    [
                        ("LeftTrack", _leftTracks[chunk]),
                        ("RightTrack", _rightTracks[chunk]),
                        ("TrackBeams", _trackBeams[chunk]),
                    ]
            )
            {
                MakeMesh(builder, name);
                builder.RemoveShadows();
            }
            CreateStructureMeshes(chunk);
        }
    }

    private void MakeMesh(Vertigrid builder, string name) =>
        _createdMeshes.Add(builder.CreateMesh(CreatedStuff, name, smooth: true));

    private Node ChildAt(int index)
    {
        if (Node.Children.Count <= 2)
        {
            foreach (string name in (ReadOnlySpan<string>)["Balls", "CreatedStuff", "Train"])
                Node.Add(new Node(name));
        }
        return Node.Children[index];
    }
}

using Zorvex.Engine.Physics;
using Zorvex.Engine.Rendering;
using Zorvex.Game.Data;
using Zorvex.Game.Play.Course;
using Zorvex.Game.Track.Meshes;
using Zorvex.Game.Track.Ramps;

namespace Zorvex.Game.Track.Stands;

/// <summary>
/// A free-standing structure that holds something up. Its node is the top, facing along the track; the legs reach
/// their given length down, whatever the ground. It is rebuilt each time it is activated.
/// </summary>
public sealed partial class SupportStandCreator : Component, ICreatable
{
    public UniversalParameters Params = new();

    /// <summary>A neighbour to which two beams are laid.</summary>
    public SupportStandCreator? ConnectedStand;

    public Template? SpriteChainPrefab;
    public SupportStandType Type = SupportStandType.AStand;
    public AStandParameters AStand = new();
    public StraightSteelStructureParameters StraightSteelStructure = new();
    public CylinderParameters Cylinder = new();
    public ConstructionScaffoldingParameters ConstructionScaffolding = new();

    private Vertigrid _cubeVertigrid = new();

    /// <summary>The plainer twin of an openwork stand, seen from afar.</summary>
    private Vertigrid? _farVertigrid;

    [NotCopied]
    public bool IsCreated { get; set; }

    public SupportStandType SupportType => Type;
    public Vector3 LeftStartPosition => Node.Position - ToLegLine;
    public Vector3 RightStartPosition => Node.Position + ToLegLine;
    public Vector3 LeftEndPosition => LeftStartPosition + ToLastStand;
    public Vector3 RightEndPosition => RightStartPosition + ToLastStand;

    private int StandCount => Params.CreateMultiple ? Params.NumberOfStands : 1;
    private Vector3 Spacing => Node.Forward * Params.DistanceBetweenStands;
    private Vector3 HalfWidth => Node.Right * (Params.Width / 2);
    private Vector3 ToLegLine => Params.CreateSingle ? Vector3.Zero : HalfWidth;
    private Vector3 ToLastStand => Params.CreateSingle ? Vector3.Zero : Spacing * (StandCount - 1);

    /// <summary>Builds the stand afresh, in place of all its children.</summary>
    public void Create()
    {
        Node.DestroyAllChildrenImmediate();
        var material = GetMaterial(Params.Material, Params.OverridedMaterial);
        BeginMeshes(material);
        if (Type == SupportStandType.ConstructionScaffolding)
            CreateConstructionScaffolding();
        for (int index = 0; index < StandCount; index++)
        {
            SpawnStand(Node.Position + Spacing * index, index);

            // Each lattice of a row is a mesh of its own, with its own plainer twin, so that down a long row the far
            // ones lose their crosses while the near ones keep them.
            if (Type == SupportStandType.StraightSteelStructure && index < StandCount - 1)
            {
                FinishMeshes();
                BeginMeshes(material);
            }
        }

        Connect();
        FinishMeshes();
    }

    private void BeginMeshes(Material? material)
    {
        _cubeVertigrid = new Vertigrid { Material = material };
        _farVertigrid = HasFarVersion ? new Vertigrid { Material = material } : null;
    }

    private void FinishMeshes()
    {
        _cubeVertigrid.CreateMesh(Node, "SupportStands");
        CreateFarVersion();
    }

    public void OnBake() { }

    protected override void Activated()
    {
        Create();
        IsCreated = true;
    }

    private void SpawnStand(Vector3 top, int index)
    {
        // csharpier-ignore
        switch (Type)
        {
            case SupportStandType.AStand: SpawnAStandStructure(top, index); break;
            case SupportStandType.Cylinder: SpawnCylidnerStand(top, index); break;
            case SupportStandType.StraightSteelStructure: SpawnStraightSteelStructure(top, index); break;
            case SupportStandType.SingleStand: SpawnSingle(top, index); break;
            case SupportStandType.Chain: SpawnChainStand(top, index); break;
        }
    }

    private void Connect()
    {
        if (ConnectedStand.OrNull() is not { } other)
            return;
        if (Type == SupportStandType.StraightSteelStructure || other.Type == SupportStandType.StraightSteelStructure)
        {
            Log.Error("ERROR! STAND TYPE CONNECTION COMING SOON (or not)");
            return;
        }

        var (behind, ahead) =
            Node.Forward.AngleTo(other.Node.Position - Node.Position) < 90 ? (this, other) : (other, this);
        var up = Quaternion.About(Node.Right, 90) * (ahead.LeftStartPosition - behind.LeftEndPosition);
        SpawnCube(Beam(behind.LeftEndPosition, ahead.LeftStartPosition, up), drawEnds: true);
        SpawnCube(Beam(behind.RightEndPosition, ahead.RightStartPosition, up), drawEnds: true);
    }

    private Material? GetMaterial(RampData.SupportStandMaterial type, Material? overridedMaterial)
    {
        if (type == RampData.SupportStandMaterial.OverrideMaterial)
            return overridedMaterial ?? GetMaterial(RampData.SupportStandMaterial.MetalRusty, null);
        if ((GameData.InstanceOrNull ?? Runtime.Current.Scenes.Find<GameData>()) is { } catalogues)
            return catalogues.RampData.GetSupportStandMaterial(type);

        if (Node.InParents<LevelMetaData>() is { } level)
            Log.Error($"Failed quenzosupport: {level.Name} {level.Theme}");
        return null;
    }

    private BoxBeam Beam(Vector3 from, Vector3 to, Vector3 up) => new(from, to, up, Params.BeamWidth);

    /// <param name="isTop">The beam is one that the bike may land on, and so is solid when the stand is.</param>
    /// <param name="far">What becomes of the beam in the far version, where the stand has one.</param>
    private void SpawnCube(BoxBeam beam, bool drawEnds = false, bool isTop = false, FarBeam far = FarBeam.Kept)
    {
        beam.AddTiledTo(_cubeVertigrid, drawEnds);
        AddToFarVersion(beam, drawEnds, far);
        if (!isTop || !Params.AddCollider || beam.IsEmpty)
            return;

        var box = new Node("Collider").With(
            new BoxCollider { Size = new Vector3(beam.Width, beam.Height, beam.Length) }
        );
        box.SetPose((beam.Start + beam.End) / 2, beam.Rotation);
        box.SetParent(Node, keepWorldPose: true);
    }
}

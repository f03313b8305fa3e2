using Zorvex.Engine.Physics;
using Zorvex.Engine.Rendering;
using Zorvex.Game.Track.Meshes;
using Zorvex.Game.Track.Ramps;

namespace Zorvex.Game.Track.Paths;

/// <summary>Lays a thin strip on the ground through the points that it is given, to show the way.</summary>
public sealed class LevelTrailCreator : Component
{
    private const float ShortestStep = 1;
    private const float SmallestTurn = 2;

    public float Width = 0.2f;
    public float AboveGroundAmount = 0.01f;
    public float MinLengthBetweenPoints = 0.5f;
    public float MaxLengthBetweenPoints = 5;
    public float MaxAngle = 2;
    public bool DontDrawOnRamps = true;
    public bool DrawOnlyOnTerrain;
    public bool IsOnAtStart = true;

    /// <summary>The shares of the way, in rising order, at which the trail stops or starts again.</summary>
    public float[]? TogglePositions01;

    public List<Vector3>? PointList;
    public Node CreatedStuffParent = null!;
    public Material? Material;
    public bool DrawDebug = true;

    private Vertigrid? _vertigrid;
    private Vector3? _prevPoint;
    private Vector3 _prevRight = Vector3.Forward;

    public static bool IsRamp(Collider collider) => collider.Node.InParents<RampCreator>() is not null;

    /// <summary>Clears the strips laid so far.</summary>
    public void Create() => CreatedStuffParent.DestroyAllChildrenImmediate();

    /// <summary>Lengthens the strip, provided that it has both moved on and turned.</summary>
    /// <param name="right">From the strip's middle to its right edge.</param>
    public void UpdateMesh(Vector3 point, Vector3 up, Vector3 right)
    {
        _vertigrid ??= new Vertigrid();
        if (_prevPoint is { } previous && Vector3.Distance(previous, point) < ShortestStep)
            return;
        if (_prevRight.AngleTo(right) < SmallestTurn)
            return;

        (_prevPoint, _prevRight) = (point, right);
        var lifted = point + up * AboveGroundAmount;
        _vertigrid.AddVertices([lifted - right, lifted + right]);
        _vertigrid.Normals.AddRange([up, up]);
    }

    /// <summary>Ends the strip, and shows it if it has two rows or more.</summary>
    public void CreateMesh()
    {
        if (_vertigrid is { Vertices.Count: > 3 })
        {
            _vertigrid.Material = Material;
            _vertigrid.CreateMesh(CreatedStuffParent, "Polku");
        }
        _vertigrid = null;
    }

    public bool IsPathOn(float value01)
    {
        int toggles = TogglePositions01?.TakeWhile(position => position < value01).Count() ?? 0;
        return IsOnAtStart == (toggles % 2 == 0);
    }
}

using Zorvex.Game.Play;
using Zorvex.Game.Play.Course;
using Zorvex.Game.Track.Ramps;

namespace Zorvex.Game.Track.Paths;

/// <summary>
/// The line from a level's start spot to its goal, to which the bike is held and along which progress is measured.
/// Without a <see cref="Curve"/> it is the vertical plane through the two. Queries by position or progress allocate
/// nothing.
/// </summary>
public sealed class LevelPath : Component
{
    private const float ShortestLevel = 1;
    private const float SmallestNoticedMove = 0.1f;
    private const float SmallestNoticedTurn = 0.16f;

    public bool DrawVerticalDebug;

    private Node? _start;
    private Node? _goal;
    private CurvedPath? _curved;
    private List<RampCreator> _ramps = [];
    private (Vector3 Position, Quaternion Rotation) _seenStart = (default, Quaternion.Identity);
    private (Vector3 Position, Quaternion Rotation) _seenGoal = (default, Quaternion.Identity);

    /// <summary>The path of the loaded level, if there is one.</summary>
    public static LevelPath? Instance => Runtime.Current.Slot<LevelPath>();

    public bool IsInitialized { get; private set; }
    public IReadOnlyList<Curve> Curves { get; private set; } = [];
    public bool IsCurvedLevel => Curves.Count > 0;

    /// <summary>On a straight level, the vertical plane that the start spot faces along.</summary>
    public Plane LevelPlane { get; private set; }

    /// <summary>On a straight level, the horizontal direction to the goal.</summary>
    public Vector3 LevelForward { get; private set; }

    public int CheckpointIndex { get; private set; }
    public float CheckpointPercentage { get; private set; }

    public Goal? Goal => _goal?.Get<Goal>();
    public Vector3 StartPosition => _start!.Position;
    public Vector3 StartForward => _start!.Forward;
    public Vector3 GoalPosition => _goal!.Position;
    public Vector3 GoalForward => _goal!.Forward;

    /// <summary>The heading from the start spot to the goal.</summary>
    public float GetLevelAngle => PathPosition.HeadingOf(StartToGoal);

    /// <summary>From the start spot to the goal as the crow flies, whatever bends lie between.</summary>
    public float LevelDistance => StartToGoal.Horizontal.Length();

    private Vector3 StartToGoal => GoalPosition - StartPosition;

    /// <summary>Builds the path from the start spot, the goal and the curves of the loaded level.</summary>
    public void InitializePath()
    {
        var start = Runtime.Current.Scenes.Find<StartSpot>()?.Node;
        var goal = Runtime.Current.Scenes.Find<Goal>()?.Node;
        InitializePath(start, goal, goal?.InParents<LevelMetaData>()?.Node);
    }

    /// <summary>Builds the path between two nodes, through the curves that lie under a level's root.</summary>
    public void InitializePath(Node? start, Node? goal, Node? level)
    {
        IsInitialized = true;
        if (start is null || goal is null)
        {
            _start = _goal = null;
            return;
        }

        (_start, _goal) = (start, goal);
        Curves = level?.AllInChildren<Curve>(includeInactive: true) ?? [];
        _curved = IsCurvedLevel ? new CurvedPath(start, Curves, goal.Position) : null;
        if (IsCurvedLevel)
            return;

        var right = Vector3.Cross(Vector3.Up, start.Forward).Normalized;
        LevelPlane = new Plane(right, -Vector3.Dot(right, start.Position));
        LevelForward = StartToGoal.Horizontal.Normalized;
    }

    /// <summary>The point of the path nearest to a moving object, which keeps its index from call to call.</summary>
    public PathPosition GetPathPosition(Vector3 position, ref int prevIndex)
    {
        if (_curved is null)
            return NearestOnStraight(position);

        prevIndex = _curved.NearestIndex(position, prevIndex);
        return _curved.Nearest(position, prevIndex);
    }

    /// <summary>The point of the path nearest to a position, found by searching all of it.</summary>
    public PathPosition GetPathPosition(Vector3 position)
    {
        EnsureInitialized();
        return _curved?.Nearest(position, _curved.NearestIndex(position)) ?? NearestOnStraight(position);
    }

    /// <summary>The point at a share of the way, as a ghost's drive stores it; beyond 0..1 the line goes on.</summary>
    public PathPosition GetPathPosition(float percentage01, ref int previousIndex)
    {
        EnsureInitialized();
        return _curved?.At(percentage01, ref previousIndex)
            ?? new PathPosition(StartPosition + StartToGoal * percentage01, 0, percentage01);
    }

    /// <summary>Progress, which on a straight level runs below 0 behind the start and above 1 past the goal.</summary>
    public float GetPercentageOnPath(Vector3 position, ref int prevIndex)
    {
        EnsureInitialized();
        if (IsCurvedLevel)
            return GetPathPosition(position, ref prevIndex).Percentage01;
        if (_start is null || LevelDistance < ShortestLevel)
            return 0;

        var fromStart = position - StartPosition;
        return fromStart.Horizontal.Length() / LevelDistance * Scalar.Sign(Vector3.Dot(fromStart, StartToGoal));
    }

    /// <summary>Remembers where a revived bike takes up the path, and returns the checkpoint's point on it.</summary>
    public Vector3 SetCheckpoint(Vector3 position, int? pathPositionIndex)
    {
        EnsureInitialized();
        if (_curved is null)
            return NearestOnStraight(position).Position;

        CheckpointIndex = pathPositionIndex ?? _curved.NearestIndex(position);
        var onPath = _curved.Nearest(position, CheckpointIndex);
        CheckpointPercentage = onPath.Percentage01;
        return onPath.Position;
    }

    /// <summary>A curved level's points from a position onwards, over half a metre apart, for at least a distance.</summary>
    public Vector3[] GetPathStartingFromPosition(Vector3 position, float distance) =>
        _curved?.Ahead(position, distance) ?? [];

    /// <summary>The radius of the arc at a share of the way; 0 between arcs.</summary>
    public float GetCurrentCurveRadius(float position01) => CurveAt(position01)?.Radius ?? 0;

    /// <summary>The whole angle of the arc at a share of the way; 0 between arcs.</summary>
    public float GetCurrentCurveAngle(float position01) => CurveAt(position01)?.Angle ?? 0;

    public float GetDistanceToGoal(Vector3 position) =>
        (GoalPosition - position).Along(StartToGoal).Horizontal.Length();

    /// <summary>A ramp's place among all those of its level, in the order of the tree.</summary>
    public int GetRampCreationOrderNumber(RampCreator creator)
    {
        if (!_ramps.Contains(creator))
            _ramps =
                creator.Node.InParents<LevelMetaData>()?.Node.AllInChildren<RampCreator>(includeInactive: true) ?? [];
        if (_ramps.IndexOf(creator) is >= 0 and var index)
            return index;

        Log.Error("RAMP NOT FOUND???");
        return 0;
    }

    /// <summary>Whether the start spot or the goal has been moved or turned since this was last true.</summary>
    public bool EDITOR_ONLY_HasChanged(Node start, Node goal)
    {
        if (IsStillAt(start, _seenStart) && IsStillAt(goal, _seenGoal))
            return false;

        (_seenStart, _seenGoal) = ((start.Position, start.Rotation), (goal.Position, goal.Rotation));
        return true;
    }

    protected override void Created() => Runtime.Current.Slot<LevelPath>() = this;

    protected override void Started()
    {
        LevelController.InstanceOrNull?.OnLevelLoaded += OnLevelLoaded;
        if (LevelController.InstanceOrNull is { DEBUG_TESTAUSTILA: true })
            InitializePath();
    }

    protected override void Destroyed()
    {
        if (Instance == this)
            Runtime.Current.Slot<LevelPath>() = null;
        LevelController.InstanceOrNull?.OnLevelLoaded -= OnLevelLoaded;
    }

    private void OnLevelLoaded()
    {
        (CheckpointIndex, CheckpointPercentage) = (0, 0);
        InitializePath();
    }

    private void EnsureInitialized()
    {
        if (!_start.Exists() || !_goal.Exists())
            InitializePath();
    }

    private PathPosition NearestOnStraight(Vector3 position)
    {
        var aside = (position - StartPosition).Along(Vector3.Cross(StartToGoal, Vector3.Up));
        return new(position - aside, GetLevelAngle, CurvedPath.FractionAlong(StartPosition, GoalPosition, position));
    }

    private Curve? CurveAt(float position01)
    {
        if (_curved is null)
            Log.Error("Dont use this in non-curved levels!");
        return _curved?.CurveAt(position01);
    }

    private static bool IsStillAt(Node node, (Vector3 Position, Quaternion Rotation) seen) =>
        node.Position.ApproximatelyEquals(seen.Position, SmallestNoticedMove)
        && node.Rotation.AngleTo(seen.Rotation) < SmallestNoticedTurn;
}

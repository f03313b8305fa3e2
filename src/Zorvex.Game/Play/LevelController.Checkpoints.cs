using Zorvex.Engine.Physics;
using Zorvex.Game.Online.Cloud;
using Zorvex.Game.Play.Collectibles;
using Zorvex.Game.Play.Course;
using Zorvex.Game.Track.Paths;

namespace Zorvex.Game.Play;

public sealed partial class LevelController
{
    private const float ClearanceRadius = 0.9f;
    private const float ClearanceHeight = 1;
    private const float HighestLift = 2;
    private const float LiftMargin = 0.05f;

    private Vector3 _checkpointPosition;
    private Quaternion _checkpointRotation = Quaternion.Identity;
    private CheckPoint? _checkPoint;
    private int checkPointReachedCount;

    public event Action? OnCheckpointReached;

    /// <summary>The bike is back at the checkpoint: every level object returns to its start state.</summary>
    public event Action? OnCheckpointActivated;

    /// <summary>Whether there is somewhere to respawn.</summary>
    public bool IsCheckpointReached { get; private set; }

    public Vector3 GetCurrentCheckPointPosition() => _checkpointPosition;

    public void SetCheckpointReached(Node checkpointObject, bool isEditorDebug)
    {
        StoreRespawnPose(checkpointObject.Position, isEditorDebug);
        checkpointObject.Tag = Tags.Untagged;

        if (checkpointObject.InParents<CheckPoint>() is { } post)
        {
            _checkPoint = post;
            post.SetCheckpointReached();
            SoundController.Instance.PlayCheckpointSound();
        }

        checkPointReachedCount++;
        if (!IsTestRun)
            CloudAnalytics.SetCheckPointReached(LevelID, checkPointReachedCount, IsSecondRoundLevel);
        Raise(OnCheckpointReached);
    }

    /// <summary>Lets a racer who falls before the first checkpoint go on from the start.</summary>
    public void SetStartAsCheckpoint()
    {
        if (IsCheckpointReached || PlayerBike is not { } bike)
            return;

        (_checkpointPosition, _checkpointRotation) = (bike.Node.Position, bike.Node.Rotation);
        IsCheckpointReached = true;
    }

    /// <summary>Respawns at the checkpoint. The clock is left alone: the time lost to a fall counts.</summary>
    public void SetCheckpointButtonClicked()
    {
        if (!IsCheckpointReached)
            return;

        IsGoalReached = false;
        _wheelieDistance = WheelieDistance;
        DestroyPlayerBike();
        CheckCheckpointPosition();
        SpawnBike(_checkpointPosition, _checkpointRotation, MetaData?.Node);

        Raise(OnCheckpointActivated);
        _checkPoint.OrNull()?.SetCheckpointUsed();
        SoundController.Instance.PlayCheckpointSound();
    }

    /// <summary>Where along the course the boxes are that the player has yet to find.</summary>
    public List<PathPosition> GetSecretCollectiblePositions() =>
        MetaData is { } level && LevelPath.Instance is { } path
            ? level.Node.AllInChildren<SecretCollectible>().ConvertAll(box => path.GetPathPosition(box.Position))
            : [];

    private void StoreRespawnPose(Vector3 checkpoint, bool isEditorDebug)
    {
        IsCheckpointReached = true;
        if (LevelPath.Instance is not { IsCurvedLevel: true } path)
        {
            _checkpointPosition = checkpoint with { X = PlayerBike?.Position.X ?? checkpoint.X };
            _checkpointRotation = Quaternion.Identity;
            return;
        }

        // A bike that did not ride here knows neither its place on the path nor the heading.
        var rider = isEditorDebug ? null : PlayerBike;
        _checkpointPosition = path.SetCheckpoint(checkpoint, rider?.PathPositionIndex) with { Y = checkpoint.Y };
        _checkpointRotation = Quaternion.About(Vector3.Up, rider?.YRotation ?? path.GetPathPosition(checkpoint).Angle);
    }

    /// <summary>Lifts the respawn pose over whatever has come to lie there.</summary>
    private void CheckCheckpointPosition()
    {
        List<Collider> found = [];
        PhysicsWorld.Instance.OverlapSphere(
            _checkpointPosition + Vector3.Up * ClearanceHeight,
            ClearanceRadius,
            found,
            LayerMask.AllBut(Layers.Bike)
        );
        if (found.Find(collider => !collider.IsTrigger) is not { } obstacle)
            return;

        float depth = obstacle.Bounds.Max.Y - _checkpointPosition.Y;
        _checkpointPosition.Y += depth switch
        {
            > HighestLift => HighestLift,
            > 0 => depth + LiftMargin,
            _ => 0,
        };
    }
}

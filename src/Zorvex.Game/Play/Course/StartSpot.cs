using Zorvex.Game.Bikes;
using Zorvex.Game.Core.Loading;
using Zorvex.Game.Data;

namespace Zorvex.Game.Play.Course;

/// <summary>Where the bike appears. Its first child is a marker, which tilts the bike when it is itself turned.</summary>
public sealed class StartSpot : Component
{
    private const float UnturnedDot = 0.999999f;

    /// <summary>The bike to ride when the level is played directly during development.</summary>
    public Bike overrideWith;

    public Bike OverrideWithBike => overrideWith;

    private static LevelController Run => LevelController.Instance;
    private Node Marker => Node.Children[0];

    private static bool IsLevelBeingBuilt =>
        LoadingScreenUI.InstanceOrNull is { IsOn: true }
        && SceneController.InstanceOrNull is { AreCreatablesCreated: false };

    public void SpawnPlayer() => StartRoutine(SpawnWhenBuilt());

    protected override void Started()
    {
        // A level can be built without a run, to be measured or photographed.
        if (LevelController.InstanceOrNull is { IsReplay: true })
            Run.SpawnReplayBike(Node.Position, Node.Rotation);
        else if (LevelController.InstanceOrNull is not null)
            SpawnPlayer();
        Marker.IsActive = false;
    }

    private IEnumerator<Wait> SpawnWhenBuilt()
    {
        yield return Wait.Until(() => !IsLevelBeingBuilt);

        var model = Run.DEBUG_TESTAUSTILA ? overrideWith : Bike.Null;
        var bike = Run.SpawnBike(Node.Position, Node.Rotation, Run.MetaData?.Node, model);
        if (Quaternion.Dot(Marker.LocalRotation, Quaternion.Identity) > UnturnedDot)
            yield break;

        yield return Wait.NextFrame;
        bike.Rotation = Marker.Rotation;
        bike.InChildren<BikeController>()?.ForceHold(Node.Position);
    }
}

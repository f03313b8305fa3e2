using Zorvex.Content.Levels.Building;
using Zorvex.Content.Levels.Objects.Bases;
using Zorvex.Content.Yaml;
using Zorvex.Engine.Cameras;
using Zorvex.Game.Bikes.Cameras;

namespace Zorvex.Content.Levels.Objects.Zones;

/// <summary>A stretch in which the camera keeps the bike and some other objects in view together.</summary>
[LevelKind("groupcamera")]
public sealed class GroupCamera : Reach
{
    // Low, so that the bike stays in the picture however far away the others are.
    private const float OthersWeight = .3f;

    public required ObjectName With;

    /// <summary>Metres to the right of the bike.</summary>
    [YamlRange(2, 100)]
    public float Out = 16;

    [YamlRange(-20, 60)]
    public float Higher = 4;

    public GroupCamera() => Length = 30;

    public override Node Build(Placing here, LevelSite level)
    {
        var composer = new Node("Group Composer").With(new TargetGroup().Into(out var group));
        var view = new VirtualCamera { LookTarget = composer, Follow = { Offset = new(Out, Higher, -Out / 3) } };
        return Volume(here, level)
            .With(
                composer,
                new Node("Camera").With(view),
                new CameraZone
                {
                    Cam = view,
                    ShouldFollowPlayer = true,
                    UseBikeCoordinates = true,
                    addPlayerToGroupComposer = true,
                    targetGroup = group,
                }
            );
    }

    public override void Link(Node node, Placing here, LevelSite level)
    {
        var others = level.FindAll(With);
        node.InChildren<TargetGroup>()!
            .Members.AddRange(others.Select(other => new TargetGroup.Member(other, OthersWeight / others.Count)));
    }
}

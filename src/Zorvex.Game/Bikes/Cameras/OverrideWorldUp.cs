using Zorvex.Engine.Cameras;

namespace Zorvex.Game.Bikes.Cameras;

/// <summary>While it runs, the cameras take this node's up for the world's.</summary>
public sealed class OverrideWorldUp : Component
{
    private CameraDirector? _director;

    protected override void Activated()
    {
        _director = CameraController.InstanceOrNull?.Director ?? Runtime.Current.Scenes.Find<CameraDirector>();
        _director?.WorldUp = Node;
    }

    protected override void Deactivated() => _director?.WorldUp = null;
}

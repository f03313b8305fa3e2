namespace Zorvex.Game.Bikes.Cameras;

/// <summary>Why a camera is pushed, which decides its priority.</summary>
public enum VirtualCameraType
{
    Start,
    Car,
    CameraZone,
    Death,
    Goal,
}

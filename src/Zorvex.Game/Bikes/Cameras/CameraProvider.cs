using Zorvex.Engine.Rendering;

namespace Zorvex.Game.Bikes.Cameras;

/// <summary>Knows which camera is drawing, the game's or a menu's, for whatever must face it.</summary>
public sealed class CameraProvider : Service<CameraProvider>
{
    public event Action<Camera>? CameraChanged;

    public Camera? CurrentCamera { get; private set; }

    public Node? GetMainCameraTransform() => CurrentCamera.OrNull()?.Node;

    public void OnCameraChanged(Camera newCam)
    {
        CurrentCamera = newCam;
        CameraChanged?.Invoke(newCam);
    }
}

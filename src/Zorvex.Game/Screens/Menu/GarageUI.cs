using Zorvex.Game.Bikes.Cameras;

namespace Zorvex.Game.Screens.Menu;

/// <summary>Shows the garage, and keeps the camera of the levels off, for as long as the menu is open.</summary>
public sealed class GarageUI : Component
{
    public Node Garage = null!;

    protected override void Activated() => Show(true);

    protected override void Deactivated() => Show(false);

    private void Show(bool isShown)
    {
        Garage.OrNull()?.IsActive = isShown;
        CameraController.InstanceOrNull?.SetGameCameraEnabled(!isShown);
    }
}

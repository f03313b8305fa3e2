using Zorvex.Content.Templates.Bikes;
using Zorvex.Content.Templates.Riders;
using Zorvex.Engine.Physics;
using Zorvex.Game.Bikes.Garage;
using Zorvex.Game.Scenery.Ambience;
using Zorvex.Game.Screens.Menu.Cameras;

namespace Zorvex.Content.Templates.Garage;

/// <summary>Everything behind the menu's screens, and the parts of it that the screens move.</summary>
public sealed class GarageSet
{
    /// <summary>Where the rider stands beside the bike, from the middle of the platform.</summary>
    internal static readonly Vector3 RiderPlace = new(-1.55f, 0, 0.45f);

    // Well below any level, which is still there for a frame when the menu comes back.
    private static readonly Vector3 Place = new(0, -150, 0);

    public GarageSet()
    {
        var standing = new Node("Rider's spot").At(RiderPlace).Turned(0, 168, 0);
        var watching = new Node("Rider's spot for upgrades").At(1.55f, 0, 2.3f).Turned(0, 212, 0);
        Rider = RiderTemplates.Menu.Build().At(RiderPlace).Turned(0, 168, 0);
        Walker = new CharacterMoveMenu
        {
            CharacterToMove = Rider,
            DefaultSpot = standing,
            UpgradeSpot = watching,
        };
        var floor = new Node("Floor").With(new BoxCollider { Center = new(0, -0.5f, 0), Size = new(12, 1, 12) });

        Customization = new Node("Customisation").With(BikeSpot, Rider, standing, watching, floor, Walker);
        Room = GarageRoom.Build();
        var cameras = MenuCameras.Build();
        Cameras = cameras.Require<MainMenuCameraHandler>();
        Environment = new Node("Menu environment").With(
            cameras,
            GarageAir.Build(out Fogs),
            Room,
            Customization,
            Versus
        );
        Root = new Node("Garage").At(Place).With(Environment);
    }

    public Node Root { get; }

    /// <summary>The parent of the bike on show, as high above the floor as a bike's root rests.</summary>
    public Node BikeSpot { get; } = new Node("Bike's spot").At(0.15f, BikeRig.RestHeight, 0).Turned(0, 112, 0);

    /// <summary>The player's own rider, with the components that dress and animate him or her.</summary>
    public Node Rider { get; }

    public CharacterMoveMenu Walker { get; }
    public MainMenuCameraHandler Cameras { get; }

    /// <summary>On in the versus state only, for a stage with a camera of its own, well away from the workshop.</summary>
    public Node Versus { get; } = new("Versus") { IsActive = false };

    internal Node Environment { get; }
    internal Node Customization { get; }
    internal Node Room { get; }
    internal readonly FogParameters?[] Fogs;
}

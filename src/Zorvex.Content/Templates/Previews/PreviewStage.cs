using Zorvex.Content.Templates.Riders;
using Zorvex.Engine.Rendering;
using Zorvex.Game.Bikes.Dressing;
using Zorvex.Game.Screens.Menu.Cameras;
using Zorvex.Game.Screens.Previews;

namespace Zorvex.Content.Templates.Previews;

/// <summary>The stage of 3D pictures in windows: a rider and a spot for a bike before a camera and a light of their own.</summary>
public static class PreviewStage
{
    /// <summary>Far below everything else, so that no other camera comes near it.</summary>
    private static readonly Vector3 Place = new(0, -900, 0);

    /// <summary>A three-quarter view of the rider, who faces the camera a little from its right.</summary>
    private static readonly Vector3 FacingTheCamera = new(0, 200, 0);

    private static readonly Atmosphere Studio = new()
    {
        SkyAmbient = Color.Hex(0xC8D2EE),
        EquatorAmbient = Color.Hex(0xA8AEC2),
        GroundAmbient = Color.Hex(0x5E5A6E),
    };

    public static Node Build()
    {
        var rider = RiderTemplates.Menu.Build();
        var preview = new WorldSpacePreview
        {
            Character = rider.Require<CharacterVisualController>(),
            rotations = new()
            {
                ProfileDefault = FacingTheCamera,
                CharacterDefault = FacingTheCamera,
                GrandPrizeCharacterDefault = FacingTheCamera,
                BikeDefault = new(0, 120, 0),
                GrandPrizeBikeDefault = new(0, 120, 0),
                GrandPrizeBoxDefault = new(0, 200, 0),
            },
        };
        preview.BikeSpot = new Node("Bike's spot");
        preview.boxParent = new Node("Chest");
        preview.bothParent = new Node("Subjects").With(rider, preview.BikeSpot, preview.boxParent);
        preview.ObjectParent = new Node("Stage").With(
            preview.bothParent,
            new Node("Light").Turned(30, 20, 0).With(new Light { Intensity = 1.1f, CastsShadows = false })
        );
        preview.worldCamera = new Camera
        {
            FieldOfView = 30,
            Near = 0.1f,
            Far = 20,
            CullingMask = LayerMask.Of(Layers.Previews),
            Background = Color.Clear,
            OwnAtmosphere = Studio,
        };
        var camera = new Node("Camera").At(0, 1.05f, -4.6f).Turned(4, 0, 0).With(preview.worldCamera);
        camera.IsActive = false;

        var turning = new Node("Profile rotator").With(
            preview.vCameras.ProfileRotate2D = new OneAxisGarageCameraHandlerUI { CameraParent = rider }
        );
        turning.IsActive = false;

        var root = new Node("Previews")
            .At(Place)
            .With(preview, preview.ObjectParent, camera, turning, new RenderTextureHandler { worldObjects = preview });
        root.SetLayerRecursively(Layers.Previews);
        preview.Character.Node.LocalEuler = FacingTheCamera;
        return root;
    }
}

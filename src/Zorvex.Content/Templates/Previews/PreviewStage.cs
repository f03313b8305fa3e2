using Zorvex.Content.Models.Chests;
using Zorvex.Content.Templates.Riders;
using Zorvex.Engine.Rendering;
using Zorvex.Game.Bikes.Dressing;
using Zorvex.Game.Data.Rewards;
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
        preview.boxParent = new Node("Chest").With(ChestModel.Of(BoxRarity.Rare));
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

        var cameras = preview.vCameras;
        Node[] rotators =
        [
            Rotator("Profile", rider, out cameras.ProfileRotate2D),
            Rotator("Rider", rider, out cameras.CharacterRotate2D),
            Rotator("Helmet", rider, out cameras.HelmetRotate2D),
            Rotator("Bike", preview.BikeSpot, out cameras.BikeRotate2D),
            Rotator("Chest", preview.boxParent, out cameras.BoxRotate2D),
            Rotator("Both", preview.bothParent, out cameras.BothRotate2D),
        ];

        var root = new Node("Previews")
            .At(Place)
            .With(
                preview,
                preview.ObjectParent,
                camera,
                new Node("Rotators").With(rotators),
                new RenderTextureHandler { worldObjects = preview }
            );
        root.SetLayerRecursively(Layers.Previews);
        preview.Character.Node.LocalEuler = FacingTheCamera;
        return root;
    }

    /// <summary>Turns what it is given under a drag on the picture.</summary>
    private static Node Rotator(string name, Node subject, out OneAxisGarageCameraHandlerUI rotator)
    {
        var node = new Node(name).With(rotator = new OneAxisGarageCameraHandlerUI { CameraParent = subject });
        node.IsActive = false;
        return node;
    }
}

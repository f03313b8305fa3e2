/*
 * Builds one scene that serves both pictures inside windows and full-screen previews of a rider, a
 * bike or a chest. Build creates the subjects, then a camera, shots, sky and two sets of drag
 * handlers, and stores them in the WorldSpacePreview and its vCameras. The camera, the sky, the
 * shots and the handlers all start inactive, so nothing is shown or turned until other code
 * switches the wanted ones on. Positions are relative to the root, which stands at Place.
 */
using Zorvex.Content.Layouts.Popups;
using Zorvex.Content.Models.Chests;
using Zorvex.Content.Models.Shapes;
using Zorvex.Content.Templates.Bikes;
using Zorvex.Content.Templates.Riders;
using Zorvex.Engine.Rendering;
using Zorvex.Game.Bikes.Dressing;
using Zorvex.Game.Data.Rewards;
using Zorvex.Game.Screens.Menu.Cameras;
using Zorvex.Game.Screens.Previews;
using static Zorvex.Content.Models.Shapes.Shape;

namespace Zorvex.Content.Templates.Previews;

/// <summary>The stage of 3D pictures in windows: a rider and a spot for a bike before a camera and a light of their own.</summary>
public static class PreviewStage
{
    /// <summary>Far below everything else, so that no other camera comes near it.</summary>
    private static readonly Vector3 Place = new(0, -900, 0);

    /// <summary>A three-quarter view of the rider, who faces the camera a little from its right.</summary>
    private static readonly Vector3 FacingTheCamera = new(0, 200, 0);

    /// <summary>The full-screen shots look a little left of the subject, which then stands clear of the offer's panel.</summary>
    private static readonly Vector3 ClearOfThePanel = new(-0.6f, 0, 0);

    private static readonly Atmosphere Studio = new()
    {
        SkyAmbient = Color.Hex(0xC8D2EE),
        EquatorAmbient = Color.Hex(0xA8AEC2),
        GroundAmbient = Color.Hex(0x5E5A6E),
    };

    /// <summary>
    /// The colour depends on the distance from the centre: it is halfway between the two at 3.5 and
    /// reaches the darker one at 7, so the outer ring up to the rim is uniform.
    /// </summary>
    private static readonly Lazy<Mesh> Floor = new(() =>
        Polygon(Outline.Circle(9, 48))
            .TurnX(90)
            .Paint(point => Color.Lerp(Color.Hex(0x34406A), Color.Hex(0x10152A), MathF.Min(1, point.Length() / 7)))
            .ToMesh()
    );

    /// <summary>
    /// The faces are turned inwards because the cameras stand inside the sphere. The colour goes by
    /// height above or below the middle, alike both ways, and is fully dark from 9 on.
    /// </summary>
    private static readonly Lazy<Mesh> Backdrop = new(() =>
        Sphere(14, sides: 32)
            .InsideOut()
            .Paint(point => Color.Lerp(Color.Hex(0x2A3A70), Color.Hex(0x0C1124), MathF.Min(1, MathF.Abs(point.Y) / 9)))
            .ToMesh()
    );

    public static Node Build()
    {
        var rider = RiderTemplates.Menu.Build();
        var preview = new WorldSpacePreview
        {
            Character = rider.Require<CharacterVisualController>(),
            bikeRestHeight = BikeRig.RestHeight,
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
        // Holds all three subjects, so that a handler given this node turns them together, while
        // one given the rider or the bike's spot turns that subject alone.
        preview.bothParent = new Node("Subjects").With(rider, preview.BikeSpot, preview.boxParent);
        preview.ObjectParent = new Node("Stage").With(
            preview.bothParent,
            new Node("Light").Turned(30, 20, 0).With(new Light { Intensity = 1.1f, CastsShadows = false })
        );
        // Clears to transparent, so that the picture has no background of its own while the sky
        // node is inactive.
        preview.worldCamera = new Camera
        {
            FieldOfView = 30,
            Near = 0.1f,
            Far = 30,
            CullingMask = LayerMask.Of(Layers.Previews),
            Background = Color.Clear,
            OwnAtmosphere = Studio,
        };
        var camera = new Node("Camera").At(0, 1.05f, -4.6f).Turned(4, 0, 0).With(preview.worldCamera);
        camera.IsActive = false;

        // The assignments below must reach the preview itself, so this relies on vCameras being a
        // reference type; with a struct they would land in a copy and be lost.
        var cameras = preview.vCameras;
        cameras.CharacterCamera = Shot("Rider's shot", from: new(0, 1.25f, -5.6f), to: new(0, 0.95f, 0));
        cameras.BikeCamera = Shot("Bike's shot", from: new(0, 1.2f, -5.4f), to: new(0, 0.6f, 0));
        cameras.CharacterBikeCamera = Shot("Both's shot", from: new(0, 1.3f, -6.4f), to: new(0, 0.85f, 0));
        // These are switched as nodes: Turner hands the same node both to this array, which puts
        // it in the tree, and to the field, by which it can be found and activated.
        Node[] turners =
        [
            Turner("Rider", rider, out cameras.CharacterRotate),
            Turner("Bike", preview.BikeSpot, out cameras.BikeRotate),
            Turner("Both", preview.bothParent, out cameras.BothRotate),
        ];
        preview.skyboxParent = new Node("Sky").With(
            new Node("Floor").With(new LazyMeshRenderer(Floor, Finishes.Satin)),
            new Node("Backdrop").With(new LazyMeshRenderer(Backdrop, Finishes.Glowing))
        );
        preview.skyboxParent.IsActive = false;
        // Three of these turn the same rider and differ in the field they fill, so each kind of
        // preview can switch on its own handler.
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
                preview.skyboxParent,
                new Node("Shots").With(cameras.CharacterCamera, cameras.BikeCamera, cameras.CharacterBikeCamera),
                new Node("Rotators").With(rotators),
                new Node("Full-screen rotators").With(turners),
                new RenderTextureHandler
                {
                    worldObjects = preview,
                    RenderWindowPrefab = PreviewWindowLayout.Filling,
                    RenderWindowPrefabAspectRatio = PreviewWindowLayout.KeepingShape,
                }
            );
        // Follows the assembly because the camera draws the Previews layer alone; a node attached
        // afterwards needs the layer set for itself.
        root.SetLayerRecursively(Layers.Previews);
        // Gives the rider the same angles as the defaults in the rotations table, so that the
        // first picture already matches them.
        preview.Character.Node.LocalEuler = FacingTheCamera;
        return root;
    }

    /// <summary>Where the camera stands for the full-screen preview of a subject; it is shown while it is the one in use.</summary>
    private static Node Shot(string name, Vector3 from, Vector3 to)
    {
        (from, to) = (from + ClearOfThePanel, to + ClearOfThePanel);
        // Both ends are shifted alike, so the direction of view stays the same. For the rider, (0,
        // 1.25, -5.6) and (0, 0.95, 0) both move to x = -0.6; the view still runs along (0, -0.3,
        // 5.6), and the rider at x = 0 appears 0.6 to the right of the middle.
        var shot = new Node(name).At(from);
        // A local rotation suffices because neither the "Shots" node nor the root is turned.
        shot.LocalRotation = Quaternion.Facing(to - from, Vector3.Up);
        shot.IsActive = false;
        return shot;
    }

    /// <summary>Turns what it is given under a drag anywhere on the screen.</summary>
    private static Node Turner(string name, Node subject, out Node turner)
    {
        // With no speed of its own the subject rests until it is dragged, and without limit angles
        // it can be turned all the way round.
        turner = new Node(name).With(
            new OneAxisGarageCameraHandler
            {
                CameraParent = subject,
                AutoRotatingSpeed = 0,
                useCameraLimitAngles = false,
            }
        );
        turner.IsActive = false;
        return turner;
    }

    /// <summary>Turns what it is given under a drag on the picture.</summary>
    private static Node Rotator(string name, Node subject, out OneAxisGarageCameraHandlerUI rotator)
    {
        // Unlike Turner, this hands out the component, and the node is what goes into the tree.
        // Callers reach the inactive node through the component.
        var node = new Node(name).With(rotator = new OneAxisGarageCameraHandlerUI { CameraParent = subject });
        node.IsActive = false;
        return node;
    }
}

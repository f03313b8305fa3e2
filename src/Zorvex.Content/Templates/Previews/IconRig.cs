/*
 * Builds a photo set for outfit icons: a turned rider, a mesh for the hips, six cameras and three
 * sun lights. Build makes the sprite handler first; Shot and Sun then write each camera and light
 * straight into its fields through out parameters while the node tree is being put together. At
 * the end the whole tree is moved to the Icons layer, to which the cameras' culling masks are
 * limited.
 */
using Zorvex.Content.Models.Shapes;
using Zorvex.Content.Templates.Riders;
using Zorvex.Engine.Rendering;
using Zorvex.Game.Bikes.Dressing;
using Zorvex.Game.Screens.Previews;
using static Zorvex.Content.Models.Shapes.Shape;

namespace Zorvex.Content.Templates.Previews;

/// <summary>The rider on whom outfit icons are photographed, with a camera for each kind of item and a light for each slot.</summary>
public static class IconRig
{
    /// <summary>Far below the garage and the chest stage, so that no other camera comes near it.</summary>
    private static readonly Vector3 Place = new(0, -600, 0);

    /// <summary>Turned a little from straight on, so that an item shows its side as well as its front.</summary>
    private const float RiderYaw = 200;

    /// <summary>
    /// Made on first use and then shared by later rigs, since the field is static.
    /// </summary>
    private static readonly Lazy<Mesh> HipsMesh = new(() => Cylinder(0.16f, 0.1f, 20, 0.03f).Paint(0x3A4256).ToMesh());

    private static readonly Atmosphere Studio = new()
    {
        SkyAmbient = Color.Hex(0xD8DEF0),
        EquatorAmbient = Color.Hex(0xB8BCC8),
        GroundAmbient = Color.Hex(0x6E6A78),
    };

    public static Node Build()
    {
        var rider = RiderTemplates.Menu.Build().Turned(0, RiderYaw, 0);
        var handler = new RunTimeSpriteHandler
        {
            CharacterVisualController = rider.Require<CharacterVisualController>(),
        };
        // The handler keeps this reference, but the node must also be added to the root below, or
        // it would stay outside the scene and miss the layer.
        handler.LegsMaterialTransform = new Node("Hips")
            .At(0, 0.9f, 0)
            .With(new LazyMeshRenderer(HipsMesh, Finishes.Matt));

        var root = new Node("Icon rig").At(Place);
        root.With(
            handler,
            rider,
            handler.LegsMaterialTransform,
            Shot("Head", 1.67f, 1.35f, 20, out handler.HeadCam),
            Shot("Wide head", 1.67f, 1.6f, 20, out handler.WideHeadCam),
            Shot("High head", 1.72f, 1.7f, 20, out handler.HighHeadCam),
            Shot("Huge head", 1.72f, 2.1f, 20, out handler.HugeHeadCam),
            Shot("Torso", 1.2f, 1.3f, 28, out handler.TorsoCam),
            Shot("Pants", 0.5f, 1.95f, 28, out handler.PantsCam),
            Sun("Head light", out handler.HeadLight),
            Sun("Torso light", out handler.TorsoLight),
            Sun("Pants light", out handler.PantsLight)
        );
        // Has to come after the tree is complete, because a node added later would keep its own
        // layer and the cameras here would not draw it.
        root.SetLayerRecursively(Layers.Icons);
        return root;
    }

    /// <summary>
    /// The camera is not turned, so it looks along positive z at the rider on the axis. "Head", for
    /// example, stands at (0, 1.67, -1.35) from the rig's place.
    /// </summary>
    private static Node Shot(string name, float height, float distance, float fieldOfView, out Camera camera) =>
        new Node(name)
            .At(0, height, -distance)
            .With(
                camera = new Camera
                {
                    FieldOfView = fieldOfView,
                    Near = 0.05f,
                    Far = 10,
                    Priority = -100,
                    CullingMask = LayerMask.Of(Layers.Icons),
                    OwnAtmosphere = Studio,
                }
            );

    private static Node Sun(string name, out Light light) =>
        new Node(name)
            .Turned(35, 30, 0)
            .With(
                light = new Light
                {
                    Kind = LightKind.Sun,
                    Intensity = 1.15f,
                    CastsShadows = false,
                }
            );
}

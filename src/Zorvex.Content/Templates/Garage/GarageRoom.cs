/*
 * Builds the workshop from the entries of Parts, each of which pairs a shape method with the one
 * material it needs. Build makes only nodes and renderers; a mesh is worked out when it is first
 * asked for, and later calls of Build share it. Light is baked into the shapes through Brightness,
 * which takes points in the room's coordinates, so shading has to come after a piece is put in its
 * place. Lamps ties together the painted pools, the lamp shades and the glowing bulbs.
 */
using Zorvex.Content.Models.Shapes;
using Zorvex.Content.Models.Workshop;
using Zorvex.Engine.Rendering;
using static Zorvex.Content.Models.Props.PropParts;
using static Zorvex.Content.Models.Shapes.Shape;
using static Zorvex.Content.Models.Workshop.WorkshopFurniture;

namespace Zorvex.Content.Templates.Garage;

/// <summary>
/// The workshop that the menu stands in, round a platform on the origin. Its pools of light are painted on, because
/// real lamps would cost a software renderer most of its frames.
/// </summary>
public static class GarageRoom
{
    /// <summary>
    /// The side walls are at x = -7 and 7, and z runs from Front at -8 to Back at 4, so the room is
    /// 14 wide and 12 deep. The front has no wall.
    /// </summary>
    private const float HalfWidth = 7;
    private const float Back = 4;
    private const float Front = -8;
    private const float Ceiling = 4.8f;
    /// <summary>
    /// The platform's top lies at 0 and the floor below it, so furniture is placed as if the floor
    /// were at 0 and lowered by this much once it is grouped.
    /// </summary>
    private const float FloorLevel = -0.08f;
    private const float PlatformRadius = 2.55f;
    private const float DoorCentre = 0.1f;
    private const float DoorWidth = 4.4f;
    private const float DoorHeight = 2.2f;

    private static readonly Vector3[] Lamps =
    [
        new(-3.7f, 2.65f, 3.3f),
        new(3.9f, 2.65f, 3.3f),
        new(-6.2f, 2.9f, -0.4f),
        new(6.2f, 2.9f, 0.8f),
    ];

    /// <summary>
    /// Must stay above Parts: static fields are initialised from top to bottom, and Parts would
    /// otherwise take a null material.
    /// </summary>
    private static readonly Material Glow = new("Workshop glow") { IsLit = false, IsFogged = false };

    private static readonly Part[] Parts =
    [
        new(Floor, Painted(WorkshopTextures.Tiles, gloss: 0.25f)),
        new(PlatformTop, Painted(WorkshopTextures.Platform, gloss: 0.2f)),
        new(BrickWalls, Painted(WorkshopTextures.Bricks)),
        new(Door, Painted(WorkshopTextures.Door)),
        new(Posters, Painted(WorkshopTextures.Posters)),
        new(
            Sign,
            new Material("Workshop sign")
            {
                Texture = WorkshopTextures.Sign,
                IsLit = false,
                IsFogged = false,
            }
        ),
        new(Structure, Finishes.Matt),
        new(BackFurniture, Finishes.Satin, castsShadows: true),
        new(SideFurniture, Finishes.Satin),
        new(Lights, Glow),
    ];

    public static Node Build() => new Node("Workshop").With(Parts.Select(part => part.Build()));

    private static Material Painted(Texture texture, float gloss = 0) =>
        new(texture.Name) { Texture = texture, Gloss = gloss };

    /// <summary>A wall in the XY plane, standing on the floor, with enough corners to carry its shading.</summary>
    private static Shape Sheet(float width, float height)
    {
        // The upper limit of a cell's size. The count is rounded up and the size divided back from
        // it, so that the cells fill the sheet exactly: a height of 4.8 gives 6.86, hence 7 rows
        // of about 0.69.
        const float Cell = 0.7f;
        var (columns, rows) = (Scalar.CeilToInt(width / Cell), Scalar.CeilToInt(height / Cell));
        var (across, up) = (width / columns, height / rows);
        return Quad(across, up)
            .At((across - width) / 2, up / 2, 0)
            .Row(columns, new(across, 0, 0))
            .Row(rows, new(0, up, 0));
    }

    /// <summary>A piece, placed along the left or the right wall as it would be along the back one.</summary>
    private static Shape OnLeft(Shape piece, float z, float fromWall = 0) =>
        piece.TurnY(-90).At(-HalfWidth + fromWall, 0, z);

    private static Shape OnRight(Shape piece, float z, float fromWall = 0) =>
        piece.TurnY(90).At(HalfWidth - fromWall, 0, z);

    private static Shape AlongWalls(Func<float, Shape> ofLength) =>
        Group(
            ofLength(2 * HalfWidth).At(0, 0, Back),
            OnLeft(ofLength(Back - Front), (Back + Front) / 2),
            OnRight(ofLength(Back - Front), (Back + Front) / 2)
        );

    /// <summary>
    /// Falls off smoothly from 1 at the lamp to about 0.37 at the reach and 0.02 at twice the
    /// reach.
    /// </summary>
    private static float Pool(Vector3 point, Vector3 lamp, float reach) =>
        MathF.Exp(-Vector3.DistanceSquared(point, lamp) / (reach * reach));

    /// <summary>
    /// Half light everywhere, plus a broad pool over the platform and a small one centred 0.7 below
    /// each lamp. The pools overlap, so the sum is capped: at the centre of a lamp's pool 0.5 + 0.6
    /// already passes 1.
    /// </summary>
    private static float Brightness(Vector3 point) =>
        MathF.Min(
            1,
            0.5f
                + 0.55f * Pool(point, new(0, 0.8f, 0.5f), 4.2f)
                + Lamps.Sum(lamp => 0.6f * Pool(point, lamp - Vector3.UnitY * 0.7f, 1.7f))
        );

    /// <summary>
    /// Laid flat, the sheet runs from Front to Back. The light drops towards the back and side
    /// walls, to 0.55 of its value at the foot of a wall and 0.775 at half a unit from it. The open
    /// front is left out of that distance.
    /// </summary>
    private static Shape Floor() =>
        Sheet(2 * HalfWidth, Back - Front)
            .TurnX(90)
            .At(0, FloorLevel, Front)
            .UvTiled(1.6f)
            .Shade(point =>
                Brightness(point) * Scalar.Lerp(0.55f, 1, MathF.Min(Back - point.Z, HalfWidth - MathF.Abs(point.X)))
            );

    /// <summary>
    /// The mapping reads X and Z, so it has to follow the turn; x from -2.55 to 2.55 becomes 0 to 1
    /// across the texture.
    /// </summary>
    private static Shape PlatformTop() =>
        Polygon(Outline.Circle(PlatformRadius, 56))
            .TurnX(90)
            .Uv(point => new Vector2(point.X, point.Z) / (2 * PlatformRadius) + new Vector2(0.5f));

    private static Shape BrickWalls() => AlongWalls(length => Sheet(length, Ceiling)).UvTiled(1.25f).Shade(Brightness);

    private static Shape Door() => Quad(DoorWidth, DoorHeight).At(DoorCentre, FloorLevel + DoorHeight / 2, Back - 0.1f);

    /// <summary>
    /// Hangs 0.02 in front of the lintel in Structure, whose face is at Back - 0.4, so that the two
    /// surfaces do not share a plane and flicker.
    /// </summary>
    private static Shape Sign() => Quad(2.67f, 0.5f).At(DoorCentre, 2.47f, Back - 0.42f);

    private static Shape Posters()
    {
        return Group(
            Poster(0).At(5.85f, 2.1f, Back),
            OnLeft(Poster(1).At(0, 2, 0), z: 0.2f),
            OnLeft(Poster(2).At(0, 2, 0), z: -1),
            OnRight(Poster(2).At(0, 2, 0), z: -1.6f)
        );

        // The texture holds three posters side by side: index 1 takes the strip from 1/3 to 2/3.
        // The offset keeps the poster off the plane of the bricks.
        static Shape Poster(int index) =>
            Quad(0.8f, 1.2f).UvWithin(new(index / 3f, 0), new(1 / 3f, 1)).At(0, 0, -0.03f);
    }

    private static Shape Structure()
    {
        var pillar =
            Block(0.26f, Ceiling, 0.3f, Steel)
            + Repeat(5, i => Block(0.27f, 0.16f, 0.31f, i % 2 == 0 ? Yellow : Rubber).At(0, i * 0.16f, 0));
        var dado = AlongWalls(length =>
            Sheet(length, 1.05f).At(0, 0, -0.04f).Paint(0x35466A) + Block(length, 0.07f, 0.1f, Yellow).At(0, 1.05f, 0)
        );
        // The pillars are mirrored about x = 0 before they move to the door's centre, which puts
        // them at 2.4 and -2.2, evenly about the door. Mirrored after the move, they would be
        // evenly spaced about the room's middle instead.
        return Group(
                dado.Shade(Brightness),
                pillar.At(DoorWidth / 2 + 0.1f, 0, 0).Mirrored().At(DoorCentre, 0, Back - 0.15f),
                Block(DoorWidth + 0.4f, 0.72f, 0.4f, Steel, bevel: 0.03f).At(DoorCentre, DoorHeight, Back - 0.2f),
                Block(2 * HalfWidth, 0.1f, Back - Front, 0x222838).At(0, Ceiling, (Back + Front) / 2),
                Block(2 * HalfWidth, 0.3f, 0.18f, 0x39435A).At(0, Ceiling - 0.3f, 2.5f).Row(4, new(0, 0, -2.6f)),
                Rod(new(-HalfWidth, 3.3f, Back - 0.15f), new(HalfWidth, 3.3f, Back - 0.15f), 0.06f, 6).Paint(0x9A2F26),
                Windows(WindowFrame()),
                Cylinder(PlatformRadius + 0.04f, 0.075f, 56).Paint(Rubber)
            )
            .At(0, FloorLevel, 0);
    }

    private static Shape WindowFrame() =>
        (
            Block(0.05f, 0.9f, 0.08f, Steel).At(-1, 0, 0).Row(5, new(0.5f, 0, 0))
            + Block(2.05f, 0.05f, 0.08f, Steel).Row(3, new(0, 0.43f, 0))
        ).At(0, 0, -0.03f);

    /// <summary>
    /// Structure passes the frame and Lights the pane. The two need different materials, and so
    /// different meshes, but placing both here keeps them in the same openings.
    /// </summary>
    private static Shape Windows(Shape window)
    {
        var high = window.At(0, 3.5f, -0.02f);
        return Group(
            high.At(4.6f, 0, Back).Mirrored(),
            OnLeft(high, z: 1.2f),
            OnLeft(high, z: -2.4f),
            OnRight(high, z: 1.2f),
            OnRight(high, z: -2.4f)
        );
    }

    private static Shape BackFurniture() =>
        Group(
                Workbench().At(-3.75f, 0, Back - 0.5f),
                ToolBoard().At(-3.75f, 1.25f, Back - 0.04f),
                ToolChest(Red).At(3.15f, 0, Back - 0.42f),
                PartsShelves().At(4.6f, 0, Back - 0.35f),
                TyreRack().At(-6, 0, Back - 0.45f),
                Drum(Blue).At(6, 0, Back - 0.5f),
                Drum(Yellow).At(6.45f, 0, Back - 1),
                TyreStack(3).At(3.7f, 0, 1.9f),
                TrafficCone().At(3, 0, 2.3f),
                FuelCan(Red).TurnY(-25).At(-2.95f, 0, 1.9f),
                Group([.. Lamps.Select(lamp => LampShade().At(lamp))]),
                Pennants(new(-HalfWidth, 3.25f, Back - 0.4f), new(-2.2f, 3.1f, Back - 0.4f)),
                Pennants(new(2.4f, 3.1f, Back - 0.4f), new(HalfWidth, 3.25f, Back - 0.4f))
            )
            .At(0, FloorLevel, 0)
            .Shade(point => MathF.Min(1, Brightness(point) + 0.15f));

    private static Shape SideFurniture() =>
        Group(
                OnLeft(Lockers(), z: 1.9f, fromWall: 0.3f),
                OnLeft(Sofa(), z: -0.4f, fromWall: 0.55f),
                OnLeft(TyreStack(4), z: -2.2f, fromWall: 0.55f),
                OnRight(TrophyCabinet(), z: 0.8f, fromWall: 0.32f),
                OnRight(ToolChest(Blue), z: -1.6f, fromWall: 0.4f).Scale(1, 0.9f, 1),
                OnRight(Drum(Red), z: -2.8f, fromWall: 0.5f)
            )
            .At(0, FloorLevel, 0)
            .Shade(point => MathF.Min(1, Brightness(point) + 0.2f));

    /// <summary>
    /// This group is not lowered as a whole, so the bulbs and the panes add FloorLevel themselves
    /// to meet their shades and frames. The panes are painted before Windows raises them, so 0.4 is
    /// compared with their own height, which runs from -0.08 to 0.8: the lower corners turn pale
    /// and the upper ones blue.
    /// </summary>
    private static Shape Lights() =>
        Group(
            Torus(PlatformRadius + 0.045f, 0.02f, 56, 4).At(0, -0.04f, 0).Paint(0x5FE3FF),
            Box(0.04f, 1.2f, 0.04f)
                .At(DoorWidth / 2 + 0.1f, 1.45f, 0)
                .Mirrored()
                .At(DoorCentre, 0, Back - 0.32f)
                .Paint(0xBFF3FF),
            Group([.. Lamps.Select(lamp => Ellipsoid(0.2f, 0.07f, 0.2f, 8).At(lamp + Vector3.UnitY * FloorLevel))])
                .Paint(0xFFF0C2),
            Windows(
                Quad(2, 0.88f)
                    .At(0, 0.44f + FloorLevel, 0)
                    .Paint(point => Color.Hex(point.Y > 0.4f ? 0x6FB4F2u : 0xD6ECFF))
            )
        );

    /// <summary>All that shares a material, made into a mesh when it is first drawn.</summary>
    private sealed class Part(Func<Shape> shape, Material material, bool castsShadows = false)
    {
        private readonly Lazy<Mesh> _mesh = new(() => shape().ToMesh());

        /// <summary>
        /// The renderer gets the Lazy itself, not its value, so that building the tree makes no
        /// mesh.
        /// </summary>
        public Node Build() =>
            new Node(material.Name).With(new LazyMeshRenderer(_mesh, material) { CastsShadows = castsShadows });
    }
}

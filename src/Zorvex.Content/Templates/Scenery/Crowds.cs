using Zorvex.Content.Models.Crowds;
using Zorvex.Content.Models.Shapes;
using Zorvex.Engine.Animation;
using Zorvex.Engine.Rendering;
using Zorvex.Game.Scenery.Crowds;
using static Zorvex.Content.Models.Shapes.Shape;

namespace Zorvex.Content.Templates.Scenery;

/// <summary>Spectators, their hats and their clips, and the groups in which levels stand them.</summary>
public static class Crowds
{
    /// <summary>Metres between neighbours in a crowd.</summary>
    public const float Spacing = 0.85f;

    private const float SmallestOnScreen = 0.03f;

    /// <summary>
    /// How many pixels across a spectator's head is where the middle body takes over from the full one: there its fewer
    /// sides stray from the full outline by a pixel at most, and its face is of solids two or three pixels across.
    /// </summary>
    private const float MiddleBelowHeadPixels = 20;

    /// <summary>
    /// How many pixels across a spectator's head is where the plain body takes over: there its fewer sides stray from
    /// the full body's outline by about half a pixel, and its eyes, nose and ears are a pixel or less.
    /// </summary>
    private const float PlainBelowHeadPixels = 8;

    /// <summary>
    /// How many pixels across a spectator's head is where each part becomes three or four sides: the whole body is
    /// then some twenty pixels high and an arm under two across, and a crowd far down the course was hundreds of
    /// triangles a spectator all the same.
    /// </summary>
    private const float SpeckBelowHeadPixels = 4;

    /// <summary>The share of spectators that wave no flag.</summary>
    private const float FlaglessOdds = 0.7f;

    private static readonly Lazy<Mesh> FlagMesh = new(() => HandFlag().ToMesh("Hand flag"));
    private static readonly Lazy<Versions> MaleParts = new(() => Versions.Of(Spectators.Male));
    private static readonly Lazy<Versions> FemaleParts = new(() => Versions.Of(Spectators.Female));

    public static Color[] SkinColors { get; } = Hex(0xF6D3B8, 0xE9B993, 0xD19A6C, 0xA86F45, 0x7C4B2C, 0x563420);
    public static Color[] ShirtColors { get; } =
        Hex(0xE8392E, 0x2E7BE8, 0xFFC72C, 0x35B85A, 0xF2F2F2, 0xFF7A1F, 0x8E44C9, 0x1FB5D6, 0xF25C9A, 0x2B2B33);
    public static Color[] PantsColors { get; } = Hex(0x3A5A8C, 0x2A2D33, 0xB59A6A, 0x6B7078, 0x233052, 0x5C3A2A);
    public static Color[] ShoeColors { get; } = Hex(0xF4F4F4, 0x1E1E22, 0xC8352B, 0x6B4226);

    public static Template[] Hats { get; } =
    [
        Hat("Cap", Cap, CrowdAccessory.ColorPool.Torso, 0),
        Hat("Beanie", Beanie, CrowdAccessory.ColorPool.Torso, 0),
        Hat("Straw hat", StrawHat, CrowdAccessory.ColorPool.None, CrowdAccessory.FemaleOnly),
        Hat("Cowboy hat", CowboyHat, CrowdAccessory.ColorPool.None, CrowdAccessory.MaleOnly),
    ];

    public static Template Spectator { get; } = new("Spectator", BuildSpectator);

    /// <summary>A block of spectators in rows across +x, each turned to face +x give or take a little.</summary>
    /// <param name="ground">The height of the ground at a point of the block, relative to its origin.</param>
    public static Node Group(int rows, int perRow, Random dice, Func<Vector3, float>? ground = null)
    {
        var group = new Node("Crowd");
        for (int row = 0; row < rows; row++)
        for (int column = 0; column < perRow; column++)
        {
            var place = new Vector3(-row * Spacing, 0, (column - (perRow - 1) / 2f) * Spacing);
            place += new Vector3(dice.Range(-0.15f, 0.15f), 0, dice.Range(-0.2f, 0.2f) + (row % 2) * Spacing / 2);
            place.Y = ground?.Invoke(place) ?? 0;
            group.Add(Spectator.Build().At(place).Turned(0, 90 + dice.Range(-25f, 25f), 0));
        }
        return group;
    }

    private static Node BuildSpectator()
    {
        var male = Model("Male", Spectators.Male, MaleParts.Value);
        var female = Model("Female", Spectators.Female, FemaleParts.Value);
        female.IsActive = false;
        return new Node("Spectator").With(
            male,
            female,
            new CrowdCharacterAccessoriesHandler
            {
                Accessories =
                [
                    new() { AccessoryObject = male.Find("Flag"), Odds01 = FlaglessOdds },
                    new() { AccessoryObject = female.Find("Flag"), Odds01 = FlaglessOdds },
                ],
            },
            // Each spectator is drawn on its own; far off, a crowd is a speckle that costs more than it shows.
            new DetailLevel { MinScreenHeight = SmallestOnScreen },
            new CrowdCharacter
            {
                femaleGO = female,
                hatParents = [male.Find("Hat")!, female.Find("Hat")!],
                bodyUpperTransforms = [male.Find("Chest")!, female.Find("Chest")!],
                IdleClips = CrowdClips.Idle,
                Clips = CrowdClips.Cheers,
                SkinColors = SkinColors,
                ShirtColors = ShirtColors,
                PantsColors = PantsColors,
                ShoeColors = ShoeColors,
                accessories = [.. Hats, null, null],
            }
        );
    }

    private static Node Model(string name, Spectators.Build body, Versions parts)
    {
        var material = CrowdAtlas.Material;
        float headSize = 2 * body.HeadRadius;

        // Every part hands over by the size of the head, so that the whole body changes at once.
        Node[] Part(Func<Parts, Mesh> part, bool castsShadow = false)
        {
            MeshRenderer Look(Parts version) => new(part(version), material) { CastsShadows = castsShadow };
            return
            [
                new Node("Detailed").With(Look(parts.Full), Plainer.Detailed(headSize, MiddleBelowHeadPixels)),
                new Node("Middle").With(
                    Look(parts.Middle),
                    Plainer.Plain(headSize, MiddleBelowHeadPixels, goneBelow: PlainBelowHeadPixels)
                ),
                new Node("Plain").With(
                    Look(parts.Plain),
                    Plainer.Plain(headSize, PlainBelowHeadPixels, goneBelow: SpeckBelowHeadPixels)
                ),
                new Node("Speck").With(Look(parts.Speck), Plainer.Plain(headSize, SpeckBelowHeadPixels)),
            ];
        }
        var flag = new Node("Flag")
            .At(0, -body.ArmLength, 0.02f)
            .With(new MeshRenderer(FlagMesh.Value, Finishes.Matt) { CastsShadows = false });
        var head = new Node("Head")
            .At(0, body.HeadHeight, 0)
            .With([.. Part(part => part.Head), new Node("Hat").At(0, body.HeadRadius * 0.62f, -0.01f)]);
        var chest = new Node("Chest")
            .At(0, 0.02f, 0)
            .With([
                .. Part(part => part.Torso, castsShadow: true),
                new Node("ArmL").At(-body.ShoulderX, body.ShoulderHeight - 0.05f, 0).With(Part(part => part.Arm)),
                new Node("ArmR")
                    .At(body.ShoulderX, body.ShoulderHeight - 0.05f, 0)
                    .With([.. Part(part => part.Arm), flag]),
                head,
            ]);
        var hips = new Node("Hips").At(0, body.HipHeight, 0).With([.. Part(part => part.Legs), chest]);
        return new Node(name).With(new Node("Bounce").With(hips));
    }

    /// <summary>The meshes of one body, which its clips move apart.</summary>
    private readonly record struct Parts(Mesh Legs, Mesh Torso, Mesh Arm, Mesh Head)
    {
        public static Parts Of(Spectators.Build body, BodyDetail detail)
        {
            string version = detail switch
            {
                BodyDetail.Full => "",
                BodyDetail.Middle => ", middle",
                BodyDetail.Plain => ", plain",
                _ => ", speck",
            };
            return new(
                Spectators.Legs(body, detail).ToMesh("Spectator legs" + version),
                Spectators.Torso(body, detail).ToMesh("Spectator torso" + version),
                Spectators.Arm(body, detail).ToMesh("Spectator arm" + version),
                Spectators.Head(body, detail).ToMesh("Spectator head" + version)
            );
        }
    }

    /// <summary>The body in each detail that it is drawn in.</summary>
    private readonly record struct Versions(Parts Full, Parts Middle, Parts Plain, Parts Speck)
    {
        public static Versions Of(Spectators.Build body) =>
            new(
                Parts.Of(body, BodyDetail.Full),
                Parts.Of(body, BodyDetail.Middle),
                Parts.Of(body, BodyDetail.Plain),
                Parts.Of(body, BodyDetail.Speck)
            );
    }

    /// <summary>A hat goes plain with the head it sits on.</summary>
    private static Template Hat(string name, Func<bool, Shape> shape, CrowdAccessory.ColorPool pool, int exclusivity)
    {
        var full = new Lazy<Mesh>(() => shape(false).ToMesh(name));
        var plain = new Lazy<Mesh>(() => shape(true).ToMesh(name + ", plain"));
        return new(
            name,
            () =>
                new Node(name).With([
                    .. Plainer.Pair(
                        pieceSize: 2 * Spectators.Male.HeadRadius,
                        PlainBelowHeadPixels,
                        new MeshRenderer(full.Value, Finishes.Matt) { CastsShadows = false },
                        new MeshRenderer(plain.Value, Finishes.Matt) { CastsShadows = false }
                    ),
                    new CrowdAccessory { colorPool = pool, ItemExclusivity = exclusivity },
                ])
        );
    }

    /// <summary>Held in the fist, its stick along the arm and its cloth beyond the hand.</summary>
    private static Shape HandFlag() =>
        Rod(new(0, 0.08f, 0), new(0, -0.55f, 0), 0.008f, 4).Paint(0x6B452B)
        + Box(0.006f, 0.2f, 0.3f)
            .At(0, -0.45f, 0.15f)
            .Paint(p => Color.Hex(((int)((p.Z + 1) * 20) + (int)((p.Y + 1) * 20)) % 2 == 0 ? 0x1E1E22u : 0xF4F4F4u));

    // Hats are white where the crowd's colours dye them.
    private static Shape Cap(bool isPlain) =>
        Dome(0.118f, 0.09f, 0.125f, isPlain ? 6 : 12).Paint(0xFFFFFF)
        + Box(0.16f, 0.012f, 0.1f, isPlain ? 0 : 0.004f).At(0, 0.005f, 0.14f).Paint(0xE0E0E0);

    private static Shape Beanie(bool isPlain) =>
        Dome(0.122f, 0.12f, 0.125f, isPlain ? 6 : 12).Paint(0xFFFFFF)
        + Cylinder(0.125f, 0.035f, isPlain ? 6 : 12).At(0, -0.01f, 0).Paint(0xD8D8D8)
        + Sphere(0.035f, isPlain ? 4 : 8).At(0, 0.125f, 0).Paint(0xF0F0F0);

    private static Shape StrawHat(bool isPlain) =>
        Cylinder(0.23f, 0.012f, isPlain ? 8 : 16).Paint(0xE8CE8A)
        + Dome(0.115f, 0.1f, 0.12f, isPlain ? 6 : 12).Paint(0xE8CE8A)
        + Cylinder(0.118f, 0.03f, isPlain ? 6 : 12).At(0, 0.01f, 0).Paint(0xD04A6A);

    private static Shape CowboyHat(bool isPlain) =>
        Cylinder(0.2f, 0.012f, isPlain ? 7 : 14)
            .Scale(1, 1, 1.2f)
            .Warp(p => p with { Y = p.Y + 0.25f * p.X * p.X })
            .Paint(0x7A4E2A)
        + Cylinder(0.105f, 0.11f, isPlain ? 6 : 12, isPlain ? 0 : 0.02f).Paint(0x7A4E2A)
        + Cylinder(0.108f, 0.025f, isPlain ? 6 : 12).At(0, 0.015f, 0).Paint(0x2A1A10);

    private static Color[] Hex(params uint[] colors) => [.. colors.Select(color => Color.Hex(color))];
}

/*
 * Makes the platform templates of a level theme, a wooden and a metal one for each purpose and
 * size. Catalogue calls Pair, whose templates call Build when a platform is wanted. Build joins
 * the deck and railing into one node, keeps the trestles in another, and adds the collider and the
 * component that refers to the supports. Lengths run along z and are centred on the origin, and
 * the parts hang below y = 0 from the shared Thickness.
 */
using Zorvex.Content.Models.Shapes;
using Zorvex.Engine.Physics;
using Zorvex.Game.Data.Looks;
using Zorvex.Game.Scenery.Props;
using static Zorvex.Content.Models.Shapes.Shape;

namespace Zorvex.Content.Templates.Scenery;

/// <summary>
/// The decks that a start, a goal or a crowd can stand on. The top of each is at its origin; its railing is on the
/// rider's left, where it hides nothing from the camera.
/// </summary>
public static class Platforms
{
    private const float Thickness = 0.2f;
    private const float LegLength = 14;
    private const float BayLength = 3;

    private static readonly Finish Wood = new(Boards: 0xC9975A, Frame: 0x8A5C32, BoardWidth: 0.33f, Jitter: 0.16f);
    private static readonly Finish Metal = new(Boards: 0x9BA6B2, Frame: 0x4E6A8C, BoardWidth: 1, Jitter: 0.06f);

    public static LevelThemeSO.LevelPlatforms Catalogue { get; } =
        new()
        {
            LevelStartPlatformTypesSmall = Pair("StartSmall", 5, 6, trim: 0x35B85A),
            LevelStartPlatformTypesMedium = Pair("StartMedium", 7, 12, trim: 0x35B85A),
            LevelGoalPlatformTypesSmall = Pair("GoalSmall", 5, 12, trim: 0xE0392B),
            LevelGoalPlatformTypesMedium = Pair("GoalMedium", 7, 24, trim: 0xE0392B),
            LevelCrowdPlatformTypesSmall = Pair("CrowdSmall", 3, 6, trim: 0xFFC93C),
            LevelCrowdPlatformTypesMedium = Pair("CrowdMedium", 4, 12, trim: 0xFFC93C),
        };

    /// <summary>
    /// The wooden template comes first and the metal one second, in each array of the catalogue.
    /// </summary>
    private static Template[] Pair(string name, float width, float length, uint trim) =>
        [
            new($"{name}Wood", () => Build(Wood, width, length, trim)),
            new($"{name}Metal", () => Build(Metal, width, length, trim)),
        ];

    private static Node Build(Finish finish, float width, float length, uint trim)
    {
        // The railing is modelled at x = 0 and moved here to the deck's edge.
        var deck = Deck(finish, width, length, trim) + Railing(finish, length, trim).At(-width / 2, 0, 0);
        // The collider fills y from -0.2 to 0 and covers the deck alone, not the railing or legs.
        // Into must come before LevelPlatformInstance, which uses the node it hands out.
        return new Node().With(
            deck.ToNode("Deck", Finishes.Matt),
            Trestles(finish, width, length).ToNode("Support", Finishes.Matt).Into(out var support),
            new BoxCollider { Size = new Vector3(width, Thickness, length), Center = Vector3.Down * Thickness / 2 },
            new LevelPlatformInstance { SupportStructure = support }
        );
    }

    private static Shape Deck(Finish finish, float width, float length, uint trim)
    {
        // Boards are stretched to fill the length exactly: 6 m of wood gives 18 boards at a pitch
        // of 0.333 m, not 0.33. The length must round to at least one board. The 0.02 m taken off
        // each board leaves the gaps.
        int count = Scalar.RoundToInt(length / finish.BoardWidth);
        float pitch = length / count;
        var boards = Repeat(
            count,
            i =>
                Box(width, 0.08f, pitch - 0.02f)
                    .At(0, -0.04f, (i + 0.5f) * pitch - length / 2)
                    .Paint(Color.Hex(finish.Boards) * (1 - finish.Jitter * Noise.Cell(i, count)))
        );
        return boards + Box(0.14f, Thickness + 0.04f, length).At(width / 2, -Thickness / 2, 0).Paint(trim).Mirrored();
    }

    private static Shape Railing(Finish finish, float length, uint trim) =>
        AlongBays(Box(0.09f, 1.1f, 0.09f).At(0, 0.55f, 0), length, BayLength / 2).Paint(finish.Frame)
        + Box(0.06f, 0.1f, length).At(0, 0.55f, 0).Paint(finish.Frame)
        + Box(0.12f, 0.08f, length + 0.2f).At(0, 1.12f, 0).Paint(trim);

    private static Shape Trestles(Finish finish, float width, float length)
    {
        const float Storey = 3.5f;
        float x = width / 2 - 0.25f;
        var leg = Box(0.22f, LegLength, 0.22f).At(x, -LegLength / 2 - Thickness, 0);
        // Four braces, one per 3.5 m storey of the 14 m leg; mirroring crosses each with its
        // opposite.
        var brace = Beam(new(-x, -0.4f, 0), new(x, -Storey, 0), 0.1f, 0.1f)
            .Row((int)(LegLength / Storey), Vector3.Down * Storey);
        var trestle = (leg + brace).Mirrored() + Box(width - 0.2f, 0.25f, 0.25f).At(0, -Thickness, 0);
        // Taking 0.4 m off sets the end trestles 0.2 m in from the deck's ends.
        return AlongBays(trestle, length - 0.4f, BayLength).Paint(finish.Frame);
    }

    private static Shape AlongBays(Shape shape, float length, float bay)
    {
        // Bays are resized to fit, and there is one more copy than bays: 5.6 m at 3 m rounds to 2
        // bays of 2.8 m, with shapes at -2.8, 0 and 2.8. The length must round to at least one
        // bay.
        int bays = Scalar.RoundToInt(length / bay);
        return shape.At(0, 0, -length / 2).Row(bays + 1, Vector3.Forward * (length / bays));
    }

    private sealed record Finish(uint Boards, uint Frame, float BoardWidth, float Jitter);
}

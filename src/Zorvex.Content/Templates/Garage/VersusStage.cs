using Zorvex.Content.Models.Shapes;
using Zorvex.Content.Templates.Bikes;
using Zorvex.Content.Templates.Riders;
using Zorvex.Engine.Rendering;
using Zorvex.Game.Bikes.Dressing;
using Zorvex.Game.Bikes.Riders;
using static Zorvex.Content.Models.Shapes.Shape;

namespace Zorvex.Content.Templates.Garage;

/// <summary>
/// Where two riders meet before a race: two lit podiums on a dark floor, the player's in yellow on the left and the
/// opponent's in red on the right, each rider beside a bike. It stands far from the workshop, filmed by its own camera.
/// </summary>
internal static class VersusStage
{
    /// <summary>The middle of the stage, from the middle of the workshop's platform.</summary>
    public static readonly Vector3 Place = new(40, 0, 0);

    /// <summary>Where the camera stands and looks, from <see cref="Place"/>.</summary>
    public static readonly Vector3 CameraFrom = new(0, 1.55f, -7.4f);
    public static readonly Vector3 CameraTo = new(0, 1.05f, 0);

    private const float PodiumRadius = 1.7f;
    private const float PodiumHeight = 0.16f;
    private const float PodiumX = 2.05f;

    private static readonly Lazy<Mesh> Floor = new(() =>
        Polygon(Outline.Circle(14, 48))
            .TurnX(90)
            .Paint(point => Color.Lerp(Color.Hex(0x2A3350), Color.Hex(0x0E1222), MathF.Min(1, point.Length() / 10)))
            .ToMesh()
    );

    private static readonly Lazy<Mesh> Backdrop = new(() =>
        Cylinder(11, 7, sides: 40)
            .InsideOut()
            .At(0, 3.5f - 0.05f, 4)
            .Paint(point => Color.Lerp(Color.Hex(0x1E2A52), Color.Hex(0x0A0E1C), MathF.Min(1, point.Y / 6)))
            .ToMesh()
    );

    /// <summary>The player's side, then the opponent's.</summary>
    public sealed record Side(
        Node Root,
        Node BikeSpot,
        CharacterVisualController Dresser,
        CharacterAnimationController Poses
    );

    public static Node Build(out Side player, out Side opponent)
    {
        player = Podium(-1, Color.Hex(0xFFC21A));
        opponent = Podium(1, Color.Hex(0xFF3B4E));
        player.Dresser.ShouldReWearPlayerItemsOnEnable = true;

        // The versus screen dresses both riders itself, before it gives them their first poses.
        player.Dresser.ShouldInitializeUsingStart = opponent.Dresser.ShouldInitializeUsingStart = false;
        return new Node("Versus stage").With(
            new Node("Floor").With(new LazyMeshRenderer(Floor, Finishes.Satin)),
            new Node("Backdrop").With(new LazyMeshRenderer(Backdrop, Finishes.Glowing)),
            player.Root,
            opponent.Root
        );
    }

    /// <param name="side">-1 on the player's side, 1 on the opponent's.</param>
    private static Side Podium(int side, Color light)
    {
        var top = Cylinder(PodiumRadius, PodiumHeight, sides: 40).At(0, PodiumHeight / 2, 0).Paint(0x3A4262);
        var rim = Torus(PodiumRadius + 0.02f, 0.035f, 40, 4).At(0, PodiumHeight, 0).Paint(light);
        var glow = Polygon(Outline.Circle(PodiumRadius + 0.6f, 40))
            .TurnX(90)
            .At(0, 0.01f, 0)
            .Paint(point =>
                Color.Lerp(light, Color.Hex(0x2A3350), MathF.Min(1, (point.Length() - PodiumRadius) / 0.6f))
            );
        var bikeSpot = new Node("Bike's spot")
            .At(0.35f * side, PodiumHeight + BikeRig.RestHeight, 0.1f)
            .Turned(0, side < 0 ? 58 : -58, 0);
        var rider = RiderTemplates.Menu.Build().At(-0.95f * side, PodiumHeight, -0.55f).Turned(0, 180 + 18 * side, 0);
        var root = new Node(side < 0 ? "Player" : "Opponent")
            .At(PodiumX * side, 0, 0)
            .With(
                new Node("Podium").With(new LazyMeshRenderer(new(() => top.ToMesh()), Finishes.Satin)),
                new Node("Rim").With(new LazyMeshRenderer(new(() => Group(rim, glow).ToMesh()), Finishes.Glowing)),
                bikeSpot,
                rider
            );
        return new(
            root,
            bikeSpot,
            rider.InChildren<CharacterVisualController>(includeInactive: true)!,
            rider.InChildren<CharacterAnimationController>(includeInactive: true)!
        );
    }
}

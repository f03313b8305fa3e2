/*
 * Floats a buoy that carries a spawner of sailboats as its Life, so each placed copy of the buoy
 * runs a race of its own.
 */
using Zorvex.Game.Scenery.Decoration;
using static Zorvex.Content.Models.Props.PropParts;

namespace Zorvex.Content.Models.Props;

/// <summary>A race of sailboats out at sea, which sail on along the course from a starting buoy.</summary>
public static class Regatta
{
    private const float CourseMetres = 520;
    /// <summary>
    /// Eight such gaps fill the course, as 520 / 65 = 8, before the spawner's randomness of 14
    /// shifts them.
    /// </summary>
    private const float BoatsApart = 65;
    /// <summary>
    /// Goes to the spawner as the speed itself, not as a factor to convert by.
    /// </summary>
    private const float KnotsInMetres = 4.5f;

    private static readonly Template Boat = new("Racing sailboat", () => Seaside.Sailboat.Build());

    public static Prop StartBuoy { get; } =
        new("Regatta buoy", () => Spun(6, 0.5f, -0.2f, 0.5f, 0.4f, 0.12f, 1.6f, 0, 1.7f).Paint(0xFFD23A))
        {
            Stance = Stance.Afloat,
            Variety = 0,
            Life = () =>
                new Node("Regatta").With(
                    new ObjectSpawner
                    {
                        objectPrefabs = [Boat],
                        spawnDistance = BoatsApart,
                        spawnDistanceRandomness = 14,
                        moveSpeed = KnotsInMetres,
                        moveDistance = CourseMetres,
                        prewarm = true,
                    }
                ),
        };
}

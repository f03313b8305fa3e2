using System.Collections.Concurrent;
using Zorvex.Content.Models.Shapes;
using Zorvex.Engine.Rendering;
using Zorvex.Game.Scenery.Sky;
using static Zorvex.Content.Models.Shapes.Shape;

namespace Zorvex.Content.Themes.Skies;

/// <summary>Everything that is too far away to reach: the sky itself, the sun or the moon, clouds and the horizon.</summary>
public static class SkyDome
{
    private const float DomeMetres = 940;
    private const float DiscMetres = 915;
    private const float FarthestRidgeMetres = 850;
    private const float RidgeGapMetres = 90;
    private const float VeilMetres = 400;

    /// <summary>
    /// A view takes in about a fifth of the horizon, so most of these are not drawn. Narrow ones leave out more of what
    /// lies beside the view and cost no more calls, since the neighbours in view are drawn in one.
    /// </summary>
    private const int Sectors = 48;

    /// <summary>The height in the sky up to which the strips of cloud reach, and how often they repeat round it.</summary>
    private const float StripDegrees = 36;
    private const float StripRepeats = 3;

    private static readonly float[] RingDegrees = [-40, -2, 1, 3, 6, 10, 14, 19, 25, 32, 42, 60, 90];

    /// <summary>Where the sky's walls end and its cap begins: one of <see cref="RingDegrees"/>.</summary>
    private const float CapDegrees = 42;
    private static readonly Material Painted = new("Horizon") { IsLit = false, IsFogged = false };
    private static readonly Material Shining = new("Sun")
    {
        IsLit = false,
        IsFogged = false,
        Blending = Blending.Transparent,
    };
    private static readonly Lazy<Mesh> Veil = new(() => Sphere(VeilMetres, 12).InsideOut().ToMesh("Veil"));
    private static readonly ConcurrentDictionary<(Daylight, Ridge[]), Parts> Built = new();

    /// <summary>A sky for a course that runs along +z, with its horizon at the node's height.</summary>
    public static Node Build(Daylight light, Ridge[] horizon)
    {
        var parts = Built.GetOrAdd(
            (light, horizon),
            _ =>
            {
                var scenery = Scenery(light, horizon);
                var (walls, cap) = Dome(light);
                return new Parts(
                    walls,
                    Backdrop.SortIntoSectors(walls, Sectors),
                    cap,
                    Backdrop.SortIntoSectors(cap, 1),
                    scenery,
                    Backdrop.SortIntoSectors(scenery, Sectors),
                    Sun(light),
                    SkyStrips.Of(light)
                );
            }
        );

        // It is scrolled, so each level has its own.
        var picture = parts.Picture.Copy();
        return new Node("Sky") { Tag = Tags.Skybox }.With(
            new Backdrop
            {
                Mesh = parts.Walls,
                Sectors = parts.WallSectors,
                Material = picture,
                SortingOrder = 11,
            },
            new Backdrop
            {
                Mesh = parts.Cap,
                Sectors = parts.CapSectors,
                Material = picture,
                SortingOrder = 11,
            },
            new Backdrop
            {
                Mesh = parts.Scenery,
                Sectors = parts.ScenerySectors,
                Material = Painted,
            },
            new Backdrop
            {
                Mesh = parts.Sun,
                Material = Shining,
                SortingOrder = -10,
            },
            new Backdrop
            {
                Mesh = Veil.Value,
                Material = Shining,
                SortingOrder = -9,
                IsEnabled = false,
            }.Into(out var veil),
            new SkyVeil { Veil = veil },
            new SkyBoxOffset
            {
                skybox_mat = picture,
                SetOnEnable = true,
                SkyOffsetSpeed = -0.00012f,
                GroundOffsetSpeed = -0.00003f,
                SkyOffsetSpeedY = 0,
                GroundOffsetSpeedY = 0,
            }
        );
    }

    private static Vector3 Towards(float bearing, float degreesUp) =>
        Quaternion.FromEuler(-degreesUp, bearing, 0).Forward;

    /// <summary>
    /// The sky's walls, in sectors like the horizon's, and its cap. Cut apart, the walls that lie beside a view and the cap
    /// over a view that looks along the ground are left out: each of their boxes reaches far from the middle.
    /// </summary>
    private static (Mesh Walls, Mesh Cap) Dome(Daylight light)
    {
        const int Columns = 48;
        int capRow = Array.IndexOf(RingDegrees, CapDegrees);
        var places = (
            from ring in RingDegrees
            from column in Enumerable.Range(0, Columns + 1)
            select new Vector2(column * 360f / Columns, ring)
        ).ToList();
        return (Part("Sky", 0, capRow), Part("Sky cap", capRow, RingDegrees.Length - 1));

        Mesh Part(string name, int firstRow, int endRow)
        {
            var quads =
                from row in Enumerable.Range(firstRow, endRow - firstRow)
                from column in Enumerable.Range(0, Columns)
                select row * (Columns + 1) + column;
            return new Mesh
            {
                Name = name,
                Positions = [.. places.Select(place => Towards(place.X, place.Y) * DomeMetres)],
                Colors = [.. places.Select(place => light.SkyTowards(Towards(place.X, place.Y)))],
                Uvs = [.. places.Select(place => place / new Vector2(360 / StripRepeats, StripDegrees))],
                Indices =
                [
                    .. quads.SelectMany(i => new[] { i, i + Columns + 1, i + Columns + 2, i, i + Columns + 2, i + 1 }),
                ],
            };
        }
    }

    private static Mesh Scenery(Daylight light, Ridge[] horizon)
    {
        var ridges = horizon
            .Select((ridge, i) => ridge.Build(light, FarthestRidgeMetres - i * RidgeGapMetres, seed: i + 1))
            .Reverse();
        var all = Group(ridges) + Repeat(light.Clouds, i => Cloud(light, i)) + Repeat(light.Stars, Star);

        // All of it is only ever seen from the middle.
        return all.WhereFacing(Vector3.Zero).ToMesh("Horizon");
    }

    private static Shape Cloud(Daylight light, int index)
    {
        var dice = new Random(index + 40);
        int puffs = dice.Range(3, 6);
        var heap = Repeat(
            puffs,
            i =>
            {
                float offset = i - (puffs - 1) / 2f;
                float radius = dice.Range(0.85f, 1.15f) * (1.2f - 0.8f * MathF.Abs(offset) / (puffs / 2f));
                return Ellipsoid(radius * 1.1f, radius * 0.95f, radius, 11)
                    .At(offset * 1.05f, radius * 0.2f, dice.Range(-0.4f, 0.4f));
            }
        );

        float bearing = (index + dice.Range(0, 0.7f)) * 360 / light.Clouds;
        float height = index % 3 * 4.2f + dice.Range(9f, 12);
        var place = Towards(bearing, height);
        bool hidesTheSun = place.AngleTo(light.TowardsDisc) < 10;
        return hidesTheSun
            ? Nothing
            : heap.Warp(point => point with { Y = point.Y < 0 ? point.Y * 0.25f : point.Y })
                .Recolor(vertex =>
                    Color.Lerp(
                        light.CloudBottom,
                        light.CloudTop,
                        0.3f + vertex.Position.Y * 0.55f + vertex.Normal.Y * 0.35f
                    )
                )
                .Recolor(vertex => Color.Lerp(vertex.Color, light.SkyTowards(place), 0.12f))
                .Scale(dice.Range(21f, 36))
                .TurnX(-height * 0.6f)
                .TurnY(bearing)
                .At(place * 865);
    }

    private static Shape Star(int index)
    {
        var dice = new Random(index * 31 + 7);
        float size = 1.3f + 2.2f * MathF.Pow(dice.NextSingle(), 4);
        var look = Quaternion.FromEuler(-dice.Range(9f, 50), Noise.Cell(index, 5) * 360, 45);
        return Quad(size, size)
            .At(0, 0, DomeMetres - 15)
            .Turn(look)
            .Paint(Color.Lerp(Color.Hex(0x8F9FDF), Color.White, size / 3));
    }

    private static Mesh Sun(Daylight light)
    {
        const float Radius = 27;
        (float Radius, float Alpha)[] rings = [(0, 1), (1, 1), (1.08f, 0.62f), (1.6f, 0.36f), (2.8f, 0.15f), (5, 0)];
        var glow = Color.Lerp(light.Disc, light.Glow, 0.6f);
        var disc = Surface(
                32,
                rings.Length - 1,
                (round, outwards) =>
                    new Vector3(Outline.Polar(RingAt(outwards).Radius * Radius, round * 360), DiscMetres)
            )
            .FacingOrigin()
            .Recolor(vertex =>
            {
                var (radius, alpha) = RingAt(vertex.Uv.Y);
                return (radius > 1 ? glow : light.Disc).WithAlpha(alpha * light.Disc.A);
            });
        return disc.Turn(Quaternion.Facing(light.TowardsDisc)).ToMesh("Sun");

        (float Radius, float Alpha) RingAt(float outwards) => rings[Scalar.RoundToInt(outwards * (rings.Length - 1))];
    }

    private sealed record Parts(
        Mesh Walls,
        BackdropSector[] WallSectors,
        Mesh Cap,
        BackdropSector[] CapSectors,
        Mesh Scenery,
        BackdropSector[] ScenerySectors,
        Mesh Sun,
        Material Picture
    );
}

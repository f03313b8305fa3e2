using Zorvex.Content.Levels.Building;
using Zorvex.Content.Levels.Objects.Bases;
using Zorvex.Content.Levels.Objects.Zones;
using Zorvex.Content.Templates.Scenery;
using Zorvex.Content.Themes.Dressing;
using Zorvex.Content.Yaml;
using Zorvex.Engine.Rendering;
using Zorvex.Game.Scenery.Caves;

namespace Zorvex.Content.Levels.Objects.Structures;

/// <summary>
/// A gallery of rock over a stretch of the course: a rough wall on the left, and a ceiling that reaches from its top
/// over the track and past the camera, so that nothing ever stands between the camera and the bike. Stalactites hang
/// between the wall and the track, and stalagmites rise at the wall's foot.
/// </summary>
[LevelKind("tunnel")]
public sealed class Tunnel : Reach
{
    /// <summary>Each stretch of rock has noise of its own; a longer one would grow jagged towards its end.</summary>
    private const float SectionMetres = 24;

    private const float PointSpacing = 6;
    private const float Overlap = 1.5f;
    private const float Buried = 2.5f;
    private const float CrownSpacing = 14;

    /// <summary>Metres in which the camera comes back in after a wide view.</summary>
    private const float WideViewEase = 30;

    /// <summary>How far along the course the ceiling looks for the highest track beneath it.</summary>
    private const float HeadroomReach = 14;

    /// <summary>Metres of clear air above the highest track within reach.</summary>
    [YamlRange(4, 40)]
    public float Height = 8;

    /// <summary>Metres to the left of the line at which the wall stands.</summary>
    [YamlRange(3, 40)]
    public float Wall = 7;

    /// <summary>
    /// Metres to the right of the line to which the ceiling reaches; the camera rides up to 4.7 m out, and a wide view
    /// over the stretch adds its own.
    /// </summary>
    [YamlRange(12, 60)]
    public float Ceiling = 15;

    /// <summary>Degrees by which the wall leans in over the track.</summary>
    [YamlRange(0, 30)]
    public float Lean = 8;

    /// <summary>Stalactites and stalagmites, each every so many metres.</summary>
    [YamlRange(0, 100)]
    public float Dripstones = 9;

    /// <summary>Unless given, the theme's cliffs'.</summary>
    public Color? Color;

    public Tunnel() => Length = 60;

    protected override float UsualSide => 0;

    public override Node Build(Placing here, LevelSite level) => new();

    public override void Link(Node node, Placing here, LevelSite level)
    {
        float length = LengthOf(here);
        float reach = Ceiling + WiderView(level, here.Distance, here.Distance + length);
        var tint = Color ?? level.Look.Cliff;
        var rock = new Node("Rock");
        rock.SetParent(node, keepWorldPose: false);
        rock.SetPose(Vector3.Zero, Quaternion.Identity);

        int sections = Math.Max(1, (int)MathF.Round(length / SectionMetres));
        for (int i = 0; i < sections; i++)
        {
            float from = here.Distance + length * i / sections - (i == 0 ? 0 : Overlap);
            float to = here.Distance + length * (i + 1) / sections;
            Section(rock, level, from, to, reach, seed: here.Index * 31 + i);
        }

        Portal(rock, level, here.Distance);
        Portal(rock, level, here.Distance + length);
        for (float along = here.Distance + CrownSpacing / 2; along < here.Distance + length; along += CrownSpacing)
            Crown(rock, level, along, reach);

        var dice = new Random(level.File.Id * 977 + here.Index);
        for (
            float along = here.Distance + Dripstones / 2;
            Dripstones > 0 && along < here.Distance + length;
            along += Dripstones
        )
        {
            Stalactite(rock, level, along + dice.Range(-2f, 2f), dice);
            Stalagmite(rock, level, along + dice.Range(-2f, 2f), dice);
        }

        foreach (var renderer in rock.AllInChildren<MeshRenderer>())
            renderer.Tint = tint;
        for (float along = here.Distance; along <= here.Distance + length; along += PointSpacing)
            level.KeepClear(level.Course.PointAt(along, (reach - Wall) / 2), (reach + Wall) / 2 + 2);
    }

    /// <summary>The wall hangs from a spline along its top, laid from the far end back, so its ceiling reaches right.</summary>
    private void Section(Node rock, LevelSite level, float from, float to, float reach, int seed)
    {
        var creator = new CaveCreator
        {
            Material = CaveRock.Rock,
            Resolution = 0.8f,
            Scale = 12,
            Seed = 22485 + 17.3f * seed,
            MaxDelta = 2.2f,
            UvScale = 6,
            CustomParams = { WallAngle = Lean, CeilingLength = Wall + reach },
        };
        var section = new Node("Section").With(creator);
        section.SetParent(rock, keepWorldPose: true);
        creator.AbortChildren();

        var points = new Node("Balls");
        points.SetParent(section, keepWorldPose: true);
        float lowest = float.MaxValue;
        float highest = float.MinValue;
        int count = (int)MathF.Ceiling((to - from) / PointSpacing) + 1;
        for (int i = count; i >= -1; i--)
        {
            float along = from + (to - from) * i / (count - 1f);
            float top = Roof(level, along);
            points.Add(new Node("Ball")).Position = level.Course.PointAt(along, -Wall, top);
            lowest = MathF.Min(lowest, level.GroundHeight(along, -Wall));
            highest = MathF.Max(highest, top);
        }

        creator.CustomParams.WallHeight = highest - lowest + Buried;
        creator.CreateCustomWall();
    }

    /// <summary>How much farther out a wide view takes the camera within the stretch, or as it rides in.</summary>
    private static float WiderView(LevelSite level, float from, float to) =>
        level
            .Level.Placings.Where(placing => placing.Object is WideView)
            .Select(placing => (placing, View: (WideView)placing.Object))
            .Where(wide =>
                wide.placing.Distance < to
                && wide.placing.Distance + MathF.Max(wide.placing.Length, wide.View.Length) + WideViewEase > from
            )
            .Select(wide => wide.View.Out)
            .Append(0)
            .Max();

    private float Roof(LevelSite level, float along)
    {
        var course = level.Course;
        float highest = float.MinValue;
        for (float near = along - HeadroomReach; near <= along + HeadroomReach; near += 2)
            highest = MathF.Max(highest, course.SurfaceHeight(Math.Clamp(near, course.Start, course.End)));
        return highest + Height;
    }

    private void Stalactite(Node rock, LevelSite level, float along, Random dice)
    {
        var (length, radius) = (dice.Range(1.6f, 3.6f), dice.Range(0.45f, 0.8f));
        var tip = level.Course.PointAt(along, OffTheLane(dice, radius), Roof(level, along) - length + 0.5f);
        Dripstone(rock, tip, radius, length + 1, FloatCurve.Smooth((0, 0), (0.55f, 0.45f), (1, 1)));
    }

    private void Stalagmite(Node rock, LevelSite level, float along, Random dice)
    {
        float radius = dice.Range(0.6f, 1.1f);
        var foot = level.PointOn(Footing.Ground, along, OffTheLane(dice, radius)) + Vector3.Down * 0.4f;
        Dripstone(rock, foot, radius, dice.Range(1.4f, 3.4f), FloatCurve.Smooth((0, 1), (0.45f, 0.5f), (1, 0)));
    }

    /// <summary>A place between the wall and the camera's lane, where a dripstone of that radius hides nothing.</summary>
    private float OffTheLane(Random dice, float radius)
    {
        float nearest = Planter.LaneLeft + radius * 1.3f + 0.3f;
        return -dice.Range(nearest, MathF.Max(nearest, Wall - 0.6f - radius));
    }

    /// <summary>A dome of rock at each mouth, to hide where the wall's noise is cut off.</summary>
    private void Portal(Node rock, LevelSite level, float along)
    {
        const float Radius = 6;
        float side = MathF.Min(-Wall - Radius * 0.8f, -Planter.LaneLeft - Radius * 1.3f - 0.3f);
        var foot = level.PointOn(Footing.Ground, along, side) + Vector3.Down;
        var creator = new CaveCreator
        {
            Material = CaveRock.Rock,
            Width = Radius,
            Height = Roof(level, along) - foot.Y + 3,
            Resolution = 0.6f,
            Lol = FloatCurve.Smooth((0, 1), (0.5f, 0.82f), (1, 0.12f)),
            MaxDelta = 0.22f,
            Scale = 3000,
            Seed = 500 + along,
        };
        Raise(rock, "Portal", creator, foot).CreateHill();
    }

    /// <summary>
    /// A mound of rock on the roof, so that from outside the gallery is a rocky hill and not a lid. It sits low enough
    /// to cover the ceiling's own rise and fall, and bulges down through it only well above the track.
    /// </summary>
    private void Crown(Node rock, LevelSite level, float along, float reach)
    {
        // A low gallery leaves no room below its roof for the mound to bulge into.
        float sunk = Math.Clamp(Height - 5.2f, 0, 1.5f);
        float middle = (reach - Wall) / 2 - 2;
        var creator = new CaveCreator
        {
            Material = CaveRock.Rock,
            Width = (reach + Wall) / 2 - 1,
            Height = sunk + 4 + 4 * Noise.Cell((int)along, 7),
            Resolution = 0.35f,
            Lol = FloatCurve.Smooth((0, 1), (0.4f, 0.86f), (1, 0.18f)),
            MaxDelta = 0.25f,
            Scale = 2800,
            Seed = 800 + along,
        };
        Raise(rock, "Crown", creator, level.Course.PointAt(along, middle, Roof(level, along) - sunk)).CreateHill();
    }

    /// <summary>One dripstone on its own: the scatter would put up plain walls.</summary>
    private static void Dripstone(Node rock, Vector3 foot, float radius, float length, FloatCurve profile)
    {
        const float RingPoints = 7;
        var creator = new CaveCreator
        {
            Material = CaveRock.Rock,
            Width = radius,
            Height = length,
            Resolution = RingPoints / radius,
            Lol = profile,
            MaxDelta = 0.22f,
            Scale = 2500,
            Seed = 3000 + foot.X + foot.Z,
        };
        Raise(rock, "DripStone", creator, foot).CreateDripStone();
    }

    /// <summary>Stands a creator of rock among the rest, at a place in the world, with nothing made yet.</summary>
    private static CaveCreator Raise(Node rock, string name, CaveCreator creator, Vector3 place)
    {
        var node = new Node(name).With(creator);
        node.SetParent(rock, keepWorldPose: true);
        node.Position = place;
        creator.AbortChildren();
        return creator;
    }
}

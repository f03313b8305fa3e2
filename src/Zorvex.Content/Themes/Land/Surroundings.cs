using Zorvex.Content.Models.Shapes;
using Zorvex.Engine.Rendering;
using Zorvex.Game.Scenery.Ambience;
using Zorvex.Game.Scenery.Decoration;

namespace Zorvex.Content.Themes.Land;

/// <summary>What lies beyond the terrain, out to the horizon: a sea, or a plain.</summary>
internal static class Surroundings
{
    private const float ReachMetres = 1100;
    private const float WaveMetres = 22;
    private const float WaveSeconds = 40;

    /// <summary>A flow's speeds are a share of the picture per frame at this rate.</summary>
    private const float FlowFramesPerSecond = 60;

    public static Node Of(Landform land, World world)
    {
        var area = land.Area;
        var node = world.Sea is { } sea ? Sea(area, sea) : Plain(area, world.Look.Verge);

        // The terrain hides most of it.
        var renderer = node.Require<Renderer>();
        renderer.CastsShadows = renderer.ReceivesShadows = false;
        node.Add(new ZBufferAdjuster { rend = renderer });
        return node.At(area.Center with { Y = world.Sea is null ? land.Floor - 2 : land.SeaLevel });
    }

    private static Node Sea(Bounds area, Color color)
    {
        var water = GroundMaterials.Water.Copy();
        var size = area.Grown(ReachMetres).Size;
        // One material for the whole sea, which the flow was given and so leaves alone when it ends.
        var flow = new RiverFlow
        {
            riverMat = water,
            speedX = 1 / (WaveSeconds * FlowFramesPerSecond),
            speedY = 0.4f / (WaveSeconds * FlowFramesPerSecond),
            MaximumScale = 1,
        };
        return Sheet(size.X, size.Z).UvTiled(WaveMetres).Paint(color).ToNode("Sea", water).With(flow);
    }

    private static Node Plain(Bounds area, Color color)
    {
        var (half, outer) = (area.HalfSize, area.Grown(ReachMetres).Size);
        var side = Sheet(ReachMetres, area.Size.Z).At(half.X + ReachMetres / 2, 0, 0);
        var end = Sheet(outer.X, ReachMetres).At(0, 0, half.Z + ReachMetres / 2);
        return (side + end).Around(Vector3.Up, 2).Paint(color).ToNode("Plain", Finishes.Matt);
    }

    private static Shape Sheet(float width, float length) => Shape.Quad(width, length).TurnX(90);
}

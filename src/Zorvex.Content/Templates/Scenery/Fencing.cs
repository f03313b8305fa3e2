using Zorvex.Content.Models.Shapes;
using Zorvex.Content.Templates.Track;
using Zorvex.Engine.Rendering;
using Zorvex.Game.Scenery.Fences;
using static Zorvex.Game.Track.Ramps.RampData;

namespace Zorvex.Content.Templates.Scenery;

/// <summary>The galvanised wire mesh of chain-link fences, and fences made of it.</summary>
public static class Fencing
{
    /// <summary>Diamonds across one tile of the texture, which spans half a metre.</summary>
    private const int DiamondsPerTile = 6;

    private const float WireWidth = 0.16f;
    private const float PoleWidth = 0.07f;

    /// <summary>Cut out and seen from both sides, it costs no more than the fence it hides behind.</summary>
    public static Material ChainLink { get; } =
        new("Chain link")
        {
            Texture = Painter.Texture("Chain link", 128, 128, PaintLinks),
            Blending = Blending.Cutout,
            IsTwoSided = true,
            Gloss = 0.3f,
        };

    /// <summary>A panel of the given size whose posts, rail and braces take their material from a ramp look.</summary>
    public static ChainLinkFence Panel(float length, float height, int poles, SupportStandMaterial look) =>
        new()
        {
            RampDataPrefab = RampTemplates.Data,
            FenceMaterial = ChainLink,
            Length = length,
            Height = height,
            TilingX = 2,
            TilingY = 2,
            NumberOfPoles = poles,
            PoleWidth = PoleWidth,
            ExtraPoleHeight = 0.08f,
            CreateTopPole = true,
            Material = look,
        };

    private static void PaintLinks(Painter paint)
    {
        paint.Frame(0, 0, DiamondsPerTile, DiamondsPerTile);
        for (int i = -DiamondsPerTile; i <= 2 * DiamondsPerTile; i++)
        {
            paint.Line(0xB8C0C6, WireWidth, i, 0, i + DiamondsPerTile, DiamondsPerTile);
            paint.Line(0x9EA7AE, WireWidth, i, 0, i - DiamondsPerTile, DiamondsPerTile);
        }
    }
}

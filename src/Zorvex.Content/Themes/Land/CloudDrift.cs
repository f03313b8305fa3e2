using Zorvex.Content.Models.Shapes;
using Zorvex.Content.Textures;
using Zorvex.Engine.Rendering;
using Zorvex.Game.Scenery.Decoration;
using Zorvex.Game.Scenery.Props;

namespace Zorvex.Content.Themes.Land;

/// <summary>
/// Banks of low cloud that drift over the land for ever on the wind. A bank that has blown past the land goes round
/// to its far side, and comes back in other shapes.
/// </summary>
internal static class CloudDrift
{
    private const float BanksApart = 140;
    private const int CloudsABank = 3;
    private const float WindMetresPerSecond = 2.5f;

    /// <summary>Above the ground's lowest, and at least so far above the highest track, for the bottom of a cloud.</summary>
    private const float LowestMetres = 45;
    private const float ClearOfTrack = 20;
    private const float SpreadMetres = 45;
    private const int Shapes = 3;

    private static readonly Lazy<Texture[]> Puffs = new(() => [.. Enumerable.Range(0, Shapes).Select(Puff)]);

    private static readonly Lazy<Mesh> Card = new(() => Shape.Quad(1, 1).Paint(Color.White).ToMesh("Cloud"));

    private static readonly Material Vapour = new("Cloud")
    {
        Color = Color.Hex(0xFFFFFF, 0.8f),
        Blending = Blending.Transparent,
        IsLit = false,
        IsTwoSided = true,
    };

    /// <summary>The clouds over the land, turned to face a camera that looks across a course of this heading.</summary>
    public static Node Of(Landform land, float highestTrack, float heading, Random dice)
    {
        float lowest = MathF.Max(LowestMetres, highestTrack - land.Floor + ClearOfTrack);
        var area = land.Area;
        var drift = new Node("Cloud drift");
        int banks = Scalar.CeilToInt(area.Size.Z / BanksApart) + 2;
        for (int i = 0; i < banks; i++)
            drift.Add(Bank(area, lowest, heading, dice).At(0, land.Floor, area.Min.Z - BanksApart + i * BanksApart));
        return drift.With(new RollingEnvironment { MovingSpeed = WindMetresPerSecond });
    }

    // Clouds of which each shows by chance whenever the bank comes round again.
    private static Node Bank(Bounds area, float lowest, float heading, Random dice)
    {
        var clouds = Enumerable.Range(0, CloudsABank).Select(_ => Cloud(area, lowest, heading, dice)).ToArray();
        return new Node("Bank").With([
            .. clouds,
            new RandomizeContents
            {
                objectsToRandomize = clouds,
                activatePersentage = 70,
                randomizeOnStart = true,
            },
        ]);
    }

    // The card is as tall as its scale, about its middle.
    private static Node Cloud(Bounds area, float lowest, float heading, Random dice)
    {
        float width = dice.Range(70, 130);
        float height = width * dice.Range(0.22f, 0.32f);
        var cloud = new Node("Cloud")
        {
            LocalPosition = new(
                dice.Range(area.Min.X, area.Max.X),
                lowest + dice.Range(0, SpreadMetres) + height / 2,
                dice.Range(-BanksApart / 3, BanksApart / 3)
            ),
            LocalRotation = Quaternion.About(Vector3.Up, heading + 90),
            LocalScale = new(width, height, 1),
        };
        return cloud.With(
            new MeshRenderer(Card.Value, Vapour) { CastsShadows = false, ReceivesShadows = false },
            new TextureRandomizer { textures = Puffs.Value }
        );
    }

    // A flat-bottomed heap, brightest on top and fading out at its edges.
    private static Texture Puff(int seed) =>
        Texture.Shaded(
            $"Cloud {seed}",
            128,
            48,
            uv =>
            {
                var fromMiddle = new Vector2((uv.X - 0.5f) * 2, uv.Y - 0.15f);
                float heap = 1 - fromMiddle.X * fromMiddle.X - MathF.Max(fromMiddle.Y, 0) * 1.4f;
                float billow = TilingNoise.Ragged(uv, 6, 2, seed);
                float body =
                    Scalar.SmoothStep(0.1f, 0.45f, heap + (billow - 0.5f) * 0.7f) * Scalar.SmoothStep(0, 0.12f, uv.Y);
                return Color.Lerp(Color.Hex(0xD9E2EE), Color.White, uv.Y) with { A = body };
            }
        );
}

using Zorvex.Content.Textures;
using Zorvex.Engine.Rendering;
using Zorvex.Game.Track.Roads;

namespace Zorvex.Content.Templates.Track;

/// <summary>How the game's roads look.</summary>
public static class RoadStyles
{
    private const float KerbLength = 0.6f;
    private const float KerbAngle = 40;

    public static Material Asphalt { get; } = new("Asphalt") { Texture = RampTextures.Road };

    public static Material Concrete { get; } =
        new("Concrete")
        {
            Texture = Texture.Shaded(
                "Concrete",
                128,
                128,
                uv => Color.Hex(0xB4B1AA) * (0.88f + 0.18f * TilingNoise.Ragged(uv, 4, 4))
            ),
        };

    /// <summary>A road and its path, on no node yet and with no points.</summary>
    /// <param name="wallHeight">Of the sides of a road that is not on the ground.</param>
    public static Road Make(float width, List<PathPiece> pieces, float wallHeight, bool isOnGround) =>
        new()
        {
            Path = new PiecePath { PathPieces = pieces },
            RoadParams =
            {
                Material = Asphalt,
                Width = width,
                RaycastToGround = false,
            },
            BankParams =
            {
                Material = Concrete,
                Height = isOnGround ? KerbLength : wallHeight,
                Angle = isOnGround ? KerbAngle : 90,
            },
            MeshOptimizationParams = { SplitMeshSize = 80 },
            DONT_TOUCH_RoadCreationData = { RoadBankSeed = 1 },
        };
}

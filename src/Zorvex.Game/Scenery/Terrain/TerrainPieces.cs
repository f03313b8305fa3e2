using Zorvex.Engine.Rendering;

namespace Zorvex.Game.Scenery.Terrain;

/// <summary>Carries the meshes of one terrain from build to build, so that a restart need not make them again.</summary>
public sealed class TerrainPieces
{
    internal IReadOnlyList<TerrainPiece>? Built { get; set; }
}

/// <summary>
/// One square of the ground: the full mesh, which is also what is ridden on, and plainer ones for the distance, from the
/// least plain to the plainest.
/// </summary>
internal sealed record TerrainPiece(string Name, Mesh Mesh, IReadOnlyList<PlainTwin> Plainer);

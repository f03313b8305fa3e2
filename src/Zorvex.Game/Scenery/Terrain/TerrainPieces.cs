using Zorvex.Engine.Rendering;

namespace Zorvex.Game.Scenery.Terrain;

/// <summary>Carries the meshes of one terrain from build to build, so that a restart need not make them again.</summary>
public sealed class TerrainPieces
{
    internal IReadOnlyList<(string Name, Mesh Mesh)>? Built { get; set; }
}

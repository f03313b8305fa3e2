namespace Zorvex.Game.Scenery.Terrain;

/// <summary>A terrain while it is being shaped, before a <see cref="TerrainCreator"/> bakes it.</summary>
/// <param name="heights">By forward index, then right index, as shares of the size's y.</param>
/// <param name="splats">The weights of the ground's textures: by right index, then forward index, then texture.</param>
public sealed class TerrainData(Vector3 size, float[,] heights, float[,,] splats)
{
    public Vector3 Size => size;
    public float[,] Heights => heights;
    public float[,,] Splats => splats;
}

/// <summary>Holds a terrain that is still being shaped. A creator that has one beside it builds nothing at load.</summary>
public sealed class DraftTerrain : Component
{
    public TerrainData Data = null!;
}

using Zorvex.Engine.Physics;
using Zorvex.Engine.Rendering;
using Zorvex.Game.Track.Meshes;

namespace Zorvex.Game.Scenery.Terrain;

public sealed partial class TerrainCreator
{
    /// <summary>One layer of noise: its height, and how many hills span the terrain.</summary>
    public sealed class RandomParameters
    {
        public float MaxHeight = 20;
        public float Scale = 20;
    }

    /// <summary>The terrain's mesh.</summary>
    public sealed class LowTerrainParameters
    {
        /// <summary>Metres between the heights that a bake keeps.</summary>
        public float TriSize = 10;
        public float UvScale = 10;
        public bool FlipUV;
        public bool CastShadows = true;
        public Material? Material;

        /// <summary>The colour of the ground at a point with a normal, which the material's textures multiply.</summary>
        public Func<Vector3, Vector3, Color>? Paint;
    }

    /// <summary>A finer mesh along the path, which is switched off.</summary>
    public sealed class HighTerrainParameters
    {
        public Material? Material;
        public float UvScale = 10;
        public float TriSize = 5;
        public float PathWidthLeft = 20;
        public float PathWidthRight = 10;
        public float PathLengthOnStart = 10;
        public float PathLengthOnGoal = 10;
        public float RaiseAmount = 1;

        public bool DrawHighTerrain => false;
    }

    /// <summary>The sizes of the pieces, in metres.</summary>
    public sealed class MeshOptimizationParameters
    {
        public float LowTerrainGridSize = 60;
        public float HighTerrainGridLength = 50;
    }

    /// <summary>Where the terrain is cut away.</summary>
    public sealed class HoleParameters
    {
        public Collider?[] HoleColliders = [];
        public TriangleDeletionMethod DeletionMethod = TriangleDeletionMethod.AtLeastOnePointIsInsideCollider;
    }

    /// <summary>All that a baked terrain consists of.</summary>
    public sealed class TerrainDataParameters
    {
        /// <summary>By forward index, then right index, as shares of the size's y.</summary>
        public Serializable2dArray[]? HeightMap;

        /// <summary>By right index, then forward index, then texture.</summary>
        public Serializable3dArray[]? TextureMap;
        public Vector3 Size;
        public int Resolution;

        public int HqMeshPointListHorizontalLength;
        public float HqMeshUvScale;
        public Vector3[] HqMeshPoints = [];
        public Vector2[] HqMeshUV2 = [];
    }

    /// <summary>A row of a grid.</summary>
    public sealed class Serializable2dArray
    {
        public float[] Array = [];
    }

    /// <summary>A row of a grid that has several values in each cell.</summary>
    public sealed class Serializable3dArray
    {
        public Serializable2dArray[] Array = [];
    }
}

using Zorvex.Engine.Rendering;

namespace Zorvex.Game.Track.Roads;

// Lengths are in metres and angles in degrees.
public sealed partial class Road
{
    public enum RaycastSmoothing
    {
        None,
        UseMaxValue,
        Smooth,
    }

    /// <summary>The driving surface, and how new points are fitted to the ground.</summary>
    public sealed class RoadParameters : ICopiedWithOwner
    {
        public Material? Material;
        public float Width = 6;
        public bool RaycastToGround = true;
        public float AboveGroundAmount = 2;
        public bool RaycastOnlyTerrain;
        public RaycastSmoothing RaycastSmoothingType = RaycastSmoothing.Smooth;

        /// <summary>Rows on each side.</summary>
        public int SmoothingWindow = 3;
    }

    /// <summary>The slope that falls away from the road's edge.</summary>
    public sealed class BankParameters : ICopiedWithOwner
    {
        public bool DrawRoadBanks = true;
        public Material? Material;
        public float UvScale = 1;

        /// <summary>Measured along the slope.</summary>
        public float Height = 50;

        /// <summary>How far the slope has bent down by its foot.</summary>
        public float Angle = 90;

        public float RandomAngleAmount;
        public float MaxRandomTriangleDeltaSize;

        /// <summary>Segments from top to foot.</summary>
        public int TriCount = 1;
    }

    /// <summary>How finely the road is meshed.</summary>
    public sealed class MeshOptimizationParameters : ICopiedWithOwner
    {
        /// <summary>From one row to the next.</summary>
        public float TriangleSize = 10;

        /// <summary>The length of one mesh.</summary>
        public float SplitMeshSize = 200;
    }

    /// <summary>Something repeated along the road, wherever it finds road or bank to stand on.</summary>
    public sealed class RoadDecoration : ICopiedWithOwner
    {
        public Template? ObjectToSpawn;

        /// <summary>Less than a metre counts as one.</summary>
        public float SpawnInterval;

        public float ObjectScale = 1;

        /// <summary>Stands upright on a slope.</summary>
        public bool KeepStraight;

        public Vector3 PositionOffset;
        public Vector3 RotationOffset;
    }

    /// <summary>What lets the road come out the same on every build.</summary>
    public sealed class DONT_TOUCH_RoadData : ICopiedWithOwner
    {
        /// <summary>In the world, two to a row: the left edge and then the right.</summary>
        public List<Vector3> RoadPoints = [];

        /// <summary>0 until one is drawn.</summary>
        public long RoadBankSeed;

        /// <summary>Where the road stood when the points were made.</summary>
        public Vector3 PiecePathPosition;
    }
}

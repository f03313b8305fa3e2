using System.Runtime.Serialization;
using Zorvex.Engine.Rendering;

namespace Zorvex.Game.Track.Roads;

/// <summary>The settings of a road made of objects repeated along a stretch of the level's path.</summary>
public sealed class RoadCreator : Component
{
    public bool CreateRoad;
    public RoadObject[] Objects = [];
    public FloatCurve? Curve;
    public float XScale = 100;
    public float YScale = 10;
    public float LevelPathStart01;
    public float LevelPathEnd01 = 1;

    public RoadObject[] GetRoadObjects() => Objects;

    /// <summary>The size of the box round an object's meshes and a metre cube at its pivot.</summary>
    public static Vector3 GetBounds(Node node) =>
        node.AllInChildren<MeshRenderer>()
            .Aggregate(Bounds.Centered(node.Position, Vector3.One), (box, renderer) => box.Including(renderer.Bounds))
            .Size;

    /// <summary>One kind of repeated object.</summary>
    public sealed class RoadObject : ICopiedWithOwner
    {
        private const float SmallestScale = 0.001f;

        public Template? Prefab;
        public Vector3 Offset;
        public Vector3 LocalOffset;
        public float PrefabScalesX = 1;
        public float PrefabScalesY = 1;
        public float PrefabScalesZ = 1;
        public float DistanceBetweenPrefabs;
        public float YRotation;
        public float XRotation;
        public bool IgnoreSplineRotation;
        public bool IsFallable = true;

        // Records stored before there were scales hold zeros.
        [OnDeserialized]
        private void AfterLoading(StreamingContext context)
        {
            if (MathF.Abs(PrefabScalesX) < SmallestScale)
                PrefabScalesX = PrefabScalesY = PrefabScalesZ = 1;
        }
    }
}

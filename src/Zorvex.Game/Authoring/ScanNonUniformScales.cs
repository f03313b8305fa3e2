using Zorvex.Engine.Physics;
using Zorvex.Game.Play.Course;

namespace Zorvex.Game.Authoring;

/// <summary>
/// Finds the solid meshes that something above them stretches unevenly, which is how a collider ends up lopsided by
/// accident, and lists them by the level that holds them.
/// </summary>
public sealed class ScanNonUniformScales : Component
{
    // Under this squared difference a collider's world scale is the scale it was given itself.
    private const float SameScaleSquared = 1e-8f;

    private const float EvenScaleTolerance = 1e-4f;

    public List<NonUniformLevel> NonUniformLevels = [];

    /// <summary>Lists every offending collider under this node, and logs what it found.</summary>
    public void Scan()
    {
        Gather(Node);
        int colliders = NonUniformLevels.Sum(level => level.NonUniformColliders.Count);
        Log.Error(
            $"all done, found: {NonUniformLevels.Count} non uniform levels with a total of: {colliders} non uniform colliders"
        );
    }

    /// <summary>Adds the offending colliders under a node, inactive ones too, to their levels' lists.</summary>
    public void Gather(Node root)
    {
        foreach (var collider in root.AllInChildren<MeshCollider>(includeInactive: true))
        {
            if (IsScaledAsMeant(collider.Node))
                continue;

            var level = collider.Node.InParents<LevelMetaData>();
            if (level is null)
                Log.Error("wtf meta is null?");
            LevelNamed(level?.Node.Name ?? "").NonUniformColliders.Add(collider);
        }
    }

    /// <summary>Its own scale is its author's choice; an even stretch from above keeps its shape.</summary>
    public static bool IsScaledAsMeant(Node node)
    {
        var (world, local) = (node.WorldScale, node.LocalScale);
        return Vector3.DistanceSquared(world, local) < SameScaleSquared || IsEven(world);
    }

    private static bool IsEven(Vector3 scale) =>
        IsNear(scale.X, scale.Y) && IsNear(scale.Y, scale.Z) && IsNear(scale.X, scale.Z);

    private static bool IsNear(float a, float b) => MathF.Abs(a - b) < EvenScaleTolerance;

    private NonUniformLevel LevelNamed(string name)
    {
        var level = NonUniformLevels.Find(level => level.name == name);
        if (level is null)
            NonUniformLevels.Add(level = new NonUniformLevel { name = name });
        return level;
    }

    /// <summary>The stretched colliders of one level.</summary>
    public sealed class NonUniformLevel
    {
        public string name = "";
        public List<MeshCollider> NonUniformColliders = [];
    }
}

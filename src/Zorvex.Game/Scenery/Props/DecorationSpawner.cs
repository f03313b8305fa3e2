using Zorvex.Engine.Rendering;

namespace Zorvex.Game.Scenery.Props;

/// <summary>Says which props line a course, and measures them. The placing is done when the level is put together.</summary>
public sealed class DecorationSpawner : Component
{
    public Decoration[] Decorations = [];
    public float SpawnDistanceAtStart = 100;
    public float SpawnDistanceAtGoal = 100;
    public int DecorationCount = 100;
    public bool CreateOnlyOnTerrain;

    /// <summary>Picks a decoration, each as often as its weight says.</summary>
    public int GetWeightedIndex()
    {
        float draw = Dice.Looks.Range(0f, 1) * Decorations.Sum(decoration => decoration.Weight);
        float sum = 0;
        int index = Array.FindIndex(Decorations, decoration => (sum += decoration.Weight) > draw);
        return index >= 0 ? index : Decorations.Length - 1;
    }

    /// <summary>Whether something of a size would overlap any of some others, seen from above.</summary>
    public static bool IsTooClose(
        Vector3 position,
        float size,
        IReadOnlyList<Vector3> listToCompare,
        IReadOnlyList<float> sizes
    )
    {
        for (int i = 0; i < listToCompare.Count; i++)
            if ((listToCompare[i] - position).Horizontal.Length() < sizes[i] + size)
                return true;
        return false;
    }

    /// <summary>The width or length of the largest thing that a node draws.</summary>
    public static float GetItemSize(Node item)
    {
        var renderers = item.AllInChildren<Renderer>();
        if (renderers.Count > 0)
            return renderers.Max(renderer => MathF.Max(renderer.Bounds.Size.X, renderer.Bounds.Size.Z));

        Log.Error("what r u doing?");
        return 0;
    }

    public void ClearChildren() => Node.DestroyAllChildrenImmediate();

    /// <summary>Left to the level compiler.</summary>
    public void Create() { }

    /// <inheritdoc cref="Create"/>
    public void Clear() { }

    /// <inheritdoc cref="Create"/>
    public void Refresh() { }

    /// <summary>One kind of prop: how common it is, how far from the course it stands, and how its copies differ.</summary>
    public sealed class Decoration
    {
        public Template? Prefab;
        public bool IsPrefabSet;
        public float Weight = 1;
        public float MinX = 7;
        public float MaxX = 15;
        public bool SnapOnGroundNormal;
        public bool RandomizeRotation = true;
        public float MinRotation = -180;
        public float MaxRotation = 180;
        public bool RandomizeScale = true;
        public float MinScale = 0.8f;
        public float MaxScale = 1.2f;
        public bool SpawnOnForeground;
        public float ForegroundMinX = 6;
        public float ForegroundMaxX = 10;
        public float ForegroundPercentage01 = 0.05f;
    }
}

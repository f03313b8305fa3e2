/*
 * Keeps one record for each plot of a city, in CurrentCity, and separate measurements for each
 * building template. Create makes the record from the number of plots, while CalculateBuildingSize
 * fills the measurements and the span of the plots along x. Neither needs the other to have run,
 * but both read the children of BuildingParent.
 */
using Zorvex.Engine.Rendering;

namespace Zorvex.Game.Scenery.Props;

/// <summary>Records which buildings stand on a city's plots, and measures them. The level compiler puts them up.</summary>
public sealed class CityCreator : Component
{
    public Template[] BuildingPrefabs = [];
    public Template[] RooftopPrefabs = [];
    public Template[] RoofPrefabs = [];

    /// <summary>Its children mark the plots.</summary>
    public Node BuildingParent = null!;
    public Node GeneratedBuildingsParent = null!;
    public float MinBuildingHeight = 50;
    public float MaxBuildingHeight = 150;
    public float ScaleBackBuildingsAmount = 1.6f;
    public CityParameters? CurrentCity;

    public enum Road
    {
        Corner,
        CornerWide,
        JunctionCross,
        JunctionCrossWide,
        JunctionT,
        JunctionTWide,
        Straight,
    }

    /// <summary>One for each building template.</summary>
    public float[] BuildingHeights { get; private set; } = [];

    /// <inheritdoc cref="BuildingHeights"/>
    public float[] BuildingWidths { get; private set; } = [];
    public float MinPosX { get; private set; } = float.MaxValue;
    public float MaxPosX { get; private set; } = float.MinValue;

    /// <summary>
    /// Replaces any earlier record with a blank one, in which every index and height is 0.
    /// </summary>
    public void Create() => CurrentCity = new CityParameters(BuildingParent.Children.Count);

    public void Recreate()
    {
        // The pattern fails for a missing record and also for one made with no plots. The heights
        // it looks at are those of the plots, not the templates' heights of the same name.
        if (CurrentCity is not { BuildingHeights.Length: > 0 })
            Log.Error("No previous city found, click create!");
    }

    /// <summary>
    /// Entry i of both arrays belongs to BuildingPrefabs[i], so a change to the templates calls for
    /// a new run.
    /// </summary>
    public void CalculateBuildingSize()
    {
        var sizes = Array.ConvertAll(BuildingPrefabs, LargestPartOf);
        BuildingHeights = Array.ConvertAll(sizes, size => size.Y);
        BuildingWidths = Array.ConvertAll(sizes, size => size.X);
        // The span starts inverted, so the first plot sets both ends, and with no plots it stays
        // inverted. Later runs can only widen it, since it isn't reset.
        foreach (var plot in BuildingParent.Children)
            (MinPosX, MaxPosX) = (MathF.Min(MinPosX, plot.Position.X), MathF.Max(MaxPosX, plot.Position.X));
    }

    /// <summary>
    /// CurrentCity is left alone, so the record outlives the buildings.
    /// </summary>
    public void DestroyEverything() => GeneratedBuildingsParent.DestroyAllChildrenImmediate();

    /// <summary>Left to the level compiler.</summary>
    public void Create(bool shouldRandomizeNewValues) { }

    /// <inheritdoc cref="Create(bool)"/>
    public void CreateBuildings() { }

    /// <inheritdoc cref="Create(bool)"/>
    public void CreateBuilding(Vector3 position, int index) { }

    /// <inheritdoc cref="Create(bool)"/>
    public void CreateRoads() { }

    /// <summary>
    /// Takes the largest extent on each axis separately: parts of 4 x 10 x 3 and 6 x 2 x 3 give 6 x
    /// 10 x 3. Where the parts lie is ignored, so two stacked parts 10 high still count as 10. A
    /// template that draws nothing measures zero.
    /// </summary>
    private static Vector3 LargestPartOf(Template building) =>
        building
            .Prototype.AllInChildren<Renderer>()
            .Aggregate(Vector3.Zero, (size, part) => Vector3.Max(size, part.Bounds.Size));

    /// <summary>What stands on each plot.</summary>
    public sealed class CityParameters(int plots)
    {
        /// <summary>
        /// The arrays run in parallel, with one plot at the same index in each.
        /// </summary>
        public int[] BuildingIndexes = new int[plots];
        public int[] BuildingHeights = new int[plots];
        public int[] RoofIndexes = new int[plots];
        public int[] RooftopIndexes = new int[plots];
        public Vector3[] RooftopOffsets = new Vector3[plots];
        public Quaternion[] RooftopRotations = new Quaternion[plots];
        public Vector3[] RooftopScales = new Vector3[plots];
    }
}

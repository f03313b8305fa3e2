using Zorvex.Engine.Physics;

namespace Zorvex.Game.Scenery.Props;

/// <summary>Strews copies of a prop over the floor of its box collider, and sets each down on the ground.</summary>
public sealed class PrefabScatter : Component
{
    /// <summary>A template with a <see cref="LevelItem"/> on its root.</summary>
    public Template? ScatterThese;
    public float minimumDistance = 1;
    public bool scatterAtStart = true;
    public bool showData;
    public List<Node> scatteredObjects = [];

    public void Scatter()
    {
        if (ScatterThese is null)
        {
            Log.Error("Scatter object is not set!");
            return;
        }

        scatteredObjects.ForEach(copy => copy.Destroy());
        scatteredObjects = [];

        var area = Node.Require<BoxCollider>();
        var half = new Vector2(area.Size.X, area.Size.Z) / 2;
        foreach (var point in PoissonDisk.Fill(-half, half, minimumDistance, Dice.Looks))
        {
            var item = ScatterThese.Spawn<LevelItem>(Node);
            item.Node.Position = Node.PointToWorld(area.Center + new Vector3(point.X, 0, point.Y)) with
            {
                Y = Node.Position.Y,
            };
            item.SnapToPlaneSimple();
            scatteredObjects.Add(item.Node);
        }
    }

    protected override void Started()
    {
        if (scatterAtStart)
            Scatter();
    }
}

namespace Zorvex.Game.Bikes.Dressing;

/// <summary>What dressing a rider and dressing a bike have in common.</summary>
internal static class Attachments
{
    /// <summary>The point that an item's own node goes under; none when the model has too few points for it.</summary>
    public static Node? PointForItem(Node?[] points, int index)
    {
        if (index >= points.Length)
        {
            Log.Error("ITEMPARENT LIST IS TOO SHORT FOR THE ITEM");
            return null;
        }

        if (points[index].Exists())
            return points[index];

        Log.Error($"DEFAULT EQUIP SLOT IS NULL FOR: {points[index]}");
        return points[0];
    }

    public static Node? PointForPart(Node?[] points, int index, Enum name)
    {
        var point = points.ElementAtOrDefault(index).OrNull();
        if (point is null)
            Log.Error($"ITEM EQUIPMENT SLOT IS NULL IN VISUAL CONTROLLER FOR: {name}");
        return point;
    }

    /// <summary>Hides a node at once, since it is destroyed only when the frame ends.</summary>
    public static void Discard(Node node)
    {
        node.IsActive = false;
        node.Destroy();
    }
}

using Zorvex.Content.Levels.Building;

namespace Zorvex.Content.Levels.Objects.Ambience;

/// <summary>The height of the ground under a point of an object, as the object's own node sees it.</summary>
internal static class Ground
{
    /// <summary>Feet are set a little into the ground, so that none shows daylight on a slope.</summary>
    private const float Sink = 0.04f;

    public static Func<Vector3, float> Under(Placing here, LevelSite level, LevelObject placed, Vector3 offset)
    {
        float origin = level.PointOn(here.Footing, here.Distance, here.Side).Y + placed.Up;
        return local =>
            level.GroundHeight(here.Distance + offset.Z + local.Z, here.Side + offset.X + local.X) - origin - Sink;
    }
}

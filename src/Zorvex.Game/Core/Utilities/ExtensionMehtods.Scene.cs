using Zorvex.Engine.Particles;
using Zorvex.Engine.Physics;
using Zorvex.Engine.Ui;
using Zorvex.Game.Screens.Shop;

namespace Zorvex.Game.Core.Utilities;

public static partial class ExtensionMehtods
{
    public static void ResetLocalValues(this Node node) =>
        (node.LocalPosition, node.LocalRotation, node.LocalScale) = (Vector3.Zero, Quaternion.Identity, Vector3.One);

    /// <summary>At the end of the frame, sparing those marked with <see cref="DontDestroyChildren"/>.</summary>
    public static void DestroyAllChildren(this Node parent)
    {
        foreach (var child in parent.Children.Where(child => child.Get<DontDestroyChildren>() is null))
            child.Destroy();
    }

    /// <summary>At once, sparing none.</summary>
    public static void DestroyAllChildrenImmediate(this Node parent)
    {
        foreach (var child in parent.Children.ToArray())
            child.DestroyNow();
    }

    public static T GetOrAddComponent<T>(this Node node)
        where T : Component, new() => node.GetOrAdd<T>();

    /// <summary>A point on the surface counts as inside.</summary>
    public static bool IsPointInside(this Collider? collider, Vector3 point) =>
        collider.Exists() && Vector3.DistanceSquared(collider.ClosestPoint(point), point) < 1e-10f;

    /// <param name="emission">Particles a second.</param>
    public static void SetEmission(this ParticleEmitter particleSystem, float emission) =>
        particleSystem.Rate = emission;

    public static void SetAlpha(this Visual self, float alpha) => self.Alpha = alpha;

    public static bool IsEquipmentSlot(this ShopCategoryType type) =>
        type is ShopCategoryType.Head or ShopCategoryType.Torso or ShopCategoryType.Legs;

    /// <summary>"1d 2h" or "3m 4s": from the largest unit down, and always at least two.</summary>
    public static string GetTimeRemaingString(this TimeSpan span, int numberOfSignificantParts = 2)
    {
        if (span <= TimeSpan.Zero)
            return "0m 0s";

        string[] parts = [$"{span.Days}d", $"{span.Hours}h", $"{span.Minutes}m", $"{span.Seconds}s"];
        int largest = span switch
        {
            { Days: > 0 } => 0,
            { Hours: > 0 } => 1,
            _ => 2,
        };
        return string.Join(' ', parts.Skip(largest).Take(Math.Max(numberOfSignificantParts, 2)));
    }
}

namespace Zorvex.Game.Play.Zones;

/// <summary>Says how much the ground on this node, which is tagged as water, holds the bike back.</summary>
public sealed class CustomGround : Component
{
    public const float DEFAULT_WATER_SLOWING_EFFECT_01 = 0.75f;

    public bool OverrideWaterSlowDown;
    public float OverridedWaterSlowDownEffect = DEFAULT_WATER_SLOWING_EFFECT_01;

    /// <summary>The share of its top speed that a bike keeps in some water.</summary>
    public static float ShareLeftIn(Node water) =>
        water.Get<CustomGround>() is { OverrideWaterSlowDown: true } ground
            ? ground.OverridedWaterSlowDownEffect
            : DEFAULT_WATER_SLOWING_EFFECT_01;
}

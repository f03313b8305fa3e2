using Zorvex.Engine.Rendering;

namespace Zorvex.Game.Scenery.Decoration;

/// <summary>
/// Picks a colour from the materials' tint ramp by where the object stands, so that props of one kind differ but each
/// always looks the same, and all of them still share their materials.
/// </summary>
public sealed class FixedGradientColor : Component
{
    private const float MetresPerRamp = 10;

    public bool runOnEnable;

    private readonly PropertyBlock propertyBlock = new();

    /// <summary>The place along the ramp for an object standing at a point: equal for points with equal sums.</summary>
    public static float TintIndexAt(Vector3 position) =>
        Scalar.Wrap(MathF.Abs(position.X + position.Y + position.Z) / MetresPerRamp, 1);

    public void ChangeColors()
    {
        propertyBlock.TintIndex = TintIndexAt(Node.Position);
        foreach (var renderer in Node.AllInChildren<Renderer>())
            renderer.Properties = propertyBlock;
    }

    protected override void Activated()
    {
        if (runOnEnable)
            ChangeColors();
    }

    protected override void Started() => ChangeColors();
}

namespace Zorvex.Engine.Rendering;

/// <summary>
/// Shrinks its node away as the screen's camera draws back, just as the copies of a <see cref="MeshScatter"/> with
/// the same <see cref="MaxDistance"/> do: for what is built on such a copy, such as a planter's dressing or a
/// windmill's sails, so that it goes with the copy instead of standing on in the air.
/// </summary>
public sealed class ShrinksAway : Component
{
    /// <summary>Below this share of its size it is a speck, and scaling it further would only blur its normals.</summary>
    private const float SmallestSize = 0.001f;

    public float MaxDistance = float.PositiveInfinity;

    private Vector3 _fullScale;

    protected override void Started() => _fullScale = Node.LocalScale;

    protected override void LateFrameStep()
    {
        if (Stage.Instance.ScreenCamera is not { } camera)
            return;

        float distance = Vector3.Distance(Node.Position, camera.Node.Position);
        var scale = _fullScale * Scalar.Clamp(MeshScatter.SizeAt(distance, MaxDistance), SmallestSize, 1);
        if (scale != Node.LocalScale)
            Node.LocalScale = scale;
    }
}

using Zorvex.Engine.Rendering;

namespace Zorvex.Game.Scenery.Decoration;

/// <summary>Breathes or slides a texture's tiling and offset between two settings, by a curve, on a copy of its material.</summary>
public sealed class TextureAnimation : Component
{
    public enum AnimationMode
    {
        None = 0,

        /// <summary>There and back every two units of time.</summary>
        PingPong = 1,
        Repeat = 2,
    }

    /// <summary>The material's main texture is the only one that it has, and answers to the first of these names.</summary>
    public const string MainTexture = "_MainTex";

    public string[] targetTextures = [MainTexture];
    public AnimationMode tilingMode;
    public AnimationMode offsetMode;
    public Vector2 tilingMin = Vector2.One;
    public Vector2 tilingMax = Vector2.One;
    public Vector2 offsetMin;
    public Vector2 offsetMax;
    public float tilingSpeed = 1;
    public float offsetSpeed = 1;
    public FloatCurve tilingCurve = FloatCurve.Linear((0, 0), (1, 1));
    public FloatCurve offsetCurve = FloatCurve.Linear((0, 0), (1, 1));

    private Material? mat;
    private Renderer? _renderer;
    private Material? _sharedBefore;
    private Vector2 baseTiling = Vector2.One;
    private Vector2 baseOffset;

    protected override void Started()
    {
        if (Node.Get<Renderer>() is not { } renderer)
            return;

        (_renderer, _sharedBefore) = (renderer, renderer.Material);
        mat = renderer.OwnMaterial;
        if (HasTexture(targetTextures.FirstOrDefault()))
            (baseTiling, baseOffset) = (mat.Tiling, mat.Offset);
    }

    protected override void FrameStep()
    {
        if (mat is null || !targetTextures.Any(HasTexture))
            return;

        mat.Tiling = Evaluate(tilingMode, tilingMin, tilingMax, tilingSpeed, tilingCurve, baseTiling);
        mat.Offset = Evaluate(offsetMode, offsetMin, offsetMax, offsetSpeed, offsetCurve, baseOffset);
    }

    protected override void Destroyed()
    {
        if (_renderer is not null && mat is not null && _renderer.Material == mat)
            _renderer.Material = _sharedBefore;
        mat = null;
    }

    /// <summary>The setting at a game time, between the least and the most as the curve has it.</summary>
    public static Vector2 Evaluate(
        AnimationMode mode,
        Vector2 min,
        Vector2 max,
        float speed,
        FloatCurve curve,
        Vector2 fallback,
        float seconds
    )
    {
        float t = seconds * speed;
        float? along = mode switch
        {
            AnimationMode.Repeat => Scalar.Wrap(t, 1),
            AnimationMode.PingPong => Scalar.Bounce(t, 1),
            _ => null,
        };
        return along is { } share ? Vector2.Lerp(min, max, Scalar.Clamp01(curve.Evaluate(share))) : fallback;
    }

    private static Vector2 Evaluate(
        AnimationMode mode,
        Vector2 min,
        Vector2 max,
        float speed,
        FloatCurve curve,
        Vector2 fallback
    ) => Evaluate(mode, min, max, speed, curve, fallback, Clock.Seconds);

    private bool HasTexture(string? name) => name == MainTexture && mat?.Texture is not null;
}

using Zorvex.Engine.Ui;

namespace Zorvex.Engine.Rendering.Drawing;

/// <summary>One look at the stage: a camera's own, or the sun's look at what throws shadows into that picture.</summary>
public readonly struct View
{
    /// <summary>Whatever fills less of the screen's height than this is a speck, and left out.</summary>
    private const float SmallestShown = 0.005f;
    private const float SmallestShadow = 0.02f;

    /// <summary>How far towards the sun, and away from it, something can stand and still take part.</summary>
    private const float ShadowDepth = 70;

    private readonly float _viewHeightPerMetre;
    private readonly LayerMask _layers;
    private readonly bool _takesEverything;
    private readonly Occlusion? _occlusion;
    private readonly IReadOnlyList<Box2>? _covered;

    public View(Camera camera, float aspect)
    {
        Eye = camera.Node.Position;
        Rotation = camera.Node.Rotation;
        _layers = camera.CullingMask;

        float angle = Scalar.Clamp(camera.FieldOfView, 1, 170) * Scalar.DegreesToRadians;
        _viewHeightPerMetre = 2 * MathF.Tan(angle / 2);
        var lens = Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(angle, aspect, camera.Near, camera.Far);
        ViewProjection = Matrix4x4.CreateTranslation(-Eye) * Matrix4x4.CreateFromQuaternion(Rotation.Inverted) * lens;
        Frustum = new Frustum(ViewProjection);
    }

    private View(in View camera, in Matrix4x4 viewProjection, Vector3 sunlight)
    {
        this = camera;
        (_occlusion, _covered) = (null, null);
        IsForShadows = true;
        ViewProjection = viewProjection;
        Frustum = new Frustum(viewProjection, camera.Frustum, sunlight * (2 * ShadowDepth));
    }

    private View(in View view, bool takesEverything)
    {
        this = view;
        _takesEverything = takesEverything;
    }

    private View(in View view, Occlusion occlusion)
    {
        this = view;
        _occlusion = occlusion;
    }

    private View(in View view, IReadOnlyList<Box2> covered)
    {
        this = view;
        _covered = covered;
    }

    /// <summary>Where the camera is, in the sun's view too: detail depends on the distance from the viewer.</summary>
    public Vector3 Eye { get; }
    public Quaternion Rotation { get; }

    /// <summary>Takes the world to clip space, with depth from 0 to 1.</summary>
    public Matrix4x4 ViewProjection { get; }
    public Frustum Frustum { get; }
    public bool IsForShadows { get; }

    /// <summary>
    /// The sun's view of a square, so many metres wide, that lies ahead of this camera: of all in it that can throw a
    /// shadow into the camera's view.
    /// </summary>
    public View FromSun(Quaternion sun, float width, int texels)
    {
        var center = sun.Inverted * (Eye + Rotation.Forward * (width * 0.38f));

        // Moving by whole texels keeps the edges of shadows from crawling.
        float texel = width / texels;
        center = Vector3.Round(center / texel) * texel;

        var lens = Matrix4x4.CreateOrthographicLeftHanded(width, width, -ShadowDepth, ShadowDepth);
        return new View(
            this,
            Matrix4x4.CreateFromQuaternion(sun.Inverted) * Matrix4x4.CreateTranslation(-center) * lens,
            sun.Forward
        );
    }

    /// <summary>
    /// This view, under parts of its picture that something opaque will cover, such as a panel of the interface, in
    /// fractions of the picture from its lower left corner: what lies wholly behind them is left out.
    /// </summary>
    public View Under(IReadOnlyList<Box2> covered) => new(this, covered);

    /// <summary>The parts of the picture that something opaque will cover.</summary>
    internal IReadOnlyList<Box2> Covered => _covered ?? [];

    /// <summary>This view, taking in all that its layers hold, out of sight or not: for a picture that nobody sees.</summary>
    internal View TakingEverything() => new(this, takesEverything: true);

    /// <summary>Whether it is for a picture that nobody sees, drawn to make a level ready.</summary>
    internal bool TakesEverything => _takesEverything;

    /// <summary>This view, leaving out what lies wholly behind what has been drawn into an occlusion.</summary>
    internal View HidingBehind(Occlusion occlusion) => new(this, occlusion);

    /// <summary>Whether what the view knows to be solid hides a box all across.</summary>
    internal bool IsHidden(in Bounds box) => _occlusion?.Hides(box) == true;

    /// <summary>The share of the picture's height that something of a size fills at a distance.</summary>
    public float ScreenHeightOf(float size, float distance) => size / (distance * _viewHeightPerMetre);

    internal bool Takes(int layer, bool castsShadows, DetailLevel? detail) =>
        _layers.Contains(layer) && (castsShadows || !IsForShadows) && detail?.Shows(this) != false;

    /// <summary>Whether a box is in view, not hidden, and the largest thing in it big enough to matter.</summary>
    internal bool Shows(in Bounds box, float largestSize) =>
        _takesEverything
        || Frustum.Touches(box)
            && ScreenHeightOf(largestSize, Vector3.Distance(box.ClosestPoint(Eye), Eye))
                >= (IsForShadows ? SmallestShadow : SmallestShown)
            && !IsHidden(box);
}

using Zorvex.Engine.Rendering;
using Zorvex.Game.Bikes;
using Zorvex.Game.Bikes.Riders;

namespace Zorvex.Dev.Riding;

/// <summary>
/// What a player sees of the bike during a ride: how wide it stands on the screen, what hides the rider, and what of
/// the HUD lies over either.
/// </summary>
public sealed class CameraWatch
{
    /// <summary>A rider with no more than this share of the body in sight is hidden.</summary>
    private const float HiddenShare = 0.5f;
    private const int PointsRoundATyre = 12;

    private readonly Sightlines _sightlines = new();
    private readonly List<float> _widths = new(capacity: 4096);
    private readonly List<float> _fallSizes = [];
    private readonly Dictionary<string, Hider> _hiders = [];
    private readonly Dictionary<string, Hider> _coverers = [];
    private readonly HudCover _hud = new();
    private Vector2[] _seen = [];
    private readonly Vector3[] _tyrePoints = new Vector3[2 * PointsRoundATyre];
    private Node[] _bones = [];
    private BikeController? _bike;

    /// <summary>Frames in which scenery stood between the camera and most of the rider.</summary>
    public int HiddenFrames { get; private set; }

    /// <summary>The median width of the bike from tyre to tyre, as a share of the screen's width.</summary>
    public float BikeWidthShare => _widths.Count == 0 ? 0 : Median(_widths);

    /// <summary>
    /// After a crash, the median size of the falling rider on the screen: the larger of the rider's width and height,
    /// as a share of the screen's height. None without a crash.
    /// </summary>
    public float? RiderSizeAfterCrash => _fallSizes.Count == 0 ? null : Median(_fallSizes);

    /// <summary>What hid the rider, with the frames it did so and where along the course it first did.</summary>
    public IReadOnlyDictionary<string, Hider> Hiders => _hiders;

    /// <summary>Frames in which a lasting part of the HUD lay over the bike's tyres or the rider's joints.</summary>
    public int CoveredFrames { get; private set; }

    /// <summary>What of the HUD covered the bike, in the same terms as <see cref="Hiders"/>.</summary>
    public IReadOnlyDictionary<string, Hider> Coverers => _coverers;

    public readonly record struct Hider(int Frames, float FirstDistance, float FirstSeconds);

    /// <summary>Looks at the picture that the frame just run would show.</summary>
    internal void Note(BikeController bike, float distance, float seconds)
    {
        if (Camera.Main is not { } camera || !bike.IsAlive)
            return;
        if (bike != _bike)
        {
            // Each feeler sits at the far end of its bone from the joint, so the two mark the bone's length.
            _bike = bike;
            _bones =
            [
                .. bike
                    .Node.AllInChildren<BodyPartCollisionDetector>()
                    .SelectMany(part => (Node[])[part.Node, part.Node.Parent!]),
            ];
            _seen = new Vector2[_tyrePoints.Length + _bones.Length];
        }

        _widths.Add(WidthOnScreen(camera, bike));
        if (_hud.Over(Seen(camera)) is { } coverer)
        {
            CoveredFrames++;
            Count(_coverers, coverer, distance, seconds);
        }
        _sightlines.Refresh();

        Renderer? hider = null;
        int hidden = 0;
        foreach (var bone in _bones)
            if (_sightlines.FirstInTheWay(camera, bone.Position, bike.Node) is { } found)
                (hider, hidden) = (found, hidden + 1);
        if (hider is null || hidden < _bones.Length * (1 - HiddenShare))
            return;

        HiddenFrames++;
        Count(_hiders, NameOf(hider), distance, seconds);
    }

    private static void Count(Dictionary<string, Hider> culprits, string name, float distance, float seconds) =>
        culprits[name] = culprits.TryGetValue(name, out var known)
            ? known with
            {
                Frames = known.Frames + 1,
            }
            : new Hider(1, distance, seconds);

    /// <summary>The tyres' rims and the rider's joints on the screen, as shares of its width and height.</summary>
    private ReadOnlySpan<Vector2> Seen(Camera camera)
    {
        int count = 0;
        foreach (var point in _tyrePoints)
            count = Add(camera.PointToView(point), count);
        foreach (var bone in _bones)
            count = Add(camera.PointToView(bone.Position), count);
        return _seen.AsSpan(0, count);

        int Add(Vector3 seen, int at)
        {
            if (seen.Z <= 0)
                return at;
            _seen[at] = new(seen.X, seen.Y);
            return at + 1;
        }
    }

    /// <summary>Looks at the death camera's picture after the frame just run.</summary>
    internal void NoteFall()
    {
        if (Camera.Main is not { } camera || _bones.Length == 0)
            return;

        var (low, high) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (var part in _bones)
        {
            var seen = camera.PointToView(part.Position);
            if (seen.Z <= 0)
                continue;
            var onScreen = new Vector2(seen.X * camera.Aspect, seen.Y);
            (low, high) = (Vector2.Min(low, onScreen), Vector2.Max(high, onScreen));
        }
        _fallSizes.Add(high.X < low.X ? 0 : MathF.Max(high.X - low.X, high.Y - low.Y));
    }

    private static float Median(List<float> values) => values.Order().ElementAt(values.Count / 2);

    private float WidthOnScreen(Camera camera, BikeController bike)
    {
        int count = 0;
        foreach (var wheel in (Wheel[])[bike.FrontWheel, bike.RearWheel])
            for (int i = 0; i < PointsRoundATyre; i++)
            {
                float angle = MathF.Tau * i / PointsRoundATyre;
                var spoke = bike.Forward * MathF.Cos(angle) + bike.Up * MathF.Sin(angle);
                _tyrePoints[count++] = wheel.VisualPosition + spoke * wheel.Radius;
            }

        var (left, right) = (float.MaxValue, float.MinValue);
        foreach (var point in _tyrePoints)
        {
            var seen = camera.PointToView(point);
            if (seen.Z <= 0)
                return 0;
            (left, right) = (MathF.Min(left, seen.X), MathF.Max(right, seen.X));
        }
        return right - left;
    }

    private static string NameOf(Renderer renderer) =>
        ((renderer as MeshScatter)?.Mesh ?? (renderer as MeshRenderer)?.Mesh)?.Name is { Length: > 0 } mesh
            ? $"{renderer.Node.Path} ({mesh})"
            : renderer.Node.Path;
}

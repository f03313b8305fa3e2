/*
 * Sets up a small scene round one model and takes pictures of it from any side. The constructor
 * does the work that must happen once, in order: build the model, strip it, run its frames,
 * measure it and lay a floor under it. Photograph then places the camera, sun and fog from the
 * measured bounds, and can be called again for each view until the studio is disposed.
 */
using System.Globalization;
using Zorvex.Content.Models.Shapes;
using Zorvex.Desktop.Graphics;
using Zorvex.Engine.Physics;
using Zorvex.Engine.Rendering;

namespace Zorvex.Dev.Pictures;

/// <summary>A bare game that holds one model on a floor, in daylight.</summary>
internal sealed class Studio : IDisposable
{
    private const float FieldOfView = 28;
    private const double FrameSeconds = 1 / 60d;
    private static readonly Color Backdrop = Color.Hex(0xB4C6DA);

    private readonly Runtime _runtime = new();
    private readonly Camera _camera = new() { FieldOfView = FieldOfView, Background = Backdrop };
    private readonly Node _sun = new Node("Sun").With(new Light());
    private readonly Bounds _bounds;

    public Studio(Func<Node> build, bool isLive, float seconds)
    {
        _runtime.Logged += entry => Console.Error.WriteLine(entry.Message);
        var model = build();
        model.IsActive = true;
        // Components that lean on the game or the physics go before the model joins the scene and
        // the first frame runs.
        if (!isLive)
            model
                .AllInChildren<Component>(includeInactive: true)
                .FindAll(NeedsTheGame)
                .ForEach(component => component.DestroyNow());

        var scene = _runtime.Scenes.Main.Add(new Node("Studio").With(model, _sun, new Node("Camera").With(_camera)));
        // Zero seconds still runs one frame, since the test is "at most"; the renderers are
        // filtered by IsRunning just after.
        for (double time = 0; time <= seconds; time += FrameSeconds)
            _runtime.RunFrame(FrameSeconds);

        var renderers = model.AllInChildren<Renderer>().FindAll(renderer => renderer.IsRunning);
        // Meshes alone set the size where there are any, so that other renderers cannot widen the
        // view; a model without meshes is measured by whatever it has.
        var subject = renderers.Exists(renderer => renderer is MeshRenderer)
            ? renderers.OfType<MeshRenderer>()
            : renderers.AsEnumerable();
        // An empty model yields one default box, where Aggregate would throw on an empty sequence.
        _bounds = subject.Select(TightBounds).DefaultIfEmpty().Aggregate((all, box) => all.Including(box));
        // The box is 1 high, so a centre 0.501 below the model's lowest point leaves the floor's
        // top 0.001 under it, and the two surfaces never coincide.
        scene
            .Add(Shape.Box(40, 1, 40).Paint(0x9AA39A).ToNode("Floor", Finishes.Matt).Scaled(Radius, 1, Radius))
            .At(_bounds.Center with { Y = _bounds.Min.Y - 0.501f });

        int triangles = renderers.OfType<MeshRenderer>().Sum(renderer => renderer.Mesh?.TriangleCount ?? 0);
        Description = string.Create(
            CultureInfo.InvariantCulture,
            $"{triangles} triangles, {renderers.Count} renderers, size {_bounds.Size:0.00}"
        );
    }

    public string Description { get; }

    /// <summary>
    /// The lower limit keeps the camera's distance above zero for a model without size.
    /// </summary>
    private float Radius => MathF.Max(_bounds.HalfSize.Length(), 0.05f);

    public Texture Photograph(Photographer photographer, float yaw, float pitch, float zoom)
    {
        // With a radius of 1 and a zoom of 1 this is 1 / sin 14° * 0.9, about 3.72; a zoom of 2
        // halves it.
        float distance = Radius / Scalar.SinDegrees(FieldOfView / 2) / zoom * 0.9f;
        var look = Quaternion.FromEuler(pitch, yaw + 180, 0);
        _camera.Node.SetPose(_bounds.Center - look.Forward * distance, look);
        (_camera.Near, _camera.Far) = (distance / 50, distance * 50);
        // Turns with the camera, always 35 degrees off its yaw, so each view is lit alike.
        _sun.Turned(48, yaw + 180 - 35, 0);
        Stage.Instance.Quality = distance < 15 ? Quality.CloseShadows : Quality.WideShadows;

        // Fog begins one radius behind the model's centre, which leaves the model clear, and is
        // full at 12 radii. The floor reaches 20, so its edge fades into the backdrop.
        var air = Atmosphere.Current;
        (air.HasFog, air.FogColor, air.FogStart, air.FogEnd) = (
            true,
            Backdrop,
            distance + Radius,
            distance + Radius * 12
        );
        return photographer.Take(_runtime);
    }

    public void Dispose() => _runtime.Dispose();

    /// <summary>
    /// Matches by prefix, so nested namespaces count too; a type without a namespace is kept.
    /// </summary>
    private static bool NeedsTheGame(Component component) =>
        component.GetType().Namespace is { } name
        && (
            name.StartsWith("Zorvex.Game", StringComparison.Ordinal)
            || name.StartsWith(typeof(Body).Namespace!, StringComparison.Ordinal)
        );

    // A skin's own bounds leave room for any pose, which would make the model tiny.
    private static Bounds TightBounds(Renderer renderer) =>
        renderer is SkinnedMeshRenderer { Mesh: { } mesh }
            ? mesh.Bounds.Transformed(renderer.Node.WorldMatrix)
            : renderer.Bounds;
}

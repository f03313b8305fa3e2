using Zorvex.Engine.Rendering;
using Zorvex.Game.Play;

namespace Zorvex.Game.Bikes.Cameras;

/// <summary>
/// Lets the rider be seen through a thing on the camera's side of the course: a swinging ball, say, or a timber frame
/// that the bike rides through. While it stands between the screen's camera and the bike, its looks fade to a glassy
/// ghost.
/// </summary>
public sealed class FadeBeforeRider : Component
{
    private const float FadeSeconds = .15f;

    /// <summary>Half the rider's height, so that a ball over the rider's head or feet fades too.</summary>
    private const float RiderMetres = .8f;

    /// <summary>Metres round the centre that hide the view.</summary>
    public float Radius = 1;

    /// <summary>Where, from the node, the part that hides the view stands.</summary>
    public Vector3 Centre;
    public float FadedOpacity = .3f;

    /// <summary>What fades; they keep their own materials while solid. None: all that is drawn below this node.</summary>
    public Renderer[] Renderers = [];

    /// <summary>
    /// Whether the thing hides the view wherever the box round what it draws does, rather than round this node: for a
    /// frame of posts and beams, whose box the bike is inside while it rides through.
    /// </summary>
    public bool ByItsBox;

    private (Material Solid, Material SeeThrough, Color Tint)[]? _looks;
    private float _opacity = 1;

    protected override void LateFrameStep()
    {
        _looks ??= TakeLooks();
        float wanted = IsInTheWay() ? FadedOpacity : 1;
        if (wanted == _opacity)
            return;

        _opacity = Scalar.MoveTowards(_opacity, wanted, (1 - FadedOpacity) * Clock.FrameSeconds / FadeSeconds);
        for (int i = 0; i < Renderers.Length; i++)
        {
            var (solid, seeThrough, tint) = _looks[i];
            Renderers[i].Material = _opacity < 1 ? seeThrough : solid;
            Renderers[i].Tint = tint.WithAlpha(tint.A * _opacity);
        }
    }

    // Taken at the first frame, once whatever builds the thing's meshes when it starts has done so.
    private (Material, Material, Color)[] TakeLooks()
    {
        if (Renderers.Length == 0)
            Renderers = [.. Node.AllInChildren<MeshRenderer>(includeInactive: true)];
        return
        [
            .. Renderers.Select(renderer =>
            {
                var solid = renderer.Material ?? Material.Fallback;
                var seeThrough = solid.Copy();
                seeThrough.Blending = Blending.Transparent;
                return (solid, seeThrough, renderer.Tint);
            }),
        ];
    }

    private bool IsInTheWay()
    {
        var run = LevelController.InstanceOrNull;
        if (Camera.Main is not { } camera || (run?.PlayerBike?.Node ?? run?.ReplayGhost?.Node) is not { } bike)
            return false;

        var (eye, way) = (camera.Node.Position, bike.Position - camera.Node.Position);
        if (ByItsBox)
        {
            foreach (var renderer in Renderers)
                if (Crosses(renderer.Bounds.Grown(RiderMetres), eye, way))
                    return true;
            return false;
        }

        var centre = Node.PointToWorld(Centre);
        float along = Scalar.Clamp01(Vector3.Dot(centre - eye, way) / MathF.Max(way.LengthSquared(), 1e-6f));
        return Vector3.Distance(eye + way * along, centre) < Radius + RiderMetres;
    }

    /// <summary>Whether the line from a point along a way, to its end, passes through the box.</summary>
    private static bool Crosses(Bounds box, Vector3 from, Vector3 way)
    {
        var (enter, leave) = (0f, 1f);
        for (int axis = 0; axis < 3; axis++)
        {
            float start = from[axis],
                step = way[axis];
            if (MathF.Abs(step) < 1e-6f)
            {
                if (start < box.Min[axis] || start > box.Max[axis])
                    return false;
                continue;
            }
            float a = (box.Min[axis] - start) / step,
                b = (box.Max[axis] - start) / step;
            (enter, leave) = (MathF.Max(enter, MathF.Min(a, b)), MathF.Min(leave, MathF.Max(a, b)));
            if (enter > leave)
                return false;
        }
        return true;
    }
}

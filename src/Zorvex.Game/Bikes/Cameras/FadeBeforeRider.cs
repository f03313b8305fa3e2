using Zorvex.Engine.Rendering;
using Zorvex.Game.Play;

namespace Zorvex.Game.Bikes.Cameras;

/// <summary>
/// Lets the rider be seen through a thing that moves through the camera's side of the course, a swinging ball say:
/// while the ball round this node stands between the screen's camera and the bike, its looks fade to a glassy ghost.
/// </summary>
public sealed class FadeBeforeRider : Component
{
    private const float FadeSeconds = .15f;

    /// <summary>Half the rider's height, so that a ball over the rider's head or feet fades too.</summary>
    private const float RiderMetres = .8f;

    /// <summary>Metres round the node that hide the view.</summary>
    public float Radius = 1;
    public float FadedOpacity = .3f;

    /// <summary>What fades; they keep their own materials while solid.</summary>
    public Renderer[] Renderers = [];

    private (Material Solid, Material SeeThrough, Color Tint)[] _looks = [];
    private float _opacity = 1;

    protected override void Started() =>
        _looks = [
            .. Renderers.Select(renderer =>
            {
                var solid = renderer.Material ?? Material.Fallback;
                var seeThrough = solid.Copy();
                seeThrough.Blending = Blending.Transparent;
                return (solid, seeThrough, renderer.Tint);
            }),
        ];

    protected override void LateFrameStep()
    {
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

    private bool IsInTheWay()
    {
        var run = LevelController.InstanceOrNull;
        if (Camera.Main is not { } camera || (run?.PlayerBike?.Node ?? run?.ReplayGhost?.Node) is not { } bike)
            return false;

        var (eye, way) = (camera.Node.Position, bike.Position - camera.Node.Position);
        float along = Scalar.Clamp01(Vector3.Dot(Node.Position - eye, way) / MathF.Max(way.LengthSquared(), 1e-6f));
        return Vector3.Distance(eye + way * along, Node.Position) < Radius + RiderMetres;
    }
}

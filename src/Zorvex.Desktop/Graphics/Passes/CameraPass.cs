using Silk.NET.OpenGL;
using Zorvex.Desktop.Graphics.Gpu;
using Zorvex.Engine.Rendering;
using Zorvex.Engine.Rendering.Drawing;
using Zorvex.Engine.Ui;

namespace Zorvex.Desktop.Graphics.Passes;

/// <summary>A frame buffer to draw into. Textures are drawn upside down, so that their top row comes first.</summary>
internal readonly record struct Target(uint FrameBuffer, int Width, int Height, bool IsUpsideDown = false)
{
    /// <summary>Sends the draws that follow into this target, over the whole of it.</summary>
    public void Bind(GL gl)
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, FrameBuffer);
        gl.Viewport(0, 0, (uint)Width, (uint)Height);
    }
}

/// <summary>
/// A camera's view made ready to draw: its light, air and lamps, its shadow map, already drawn, and what it sees. It
/// belongs to the moment it was lit: drawing it later shows the world as it was then.
/// </summary>
internal readonly record struct LitView(
    Camera Camera,
    float Aspect,
    View View,
    Quality Quality,
    SceneUniforms Scene,
    Features Offered,
    DrawList Seen,
    DrawCount Shadows,
    ShadowMap? ShadowMap,
    Frustum? ShadowSquare
);

/// <summary>Draws the picture of one camera: its shadows, then its view.</summary>
internal sealed class CameraPass(GraphicsCard card)
{
    private const float WideShadowMetres = 60;
    private const float CloseShadowMetres = 22;

    private readonly GL _gl = card.Gl;
    private readonly MeshPass _meshes = new(card);
    private readonly List<(float Distance, int Index)> _lamps = [];

    // What the last view lit sees, kept until it is drawn: a view is drawn before the next one is lit.
    private readonly DrawList _seen = new();

    // Two, so that the next view's shadows can be drawn while the last view's picture, which reads its own, is still
    // being filled in.
    private readonly ShadowMap?[] _shadowMaps = new ShadowMap?[2];
    private int _lastShadowMap;

    public DrawCount Draw(Camera camera, Target target) =>
        Draw(Light(camera, target.Width / (float)target.Height), target);

    /// <summary>
    /// Lights a camera's view as the world stands now, drawing its shadow map. What lies wholly behind the parts of the
    /// picture that the interface covers, in fractions of it from its lower left corner, is left out.
    /// </summary>
    public LitView Light(Camera camera, float aspect, IReadOnlyList<Box2>? covered = null)
    {
        var view = new View(camera, aspect);
        var seen = covered is null ? view : view.Under(covered);
        var air = camera.OwnAtmosphere ?? Atmosphere.Current;
        var sun = SunOf(camera);

        var scene = default(SceneUniforms);
        scene.SetAir(air);
        scene.SetSun(sun);
        var offered = FogOf(air) | ChooseLamps(camera, view, ref scene);

        var quality = Stage.Instance.Quality;
        if (sun is not { CastsShadows: true } || quality == Quality.NoShadows)
            return new LitView(camera, aspect, view, quality, scene, offered, Collect(seen), default, null, null);

        var (shadowMap, shadows, square) = DrawShadows(view, sun, ref scene);
        offered |= Features.Shadowed;
        return new LitView(camera, aspect, view, quality, scene, offered, Collect(seen), shadows, shadowMap, square);
    }

    public DrawCount Draw(in LitView lit, Target target)
    {
        var scene = lit.Scene;
        scene.LookThrough(lit.View, target.IsUpsideDown);
        lit.ShadowMap?.Bind();
        Clear(target, lit.Camera.Background);
        return lit.Shadows + _meshes.Draw(lit.Seen, scene, lit.Offered, target.IsUpsideDown, lit.ShadowSquare);
    }

    private DrawList Collect(in View view)
    {
        Stage.Instance.Collect(view, _seen);
        return _seen;
    }

    public void Clear(Target target, Color color)
    {
        target.Bind(_gl);
        _gl.ClearColor(color.R * color.A, color.G * color.A, color.B * color.A, color.A);
        _gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
    }

    private static Features FogOf(Atmosphere air) =>
        air is { HasFog: true, FogKind: FogKind.Density } ? Features.Fogged | Features.DensityFog : Features.Fogged;

    private static Light? SunOf(Camera camera)
    {
        Light? sun = null;
        foreach (var light in Stage.Instance.Lights)
            if (light.Kind == LightKind.Sun && camera.CullingMask.Contains(light.Node.Layer))
                sun = light;
        return sun;
    }

    /// <summary>Takes the lamps nearest to the middle of the action. The last of them dims as the next draws level.</summary>
    private Features ChooseLamps(Camera camera, in View view, ref SceneUniforms scene)
    {
        const float FocusMetres = 10;
        const float HandOverMetres = 8;
        var focus = view.Eye + view.Rotation.Forward * FocusMetres;
        var lights = Stage.Instance.Lights;

        _lamps.Clear();
        for (int i = 0; i < lights.Count; i++)
            if (lights[i].Kind == LightKind.Lamp && camera.CullingMask.Contains(lights[i].Node.Layer))
                _lamps.Add((Vector3.Distance(lights[i].Node.Position, focus), i));
        _lamps.Sort();

        float firstLeftOut =
            _lamps.Count > SceneUniforms.LampCount ? _lamps[SceneUniforms.LampCount].Distance : float.MaxValue;
        for (int i = 0; i < Math.Min(_lamps.Count, SceneUniforms.LampCount); i++)
            scene.SetLamp(
                i,
                lights[_lamps[i].Index],
                Scalar.Clamp01((firstLeftOut - _lamps[i].Distance) / HandOverMetres)
            );
        return _lamps.Count > 0 ? Features.Lamps : Features.None;
    }

    /// <summary>Draws a shadow map, and gives the sun's view of it, outside whose square nothing is shaded.</summary>
    private (ShadowMap, DrawCount, Frustum) DrawShadows(in View view, Light sun, ref SceneUniforms scene)
    {
        _lastShadowMap = 1 - _lastShadowMap;
        var shadowMap = _shadowMaps[_lastShadowMap] ??= new ShadowMap(_gl, texels: card.IsSoftware ? 2048 : 4096);
        float metres = Stage.Instance.Quality == Quality.CloseShadows ? CloseShadowMetres : WideShadowMetres;
        var fromSun = view.FromSun(sun.Node.Rotation, metres, shadowMap.Texels);
        scene.SetShadows(fromSun, metres, shadowMap.Texels);
        scene.LookThrough(fromSun, isUpsideDown: false);

        shadowMap.BeginDrawing();
        var count = _meshes.Draw(fromSun, scene, Features.ShadowCaster, isUpsideDown: false);
        shadowMap.EndDrawing();
        return (shadowMap, count, fromSun.Frustum);
    }
}

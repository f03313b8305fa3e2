using Zorvex.Engine.Rendering;

namespace Zorvex.Content.Themes.Skies;

/// <summary>Hides the sky and the horizon, which fog does not reach, once the fog is so thick that it should.</summary>
internal sealed class SkyVeil : Component
{
    private const float ClearMetres = 120;
    private const float BlindMetres = 55;

    public Renderer Veil = null!;

    protected override void LateFrameStep()
    {
        var air = Atmosphere.Current;
        float thickness = air.HasFog ? Scalar.InverseLerp(ClearMetres, BlindMetres, air.FogEnd) : 0;
        (Veil.IsEnabled, Veil.Tint) = (thickness > 0, air.FogColor.WithAlpha(thickness));
    }
}

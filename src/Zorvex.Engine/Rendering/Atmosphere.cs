namespace Zorvex.Engine.Rendering;

public enum FogKind
{
    /// <summary>Thickens evenly from its start to its end.</summary>
    Linear,

    /// <summary>Swallows the same share of the light in every metre.</summary>
    Density,
}

/// <summary>The air and the light that comes from all round. The last writer wins, whatever scenes come and go.</summary>
public sealed class Atmosphere
{
    /// <summary>The one that cameras use unless they have their own.</summary>
    public static Atmosphere Current => Stage.Instance.Atmosphere;

    public Color SkyAmbient { get; set; } = Color.Hex(0x9DB8E0);
    public Color EquatorAmbient { get; set; } = Color.Hex(0x9CA3AE);
    public Color GroundAmbient { get; set; } = Color.Hex(0x7C6E5E);

    public bool HasFog { get; set; }
    public FogKind FogKind { get; set; }
    public Color FogColor { get; set; } = Color.Hex(0xBCD6EE);
    public float FogStart { get; set; } = 1;
    public float FogEnd { get; set; } = 200;

    /// <summary>Per metre.</summary>
    public float FogDensity { get; set; } = 0.01f;

    /// <summary>The most that fog ever hides, so that far mountains keep their shapes.</summary>
    public float FogLimit { get; set; } = 1;

    /// <summary>The colour that the fog takes towards the sun in the sky, as strongly as its alpha says.</summary>
    public Color GlowColor { get; set; } = Color.Clear;

    /// <summary>Towards the sun as it is seen, which need not be where the light comes from.</summary>
    public Vector3 GlowDirection { get; set; } = Vector3.Up;
}

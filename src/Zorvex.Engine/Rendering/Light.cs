namespace Zorvex.Engine.Rendering;

public enum LightKind
{
    /// <summary>Shines along its node's forward axis from infinitely far. A picture has one: the latest to start.</summary>
    Sun,

    /// <summary>Shines all round as far as its range, without shadows. A picture has the few nearest.</summary>
    Lamp,
}

/// <summary>Lights the pictures of every camera that sees its node's layer.</summary>
public sealed class Light : Component
{
    public LightKind Kind;
    public Color Color = Color.Hex(0xFFF2DC);
    public float Intensity = 1;

    /// <summary>In metres, for a lamp.</summary>
    public float Range = 10;
    public bool CastsShadows = true;

    protected override void Activated() => Stage.Instance.Lights.Add(this);

    protected override void Deactivated() => Stage.Instance.Lights.Remove(this);
}

namespace Zorvex.Engine.Cameras;

/// <summary>Makes a virtual camera tremble, from a hand-held sway to an explosion's jolt.</summary>
public sealed class CameraShake : ICopiedWithOwner
{
    /// <summary>Scales <see cref="Degrees"/>; 0 is still.</summary>
    public float Amplitude;
    public float Frequency = 20;

    /// <summary>The widest pitch, yaw and roll at amplitude 1.</summary>
    public Vector3 Degrees = new(0.3f, 0.3f, 0.15f);

    private double _phase;

    internal Quaternion Advance(float seconds)
    {
        _phase += seconds * Frequency;
        return Quaternion.FromEuler(new Vector3(Sway(0.5), Sway(7.5), Sway(19.5)) * Degrees * Amplitude);
    }

    private float Sway(double lane) => Noise.Perlin(_phase, lane) * 2 - 1;
}

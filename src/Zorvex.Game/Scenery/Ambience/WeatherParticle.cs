using Zorvex.Engine.Particles;
using Zorvex.Engine.Rendering;

namespace Zorvex.Game.Scenery.Ambience;

/// <summary>Snow, rain or sand. It travels with the camera, and streams past as fast as the bike goes.</summary>
public sealed class WeatherParticle : Component
{
    private const float EmitterDistance = 8;
    private const float EmitterMargin = 2;
    private const float EmitterDepth = 10;

    /// <summary>Only x counts: the fastest that the particles stream sideways.</summary>
    public Vector3 maxInheritedVelocity;

    /// <summary>The share of that at each speed of the bike.</summary>
    public FloatCurve xVelocityPercent = FloatCurve.Constant(0);

    /// <summary>Lays the emitters along the top of the view, just wide enough to fill it.</summary>
    public bool useFrustrumFill;

    private List<ParticleEmitter> particles = [];

    private bool InheritsVelocity => !Scalar.AreClose(maxInheritedVelocity.X, 0);

    public void UpdateSpeed(Vector3 cameraVelocity, Camera usedCamera)
    {
        float speed = MathF.Min(cameraVelocity.X + cameraVelocity.Z, xVelocityPercent.EndTime);
        foreach (var emitter in particles)
        {
            if (InheritsVelocity)
                (emitter.Drifts, emitter.Drift.X) = (true, -xVelocityPercent.Evaluate(speed) * maxInheritedVelocity.X);
            if (useFrustrumFill)
                SetFrustrum(emitter, usedCamera);
        }
    }

    public void PlayParticles(float intensity)
    {
        foreach (var emitter in particles)
        {
            emitter.SimulationSpeed = intensity;
            emitter.Drifts |= InheritsVelocity;
            emitter.Play();
        }
    }

    public void StopParticles() => particles.ForEach(emitter => emitter.Stop());

    protected override void Created() => particles = Node.AllInChildren<ParticleEmitter>();

    private static void SetFrustrum(ParticleEmitter emitter, Camera camera)
    {
        float halfAngle = camera.FieldOfView / 2;
        float widthPerMetre = 2 * camera.Aspect * MathF.Tan(halfAngle * Scalar.DegreesToRadians);
        emitter.Shape.Size = new Vector3(EmitterDistance * widthPerMetre + EmitterMargin, 1, EmitterDepth);
        emitter.Shape.Euler = new Vector3(-halfAngle, 0, 0);
    }
}

using Zorvex.Engine.Particles;
using Zorvex.Engine.Rendering;

namespace Zorvex.Game.Bikes.Effects;

/// <summary>A flash in the shape of a mesh, a little larger than the thing itself.</summary>
public sealed class MeshFlashParticle : Component
{
    private const float Enlargement = 1.05f;

    public ParticleEmitter OwnPs = null!;

    public void SetMeshAndFlash(Mesh mesh, Node parent)
    {
        (OwnPs.Mesh, OwnPs.SizePerAxis) = (mesh, parent.LocalScale * Enlargement);
        OwnPs.Play();
    }
}

using Zorvex.Engine.Rendering;

namespace Zorvex.Game.Play.Props;

/// <summary>Gives a prop one of several meshes, so that copies of it differ.</summary>
public sealed class RandomizeMesh : Component
{
    public List<Mesh> PossibleMeshes = [];
    public MeshRenderer MeshFilter = null!;

    protected override void Started() => MeshFilter.Mesh = Dice.Looks.Pick(PossibleMeshes);
}

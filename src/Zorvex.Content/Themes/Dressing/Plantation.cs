using Zorvex.Content.Models.Props;
using Zorvex.Content.Models.Shapes;
using Zorvex.Engine.Rendering;
using Zorvex.Game.Scenery.Ambience;

namespace Zorvex.Content.Themes.Dressing;

/// <summary>Where every prop of one level stands.</summary>
public sealed class Plantation
{
    private readonly Dictionary<Prop, List<MeshCopy>> _copies = [];
    private readonly List<Mesh> _groundwork = [];

    public void Add(Prop prop, MeshCopy copy)
    {
        if (!_copies.TryGetValue(prop, out var copies))
            _copies[prop] = copies = [];
        copies.Add(copy);
    }

    /// <summary>Adds something in the world's own coordinates that lies over the land and throws no shadow.</summary>
    public void AddGroundwork(Shape shape) => _groundwork.Add(shape.ToMesh("Groundwork"));

    /// <summary>Half of the ground cover is left to the machines that can afford shadows.</summary>
    public Node Build()
    {
        var (root, lush) = (new Node("Props"), new Node("Lush cover"));
        foreach (var (prop, copies) in _copies)
        {
            int stride = prop.Stance == Stance.Leaning ? 2 : 1;
            root.Add(prop.Scattered([.. copies.Where((_, i) => i % stride == 0)]));
            if (stride > 1)
                lush.Add(prop.Scattered([.. copies.Where((_, i) => i % stride != 0)]));
        }

        root.With(
            _groundwork.Select(mesh =>
                new Node(mesh.Name).With(new MeshRenderer(mesh, Finishes.Matt) { CastsShadows = false })
            )
        );
        return root.With(lush, new EnableIfHighSettings { activateParent = lush });
    }
}

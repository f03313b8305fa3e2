using Zorvex.Content.Models.Shapes;
using Zorvex.Engine.Rendering;

namespace Zorvex.Content.Models.Props;

/// <summary>How a prop meets the ground.</summary>
public enum Stance
{
    /// <summary>Stands straight, and only where the ground is level enough.</summary>
    Upright,

    /// <summary>Stands straight anywhere, sunk in as far as it takes: a rock.</summary>
    Rooted,

    /// <summary>Follows the slope, and lets its neighbours touch it: grass.</summary>
    Leaning,

    /// <summary>Follows the slope, and needs room of its own: a car.</summary>
    Parked,

    /// <summary>Rides level on the sea, and only where it is deep enough: a boat.</summary>
    Afloat,
}

/// <summary>
/// A piece of scenery that a landscape has many of. It is modelled standing on the origin, its front towards +x and
/// its length along z, and only when it is first needed.
/// </summary>
public sealed class Prop(string name, Func<Shape> model)
{
    /// <summary>A prop shows until it is this many times its own size away.</summary>
    private const float SightPerMetre = 70;

    private readonly Lazy<Mesh> _mesh = new(() => model().ToMesh(name));
    private readonly Lazy<Mesh>? _far;
    private readonly Lazy<Mesh>? _distant;
    private readonly Lazy<Mesh>? _lights;

    public Material Material { get; init; } = Finishes.Matt;
    public Stance Stance { get; init; }

    /// <summary>A plainer model for where a copy is small in the picture.</summary>
    public Func<Shape>? Far
    {
        init => _far = value is null ? null : new(() => value().ToMesh(name));
    }

    /// <summary>
    /// How far off the far model takes over: farther than usual for one that leaves out what is still a pixel or two
    /// at the usual distance.
    /// </summary>
    public float FarDistance { get; init; } = MeshScatter.DefaultFarDistance;

    /// <summary>
    /// The share of the picture's height below which the far model stands in however near: for growth whose far model
    /// only has fewer blades, leaves or sides, set where what it leaves out is a few pixels. That model also throws
    /// every shadow of it.
    /// </summary>
    public float FarShare { get; init; }

    /// <summary>The plainest model, for where a copy is a few pixels tall: its outline and its colours.</summary>
    public Func<Shape> Distant
    {
        init => _distant = new(() => value().ToMesh(name));
    }

    /// <summary>The parts that shine by themselves.</summary>
    public Func<Shape> Lights
    {
        init => _lights = new(() => value().ToMesh(name));
    }

    public Halo? Halo { get; init; }

    /// <summary>For a piece of a fence or a cable: the metres from the post at one end to that at the other.</summary>
    public float Span { get; init; }

    /// <summary>The parts that move or give light, which each copy needs its own of.</summary>
    public Func<Node>? Life { get; init; }

    /// <summary>How much lighter or darker a copy may be.</summary>
    public float Variety { get; init; } = 0.1f;

    /// <summary>The farthest that it is drawn, if nearer than its size would have it.</summary>
    public float Sight { get; init; } = float.PositiveInfinity;

    /// <summary>The radius of the ground that it takes up, if less than its <see cref="Reach"/>: a tree's trunk.</summary>
    public float Footprint
    {
        get => field > 0 ? field : Reach;
        init;
    }

    public float Height => Box.Max.Y;

    /// <summary>How far it sticks out sideways.</summary>
    public float Reach => MathF.Max(MathF.Max(Box.Max.X, -Box.Min.X), Span > 0 ? 0 : MathF.Max(Box.Max.Z, -Box.Min.Z));

    private Bounds Box => _lights is null ? _mesh.Value.Bounds : _mesh.Value.Bounds.Including(_lights.Value.Bounds);

    /// <summary>One copy as a node of its own.</summary>
    public Node Build() => Build(Color.White);

    /// <summary>One copy, dyed, in the plainer models where a scattered copy would be.</summary>
    public Node Build(Color tint)
    {
        MeshRenderer Look(Mesh mesh, Material material) => new(mesh, material) { Tint = tint };
        IEnumerable<SceneItem> model =
            _far is null && _distant is null ? [Look(_mesh.Value, Material)] : Versions(Look);
        return new Node(name).With([
            .. model,
            _lights is null ? null : Look(_lights.Value, Finishes.Glowing),
            Halo?.Single(),
            Life?.Invoke(),
        ]);
    }

    /// <summary>A node that draws many copies.</summary>
    public Node Scattered(MeshCopy[] copies)
    {
        float sight = MathF.Min(Sight, MathF.Max(Height, Reach) * SightPerMetre);
        var parts = Parts()
            .Select(part => new MeshScatter
            {
                Mesh = part.Mesh,
                Material = part.Material,
                FarMesh = part.Mesh == _mesh.Value ? _far?.Value : null,
                DistantMesh = part.Mesh == _mesh.Value ? _distant?.Value : null,
                FarShare = FarShare,
                FarDistance = FarDistance,
                MaxDistance = sight,
                CastsShadows = part.Mesh == _mesh.Value && Stance != Stance.Leaning,
                Copies = copies,
            });
        return new Node(name).With([
            .. parts,
            Halo?.Round(copies, sight),
            .. Life is null ? [] : copies.Select(copy => LifeOf(copy, sight)),
        ]);
    }

    /// <summary>
    /// The model and its plainer ones, each shown where <see cref="MeshScatter"/> would draw a copy with it: each is
    /// a group of its own, so the copy does not merge with its neighbours as a prop of one model does.
    /// </summary>
    private IEnumerable<SceneItem> Versions(Func<Mesh, Material, MeshRenderer> look)
    {
        float size = 2 * _mesh.Value.Bounds.HalfSize.Length();
        float smallest = _distant is null ? 0 : MeshScatter.DistantShare;
        const float Nowhere = float.PositiveInfinity;
        Node Version(string version, Mesh mesh, float fromShare, float toShare, float fromMetres, float toMetres) =>
            new Node(version).With(
                look(mesh, Material),
                new DetailLevel
                {
                    PartSize = size,
                    MinScreenHeight = fromShare,
                    MaxScreenHeight = toShare,
                    MinDistance = fromMetres,
                    MaxDistance = toMetres,
                }
            );

        if (_far is null)
            yield return Version("Near", _mesh.Value, smallest, Nowhere, 0, Nowhere);
        else
        {
            yield return Version("Near", _mesh.Value, MathF.Max(smallest, FarShare), Nowhere, 0, FarDistance);
            yield return Version("Far", _far.Value, smallest, Nowhere, FarDistance, Nowhere);
            if (FarShare > smallest)
                yield return Version("Thinned", _far.Value, smallest, FarShare, 0, FarDistance);
        }
        if (_distant is not null)
            yield return Version("Distant", _distant.Value, 0, MeshScatter.DistantShare, 0, Nowhere);
    }

    private Node LifeOf(MeshCopy copy, float sight)
    {
        Matrix4x4.Decompose(copy.Matrix, out var scale, out var rotation, out var position);
        return new Node(name)
        {
            LocalPosition = position,
            LocalRotation = rotation,
            LocalScale = scale,
        }.With(Life!(), new ShrinksAway { MaxDistance = sight });
    }

    private IEnumerable<(Mesh Mesh, Material Material)> Parts()
    {
        yield return (_mesh.Value, Material);
        if (_lights is not null)
            yield return (_lights.Value, Finishes.Glowing);
    }
}

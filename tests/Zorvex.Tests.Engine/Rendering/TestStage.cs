using Zorvex.Engine.Rendering;
using Zorvex.Engine.Rendering.Drawing;
using Zorvex.Engine.Ui;

namespace Zorvex.Tests.Engine.Rendering;

/// <summary>A bare engine with a camera at the origin that looks along +z.</summary>
internal sealed class TestStage : TestRuntime
{
    private readonly DrawList _list = new();

    public TestStage() => Camera = Add(new Camera());

    public Camera Camera { get; }

    /// <summary>A square metre that faces the camera.</summary>
    public static Mesh Square() =>
        new() { Positions = [new(0, 0, 0), new(0, 1, 0), new(1, 1, 0), new(1, 0, 0)], Indices = [0, 1, 2, 0, 2, 3] };

    public T Put<T>(T renderer, float x, float z)
        where T : Component => Add(new Node().At(x, 0, z).With(renderer)).Require<T>();

    public List<Draw> Look() => Look(new View(Camera, Camera.Aspect));

    /// <summary>What the camera's picture shows under parts of it that are covered, in fractions from its lower left.</summary>
    public List<Draw> Look(params IReadOnlyList<Box2> covered) => Look(new View(Camera, Camera.Aspect).Under(covered));

    /// <summary>The copies that the last look drew.</summary>
    public ReadOnlySpan<MeshCopy> Copies => _list.Copies;

    public ReadOnlySpan<CopyDye> Dyes => _list.Dyes;

    /// <summary>What throws shadows into the camera's picture, in the sun's view of a 60 m square.</summary>
    public List<Draw> LookFromSun(Vector3 sunlight) =>
        Look(new View(Camera, Camera.Aspect).FromSun(Quaternion.Facing(sunlight), 60, texels: 2048));

    private List<Draw> Look(in View view)
    {
        Stage.Instance.BeginPicture();
        Stage.Instance.Collect(view, _list);
        Stage.Instance.NoteVisibility(view);
        return [.. Enumerable.Range(0, _list.Count).Select(i => _list[i])];
    }

    /// <summary>The only mesh in view, as it is drawn.</summary>
    public Mesh LookAtMesh() => Assert.IsType<Mesh>(Assert.Single(Look()).Geometry);
}

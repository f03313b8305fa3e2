using Silk.NET.OpenGL;
using Zorvex.Desktop.Graphics.Gpu;
using Zorvex.Engine.Rendering;
using Zorvex.Engine.Rendering.Drawing;

namespace Zorvex.Desktop.Graphics.Passes;

/// <summary>Draws all that a view shows into the bound frame buffer.</summary>
internal sealed class MeshPass(GraphicsCard card)
{
    /// <summary>A software renderer's other threads fill pixels only once they are handed the triangles so far.</summary>
    private const int TrianglesPerFlush = 20_000;

    /// <summary>
    /// With shadows those threads have the most to do, and they stand idle while the driver sorts a view's first
    /// batch. So the nearest pieces of ground, few triangles for many pixels, are drawn first and handed over alone.
    /// </summary>
    private const int GroundPiecesFirst = 2;

    /// <summary>What a draw goes without where the shadow map or the lamps do not reach it.</summary>
    private static readonly Features[] OutOfReach =
    [
        Features.Shadowed,
        Features.Lamps,
        Features.Shadowed | Features.Lamps,
    ];

    private readonly GL _gl = card.Gl;
    private readonly uint _sceneBuffer = card.Gl.GenBuffer();
    private readonly uint _copyBuffer = card.Gl.GenBuffer();
    private readonly uint _dyeBuffer = card.Gl.GenBuffer();
    private readonly Dictionary<Features, SurfaceShader> _shaders = [];
    private readonly HashSet<(Features, Material)> _readied = [];
    private readonly DrawList _list = new();
    private readonly List<int> _order = [];

    // What a pass has set up so far, to be changed only where a draw differs from the one before.
    private SurfaceShader? _inUse;
    private Faces? _faces;

    /// <summary>Which way a draw's faces turn, whether their backs show, and whether they are blended.</summary>
    private readonly record struct Faces(bool IsMirrored, bool IsTwoSided, bool IsSeeThrough);

    public DrawCount Draw(in View view, in SceneUniforms scene, Features offered, bool isUpsideDown)
    {
        Stage.Instance.Collect(view, _list);
        return Draw(_list, scene, offered, isUpsideDown);
    }

    /// <param name="list">What a view holds, collected from the stage.</param>
    /// <param name="shadowSquare">The sun's view of the shadow map, when shadows are offered.</param>
    public DrawCount Draw(
        DrawList list,
        in SceneUniforms scene,
        Features offered,
        bool isUpsideDown,
        Frustum? shadowSquare = null
    )
    {
        _gl.BindBufferBase(BufferTargetARB.UniformBuffer, SurfaceShader.SceneBinding, _sceneBuffer);
        _gl.BufferData(
            BufferTargetARB.UniformBuffer,
            new ReadOnlySpan<SceneUniforms>(in scene),
            BufferUsageARB.StreamDraw
        );
        var copies = new Copies(Upload(list.Copies, _copyBuffer), Upload(list.Dyes, _dyeBuffer));
        (_inUse, _faces) = (null, null);
        _gl.Enable(EnableCap.DepthTest);
        _gl.DepthFunc(DepthFunction.Lequal);

        int leading = Arrange(list, leadsWithGround: card.IsSoftware && (offered & Features.Shadowed) != 0);
        int triangles = 0;
        for (int n = 0, flushed = 0; n < _order.Count; n++)
        {
            ref readonly var draw = ref list[_order[n]];
            triangles += Draw(draw, copies, OfferedTo(draw, scene, offered, shadowSquare), isUpsideDown);
            if (Stage.Instance.ShowsEverything)
                ReadyPlainerVariants(draw, copies, offered, isUpsideDown);
            if (card.IsSoftware && (n + 1 == leading || triangles - flushed > TrianglesPerFlush))
            {
                _gl.Flush();
                flushed = triangles;
            }
        }

        _gl.DepthMask(true);
        _gl.Disable(EnableCap.DepthTest);
        _gl.Disable(EnableCap.CullFace);
        _gl.Disable(EnableCap.Blend);
        return new DrawCount(list.Count, triangles);
    }

    /// <summary>
    /// Puts the list in the order to draw it: as it is, or led by its nearest pieces of ground. Their order among the
    /// ground is kept, so that where two pieces meet the same one shows. Gives how many draws lead.
    /// </summary>
    private int Arrange(DrawList list, bool leadsWithGround)
    {
        _order.Clear();
        for (int i = 0; leadsWithGround && i < list.Count && _order.Count < GroundPiecesFirst; i++)
            if (list[i].IsGround)
                _order.Add(i);

        int leading = _order.Count;
        for (int i = 0; i < list.Count; i++)
            if (_order.IndexOf(i, 0, leading) < 0)
                _order.Add(i);
        return leading;
    }

    /// <summary>
    /// Takes away what cannot change a draw's pixels, since each costs a software renderer on every one of them:
    /// shadows from a draw that lies wholly beside the shadow map, where they fade to nothing, and lamps from one that
    /// none of them reaches. A picture that only makes the level ready keeps both, so that what is far off now has its
    /// variant ready for when the rider comes near.
    /// </summary>
    private static Features OfferedTo(in Draw draw, in SceneUniforms scene, Features offered, Frustum? shadowSquare)
    {
        if (Stage.Instance.ShowsEverything)
            return offered;
        if (shadowSquare is { } square && !square.TouchesSides(draw.Bounds))
            offered &= ~Features.Shadowed;
        if ((offered & Features.Lamps) != 0 && !scene.LampsReach(draw.Bounds))
            offered &= ~Features.Lamps;
        return offered;
    }

    /// <summary>
    /// In a picture that only makes the level ready, draws again as it would be drawn out of the lamps' reach or the
    /// shadows', once for each variant and material. A software renderer builds a shader for each material that it
    /// meets, and in the middle of a ride that makes a frame late.
    /// </summary>
    private void ReadyPlainerVariants(in Draw draw, Copies copies, Features offered, bool isUpsideDown)
    {
        var coloring = card.BindMesh(draw.Geometry).Coloring;
        _readied.Add((SurfaceShader.FeaturesOf(draw, offered, coloring), draw.Material));
        foreach (var left in OutOfReach)
            if (_readied.Add((SurfaceShader.FeaturesOf(draw, offered & ~left, coloring), draw.Material)))
                Draw(draw, copies, offered & ~left, isUpsideDown);
    }

    /// <summary>The copies of a pass and their dyes, on the card.</summary>
    private readonly record struct Copies(CopyBuffer Places, CopyBuffer Dyes);

    /// <summary>Hands the copies or dyes of a pass to the card: into the stream buffer, where it has room.</summary>
    private CopyBuffer Upload<T>(ReadOnlySpan<T> copies, uint ownBuffer)
        where T : unmanaged
    {
        if (copies.IsEmpty)
            return default;
        if (card.Stream?.Write(copies) is { } place)
            return new CopyBuffer(card.Stream.Handle, place.Offset);

        _gl.BindBuffer(BufferTargetARB.ArrayBuffer, ownBuffer);
        _gl.BufferData(BufferTargetARB.ArrayBuffer, copies, BufferUsageARB.StreamDraw);
        return new CopyBuffer(ownBuffer, 0);
    }

    private int Draw(in Draw draw, Copies copies, Features offered, bool isUpsideDown)
    {
        var material = draw.Material;
        bool isMirrored = draw.Matrix.GetDeterminant() < 0 != isUpsideDown;
        var faces = new Faces(isMirrored, material.IsTwoSided, material.IsSeeThrough);
        if (_faces != faces)
        {
            _gl.FrontFace(isMirrored ? FrontFaceDirection.Ccw : FrontFaceDirection.CW);
            _gl.Switch(EnableCap.CullFace, !material.IsTwoSided);
            _gl.Switch(EnableCap.Blend, material.IsSeeThrough);
            _gl.DepthMask(!material.IsSeeThrough);
            _faces = faces;
        }

        var mesh = card.BindMesh(draw.Geometry);
        var features = SurfaceShader.FeaturesOf(draw, offered, mesh.Coloring);
        if (!_shaders.TryGetValue(features, out var shader))
            _shaders[features] = shader = new SurfaceShader(card, features);
        shader.Use(draw, mesh, isInUse: shader == _inUse);
        _inUse = shader;

        var (first, count) = draw.Copies;
        return count > 0
            ? mesh.DrawCopies(copies.Places, first, count, copies.Dyes, draw.FirstDye)
            : mesh.Draw(draw.Indices);
    }
}

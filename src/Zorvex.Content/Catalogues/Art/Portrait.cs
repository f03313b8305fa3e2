/*
 * Rasterises a node's meshes on the CPU with a depth buffer. Draw moves all vertices into view
 * space, has Framing fit their common bounds to the picture, then fills triangles sample by
 * sample, with Shade giving the colour. Develop finally averages the samples down to the picture's
 * size. Depth grows away from the viewer, who looks along positive Z without perspective. The
 * buffers belong to one instance, which is made for one picture and drawn into once.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Zorvex.Engine.Rendering;
using Zorvex.Engine.Ui;

namespace Zorvex.Content.Catalogues.Art;

/// <summary>
/// Draws a model into a picture without a camera or a GPU, so that the picture can be a plain catalogue entry that
/// every game in the process shares and that always matches the model.
/// </summary>
internal sealed class Portrait
{
    /// <summary>Samples along each side of a pixel, which smooth the edges.</summary>
    private const int Samples = 2;

    private const int Channels = 4;
    /// <summary>
    /// The share of the picture left free at each end of the side that limits the scale.
    /// </summary>
    private const float Margin = 0.03f;

    /// <summary>A picture is finished before the runtime would get round to optimising its loops.</summary>
    private const MethodImplOptions AtOnce = MethodImplOptions.AggressiveOptimization;

    /// <summary>From the model's right, a little ahead and above.</summary>
    private static readonly Matrix4x4 View = Matrix4x4.CreateFromQuaternion(Quaternion.FromEuler(9, -110, 0).Inverted);

    /// <summary>
    /// In view space, so the light stays put relative to the viewer however the model is turned.
    /// </summary>
    private static readonly Vector3 ToLight = new Vector3(0.35f, 0.75f, -0.55f).Normalized;
    /// <summary>
    /// Halfway between the light and the viewer, who is towards negative Z. A surface facing this
    /// way mirrors the light at the viewer.
    /// </summary>
    private static readonly Vector3 Highlight = (ToLight - Vector3.UnitZ).Normalized;

    private readonly int _width;
    private readonly int _height;
    private readonly float[] _depths;
    private readonly uint[] _colors;

    private Portrait(int width, int height)
    {
        (_width, _height) = (width * Samples, height * Samples);
        _colors = new uint[_width * _height];
        _depths = new float[_colors.Length];
        // Infinity lets the first surface at a sample pass the depth test.
        Array.Fill(_depths, float.PositiveInfinity);
    }

    /// <summary>The model is only built and drawn when the picture is first shown.</summary>
    public static Sprite Of(string name, int width, int height, Func<Node> build) =>
        new(
            name,
            new Texture(name, width, height, () => new Portrait(width, height).Draw(build())) { Repeats = false }
        );

    /// <summary>
    /// The part must have a mesh, which Draw sees to. Vertices without a colour become white, so
    /// that multiplying by it changes nothing.
    /// </summary>
    private static Vertex[] SeenVertices(MeshRenderer part)
    {
        var (mesh, toView) = (part.Mesh!, part.Node.WorldMatrix * View);
        var vertices = new Vertex[mesh.VertexCount];
        for (int i = 0; i < vertices.Length; i++)
        {
            vertices[i] = new(
                Vector3.Transform(mesh.Positions[i], toView),
                Vector3.TransformNormal(mesh.Normals[i], toView),
                (i < mesh.Colors.Length ? mesh.Colors[i] : Color.White).ToVector(),
                i < mesh.Uvs.Length ? mesh.Uvs[i] : default
            );
        }
        return vertices;
    }

    /// <summary>
    /// Twice the signed area of the triangle in X and Y. The sign tells on which side of the line
    /// from a to b the point lies, and Z plays no part.
    /// </summary>
    private static float Cross(Vector3 a, Vector3 b, Vector3 point) =>
        (b.X - a.X) * (point.Y - a.Y) - (b.Y - a.Y) * (point.X - a.X);

    [MethodImpl(AtOnce)]
    private static uint Shade(Material material, Vector4 paint, Vector2 uv, Vector3 normal)
    {
        var surface = paint * material.Color.ToVector();
        if (material.Texture is { } texture)
            surface *= Texel(texture, uv * material.Tiling + material.Offset);
        if (!material.IsLit)
            return Opaque(surface);

        // A normal straight down gets 0.62 - 0.12 = 0.50, and one that points at the light gets
        // about 1.17.
        float light = 0.62f + 0.12f * normal.Y + 0.46f * MathF.Max(0, Vector3.Dot(normal, ToLight));
        float glint = material.Gloss * 0.45f * MathF.Pow(MathF.Max(0, Vector3.Dot(normal, Highlight)), 28);

        // A pale rim keeps black tyres apart from a dark panel.
        float rim = 0.16f * MathF.Pow(1 - MathF.Abs(normal.Z), 2);
        // Glint and rim are added rather than multiplied, so they show even on black. The rim is 0
        // where the surface faces the viewer and 0.16 where it is seen edge-on.
        return Opaque(surface * light + new Vector4(glint + rim));
    }

    /// <summary>
    /// Samples replace each other instead of blending, so even a see-through material is drawn
    /// solid. Alpha 0 is thus left to samples that nothing covered.
    /// </summary>
    private static uint Opaque(Vector4 color) => Color.FromVector(color with { W = 1 }).ToRgba();

    [MethodImpl(AtOnce)]
    private static Vector4 Texel(Texture texture, Vector2 uv)
    {
        int x = Scalar.Wrap(Scalar.FloorToInt(uv.X * texture.Width), texture.Width);
        // V runs upwards and rows run downwards: in a texture 100 rows high, 0.75 reads row 25.
        int y = Scalar.Wrap(Scalar.FloorToInt((1 - uv.Y) * texture.Height), texture.Height);
        var bytes = texture.Pixels.AsSpan((y * texture.Width + x) * Channels);
        return new Vector4(bytes[0], bytes[1], bytes[2], bytes[3]) / 255;
    }

    private byte[] Draw(Node model)
    {
        var parts = model
            .AllInChildren<MeshRenderer>()
            .Where(part => part.Mesh is not null)
            .Select(part => (Renderer: part, Vertices: SeenVertices(part)))
            .ToList();
        // The bounds need the vertices of all parts, so nothing can be drawn until each part has
        // been transformed.
        var toPicture = Framing([.. parts.SelectMany(part => part.Vertices).Select(vertex => vertex.Position)]);
        foreach (var (renderer, vertices) in parts)
        {
            // Only the positions go on to picture space. The normals stay in view space, where the
            // light is defined.
            foreach (ref var vertex in vertices.AsSpan())
                vertex = vertex with { Position = Vector3.Transform(vertex.Position, toPicture) };

            int[] indices = renderer.Mesh!.Indices;
            for (int i = 0; i < indices.Length; i += 3)
                DrawTriangle(
                    renderer.Material ?? Material.Fallback,
                    vertices[indices[i]],
                    vertices[indices[i + 1]],
                    vertices[indices[i + 2]]
                );
        }
        return Develop();
    }

    /// <summary>Centres the points and makes them fill the picture, whose rows run downwards.</summary>
    private Matrix4x4 Framing(Vector3[] points)
    {
        // Aggregate throws on an empty sequence, so the model needs at least one vertex.
        var (min, max) = (points.Aggregate(Vector3.Min), points.Aggregate(Vector3.Max));
        // The tighter side decides. For 960 by 600 samples and a model 2 wide and 1 high, the
        // scale is 0.94 * min(480, 600) = 451.2, which leaves 28.8 samples free at the left and
        // right.
        float scale = (1 - 2 * Margin) * MathF.Min(_width / (max.X - min.X), _height / (max.Y - min.Y));
        return Matrix4x4.CreateTranslation(-(min + max) / 2)
            * Matrix4x4.CreateScale(scale, -scale, 1)
            * Matrix4x4.CreateTranslation(_width / 2f, _height / 2f, 0);
    }

    [MethodImpl(AtOnce)]
    private void DrawTriangle(Material material, in Vertex a, in Vertex b, in Vertex c)
    {
        float area = Cross(a.Position, b.Position, c.Position);
        // A flat triangle would divide by zero below. A negative area means that the back is
        // showing, which only two-sided materials draw.
        if (area == 0 || (area < 0 && !material.IsTwoSided))
            return;

        var min = Vector3.Min(a.Position, Vector3.Min(b.Position, c.Position));
        var max = Vector3.Max(a.Position, Vector3.Max(b.Position, c.Position));
        // There is no clipping here, because Framing's margin keeps the vertices inside the
        // buffers.
        for (int y = Scalar.CeilToInt(min.Y); y <= max.Y; y++)
        {
            for (int x = Scalar.CeilToInt(min.X); x <= max.X; x++)
            {
                var point = new Vector3(x, y, 0);
                // The weights of the three corners add up to 1. Dividing by the signed area makes
                // them positive inside for either winding.
                float u = Cross(b.Position, c.Position, point) / area;
                float v = Cross(c.Position, a.Position, point) / area;
                float w = Cross(a.Position, b.Position, point) / area;
                float depth = u * a.Position.Z + v * b.Position.Z + w * c.Position.Z;
                // On equal depth the earlier triangle stays, so a sample on a shared edge is
                // shaded once.
                if (u < 0 || v < 0 || w < 0 || depth >= _depths[y * _width + x])
                    continue;

                // A blend of unit normals is shorter than 1, which would dim the light.
                var normal = (u * a.Normal + v * b.Normal + w * c.Normal).Normalized;
                _depths[y * _width + x] = depth;
                _colors[y * _width + x] = Shade(
                    material,
                    u * a.Paint + v * b.Paint + w * c.Paint,
                    u * a.Uv + v * b.Uv + w * c.Uv,
                    normal
                );
            }
        }
    }

    /// <summary>Averages each pixel's four samples. The empty ones count as nothing, which premultiplies the edges.</summary>
    [MethodImpl(AtOnce)]
    private byte[] Develop()
    {
        var samples = MemoryMarshal.AsBytes(_colors.AsSpan());
        var pixels = new byte[samples.Length / (Samples * Samples)];
        int row = _width * Channels;
        int next = 0;
        for (int top = 0; top < samples.Length; top += Samples * row)
        {
            for (int first = top; first < top + row; first += Samples * Channels)
            {
                // The neighbours to the right, below and diagonally are spelled out, and so is the
                // 4, so this sum holds only while Samples is 2. With two of four samples white and
                // two empty, colour and alpha both come to 510 / 4 = 127.
                for (int i = first; i < first + Channels; i++)
                    pixels[next++] = (byte)(
                        (samples[i] + samples[i + Channels] + samples[i + row] + samples[i + row + Channels]) / 4
                    );
            }
        }
        return pixels;
    }

    private readonly record struct Vertex(Vector3 Position, Vector3 Normal, Vector4 Paint, Vector2 Uv);
}

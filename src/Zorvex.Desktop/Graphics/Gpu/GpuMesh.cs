using Silk.NET.OpenGL;
using Zorvex.Engine.Rendering;
using Zorvex.Engine.Rendering.Drawing;

namespace Zorvex.Desktop.Graphics.Gpu;

/// <summary>A mesh or a batch of meshes on the graphics card.</summary>
internal sealed unsafe class GpuMesh : IDisposable
{
    private const uint FirstCopyAttribute = 5;
    private const int CopyAttributeCount = 5;

    private readonly GL _gl;
    private readonly uint _layout;
    private readonly uint _vertices;
    private readonly uint _indices;
    private int? _version;
    private int _indexCount;

    public GpuMesh(GL gl)
    {
        _gl = gl;
        (_layout, _vertices, _indices) = (gl.GenVertexArray(), gl.GenBuffer(), gl.GenBuffer());
        gl.BindVertexArray(_layout);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, _vertices);
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, _indices);
        gl.FloatAttribute<Vertex>(0, count: 3, offset: 0);
        gl.FloatAttribute<Vertex>(1, count: 3, offset: 12);
        gl.ByteAttribute<Vertex>(2, offset: 24);
        gl.FloatAttribute<Vertex>(3, count: 2, offset: 28);
        gl.FloatAttribute<Vertex>(4, count: 2, offset: 36);
    }

    /// <summary>Makes this the mesh that is drawn next, uploading it first if the original has changed.</summary>
    public void Bind(object geometry, VertexPacker packer)
    {
        _gl.BindVertexArray(_layout);
        int version = geometry is StaticBatch batch ? batch.Version : ((Mesh)geometry).Version;
        if (version == _version)
            return;

        Pack(geometry, packer);
        var usage = _version is null ? BufferUsageARB.StaticDraw : BufferUsageARB.StreamDraw;
        _gl.BindBuffer(BufferTargetARB.ArrayBuffer, _vertices);
        _gl.BufferData(BufferTargetARB.ArrayBuffer, packer.Vertices, usage);
        _gl.BufferData(BufferTargetARB.ElementArrayBuffer, packer.Indices, usage);
        (_version, _indexCount) = (version, packer.Indices.Length);
        (Coloring, SingleColor) = (
            packer.Coloring,
            packer.Vertices.IsEmpty ? Color.White : ColorOf(packer.Vertices[0])
        );
    }

    public Coloring Coloring { get; private set; }

    /// <summary>The colour of every vertex, where the mesh is of a single colour.</summary>
    public Color SingleColor { get; private set; } = Color.White;

    /// <summary>Draws a part of the indices and returns the number of triangles.</summary>
    public int Draw(Range indices)
    {
        var (first, count) = indices.GetOffsetAndLength(_indexCount);
        _gl.DrawElements(
            PrimitiveType.Triangles,
            (uint)count,
            DrawElementsType.UnsignedInt,
            (void*)(first * sizeof(int))
        );
        return count / 3;
    }

    /// <summary>Draws once for each of a run of the copies in a buffer, and returns the number of triangles.</summary>
    public int DrawCopies(uint buffer, int first, int count)
    {
        _gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffer);
        for (int i = 0; i < CopyAttributeCount; i++)
        {
            _gl.FloatAttribute<MeshCopy>(
                FirstCopyAttribute + (uint)i,
                count: 4,
                first * sizeof(MeshCopy) + i * sizeof(Vector4)
            );
            _gl.VertexAttribDivisor(FirstCopyAttribute + (uint)i, 1);
        }

        _gl.DrawElementsInstanced(
            PrimitiveType.Triangles,
            (uint)_indexCount,
            DrawElementsType.UnsignedInt,
            null,
            (uint)count
        );
        return _indexCount / 3 * count;
    }

    public void Dispose()
    {
        _gl.DeleteVertexArray(_layout);
        _gl.DeleteBuffer(_vertices);
        _gl.DeleteBuffer(_indices);
    }

    private static Color ColorOf(in Vertex vertex)
    {
        uint rgba = vertex.Color;
        var bytes = new Vector4(rgba & 0xFF, rgba >> 8 & 0xFF, rgba >> 16 & 0xFF, rgba >> 24);
        return Color.FromVector(bytes / byte.MaxValue);
    }

    private static void Pack(object geometry, VertexPacker packer)
    {
        packer.Clear();
        if (geometry is not StaticBatch { Members: var members })
        {
            packer.Add((Mesh)geometry, Matrix4x4.Identity, Color.White);
            return;
        }

        for (int i = 0; i < members.Count; i++)
            packer.Add(members[i].Mesh!, members[i].Node.WorldMatrix, members[i].DrawnTint);
    }
}

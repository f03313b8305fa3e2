using Silk.NET.OpenGL;
using Zorvex.Engine.Rendering;
using Zorvex.Engine.Rendering.Drawing;

namespace Zorvex.Desktop.Graphics.Gpu;

/// <summary>A buffer that holds the copies of a pass, from a byte on.</summary>
internal readonly record struct CopyBuffer(uint Handle, int FirstByte);

/// <summary>A mesh or a batch of meshes on the graphics card.</summary>
internal sealed unsafe class GpuMesh : IDisposable
{
    private const uint FirstCopyAttribute = 5;
    private const int CopyAttributeCount = 5;
    private const uint FirstDyeAttribute = FirstCopyAttribute + CopyAttributeCount;

    /// <summary>The four dyes, then where the first texture starts.</summary>
    private const int DyeAttributeCount = 5;

    /// <summary>The most that a call takes into Mesa's queue without making the game's thread wait.</summary>
    private const int QueuedBytes = 4096;

    private readonly GL _gl;
    private readonly uint _layout;
    private readonly uint _vertices;
    private readonly uint _indices;
    private int? _version;
    private int _indexCount;

    // Where the mesh was last streamed, while it is read from the stream buffer, and where its indices begin.
    private StreamPlace? _streamed;
    private int _firstIndexByte;

    public GpuMesh(GL gl, NameStock names)
    {
        _gl = gl;
        (_layout, _vertices, _indices) = (names.Layout(), names.Buffer(), names.Buffer());
        gl.BindVertexArray(_layout);
        ReadFrom(_vertices, _indices, firstVertexByte: 0, firstIndexByte: 0);
    }

    /// <summary>Makes this the mesh that is drawn next, uploading it first if the original has changed.</summary>
    /// <remarks>
    /// A mesh that changes again after its first upload, such as a cloud of particles or a shape bent anew every frame,
    /// is streamed for as long as it keeps changing, and goes back into its own buffers once it holds still.
    /// </remarks>
    public void Bind(object geometry, VertexPacker packer, StreamBuffer? stream)
    {
        _gl.BindVertexArray(_layout);
        int version = geometry is StaticBatch batch ? batch.Version : ((Mesh)geometry).Version;
        bool hasChanged = version != _version;
        if (!hasChanged && (_streamed is not { } streamed || stream!.StillHolds(streamed)))
            return;

        Pack(geometry, packer);
        if (hasChanged && _version is not null && TryStream(packer, stream))
        {
            Took(packer, version);
            return;
        }

        var usage = _version is null ? BufferUsageARB.StaticDraw : BufferUsageARB.StreamDraw;
        if (_streamed is not null)
            ReadFrom(_vertices, _indices, firstVertexByte: 0, firstIndexByte: 0);
        _streamed = null;
        _gl.BindBuffer(BufferTargetARB.ArrayBuffer, _vertices);
        Fill(BufferTargetARB.ArrayBuffer, packer.Vertices, usage, stream);
        Fill(BufferTargetARB.ElementArrayBuffer, packer.Indices, usage, stream);
        Took(packer, version);
    }

    /// <summary>
    /// Fills the bound buffer of a kind. What is more than Mesa's queue of calls carries makes the game's thread wait
    /// until the driver has caught up, so it goes by way of room to spare in the stream buffer, to be copied across
    /// by the driver's thread.
    /// </summary>
    private void Fill<T>(BufferTargetARB target, ReadOnlySpan<T> data, BufferUsageARB usage, StreamBuffer? stream)
        where T : unmanaged
    {
        nuint bytes = (nuint)(data.Length * sizeof(T));
        if (bytes <= QueuedBytes || stream?.Write(data, growsWhenFull: false) is not { } staged)
        {
            _gl.BufferData(target, data, usage);
            return;
        }

        _gl.BufferData(target, bytes, null, usage);
        _gl.BindBuffer(BufferTargetARB.CopyReadBuffer, stream.Handle);
        _gl.CopyBufferSubData(
            CopyBufferSubDataTarget.CopyReadBuffer,
            (CopyBufferSubDataTarget)target,
            staged.Offset,
            0,
            bytes
        );
    }

    /// <summary>Writes what has been packed into the stream buffer, and reads it from there, if there is room.</summary>
    private bool TryStream(VertexPacker packer, StreamBuffer? stream)
    {
        if (stream?.Write(packer.Vertices) is not { } vertices || stream.Write(packer.Indices) is not { } indices)
            return false;

        ReadFrom(stream.Handle, stream.Handle, vertices.Offset, indices.Offset);
        _streamed = vertices;
        return true;
    }

    /// <summary>Points the layout at the buffers that hold the vertices and indices, and where in them they begin.</summary>
    private void ReadFrom(uint vertices, uint indices, int firstVertexByte, int firstIndexByte)
    {
        _gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertices);
        _gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, indices);
        _gl.FloatAttribute<Vertex>(0, count: 3, offset: firstVertexByte);
        _gl.FloatAttribute<Vertex>(1, count: 3, offset: firstVertexByte + 12);
        _gl.ByteAttribute<Vertex>(2, offset: firstVertexByte + 24);
        _gl.FloatAttribute<Vertex>(3, count: 2, offset: firstVertexByte + 28);
        _gl.FloatAttribute<Vertex>(4, count: 2, offset: firstVertexByte + 36);
        _firstIndexByte = firstIndexByte;
    }

    private void Took(VertexPacker packer, int version)
    {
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
            (void*)(_firstIndexByte + first * sizeof(int))
        );
        return count / 3;
    }

    /// <summary>
    /// Draws once for each of a run of the copies in a buffer, each with its own dyes from the other buffer where the
    /// copies have them, and returns the number of triangles.
    /// </summary>
    public int DrawCopies(CopyBuffer copies, int first, int count, CopyBuffer dyes = default, int? firstDye = null)
    {
        _gl.BindBuffer(BufferTargetARB.ArrayBuffer, copies.Handle);
        for (int i = 0; i < CopyAttributeCount; i++)
            CopyAttribute<MeshCopy>(FirstCopyAttribute + (uint)i, 4, copies.FirstByte + first * sizeof(MeshCopy), i);

        if (firstDye is { } dye)
        {
            _gl.BindBuffer(BufferTargetARB.ArrayBuffer, dyes.Handle);
            for (int i = 0; i < DyeAttributeCount; i++)
                CopyAttribute<CopyDye>(
                    FirstDyeAttribute + (uint)i,
                    i < DyeAttributeCount - 1 ? 4 : 2,
                    dyes.FirstByte + dye * sizeof(CopyDye),
                    i
                );
        }

        _gl.DrawElementsInstanced(
            PrimitiveType.Triangles,
            (uint)_indexCount,
            DrawElementsType.UnsignedInt,
            (void*)_firstIndexByte,
            (uint)count
        );
        return _indexCount / 3 * count;
    }

    private void CopyAttribute<T>(uint index, int count, int firstByte, int vector)
        where T : unmanaged
    {
        _gl.FloatAttribute<T>(index, count, firstByte + vector * sizeof(Vector4));
        _gl.VertexAttribDivisor(index, 1);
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

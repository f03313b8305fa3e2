using System.Runtime.InteropServices;
using Zorvex.Engine.Rendering;

namespace Zorvex.Desktop.Graphics.Gpu;

/// <summary>A vertex as the surface shader reads it.</summary>
[StructLayout(LayoutKind.Sequential)]
internal readonly record struct Vertex(Vector3 Position, Vector3 Normal, uint Color, Vector2 Uv, Vector2 SecondUv);

/// <summary>How the colours of a mesh's vertices vary.</summary>
internal enum Coloring
{
    /// <summary>Corners of one triangle differ, so its colour is blended between them.</summary>
    Blended,

    /// <summary>Each triangle is of one colour.</summary>
    ByTriangle,

    /// <summary>The whole mesh is of one colour, that of its first vertex.</summary>
    Single,
}

/// <summary>Lays out one mesh, or many merged, for upload. Its buffers are used over and over.</summary>
internal sealed class VertexPacker
{
    private readonly List<Vertex> _vertices = [];
    private readonly List<int> _indices = [];

    public ReadOnlySpan<Vertex> Vertices => CollectionsMarshal.AsSpan(_vertices);
    public ReadOnlySpan<int> Indices => CollectionsMarshal.AsSpan(_indices);

    /// <summary>What keeps normals square to their surfaces under a matrix that stretches unevenly.</summary>
    public static Matrix4x4 NormalMatrixOf(in Matrix4x4 matrix) =>
        Matrix4x4.Invert(matrix, out var inverse) ? Matrix4x4.Transpose(inverse) : matrix;

    /// <summary>How the colours of the vertices vary across the triangles laid out so far.</summary>
    public Coloring Coloring
    {
        get
        {
            var vertices = Vertices;
            var indices = Indices;
            if (vertices.Length == 0)
                return Coloring.Single;

            uint first = vertices[0].Color;
            bool isSingle = true;
            for (int i = 0; i < indices.Length; i += 3)
            {
                uint color = vertices[indices[i]].Color;
                if (color != vertices[indices[i + 1]].Color || color != vertices[indices[i + 2]].Color)
                    return Coloring.Blended;
                isSingle &= color == first;
            }
            return isSingle ? Coloring.Single : Coloring.ByTriangle;
        }
    }

    public void Clear()
    {
        _vertices.Clear();
        _indices.Clear();
    }

    public void Add(Mesh mesh, in Matrix4x4 matrix, Color tint)
    {
        var (firstVertex, firstIndex) = (_vertices.Count, _indices.Count);
        foreach (int index in mesh.Indices.AsSpan(0, mesh.IndexCount))
            _indices.Add(firstVertex + index);

        // A mirror turns every triangle inside out.
        if (matrix.GetDeterminant() < 0)
            _indices.Reverse(firstIndex, mesh.IndexCount);

        var normalMatrix = NormalMatrixOf(matrix);
        var (normals, colors, uvs, secondUvs) = (mesh.Normals, mesh.Colors, mesh.Uvs, mesh.SecondUvs);
        for (int i = 0; i < mesh.VertexCount; i++)
        {
            var normal = i < normals.Length ? Vector3.TransformNormal(normals[i], normalMatrix) : Vector3.Zero;
            _vertices.Add(
                new Vertex(
                    Vector3.Transform(mesh.Positions[i], matrix),
                    normal == Vector3.Zero ? Vector3.Up : normal,
                    (i < colors.Length ? colors[i] * tint : tint).ToRgba(),
                    i < uvs.Length ? uvs[i] : Vector2.Zero,
                    i < secondUvs.Length ? secondUvs[i] : Vector2.UnitX
                )
            );
        }
    }
}

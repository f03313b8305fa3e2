using Silk.NET.OpenGL;
using Zorvex.Engine.Rendering;
using Texture = Zorvex.Engine.Rendering.Texture;

namespace Zorvex.Desktop.Graphics.Gpu;

/// <summary>One OpenGL context and the meshes and textures that it holds. They all end with the context.</summary>
internal sealed class GraphicsCard
{
    private const int FramesToKeepMeshes = 600;
    private const int FramesToKeepTextures = 3600;
    private static readonly string[] SoftwareRenderers =
    [
        "llvmpipe",
        "softpipe",
        "swiftshader",
        "software",
        "basic render",
    ];

    private readonly VertexPacker _packer = new();
    private readonly GpuCache<GpuMesh> _meshes;
    private readonly GpuCache<GpuTexture> _textures;

    public GraphicsCard(GL gl)
    {
        Gl = gl;
        Name = gl.GetStringS(StringName.Renderer);
        IsSoftware = SoftwareRenderers.Any(word => Name.Contains(word, StringComparison.OrdinalIgnoreCase));
        Samples = Math.Min(4, gl.GetInteger((GetPName)GLEnum.MaxSamples));
        Stream = StreamBuffer.TryCreate(gl);
        var names = new NameStock(gl);
        _meshes = new(() => new GpuMesh(gl, names), FramesToKeepMeshes);
        _textures = new(() => new GpuTexture(gl, IsSoftware), FramesToKeepTextures);
    }

    public GL Gl { get; }
    public string Name { get; }

    /// <summary>Whether the processor does the drawing, so that every pixel counts.</summary>
    public bool IsSoftware { get; }

    /// <summary>Per pixel, when multisampling.</summary>
    public int Samples { get; }

    /// <summary>Where what is drawn once and then replaced is handed over, where the card can map a buffer for good.</summary>
    public StreamBuffer? Stream { get; }

    public GpuMesh BindMesh(object geometry)
    {
        var mesh = _meshes.For(geometry);
        mesh.Bind(geometry, _packer, Stream);
        return mesh;
    }

    public void BindTexture(int unit, Texture texture) => _textures.For(texture).Bind(unit, texture);

    /// <summary>Binds a texture as it was last sent, keeping what has changed in it since for the next time.</summary>
    public void BindTextureAsSent(int unit, Texture texture) =>
        _textures.For(texture).Bind(unit, texture, sendsChanges: false);

    public FrameBuffer TargetOf(RenderTexture texture) => _textures.For(texture).AsTarget(texture);

    public void EndFrame()
    {
        _meshes.EndFrame();
        _textures.EndFrame();
        Stream?.EndFrame();
    }
}

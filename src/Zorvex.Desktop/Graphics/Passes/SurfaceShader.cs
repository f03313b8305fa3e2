using Silk.NET.OpenGL;
using Zorvex.Desktop.Graphics.Gpu;
using Zorvex.Engine.Rendering;
using Zorvex.Engine.Rendering.Drawing;
using Texture = Zorvex.Engine.Rendering.Texture;

namespace Zorvex.Desktop.Graphics.Passes;

/// <summary>What a variant of Surface.glsl can do, each named as its switch there after "With".</summary>
[Flags]
internal enum Features
{
    None = 0,
    Copies = 1 << 0,
    Textured = 1 << 1,
    Weighted = 1 << 2,
    Stacked = 1 << 3,
    PartMask = 1 << 4,
    Cutout = 1 << 5,
    SeeThrough = 1 << 6,
    Lit = 1 << 7,
    Glossy = 1 << 8,
    TwoSided = 1 << 9,
    Shadowed = 1 << 10,
    Lamps = 1 << 11,
    Fogged = 1 << 12,
    DensityFog = 1 << 13,
    ShadowCaster = 1 << 14,
    Faceted = 1 << 15,
    Stratified = 1 << 16,
    FlatPaint = 1 << 17,
    PlainPaint = 1 << 18,

    /// <summary>Copies that each have their own dyes and first texture offset.</summary>
    Dyed = 1 << 19,
}

/// <summary>One variant of the shader that draws meshes.</summary>
internal sealed class SurfaceShader
{
    public const int ShadowUnit = 2;
    public const uint SceneBinding = 0;

    private const Features AnyTexture = Features.Textured | Features.Weighted | Features.Stacked | Features.PartMask;

    private readonly GraphicsCard _card;
    private readonly Features _features;
    private readonly ShaderProgram _program;
    private readonly int _localToWorld,
        _normalToWorld,
        _color,
        _emissive,
        _gloss,
        _metal,
        _coverage,
        _tiling,
        _secondTiling,
        _partColors;

    // What the program's uniforms were last set to.
    private Matrix4x4? _matrix;
    private Look? _look;

    public SurfaceShader(GraphicsCard card, Features features)
    {
        (_card, _features) = (card, features);
        var switches = Enum.GetValues<Features>().Where(feature => (features & feature) != 0);
        _program = new ShaderProgram(card.Gl, "Surface", switches.Select(feature => $"With{feature}"));
        _program.BindBlock("Scene", SceneBinding);
        _program.BindSampler("firstTexture", 0);
        _program.BindSampler("secondTexture", 1);
        _program.BindSampler("shadowMap", ShadowUnit);

        _localToWorld = _program.Uniform("localToWorld");
        _normalToWorld = _program.Uniform("normalToWorld");
        _color = _program.Uniform("color");
        _emissive = _program.Uniform("emissive");
        _gloss = _program.Uniform("gloss");
        _metal = _program.Uniform("metal");
        _coverage = _program.Uniform("coverage");
        _tiling = _program.Uniform("tiling");
        _secondTiling = _program.Uniform("secondTiling");
        _partColors = _program.Uniform("partColors");
    }

    private GL Gl => _card.Gl;

    /// <summary>
    /// The cheapest variant for a draw of a mesh whose vertices are coloured so, in a view that offers shadows, lamps
    /// and fog or casts shadows.
    /// </summary>
    public static Features FeaturesOf(in Draw draw, Features offered, Coloring coloring)
    {
        var material = draw.Material;
        bool isCutout = material.Blending == Blending.Cutout;
        var features = Switch(Features.Copies, draw.Copies.Count > 0) | Switch(Features.Cutout, isCutout);
        if (offered == Features.ShadowCaster)
            return isCutout ? features | offered | Features.Textured | PaintOf(coloring, features) : features | offered;

        features |=
            PaintOf(coloring, features)
            | TexturingOf(material)
            | Switch(Features.Dyed, draw.FirstDye is not null)
            | Switch(Features.SeeThrough, material.IsSeeThrough);
        if (material.IsFogged)
            features |= offered & (Features.Fogged | Features.DensityFog);
        if (!material.IsLit)
            return features;

        return features
            | Features.Lit
            | Switch(Features.Glossy, material.Gloss > 0)
            | Switch(Features.Faceted, material.IsFaceted)
            | Switch(Features.Stratified, material.IsStratified)
            | Switch(Features.TwoSided, material.IsTwoSided)
            | Switch(offered & Features.Shadowed, draw.ReceivesShadows)
            | (offered & Features.Lamps);
    }

    /// <summary>
    /// Readies this variant for a draw, the program too unless it is already in use. A program keeps its uniforms, so
    /// only those that differ from the last draw with it are written: on a software renderer every call is handed to the
    /// driver's thread, which has most of a frame's work already.
    /// </summary>
    public void Use(in Draw draw, GpuMesh mesh, bool isInUse)
    {
        if (!isInUse)
            _program.Use();
        if (_matrix != draw.Matrix)
        {
            Gl.SetMatrix(_localToWorld, draw.Matrix);
            Gl.SetMatrix(_normalToWorld, VertexPacker.NormalMatrixOf(draw.Matrix));
            _matrix = draw.Matrix;
        }

        var material = draw.Material;
        var color = material.Color * draw.Tint;
        var look = new Look(
            ((_features & Features.PlainPaint) != 0 ? color * mesh.SingleColor : color).ToVector(),
            material.Emissive.ToVector(),
            material.Gloss,
            material.Metal,
            material.Blending == Blending.Additive ? 0 : 1
        );
        if (_look != look)
        {
            Gl.Uniform4(_color, look.Color);
            Gl.Uniform4(_emissive, look.Emissive);
            Gl.Uniform1(_gloss, look.Gloss);
            Gl.Uniform1(_metal, look.Metal);
            Gl.Uniform1(_coverage, look.Coverage);
            _look = look;
        }

        if ((_features & AnyTexture) != 0)
            BindTextures(material, draw.MainTextureTransform);
    }

    /// <summary>The uniforms that a material and a tint set.</summary>
    private readonly record struct Look(Vector4 Color, Vector4 Emissive, float Gloss, float Metal, float Coverage);

    /// <summary>
    /// A mesh of one colour needs none handed on from its vertices, unless its copies are tinted each their own way.
    /// </summary>
    private static Features PaintOf(Coloring coloring, Features features) =>
        coloring switch
        {
            Coloring.Single when (features & Features.Copies) == 0 => Features.PlainPaint,
            Coloring.Single or Coloring.ByTriangle => Features.FlatPaint,
            _ => Features.None,
        };

    private static Features Switch(Features feature, bool isOn) => isOn ? feature : Features.None;

    private static Features TexturingOf(Material material) =>
        material.Layering switch
        {
            Layering.Weighted => Features.Weighted,
            Layering.Stacked => Features.Stacked,
            Layering.PartMask => Features.PartMask,
            _ => Switch(Features.Textured, material.Texture is not null),
        };

    private void BindTextures(Material material, Vector4? ownTransform)
    {
        // Dyed copies bring their own first offset and dyes.
        bool isDyed = (_features & Features.Dyed) != 0;
        _card.BindTexture(0, material.Texture ?? Texture.White);
        if (ownTransform is { } own)
            SetTiling(_tiling, new(own.X, own.Y), new(own.Z, own.W));
        else
            SetTiling(_tiling, material.Tiling, isDyed ? Vector2.Zero : material.Offset);
        if (material.Layering == Layering.None)
            return;

        _card.BindTexture(1, material.SecondTexture ?? Texture.White);
        SetTiling(_secondTiling, material.SecondTiling, material.SecondOffset);
        if (isDyed)
            return;

        var (r, g, b, a) = material.PartColors;
        Gl.SetMatrix(_partColors, Matrix4x4.Create(r.ToVector(), g.ToVector(), b.ToVector(), a.ToVector()));

        void SetTiling(int uniform, Vector2 scale, Vector2 offset) =>
            Gl.Uniform4(uniform, scale.X, scale.Y, offset.X + material.Shift, offset.Y);
    }
}

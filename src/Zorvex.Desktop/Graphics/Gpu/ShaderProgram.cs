/*
 * Builds an OpenGL program from one embedded GLSL text compiled twice, with defines telling the
 * stages and variants apart. The constructor reads the text, attaches both stages and links,
 * throwing with the driver's log if a step fails. Callers then set samplers and blocks by name.
 */
using Silk.NET.OpenGL;

namespace Zorvex.Desktop.Graphics.Gpu;

/// <summary>A linked pair of shaders, read from one embedded source that holds both stages.</summary>
internal sealed class ShaderProgram
{
    private readonly GL _gl;

    public ShaderProgram(GL gl, string name, IEnumerable<string> defines)
    {
        _gl = gl;
        string source = string.Concat(defines.Select(define => $"#define {define}\n")) + ReadSource(name);

        Handle = _gl.CreateProgram();
        // BETWEEN_STAGES is out here and in below, so one declaration can serve both stages.
        Attach(ShaderType.VertexShader, $"#define VERTEX\n#define BETWEEN_STAGES out\n{source}", name);
        Attach(ShaderType.FragmentShader, $"#define FRAGMENT\n#define BETWEEN_STAGES in\n{source}", name);
        _gl.LinkProgram(Handle);
        if (_gl.GetProgram(Handle, ProgramPropertyARB.LinkStatus) == 0)
            throw new InvalidOperationException($"The shader '{name}' does not link: {_gl.GetProgramInfoLog(Handle)}");
    }

    public uint Handle { get; }

    public void Use() => _gl.UseProgram(Handle);

    /// <summary>The place of a uniform, or −1 in a variant that lacks it, where writing it does nothing.</summary>
    public int Uniform(string name) => _gl.GetUniformLocation(Handle, name);

    /// <summary>
    /// Uniform1 writes to the program in use, hence Use first; this program stays current
    /// afterwards.
    /// </summary>
    public void BindSampler(string name, int unit)
    {
        Use();
        _gl.Uniform1(Uniform(name), unit);
    }

    public void BindBlock(string name, uint binding)
    {
        uint block = _gl.GetUniformBlockIndex(Handle, name);
        // A block absent from this variant gives uint.MaxValue and is skipped.
        if (block != uint.MaxValue)
            _gl.UniformBlockBinding(Handle, block, binding);
    }

    private void Attach(ShaderType stage, string source, string name)
    {
        uint shader = _gl.CreateShader(stage);
        // GLSL wants the version ahead of the defines.
        _gl.ShaderSource(shader, "#version 330 core\n" + source);
        _gl.CompileShader(shader);
        if (_gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
            throw new InvalidOperationException(
                $"The shader '{name}' does not compile: {_gl.GetShaderInfoLog(shader)}"
            );

        _gl.AttachShader(Handle, shader);
        // Only marks the shader for deletion: it lives on while attached.
        _gl.DeleteShader(shader);
    }

    /// <summary>
    /// A line "#include Name" becomes the text of Name.glsl, expanded the same way; an indented one
    /// is left alone.
    /// </summary>
    private static string ReadSource(string name)
    {
        const string Include = "#include ";
        using var reader = new StreamReader(typeof(ShaderProgram).Assembly.GetManifestResourceStream($"{name}.glsl")!);
        var lines = reader.ReadToEnd().Split('\n');
        return string.Join(
            '\n',
            lines.Select(line =>
                line.StartsWith(Include, StringComparison.Ordinal) ? ReadSource(line[Include.Length..].Trim()) : line
            )
        );
    }
}

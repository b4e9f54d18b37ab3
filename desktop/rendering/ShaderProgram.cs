/*
 * Compiles one embedded source twice, once for each stage, links the result and then sets its
 * uniforms by name. The setters act on the program in use, so Use must come before them. A failed
 * compile or link throws with the driver's log.
 */
using Silk.NET.OpenGL;

namespace Desktop.Rendering;

/// <summary>One variant of an embedded shader file, which holds both its stages.</summary>
internal sealed unsafe class ShaderProgram
{
    private readonly GL _gl;
    private readonly uint _handle;
    private readonly Dictionary<string, int> _locations = [];

    public ShaderProgram(GL gl, string name, params IEnumerable<string> defines)
    {
        _gl = gl;
        _handle = gl.CreateProgram();
        using var file = new StreamReader(typeof(ShaderProgram).Assembly.GetManifestResourceStream(name)!);
        var source = string.Concat(defines.Select(define => $"#define {define}\n")) + file.ReadToEnd();
        // VERTEX tells the stages apart within the shared source. The version line must come first
        // of all, so Attach puts it before the defines.
        Attach(ShaderType.VertexShader, "#define VERTEX\n" + source);
        Attach(ShaderType.FragmentShader, source);
        gl.LinkProgram(_handle);
        if (gl.GetProgram(_handle, ProgramPropertyARB.LinkStatus) == 0)
            throw new InvalidOperationException($"The shader {name} does not link: {gl.GetProgramInfoLog(_handle)}");
    }

    public ShaderProgram Use()
    {
        _gl.UseProgram(_handle);
        return this;
    }

    /// <summary>
    /// The location is -1 for a name the linked program does not use, even if the source declares
    /// it. The setters may still be called with such a name, as OpenGL ignores that location.
    /// </summary>
    public bool Reads(string name) => Location(name) >= 0;

    public void SetSampler(string name, int unit) => _gl.Uniform1(Location(name), unit);

    public void Set(string name, float value) => _gl.Uniform1(Location(name), value);

    public void Set(string name, Vector2 value) => _gl.Uniform2(Location(name), value);

    public void Set(string name, Vector3 value) => _gl.Uniform3(Location(name), value);

    public void Set(string name, Vector4 value) => _gl.Uniform4(Location(name), value);

    public void Set(string name, params ReadOnlySpan<Matrix4x4> matrices)
    {
        // The matrices go over as they lie in memory, without transposing, and a longer span fills
        // an array of them.
        fixed (Matrix4x4* first = matrices)
            _gl.UniformMatrix4(Location(name), (uint)matrices.Length, false, (float*)first);
    }

    /// <summary>
    /// A missing name is remembered as -1 too, so the driver is asked only once for each name.
    /// </summary>
    private int Location(string name) =>
        _locations.TryGetValue(name, out var location) ? location : _locations[name] = _gl.GetUniformLocation(_handle, name);

    private void Attach(ShaderType stage, string source)
    {
        var shader = _gl.CreateShader(stage);
        _gl.ShaderSource(shader, "#version 330 core\n" + source);
        _gl.CompileShader(shader);
        if (_gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
            throw new InvalidOperationException($"A {stage} does not compile: {_gl.GetShaderInfoLog(shader)}");
        _gl.AttachShader(_handle, shader);
        // While attached, the shader is only marked for deletion and lives on with the program.
        _gl.DeleteShader(shader);
    }
}

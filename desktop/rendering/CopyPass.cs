using Silk.NET.OpenGL;

namespace Desktop.Rendering;

/// <summary>
/// Copies the bound picture over the target. A software driver runs a shader on all its threads, but resolves samples on one.
/// </summary>
internal sealed class CopyPass(GL gl)
{
    private readonly Dictionary<int, ShaderProgram> _programs = [];
    private readonly uint _noVertices = gl.GenVertexArray();

    public void Draw(int samples)
    {
        if (!_programs.TryGetValue(samples, out var program))
            _programs[samples] = program = new(gl, "copy", $"SAMPLES {samples}");

        gl.Disable(EnableCap.DepthTest);
        gl.Disable(EnableCap.Blend);
        program.Use();
        gl.BindVertexArray(_noVertices);
        gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
    }
}

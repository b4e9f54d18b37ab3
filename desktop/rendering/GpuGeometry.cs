/*
 * Keeps one mesh's vertex array and its two buffers. The constructor fixes the vertex layout,
 * Upload replaces the contents and Draw issues a range of indices, so Upload must come before the
 * first Draw. Version is only stored here: the owner compares it with the mesh's and sets it after
 * uploading.
 */
using Silk.NET.OpenGL;

namespace Desktop.Rendering;

/// <summary>Vertices and indices in the driver's memory.</summary>
internal sealed unsafe class GpuGeometry : IDisposable
{
    private readonly GL _gl;
    private readonly uint _array;
    private readonly uint _vertices;
    private readonly uint _indices;

    /// <param name="attributes">The number of floats in each field of a vertex, in their order.</param>
    public GpuGeometry(GL gl, params int[] attributes)
    {
        _gl = gl;
        gl.BindVertexArray(_array = gl.GenVertexArray());
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, _vertices = gl.GenBuffer());
        // The vertex array remembers this binding, so later it is enough to bind the array to
        // reach the indices.
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, _indices = gl.GenBuffer());
        // Fields of 3, 3, 4 and 1 floats give a stride of 44 bytes and offsets of 0, 12, 24 and
        // 40.
        var (stride, offset) = ((uint)attributes.Sum() * sizeof(float), 0);
        for (uint i = 0; i < attributes.Length; i++)
        {
            gl.EnableVertexAttribArray(i);
            gl.VertexAttribPointer(i, attributes[i], VertexAttribPointerType.Float, false, stride, (void*)offset);
            offset += attributes[i] * sizeof(float);
        }
    }

    /// <summary>The version of the mesh that was last uploaded.</summary>
    public int Version { get; set; } = -1;

    public void Upload<T>(ReadOnlySpan<T> vertices, ReadOnlySpan<int> indices, bool changesOften) where T : unmanaged
    {
        var usage = changesOften ? BufferUsageARB.StreamDraw : BufferUsageARB.StaticDraw;
        _gl.BindVertexArray(_array);
        // Unlike the index buffer, this binding is not part of the vertex array and must be made
        // again.
        _gl.BindBuffer(BufferTargetARB.ArrayBuffer, _vertices);
        _gl.BufferData(BufferTargetARB.ArrayBuffer, vertices, usage);
        _gl.BufferData(BufferTargetARB.ElementArrayBuffer, indices, usage);
    }

    public void Draw(int firstIndex, int count)
    {
        _gl.BindVertexArray(_array);
        // The last argument is an offset in bytes into the bound index buffer: index 6 starts at
        // byte 24.
        _gl.DrawElements(PrimitiveType.Triangles, (uint)count, DrawElementsType.UnsignedInt, (void*)(firstIndex * sizeof(int)));
    }

    public void Dispose()
    {
        _gl.DeleteVertexArray(_array);
        _gl.DeleteBuffers([_vertices, _indices]);
    }
}

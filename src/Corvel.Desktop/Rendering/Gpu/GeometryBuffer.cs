/*
 * Holds one vertex array with its vertex and index buffers on the device, and draws triangles from
 * them. The constructor records the layout in the vertex array once, so that later calls only bind
 * that array. Data must go in through Upload, or UploadIndices for a new choice among the same
 * vertices, before a draw reads it. Both draws add what they sent to the device's count.
 */
using Silk.NET.OpenGL;

namespace Corvel.Desktop;

/// <summary>Vertices, and perhaps indices, on the graphics device.</summary>
internal sealed unsafe class GeometryBuffer : IDisposable
{
    private readonly Device device;
    private readonly GL gl;
    private readonly uint array;
    private readonly uint vertexBuffer;
    private readonly uint indexBuffer;

    public GeometryBuffer(Device device, VertexLayout layout)
    {
        (this.device, gl) = (device, device.Gl);
        (array, vertexBuffer, indexBuffer) = (gl.GenVertexArray(), gl.GenBuffer(), gl.GenBuffer());
        gl.BindVertexArray(array);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertexBuffer);
        // The vertex array remembers this binding, so binding the array is enough to reach the
        // indices later. It does not remember the ArrayBuffer binding, which is why Upload binds
        // that one again.
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, indexBuffer);
        int offset = 0;
        for (uint location = 0; location < layout.Fields.Length; location++)
        {
            var (count, isBytes) = layout.Fields[location];
            var type = isBytes ? VertexAttribPointerType.UnsignedByte : VertexAttribPointerType.Float;
            gl.EnableVertexAttribArray(location);
            // Bytes are normalised: 255 reaches the shader as 1. For VertexLayout.Interface the
            // offsets come out as 0, 8, 16 and 20.
            gl.VertexAttribPointer(location, count, type, isBytes, (uint)layout.Stride, (void*)offset);
            offset += count * (isBytes ? 1 : sizeof(float));
        }
    }

    public void Upload<T>(ReadOnlySpan<T> vertices, ReadOnlySpan<int> indices = default, bool isLasting = false)
        where T : unmanaged
    {
        var usage = isLasting ? BufferUsageARB.StaticDraw : BufferUsageARB.StreamDraw;
        gl.BindVertexArray(array);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertexBuffer);
        gl.BufferData(BufferTargetARB.ArrayBuffer, vertices, usage);
        // Without new indices, those from an earlier upload stay in the buffer.
        if (!indices.IsEmpty) gl.BufferData(BufferTargetARB.ElementArrayBuffer, indices, usage);
    }

    /// <summary>Replaces the indices alone, for one frame's use.</summary>
    public void UploadIndices(ReadOnlySpan<int> indices)
    {
        gl.BindVertexArray(array);
        gl.BufferData(BufferTargetARB.ElementArrayBuffer, indices, BufferUsageARB.StreamDraw);
    }

    public void DrawVertices(int first, int count)
    {
        gl.BindVertexArray(array);
        gl.DrawArrays(PrimitiveType.Triangles, first, (uint)count);
        device.CountDraw(count);
    }

    /// <summary>Draws runs of the indices in one call. Their starts are in bytes.</summary>
    public void DrawIndexed(ReadOnlySpan<nint> starts, ReadOnlySpan<uint> counts)
    {
        // The two spans pair up by position, and starts must be at least as long as counts, whose
        // length alone is passed on.
        if (counts.IsEmpty) return;
        gl.BindVertexArray(array);
        fixed (nint* start = starts)
        fixed (uint* count = counts)
        {
            gl.MultiDrawElements(
                PrimitiveType.Triangles, count, DrawElementsType.UnsignedInt, (void**)start, (uint)counts.Length);
        }

        uint total = 0;
        foreach (uint count in counts) total += count;
        device.CountDraw((int)total);
    }

    public void Dispose()
    {
        gl.DeleteVertexArray(array);
        gl.DeleteBuffer(vertexBuffer);
        gl.DeleteBuffer(indexBuffer);
    }
}

using Silk.NET.OpenGL;

namespace Corvel.Desktop;

/// <summary>A picture with depth and stencil to draw into, and afterwards to sample as a texture.</summary>
internal sealed class Surface : IDisposable
{
    private const uint SmoothSamples = 4;

    private readonly GL gl;
    private readonly uint drawBuffer;
    private readonly List<uint> stores = [];

    public Surface(Device device, int width, int height, bool isSmoothed)
    {
        (gl, Width, Height, IsSmoothed) = (device.Gl, width, height, isSmoothed);
        Texture = device.NewTexture(width, height);
        drawBuffer = Framebuffer = gl.GenFramebuffer();
        gl.BindFramebuffer(GLEnum.Framebuffer, Framebuffer);
        gl.FramebufferTexture2D(GLEnum.Framebuffer, GLEnum.ColorAttachment0, GLEnum.Texture2D, Texture, 0);
        device.Clear(Color.Clear);
        if (isSmoothed)
        {
            gl.BindFramebuffer(GLEnum.Framebuffer, drawBuffer = gl.GenFramebuffer());
            Attach(GLEnum.ColorAttachment0, GLEnum.Rgba8);
            device.Clear(Color.Clear);
        }
        Attach(GLEnum.DepthStencilAttachment, GLEnum.Depth24Stencil8);
    }

    public int Width { get; }
    public int Height { get; }
    public bool IsSmoothed { get; }
    public uint Texture { get; }

    /// <summary>Its texture, and its depth, stencil and smoothed colour at each of their samples.</summary>
    public long Bytes => (long)Width * Height * 4 * (IsSmoothed ? 1 + 2 * SmoothSamples : 2);

    /// <summary>Holds <see cref="Texture"/>.</summary>
    public uint Framebuffer { get; }

    /// <summary>Where a scene is drawn into it.</summary>
    public SceneTarget Target => new(drawBuffer, new Rect(0, 0, Width, Height));

    /// <summary>Brings the texture up to date with what was drawn.</summary>
    public void Resolve()
    {
        if (!IsSmoothed) return;
        gl.BindFramebuffer(GLEnum.ReadFramebuffer, drawBuffer);
        gl.BindFramebuffer(GLEnum.DrawFramebuffer, Framebuffer);
        gl.BlitFramebuffer(0, 0, Width, Height, 0, 0, Width, Height, ClearBufferMask.ColorBufferBit, GLEnum.Nearest);
    }

    public void Dispose()
    {
        foreach (uint store in stores) gl.DeleteRenderbuffer(store);
        if (IsSmoothed) gl.DeleteFramebuffer(drawBuffer);
        gl.DeleteFramebuffer(Framebuffer);
        gl.DeleteTexture(Texture);
    }

    private void Attach(GLEnum attachment, GLEnum format)
    {
        stores.Add(gl.GenRenderbuffer());
        gl.BindRenderbuffer(GLEnum.Renderbuffer, stores[^1]);
        gl.RenderbufferStorageMultisample(
            GLEnum.Renderbuffer, IsSmoothed ? SmoothSamples : 0, format, (uint)Width, (uint)Height);
        gl.FramebufferRenderbuffer(GLEnum.Framebuffer, attachment, GLEnum.Renderbuffer, stores[^1]);
    }
}

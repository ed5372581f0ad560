using Silk.NET.OpenGL;
using SkiaSharp;

namespace Corvel.Desktop;

/// <summary>The real renderer without a window or a display, for pictures, measurements and tests.</summary>
public sealed class OffscreenView : IDisposable
{
    private readonly GlWindow window = GlWindow.OpenHidden();
    private Surface? surface;
    private bool isFilling;

    public OffscreenView() => Renderer = new Renderer(window.Gl);

    public Renderer Renderer { get; }

    /// <summary>Draws the running world at the size of its display, and returns once the frame is finished.</summary>
    public void Draw()
    {
        Send();
        Finish();
    }

    /// <summary>
    /// Finishes the frame before, then draws the running world and returns while the device may still be filling it.
    /// The window keeps the same order, so that the next frame's update runs alongside the filling.
    /// </summary>
    public void DrawAhead()
    {
        if (isFilling) Finish();
        Send();
        isFilling = true;
    }

    private void Send()
    {
        var (width, height) = ((int)Host.Current.Display.Size.X, (int)Host.Current.Display.Size.Y);
        if (surface is null || (surface.Width, surface.Height) != (width, height))
        {
            surface?.Dispose();
            surface = new Surface(Renderer.Device, width, height, isSmoothed: false);
        }
        Renderer.Draw(surface.Framebuffer, new Rect(0, 0, width, height), hasDepth: true);
    }

    private void Finish()
    {
        window.Gl.Finish();
        isFilling = false;
        if (window.Gl.GetError() is var error and not GLEnum.NoError) Log.Error($"OpenGL reported {error}.");
    }

    /// <summary>Draws the running world as it looks once the stand-ins for its far meshes have been made.</summary>
    public unsafe SKBitmap Capture()
    {
        Draw();
        LighterMesh.WaitUntilMade();
        Draw();
        var picture = new SKBitmap(surface!.Width, surface.Height, SKColorType.Rgba8888, SKAlphaType.Opaque);
        window.Gl.BindFramebuffer(GLEnum.ReadFramebuffer, surface.Framebuffer);
        for (int row = 0; row < picture.Height; row++)
        {
            byte* line = (byte*)picture.GetPixels() + (picture.Height - 1 - row) * picture.RowBytes;
            window.Gl.ReadPixels(0, row, (uint)picture.Width, 1, GLEnum.Rgba, GLEnum.UnsignedByte, line);
            for (int x = 0; x < picture.Width; x++) line[x * 4 + 3] = byte.MaxValue;
        }
        return picture;
    }

    public void Dispose() => window.Dispose();
}

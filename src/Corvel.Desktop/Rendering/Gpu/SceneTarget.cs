using Silk.NET.OpenGL;

namespace Corvel.Desktop;

/// <summary>An area of a framebuffer with depth and stencil, for a scene to be drawn into and nothing beyond.</summary>
internal readonly record struct SceneTarget(uint Framebuffer, Rect Area)
{
    /// <summary>Leaves the scissor on the area, so that clearing the scene clears nothing else.</summary>
    public void Bind(GL gl)
    {
        var (x, y, width, height) = ((int)Area.X, (int)Area.Y, (uint)Area.Width, (uint)Area.Height);
        gl.BindFramebuffer(GLEnum.Framebuffer, Framebuffer);
        gl.Viewport(x, y, width, height);
        gl.Scissor(x, y, width, height);
        gl.Enable(EnableCap.ScissorTest);
    }
}

/*
 * Draws the shadow casters in one of two ways: DrawMap renders their depth into a texture for
 * later sampling, and DrawProjected darkens the target that is already bound. Both go through
 * DrawBackFaces, with their own program and state set around it and switched off afterwards. The
 * map is made on first use and then kept.
 */
using Silk.NET.OpenGL;

namespace Corvel.Desktop;

/// <summary>Draws shadows. Only faces turned from the sun cast them, so a lit surface never shades itself.</summary>
internal sealed class ShadowPainter(Device device, MeshPainter meshes)
{
    /// <summary>
    /// ViewBlock divides the map's width by this to size its shadow lift, so the lift follows a
    /// change here.
    /// </summary>
    public const int MapSize = 1024;

    private readonly GL gl = device.Gl;
    private readonly ShaderProgram caster = new(device.Gl, "caster");
    private readonly ShaderProgram projected = new(device.Gl, "projected");
    private (uint Texture, uint Framebuffer)? map;

    /// <summary>Leaves the map bound as the texture to sample.</summary>
    public void DrawMap(CameraPass pass)
    {
        var (texture, framebuffer) = map ??= NewMap();
        gl.BindFramebuffer(GLEnum.Framebuffer, framebuffer);
        device.Clear(Color.Clear, ClearBufferMask.DepthBufferBit);

        // The outermost texels stay empty: everything beyond the map reads them.
        gl.Viewport(0, 0, MapSize, MapSize);
        // Texels 1 to 1022 can be written; 0 and 1023 keep the depth cleared above, before the
        // scissor is on.
        gl.Scissor(1, 1, MapSize - 2, MapSize - 2);
        gl.Enable(EnableCap.ScissorTest);
        device.SetBlending(false);
        meshes.IsFrontClockwise = true;
        DrawBackFaces(caster, pass, isFlat: false);
        gl.Disable(EnableCap.ScissorTest);
        gl.BindTexture(TextureTarget.Texture2D, texture);
    }

    /// <summary>The stencil lets each pixel be darkened only once.</summary>
    public void DrawProjected(CameraPass pass)
    {
        device.SetBlending(true);
        gl.Enable(EnableCap.StencilTest);
        gl.Enable(EnableCap.ClipDistance0);
        gl.StencilFunc(StencilFunction.Equal, 0, uint.MaxValue);
        // A pixel at 0 passes and goes to 1, so a second triangle there fails the test. One that
        // fails on depth stays at 0.
        gl.StencilOp(StencilOp.Keep, StencilOp.Keep, StencilOp.Incr);
        DrawBackFaces(projected, pass, isFlat: true);
        gl.Disable(EnableCap.ClipDistance0);
        gl.Disable(EnableCap.StencilTest);
    }

    private void DrawBackFaces(ShaderProgram program, CameraPass pass, bool isFlat)
    {
        gl.Enable(EnableCap.CullFace);
        gl.CullFace(TriangleFace.Front);
        meshes.DrawCasters(program.Use(), pass, isFlat);
        // Culling of back faces is put back for the draws that follow.
        gl.CullFace(TriangleFace.Back);
    }

    private (uint Texture, uint Framebuffer) NewMap()
    {
        uint texture = device.NewTexture(MapSize, MapSize, isDepth: true);
        device.SetSampling(GLEnum.TextureCompareMode, GLEnum.CompareRefToTexture);
        uint framebuffer = gl.GenFramebuffer();
        gl.BindFramebuffer(GLEnum.Framebuffer, framebuffer);
        gl.FramebufferTexture2D(GLEnum.Framebuffer, GLEnum.DepthAttachment, GLEnum.Texture2D, texture, 0);
        // With no colour attachment, OpenGL 3.3 counts the framebuffer as complete only if nothing
        // is drawn to or read from colour.
        gl.DrawBuffer(DrawBufferMode.None);
        gl.ReadBuffer(ReadBufferMode.None);
        return (texture, framebuffer);
    }
}

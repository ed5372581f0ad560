/*
 * Draws one camera's pass into a target: it publishes the pass as a uniform block, then runs
 * shadow map, solids, projected shadows, sky, see-through things and effect quads in that order.
 * The programs and buffers are made once in the constructor and reused by each Draw. The painters
 * share the device's state and one MeshPainter, so a step relies on what earlier steps bound,
 * cleared or switched.
 */
using Silk.NET.OpenGL;

namespace Corvel.Desktop;

/// <summary>Draws what one camera sees. <see cref="Draw"/> is the order of it.</summary>
internal sealed class ScenePainter
{
    private readonly Device device;
    private readonly MeshPainter meshes;
    private readonly TextureStore textures;
    private readonly LitPainter lit;
    private readonly ShadowPainter shadows;
    private readonly ShaderProgram sky;
    private readonly ShaderProgram skyEffects;
    private readonly ShaderProgram effects;
    private readonly GeometryBuffer effectBuffer;

    public ScenePainter(Device device, MeshPainter meshes, TextureStore textures)
    {
        (this.device, this.meshes, this.textures) = (device, meshes, textures);
        (lit, shadows) = (new LitPainter(device, meshes), new ShadowPainter(device, meshes));
        (sky, skyEffects, effects) =
            (new(device.Gl, "sky"), new(device.Gl, "effect", "IN_SKY"), new(device.Gl, "effect"));
        effectBuffer = new GeometryBuffer(device, VertexLayout.Effect);

        // The one uniform block stays bound for good, at the binding that every program starts with.
        device.Gl.BindBufferBase(BufferTargetARB.UniformBuffer, 0, device.Gl.GenBuffer());
        // Gives the buffer its storage. Publish binds nothing itself, so it depends on the uniform
        // buffer bound above staying bound.
        Publish(default);
    }

    /// <param name="isUpsideDown">For a texture, whose first row is its top.</param>
    public void Draw(CameraPass pass, SceneTarget target, bool isUpsideDown)
    {
        var backdrop = pass.Camera.Backdrop;
        Publish(new ViewBlock(pass, isUpsideDown));
        device.Switch(EnableCap.DepthTest, true);
        if (pass.Shadows.Kind == ShadowKind.Mapped) shadows.DrawMap(pass);

        // Has to follow DrawMap, which leaves the map's own framebuffer and viewport in place.
        target.Bind(device.Gl);
        // Keep must leave an earlier pass's picture alone and the sky is painted later, so only
        // Color clears it; depth and stencil start afresh each pass.
        var colour = backdrop == Backdrop.Color ? ClearBufferMask.ColorBufferBit : ClearBufferMask.None;
        device.Clear(
            pass.Camera.Background, colour | ClearBufferMask.DepthBufferBit | ClearBufferMask.StencilBufferBit);
        // ViewBlock negates y for an upside-down picture, which reverses every triangle's winding.
        // DrawMap sets this too, so it is set after it.
        meshes.IsFrontClockwise = !isUpsideDown;
        lit.DrawSolid(pass, target.Area.Height);
        if (pass.Shadows.Kind == ShadowKind.Projected) shadows.DrawProjected(pass);
        if (backdrop == Backdrop.Sky) DrawSky(pass);
        // Blends with what lies behind, so solids and sky must already be drawn.
        lit.DrawSeeThrough(pass, target.Area.Height);
        DrawQuads(effects, pass.Effects);
        device.Switch(EnableCap.CullFace, false);
        device.Switch(EnableCap.DepthTest, false);
        device.Switch(EnableCap.ScissorTest, false);
    }

    private void Publish(in ViewBlock view) =>
        device.Gl.BufferData(
            BufferTargetARB.UniformBuffer, new ReadOnlySpan<ViewBlock>(in view), BufferUsageARB.StreamDraw);

    private void DrawSky(CameraPass pass)
    {
        device.SetBlending(false);
        device.Gl.DepthMask(false);
        device.Switch(EnableCap.CullFace, false);
        sky.Use();
        device.DrawCover();
        DrawQuads(skyEffects, pass.SkyQuads);
    }

    private void DrawQuads(ShaderProgram program, EffectQuads quads)
    {
        if (quads.Vertices.IsEmpty) return;
        device.SetBlending(true);
        device.Switch(EnableCap.CullFace, false);
        program.Use();
        textures.TryBind(EffectSheet.Texture);
        effectBuffer.Upload(quads.Vertices);
        effectBuffer.DrawVertices(0, quads.Vertices.Length);
    }
}

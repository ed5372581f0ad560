using Silk.NET.OpenGL;

namespace Corvel.Desktop;

/// <summary>Draws the running world with OpenGL 3.3. All that it holds goes with its context.</summary>
public sealed class Renderer
{
    private const int FramesBetweenSweeps = 60;

    /// <summary>A target this much wider than the screen is smoothed by being shown small.</summary>
    private const float OversizedTarget = 1.5f;

    private static readonly Color Ink = Color.Hex(0x141B34);

    private readonly GL gl;
    private readonly DrawList list = new();
    private readonly MeshPainter meshes;
    private readonly TextureStore textures;
    private readonly ScenePainter scenes;
    private readonly InterfacePainter canvases;
    private readonly ShaderProgram post;
    private readonly ShaderProgram smoothing;
    private Surface? scene;
    private long frames;

    internal Renderer(GL gl)
    {
        (this.gl, Device) = (gl, new Device(gl));
        (meshes, textures) = (new MeshPainter(Device), new TextureStore(Device));
        (scenes, canvases) = (new ScenePainter(Device, meshes, textures), new InterfacePainter(Device, textures));
        (post, smoothing) = (new ShaderProgram(gl, "post"), new ShaderProgram(gl, "post", "SMOOTHED"));
        Mesh.PrepareForDrawing = MeshPainter.Prepare;
    }

    /// <summary>In the latest frame.</summary>
    public int DrawCalls => Device.DrawCalls;

    /// <summary>In the latest frame, those of shadows included.</summary>
    public int Triangles => Device.Triangles;

    internal Device Device { get; }

    /// <summary>The meshes and textures that the device holds.</summary>
    internal int ResidentCount => meshes.ResidentCount + textures.Count;

    /// <summary>What the device holds for the game, by kind.</summary>
    internal DeviceAccount Account => new(
        meshes.ResidentCount, meshes.ResidentBytes, textures.PaintedCount, textures.PaintedBytes, textures.TargetCount,
        textures.TargetBytes, scene?.Bytes ?? 0);

    internal int ResidentMeshes => meshes.ResidentCount;
    internal int ResidentTextures => textures.Count;

    /// <summary>Draws a frame into an area of a framebuffer, and blanks the rest of it.</summary>
    /// <param name="hasDepth">
    /// Whether the framebuffer has depth and stencil, so that a scene with nothing to do afterwards can be drawn
    /// straight into it. A software device then fills the scene while the interface is being sent, rather than
    /// finishing it before it can be copied.
    /// </param>
    internal void Draw(uint framebuffer, Rect area, bool hasDepth)
    {
        list.Fill();
        Device.ResetCounts();
        bool isDirect = hasDepth && IsPlain(area);
        if (isDirect) Blank(framebuffer, area);
        Camera? topmost = null;
        foreach (var pass in list.Passes)
        {
            if (pass.Camera.Target is { } target)
            {
                DrawInto(target, pass, area);
                continue;
            }
            var into = isDirect ? new SceneTarget(framebuffer, area)
                : topmost is null ? BeginScene(area, pass).Target
                : scene!.Target;
            scenes.Draw(pass, into, isUpsideDown: false);
            topmost = pass.Camera;
        }

        if (isDirect)
        {
            gl.BindFramebuffer(GLEnum.Framebuffer, framebuffer);
            gl.Viewport((int)area.X, (int)area.Y, (uint)area.Width, (uint)area.Height);
        }
        else
        {
            if (topmost is not null) scene!.Resolve();
            Blank(framebuffer, area);
            if (topmost is not null) Show(scene!, topmost, area);
        }
        canvases.Draw(list, area);

        // A software device fills the frame on its own threads while the next one is worked out.
        gl.Flush();
        if (++frames % FramesBetweenSweeps == 0) ReleaseUnused();
    }

    /// <summary>Frees what the device holds for objects that have gone, and for those long unused.</summary>
    internal void ReleaseUnused()
    {
        meshes.Sweep();
        textures.Sweep();
    }

    private static bool IsHigh => Quality.Current.Preset == QualityPreset.High;

    /// <summary>
    /// Whether the scene is drawn at the area's own size, unsmoothed and without effects over it, so that drawing it
    /// apart and copying it would change nothing.
    /// </summary>
    private bool IsPlain(Rect area)
    {
        if (IsHigh || Quality.Current.HeightCap < area.Height) return false;
        Camera? topmost = null;
        foreach (var pass in list.Passes)
            if (pass.Camera.Target is null) topmost = pass.Camera;
        return topmost?.Node.Get<PostEffects>() is not { Enabled: true };
    }

    private void Blank(uint framebuffer, Rect area)
    {
        gl.BindFramebuffer(GLEnum.Framebuffer, framebuffer);
        gl.Viewport((int)area.X, (int)area.Y, (uint)area.Width, (uint)area.Height);
        Device.Clear(Ink);
    }

    private void DrawInto(RenderTarget target, CameraPass pass, Rect area)
    {
        var surface = textures.SurfaceOf(target, isSmoothed: IsHigh && target.Width < area.Width * OversizedTarget);
        scenes.Draw(pass, surface.Target, isUpsideDown: true);
        surface.Resolve();
    }

    private Surface BeginScene(Rect area, CameraPass first)
    {
        int height = Math.Clamp(Quality.Current.HeightCap, 1, (int)area.Height);
        int width = Math.Max(1, (int)(area.Width * height / area.Height));
        if (scene is null || (scene.Width, scene.Height) != (width, height))
        {
            scene?.Dispose();
            scene = new Surface(Device, width, height, isSmoothed: false);
        }

        scene.Target.Bind(gl);
        if (first.Camera.Backdrop == Backdrop.Keep) Device.Clear(Ink);
        gl.Disable(EnableCap.ScissorTest);
        return scene;
    }

    /// <summary>
    /// On High the edges are smoothed on the way: a software device pays less for that than for drawing the scene with
    /// several samples to each pixel.
    /// </summary>
    private void Show(Surface picture, Camera camera, Rect area)
    {
        var effects = camera.Node.Get<PostEffects>() is { Enabled: true } given ? given : null;
        if (IsHigh || effects is not null)
        {
            Device.SetBlending(false);
            var program = IsHigh ? smoothing : post;
            program.Use().Set("grade", effects is null ? new Vector2(1, 0) : new(effects.Saturation, effects.Vignette));
            if (IsHigh) program.Set("texel", new Vector2(1f / picture.Width, 1f / picture.Height));
            gl.BindTexture(TextureTarget.Texture2D, picture.Texture);
            Device.DrawCover();
            return;
        }

        var filter = picture.Height == area.Height ? GLEnum.Nearest : GLEnum.Linear;
        gl.BindFramebuffer(GLEnum.ReadFramebuffer, picture.Framebuffer);
        gl.BlitFramebuffer(
            0, 0, picture.Width, picture.Height,
            (int)area.X, (int)area.Y, (int)area.Max.X, (int)area.Max.Y,
            ClearBufferMask.ColorBufferBit, filter);
    }
}

/*
 * Binds the engine's textures for drawing, making or refreshing the device's copy on the way.
 * Painted textures can be uploaded again from their own pixels, so idle copies are freed; render
 * targets exist only as surfaces on the device and are matched to their target by Generation. Both
 * live in Residents, where finding an entry resets its idle count and Sweep frees what is stale.
 */
using Silk.NET.OpenGL;
using Texture = Corvel.Engine.Texture;

namespace Corvel.Desktop;

/// <summary>Keeps the device's copies of the engine's textures up to date.</summary>
internal sealed class TextureStore(Device device)
{
    /// <summary>
    /// An entry goes in the 31st sweep in a row without a bind, since the count is compared before
    /// it is raised. A later bind uploads it whole again.
    /// </summary>
    private const int IdleSweeps = 30;

    private readonly GL gl = device.Gl;
    private readonly Residents<PixelTexture, Uploaded> painted = new(IdleSweeps, static texture => texture.Bytes);

    // A target's picture cannot be made again, so it stays until it is released.
    private readonly Residents<RenderTarget, Drawn> targets = new(int.MaxValue, static drawn => drawn.Surface.Bytes);

    public int Count => painted.Count + targets.Count;
    public int PaintedCount => painted.Count;
    public long PaintedBytes => painted.Bytes;
    public int TargetCount => targets.Count;
    public long TargetBytes => targets.Bytes;

    /// <summary>False when there is nothing to show: a target that no camera has drawn into.</summary>
    public bool TryBind(Texture texture)
    {
        if (texture is PixelTexture pixels)
        {
            Bind(pixels);
            return true;
        }
        // On false the earlier texture stays bound, so the caller must skip its draw.
        if (texture is not RenderTarget target || Held(target) is not { } surface) return false;
        gl.BindTexture(TextureTarget.Texture2D, surface.Texture);
        return true;
    }

    /// <summary>
    /// A surface of another generation or smoothing is replaced, and Put frees the old one with its
    /// picture. The new one starts out cleared.
    /// </summary>
    public Surface SurfaceOf(RenderTarget target, bool isSmoothed) =>
        Held(target) is { } surface && surface.IsSmoothed == isSmoothed
            ? surface
            : targets.Put(target, new(new(device, target.Width, target.Height, isSmoothed), target.Generation)).Surface;

    public void Sweep()
    {
        painted.Sweep();
        targets.Sweep(static (target, drawn) => drawn.Generation != target.Generation);
    }

    /// <summary>
    /// A surface from an earlier generation counts as none, even before a sweep has freed it.
    /// </summary>
    private Surface? Held(RenderTarget target) =>
        targets.Find(target) is { } drawn && drawn.Generation == target.Generation ? drawn.Surface : null;

    private void Bind(PixelTexture texture)
    {
        // A texture new to the device ignores this answer and sends every row, as its storage has
        // none of them yet.
        var (first, count) = texture.TakeChangedRows();
        if (painted.Find(texture) is not { } uploaded)
        {
            long bytes = (long)texture.Width * texture.Height * 4;
            uploaded = painted.Put(texture, new Uploaded(gl, device.NewTexture(texture.Width, texture.Height), bytes));
            (first, count) = (0, texture.Height);
        }

        gl.BindTexture(TextureTarget.Texture2D, uploaded.Handle);
        if (count == 0) return;
        // With a width of 256, first = 10 and count = 3 skip 2560 pixels and send 768.
        ReadOnlySpan<uint> rows = texture.Pixels.AsSpan(first * texture.Width, count * texture.Width);
        gl.TexSubImage2D(
            GLEnum.Texture2D, 0, 0, first, (uint)texture.Width, (uint)count, GLEnum.Rgba, GLEnum.UnsignedByte, rows);
        // The smaller levels are sent again with each upload of the sheet, so that they follow its
        // full size.
        if (texture == EffectSheet.Texture) PrepareSheet();
    }

    /// <summary>Unlike the interface's atlases, the sheet is seen at every size and repeats along lines.</summary>
    private void PrepareSheet()
    {
        gl.TexParameter(GLEnum.Texture2D, GLEnum.TextureMaxLevel, EffectSheet.SmallerLevels);
        for (int level = 1; level <= EffectSheet.SmallerLevels; level++)
        {
            // Level 0 is the full picture, so Smaller[0] belongs to level 1.
            var smaller = EffectSheet.Smaller[level - 1];
            gl.TexImage2D<uint>(
                TextureTarget.Texture2D, level, InternalFormat.Rgba8, (uint)smaller.Width, (uint)smaller.Height, 0,
                PixelFormat.Rgba, PixelType.UnsignedByte, smaller.Pixels);
        }
        device.SetSampling(GLEnum.TextureMinFilter, GLEnum.LinearMipmapNearest);
        device.SetSampling(GLEnum.TextureWrapS, GLEnum.Repeat);
    }

    private sealed record Uploaded(GL Gl, uint Handle, long Bytes) : IDisposable
    {
        public void Dispose() => Gl.DeleteTexture(Handle);
    }

    private sealed record Drawn(Surface Surface, int Generation) : IDisposable
    {
        public void Dispose() => Surface.Dispose();
    }
}

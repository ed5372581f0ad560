using Silk.NET.OpenGL;

namespace Corvel.Desktop;

/// <summary>The OpenGL context, with the few switches that the painters share and a count of their work.</summary>
internal sealed class Device
{
    private readonly uint emptyArray;

    public Device(GL gl)
    {
        Gl = gl;
        emptyArray = gl.GenVertexArray();
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        gl.DepthFunc(DepthFunction.Lequal);
        gl.Disable(EnableCap.Dither);
    }

    public GL Gl { get; }
    public int DrawCalls { get; private set; }
    public int Triangles { get; private set; }

    public void ResetCounts() => (DrawCalls, Triangles) = (0, 0);

    public void CountDraw(int corners) => (DrawCalls, Triangles) = (DrawCalls + 1, Triangles + corners / 3);

    public void Switch(EnableCap feature, bool isOn)
    {
        if (isOn) Gl.Enable(feature);
        else Gl.Disable(feature);
    }

    /// <summary>What is blended lies over the picture and leaves its depth alone.</summary>
    public void SetBlending(bool isOn)
    {
        Switch(EnableCap.Blend, isOn);
        Gl.DepthMask(!isOn);
    }

    public void Clear(Color color, ClearBufferMask buffers = ClearBufferMask.ColorBufferBit)
    {
        Gl.DepthMask(true);
        Gl.ClearColor(color.R * color.A, color.G * color.A, color.B * color.A, color.A);
        Gl.Clear(buffers);
    }

    /// <summary>For programs that make their own triangle over the whole viewport.</summary>
    public void DrawCover()
    {
        Gl.BindVertexArray(emptyArray);
        Gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
        CountDraw(3);
    }

    /// <summary>Makes and binds a smoothly sampled texture with nothing in it yet.</summary>
    public unsafe uint NewTexture(int width, int height, bool isDepth = false)
    {
        uint texture = Gl.GenTexture();
        var (stored, given, type) = isDepth
            ? (InternalFormat.DepthComponent16, PixelFormat.DepthComponent, PixelType.UnsignedShort)
            : (InternalFormat.Rgba8, PixelFormat.Rgba, PixelType.UnsignedByte);
        Gl.BindTexture(TextureTarget.Texture2D, texture);
        Gl.TexImage2D(TextureTarget.Texture2D, 0, stored, (uint)width, (uint)height, 0, given, type, null);
        SetSampling(GLEnum.TextureMinFilter, GLEnum.Linear);
        SetSampling(GLEnum.TextureWrapS, GLEnum.ClampToEdge);
        SetSampling(GLEnum.TextureWrapT, GLEnum.ClampToEdge);
        return texture;
    }

    /// <summary>Of the bound texture.</summary>
    public void SetSampling(GLEnum setting, GLEnum value) => Gl.TexParameter(GLEnum.Texture2D, setting, (int)value);
}

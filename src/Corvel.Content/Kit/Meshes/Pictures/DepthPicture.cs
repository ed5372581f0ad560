namespace Corvel.Content;

/// <summary>
/// A small rasteriser: the nearest surface at each pixel, lit as in a photographer's studio. Rows run downwards.
/// </summary>
/// <remarks>
/// Its arrays take some megabytes for a picture of a few hundred thousand pixels, and they would lie among the
/// collector's large objects until a full collection; a home whose pages start over paints dozens of pictures in a
/// row. So the arrays of the last picture painted are kept for the next, up to <see cref="MostKeptPixels"/>, until
/// <see cref="LetGo"/>.
/// </remarks>
internal sealed class DepthPicture
{
    public const float Far = float.MaxValue;

    /// <summary>The largest picture whose arrays are kept: some 24 MB.</summary>
    public const int MostKeptPixels = 1 << 20;

    private static DepthPicture? kept;
    private static int keeping;

    private static readonly Vector3 ToKey = Vector3.Normalize(new Vector3(-0.45f, 0.7f, -0.6f));
    private static readonly Vector3 ToGleam = Vector3.Normalize(ToKey + Vector3.Back);
    private static readonly Vector3 ToRim = Vector3.Normalize(new Vector3(0.85f, 0.35f, 0.3f));
    private static readonly Vector3 Key = new(0.56f, 0.5f, 0.4f);
    private static readonly Vector3 SkyFill = new(0.62f, 0.66f, 0.76f);
    private static readonly Vector3 GroundFill = new(0.44f, 0.42f, 0.52f);
    private static readonly Vector3 Rim = new(0.3f, 0.42f, 0.55f);

    private int width, height;

    /// <summary>The <see cref="keeping"/> that the picture was taken in: after a let-go, its arrays are not kept.</summary>
    private int takenIn;

    private DepthPicture(int pixels)
    {
        Depths = new float[pixels];
        Colors = new Vector3[pixels];
        ToModel = new float[pixels];
        ToBreak = new float[pixels];
    }

    public int Width => width;
    public int Height => height;
    public int Pixels => width * height;

    /// <summary>The nearest surface at each pixel, row by row; past <see cref="Pixels"/> the arrays hold nothing.</summary>
    public float[] Depths { get; }
    public Vector3[] Colors { get; }

    /// <summary>Room for the inker's distances from each pixel to the model and to a break in its depth.</summary>
    public float[] ToModel { get; }
    public float[] ToBreak { get; }

    /// <summary>A picture with nothing in it, in the kept arrays when they are large enough.</summary>
    public static DepthPicture Take(int width, int height)
    {
        int pixels = width * height;
        var picture = Interlocked.Exchange(ref kept, null);
        if (picture is null || picture.Depths.Length < pixels) picture = new DepthPicture(pixels);
        (picture.width, picture.height, picture.takenIn) = (width, height, Volatile.Read(ref keeping));
        Array.Fill(picture.Depths, Far, 0, pixels);
        Array.Clear(picture.Colors, 0, pixels);
        return picture;
    }

    /// <summary>
    /// Done with: its arrays are kept for the next picture, unless they are past the bound, were let go of while it was
    /// painted, or are smaller than those that another painter has given back meanwhile.
    /// </summary>
    public void Give()
    {
        if (Depths.Length > MostKeptPixels) return;
        for (var held = Volatile.Read(ref kept); takenIn == Volatile.Read(ref keeping);)
        {
            if (held is not null && held.Depths.Length > Depths.Length) return;
            var found = Interlocked.CompareExchange(ref kept, this, held);
            if (found == held) return;
            held = found;
        }
    }

    /// <summary>The kept arrays go to the collector, and so do those of a picture that is being painted.</summary>
    public static void LetGo()
    {
        Interlocked.Increment(ref keeping);
        Volatile.Write(ref kept, null);
    }

    /// <summary>Positions are in pixels and normals in the viewer's space. Back faces are skipped.</summary>
    public void Fill(in Vertex a, in Vertex b, in Vertex c)
    {
        var (p, q, r) = (a.Position.XY(), b.Position.XY(), c.Position.XY());
        float area = Side(p, q, r);
        if (area <= 0) return;
        var min = Vector2.Max(Vector2.Min(p, Vector2.Min(q, r)), Vector2.Zero);
        var max = Vector2.Min(Vector2.Max(p, Vector2.Max(q, r)), new Vector2(width - 1, height - 1));
        var depths = new Vector3(a.Position.Z, b.Position.Z, c.Position.Z);
        var (gloss, glow) = (new Vector3(a.Gloss, b.Gloss, c.Gloss) / 255, new Vector3(a.Glow, b.Glow, c.Glow) / 255);
        var (first, second, third) = (Rgb(a), Rgb(b), Rgb(c));
        for (int y = (int)min.Y; y <= max.Y; y++)
        {
            for (int x = (int)min.X; x <= max.X; x++)
            {
                var point = new Vector2(x + 0.5f, y + 0.5f);
                var share = new Vector3(Side(q, r, point), Side(r, p, point), Side(p, q, point)) / area;
                float depth = Vector3.Dot(share, depths);
                if (Vector3.LessThanAny(share, new Vector3(-1e-4f)) || depth >= Depths[y * width + x]) continue;
                Depths[y * width + x] = depth;
                Colors[y * width + x] = Light(
                    first * share.X + second * share.Y + third * share.Z,
                    (a.Normal * share.X + b.Normal * share.Y + c.Normal * share.Z).Direction(),
                    Vector3.Dot(share, gloss),
                    Vector3.Dot(share, glow));
            }
        }
    }

    private static Vector3 Rgb(in Vertex vertex) => Color.Unpack(vertex.Color).ToVector().AsVector3();

    private static float Side(Vector2 from, Vector2 to, Vector2 point) =>
        (to.X - from.X) * (point.Y - from.Y) - (to.Y - from.Y) * (point.X - from.X);

    private static Vector3 Light(Vector3 color, Vector3 normal, float gloss, float glow)
    {
        var fill = Vector3.Lerp(GroundFill, SkyFill, normal.Y / 2 + 0.5f);
        var lit = color * (fill + Key * Maths.Clamp01(Vector3.Dot(normal, ToKey) * 1.1f + 0.05f));
        float gleam = MathF.Pow(Maths.Clamp01(Vector3.Dot(normal, ToGleam)), 36) * gloss * 0.5f;
        float rim = Maths.Smooth(Vector3.Dot(normal, ToRim) * 2.2f - 1.1f);
        return Vector3.Min(Vector3.Lerp(lit + Rim * rim * 0.7f, color, glow) + new Vector3(gleam), Vector3.One);
    }
}

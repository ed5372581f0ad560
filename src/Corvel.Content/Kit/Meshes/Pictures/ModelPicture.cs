using SkiaSharp;

namespace Corvel.Content;

/// <summary>Paints a model without a graphics card, lit and outlined in ink: item icons and portraits.</summary>
public static class ModelPicture
{
    private const int Oversampling = 2;

    private static long painted;
    private static long paintedBytes;

    /// <summary>The pictures painted so far, and the managed memory that their painting took.</summary>
    public static (long Count, long Bytes) Painted => (Interlocked.Read(ref painted), Interlocked.Read(ref paintedBytes));

    /// <summary>A sprite of a model, which is built only when the sprite is painted.</summary>
    public static Sprite Sprite(float width, float height, Func<Node> model, Viewpoint? viewpoint = null) =>
        new(width, height, canvas => Draw(canvas, SKRect.Create(width, height), model(), viewpoint));

    /// <summary>
    /// Fits the active meshes of a tree, in its root's space, into an area of a canvas, at the canvas's own scale.
    /// </summary>
    public static void Draw(SKCanvas canvas, SKRect area, Node model, Viewpoint? viewpoint = null)
    {
        long taken = GC.GetAllocatedBytesForCurrentThread();
        viewpoint ??= new Viewpoint();
        var size = canvas.TotalMatrix.MapRect(area).Size;
        var picture = DepthPicture.Take(Pixels(size.Width), Pixels(size.Height));
        float ink = viewpoint.Ink * Math.Min(picture.Width, picture.Height);
        Matrix4x4.Invert(model.WorldMatrix, out var toModel);
        var parts = model.GetAllInTree<MeshView>()
            .Where(view => view is { Enabled: true, Mesh: not null })
            .Select(view => (view.Mesh!, Points: Seen(view, toModel * viewpoint.ToView)))
            .ToList();

        var toPixels =
            Fit(Framed(parts.SelectMany(part => part.Points), viewpoint), picture, margin: ink + Oversampling);
        foreach (var (mesh, points) in parts)
        {
            foreach (ref var point in points.AsSpan()) point.Position = Vector3.Transform(point.Position, toPixels);
            var indices = mesh.Indices;
            for (int i = 0; i < indices.Length; i += 3)
                picture.Fill(points[indices[i]], points[indices[i + 1]], points[indices[i + 2]]);
        }

        using var bitmap = Inker.Finish(picture, ink);
        picture.Give();
        using var image = SKImage.FromBitmap(bitmap);
        canvas.DrawImage(image, area, new SKSamplingOptions(SKFilterMode.Linear));
        Interlocked.Increment(ref painted);
        Interlocked.Add(ref paintedBytes, GC.GetAllocatedBytesForCurrentThread() - taken);
    }

    /// <summary>What is kept for painting the next picture goes to the collector.</summary>
    public static void LetGo() => DepthPicture.LetGo();

    private static int Pixels(float length) => Math.Max((int)MathF.Round(length), 1) * Oversampling;

    private static Vertex[] Seen(MeshView view, Matrix4x4 worldToView)
    {
        Matrix4x4[] toView = [.. (view.Bones ?? [view.Node]).Select(node => node.WorldMatrix * worldToView)];
        var vertices = view.Mesh!.Vertices.ToArray();
        foreach (ref var vertex in vertices.AsSpan())
        {
            vertex.Position = Vector3.Transform(vertex.Position, toView[vertex.Bone]);
            vertex.Normal = Vector3.TransformNormal(vertex.Normal, toView[vertex.Bone]).Direction();
        }
        return vertices;
    }

    private static Bounds Framed(IEnumerable<Vertex> points, Viewpoint viewpoint) =>
        viewpoint.Focus is var (centre, radius)
            ? Bounds.Around(Vector3.Transform(centre, viewpoint.ToView), new Vector3(2 * radius))
            : points.Aggregate(Bounds.Empty, (box, point) => box.Including(point.Position));

    private static Matrix4x4 Fit(Bounds frame, DepthPicture picture, float margin)
    {
        float scale =
            MathF.Min((picture.Width - 2 * margin) / frame.Size.X, (picture.Height - 2 * margin) / frame.Size.Y);
        return Matrix4x4.CreateTranslation(-frame.Centre)
            * Matrix4x4.CreateScale(scale, -scale, scale)
            * Matrix4x4.CreateTranslation(picture.Width / 2f, picture.Height / 2f, 0);
    }
}

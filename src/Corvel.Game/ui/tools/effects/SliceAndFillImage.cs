/// <summary>A bar of a sliced sprite that is as long as its fill, and keeps both of its end caps unsquashed.</summary>
public sealed class SliceAndFillImage : Image
{
    protected override void Build(UiMesh mesh)
    {
        if (Sprite is not { } sprite || !IsSliced)
        {
            base.Build(mesh);
            return;
        }

        var (area, patch) = (mesh.Snap(Rect.Area), mesh.Paint(sprite));
        var border = BorderWithin(area.Size);
        float length = area.Width * Fill;

        // A bar shorter than its two caps shows the outer part of each.
        bool capsFit = length >= border.Total.X;
        float cutCap = length / 2 / (sprite.Size.X * BorderScale);
        ReadOnlySpan<float> x = capsFit
            ? [0, border.Left, length - border.Right, length]
            : [0, length / 2, length / 2, length];
        ReadOnlySpan<float> u = capsFit ? [0, sprite.Middle.X, sprite.Middle.Max.X, 1] : [0, cutCap, 1 - cutCap, 1];
        for (int j = 0; j < 3; j++)
        {
            var part = patch.Part(new Vector2(u[j], 0), new Vector2(u[j + 1], 1));
            mesh.AddQuad(area with { X = area.X + x[j], Width = x[j + 1] - x[j] }, part, Color);
        }
    }
}

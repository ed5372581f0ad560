namespace Corvel.Content;

/// <summary>Shows as many copies of a sprite side by side as fit its width, each at the sprite's own width.</summary>
public sealed class RepeatedImage : Graphic
{
    public RepeatedImage() => CatchesTaps = false;

    public Sprite Sprite { get; set; } = Sprite.Solid;

    protected override void Build(UiMesh mesh)
    {
        var (area, patch, step) = (Rect.Area, mesh.Paint(Sprite), Sprite.Size.X);
        for (int i = 0; i < MathF.Round(area.Width / step); i++)
        {
            var cell = area with { X = area.X + i * step, Width = step };
            mesh.AddCutQuad(cell, cell, patch, Color);
        }
    }
}

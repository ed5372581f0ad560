namespace Corvel.Engine;

/// <summary>
/// Shows a sprite, tinted by its colour; without one it shows nothing. A sprite with a border is sliced.
/// </summary>
public class Image : Graphic
{
    private const float FullTurn = 360;

    private Sprite? sprite;

    public Sprite? Sprite
    {
        get => sprite;
        set
        {
            if (value is not null || sprite is not null) Source = null;
            if (Change(ref sprite, value)) ResetSharpness();
        }
    }

    /// <summary>
    /// A sprite of an atlas, which is asked for when the image is created. Giving a sprite replaces it.
    /// </summary>
    public SpriteRef? Source { get; set; }

    /// <summary>Fits the sprite inside the rectangle instead of stretching or slicing it.</summary>
    public bool KeepsAspect { get; set => Change(ref field, value); }

    /// <summary>The size of a sliced sprite's border, as a factor of its native size.</summary>
    public float BorderScale { get; set => Change(ref field, value); } = 1;

    public FillMode FillMode { get; set => Change(ref field, value); }

    /// <summary>From 0 to 1. It needs a <see cref="FillMode"/> to show.</summary>
    public float Fill { get; set => Change(ref field, Maths.Clamp01(value)); } = 1;

    public bool IsSliced => Sprite is not null && Sprite.Border != default && !KeepsAspect;

    protected internal override bool IsDrawn => Sprite is not null && base.IsDrawn && !Rect.Area.IsEmpty;

    private protected override Vector2 Zoom =>
        Sprite is null ? Vector2.One : IsSliced ? new Vector2(BorderScale) : ShownArea.Size / Sprite.Size;

    private Rect ShownArea => KeepsAspect ? Sprite!.FitInside(Rect.Area) : Rect.Area;

    /// <summary>Gives the rectangle the sprite's own size.</summary>
    public void SetNativeSize()
    {
        if (Sprite is not null) Rect.Size = Sprite.Size;
    }

    protected override void OnCreated()
    {
        if (Source is not { } source) return;
        Atlas.Request(source.Atlas, atlas =>
        {
            if (Source == source) Sprite = atlas.Find(source.Name);
        });
    }

    protected override void Build(UiMesh mesh)
    {
        var (area, patch) = (mesh.Snap(ShownArea), mesh.Paint(Sprite!));
        if (FillMode == FillMode.Clockwise) mesh.AddSector(area, patch, Color, 0, Fill * FullTurn);
        else if (FillMode == FillMode.Anticlockwise)
            mesh.AddSector(area, patch, Color, (1 - Fill) * FullTurn, FullTurn);
        else if (IsSliced) AddSlices(mesh, area, patch);
        else mesh.AddCutQuad(area, FilledPart(area), patch, Color);
    }

    /// <summary>The border in canvas units, shrunk on each axis on which it does not fit the size.</summary>
    protected Insets BorderWithin(Vector2 size)
    {
        var border = Sprite!.Border * BorderScale;
        var fit = Vector2.Min(Vector2.One, size / Vector2.Max(border.Total, new Vector2(float.Epsilon)));
        return new Insets(border.Left * fit.X, border.Top * fit.Y, border.Right * fit.X, border.Bottom * fit.Y);
    }

    private void AddSlices(UiMesh mesh, Rect area, Patch patch)
    {
        var (inner, window) = (BorderWithin(area.Size).Inside(area), FilledPart(area));
        ReadOnlySpan<Vector2> lines = [area.Min, inner.Min, inner.Max, area.Max];
        ReadOnlySpan<Vector2> shares = [Vector2.Zero, Sprite!.Middle.Min, Sprite.Middle.Max, Vector2.One];
        for (int y = 0; y < 3; y++)
        {
            for (int x = 0; x < 3; x++)
            {
                var slice = Engine.Rect.Between(new(lines[x].X, lines[y].Y), new(lines[x + 1].X, lines[y + 1].Y));
                var part = patch.Part(new(shares[x].X, shares[y].Y), new(shares[x + 1].X, shares[y + 1].Y));
                mesh.AddCutQuad(slice, window, part, Color);
            }
        }
    }

    private Rect FilledPart(Rect area) => FillMode switch
    {
        FillMode.LeftToRight => area with { Width = area.Width * Fill },
        FillMode.RightToLeft => area with { X = area.X + area.Width * (1 - Fill), Width = area.Width * Fill },
        FillMode.Upwards => area with { Height = area.Height * Fill },
        FillMode.Downwards => area with { Y = area.Y + area.Height * (1 - Fill), Height = area.Height * Fill },
        _ => area,
    };
}

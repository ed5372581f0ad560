/// <summary>Draws eight tinted copies of its graphic around and behind it.</summary>
public sealed class ImageOutline : MeshEffect
{
    public Color effectColor = Color.Black.WithAlpha(0.5f);
    public Vector2 effectDistance = new(1, -1);

    /// <summary>The outline fades with the graphic.</summary>
    public bool useGraphicAlpha = true;

    /// <summary>The factor of the distance for the four copies that lie straight beside the graphic.</summary>
    public float bevelAngleCoefficient = 0.7071f;

    private readonly List<UiCorner> listVert = [];

    public static void ChangeColor(List<UiCorner> list, int index, Color color) =>
        list[index] = list[index] with { Color = color };

    public void ApplyGradient(List<UiCorner> list)
    {
        for (int i = 0; i < list.Count; i++) ChangeColor(list, i, effectColor);
    }

    protected override void Apply(UiMesh mesh)
    {
        if (effectDistance == Vector2.Zero) return;
        listVert.Clear();
        listVert.AddRange(mesh.Corners);
        mesh.Corners.Clear();

        float k = bevelAngleCoefficient;
        ReadOnlySpan<Vector2> directions =
            [new(1, 1), new(k, 0), new(1, -1), new(0, k), new(-1, 1), new(-k, 0), new(-1, -1), new(0, -k)];
        foreach (var direction in directions)
        {
            var shift = direction * effectDistance;

            // A copy right under the graphic is left out: it would cost a draw and only tint a see-through graphic.
            if (shift == Vector2.Zero) continue;
            foreach (var corner in listVert)
            {
                var color = useGraphicAlpha ? effectColor.WithAlpha(effectColor.A * corner.Color.A) : effectColor;
                mesh.Corners.Add(corner with { Position = corner.Position + shift, Color = color });
            }
        }
        mesh.Corners.AddRange(listVert);
    }
}

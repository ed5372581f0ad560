namespace Corvel.Engine;

/// <summary>Something that is drawn in its node's rectangle, and that taps can land on.</summary>
public abstract class Graphic : UiComponent
{
    private UiMesh? mesh;
    private Sharpness sharpness;
    private (Rect Area, float PixelsPerUnit, Vector2 Zoom, int Generation) builtFor;

    public Color Color { get; set => Change(ref field, value); } = Color.White;

    [NotCopied]
    public float Alpha { get => Color.A; set => Color = Color.WithAlpha(value); }

    /// <summary>None draws it plainly.</summary>
    public UiMaterial? Material { get; set; }

    /// <summary>A tap stops here, and goes to the nearest handler on or above this node.</summary>
    public bool CatchesTaps { get; set; } = true;

    /// <summary>How far outside the rectangle a tap still counts, for things smaller than a finger.</summary>
    public float TapReach { get; set; }

    internal virtual bool IsTapTarget => CatchesTaps;

    /// <summary>False spares the graphic its mesh.</summary>
    protected internal virtual bool IsDrawn => Color.A > 0;

    /// <summary>How much larger than their native size it shows its pictures, at scale 1.</summary>
    private protected virtual Vector2 Zoom => Vector2.One;

    /// <summary>Has the mesh built again before it is next drawn.</summary>
    public void Invalidate() => builtFor = default;

    /// <summary>The mesh as it would be drawn now, at scale 1.</summary>
    public UiMesh CurrentMesh() => MeshFor(UiSpace.PixelsPerUnit, 1);

    internal UiMesh MeshFor(float pixelsPerUnit, float scale)
    {
        var zoom = sharpness.Follow(Zoom, scale);
        var wanted = (Rect.Area, pixelsPerUnit, zoom, PerWorld<AtlasPages>.Value.Generation);
        if (mesh is not null && wanted == builtFor) return mesh;

        mesh ??= new UiMesh();
        (mesh.PixelsPerUnit, mesh.Zoom) = (pixelsPerUnit, zoom);
        mesh.Corners.Clear();
        builtFor = wanted;
        try
        {
            if (IsDrawn) Build(mesh);
            for (int i = 0; i < Node.Components.Count; i++)
            {
                if (Node.Components[i] is MeshEffect { IsRunning: true } effect) effect.Apply(mesh);
            }
        }
        catch (Exception failure)
        {
            Log.Error(failure, Node);
        }
        return mesh;
    }

    protected abstract void Build(UiMesh mesh);

    /// <summary>Stores a setting that the mesh depends on; true when it was different.</summary>
    protected bool Change<T>(ref T setting, T value)
    {
        if (EqualityComparer<T>.Default.Equals(setting, value)) return false;
        setting = value;
        Invalidate();
        return true;
    }

    private protected void ResetSharpness() => sharpness = default;
}

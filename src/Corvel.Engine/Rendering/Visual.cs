namespace Corvel.Engine;

/// <summary>Something that cameras draw. Disabling it hides it and leaves its node alone.</summary>
public abstract class Visual : Component
{
    private Material? own;

    /// <summary>Shared with whoever else uses it. Setting it drops <see cref="OwnMaterial"/>.</summary>
    public Material Material
    {
        get;
        set => (field, own) = (value, null);
    } = Material.Standard;

    /// <summary>
    /// A copy of the material for this one alone, made on first use: flash, tint or dissolve it freely.
    /// </summary>
    public Material OwnMaterial => own ??= Material.Copy();

    /// <summary>
    /// Among effects, higher is drawn later. Under a canvas it counts among the canvases; 0 is just over its own.
    /// </summary>
    public int SortingOrder { get; set; }

    internal static Roster<Visual> Running => PerWorld<Roster<Visual>>.Value;

    internal Material Shown => own ?? Material;

    /// <summary>False when there is nothing to draw in this frame.</summary>
    internal abstract bool HasContent { get; }

    internal abstract void Submit(CameraPass pass);

    /// <summary>
    /// Called for what <see cref="CameraPass.AddEffect"/> took, far to near, and for what is under a canvas.
    /// </summary>
    internal virtual void Paint(EffectQuads quads) { }

    protected override void OnEnabled() => Running.Add(this);

    protected override void OnDisabled() => Running.Remove(this);
}

namespace Corvel.Engine;

/// <summary>Gives its node the size that the label or the layout on it needs.</summary>
public sealed class SizeFitter : Layout
{
    public bool FitsWidth { get; set => Change(ref field, value); }
    public bool FitsHeight { get; set => Change(ref field, value); }
    public Vector2 MinSize { get; set => Change(ref field, value); }

    /// <summary>Beyond this a label wraps or shrinks instead.</summary>
    public Vector2 MaxSize { get; set => Change(ref field, value); } = new(float.MaxValue);

    private protected override void Fit(int axis)
    {
        if (!(axis == Horizontal ? FitsWidth : FitsHeight) || Node.Get<IHasPreferredSize>() is not { } content) return;
        float preferred = axis == Horizontal ? content.PreferredWidth : content.PreferredHeight;
        Resize(Rect, axis, MathF.Max(MinSize[axis], MathF.Min(preferred, MaxSize[axis])));
    }
}

/// <summary>Moves its node up on very tall screens.</summary>
public sealed class XUIAdaptive : UiComponent
{
    private const float VeryTallAspect = 2;

    public float OffsetY = 100;

    protected override void OnCreated()
    {
        if (UiSpace.Aspect > VeryTallAspect) Rect.Y += OffsetY;
    }
}

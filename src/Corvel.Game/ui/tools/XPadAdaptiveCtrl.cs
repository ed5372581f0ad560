/// <summary>Keeps its node only on screens that are as square as a tablet's.</summary>
public sealed class XPadAdaptiveCtrl : Component
{
    protected override void OnFirstFrame()
    {
        if (UiSpace.Aspect >= UiSpace.TallAspect) Node.Active = false;
    }
}

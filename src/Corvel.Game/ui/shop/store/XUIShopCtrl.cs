namespace corvel;

/// <summary>The shop.</summary>
public sealed class XUIShopCtrl : XUIBase
{
    public enum Type
    {
        Gem = 3,
    }

    public Type? WantedSection { get; private set; }

    public void ScrollTo(Type section) => WantedSection = section;
}

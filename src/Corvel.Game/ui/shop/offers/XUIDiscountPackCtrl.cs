namespace corvel;

/// <summary>Presents the discount packs that are on offer.</summary>
public sealed class XUIDiscountPackCtrl : XUIBase
{
    public IReadOnlyList<RechargeCfg> Packs { get; private set; } = [];

    public void InitData(List<RechargeCfg> packs) => Packs = packs;
}

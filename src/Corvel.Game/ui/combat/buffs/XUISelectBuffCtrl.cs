namespace corvel;

/// <summary>The choice of a buff before the first wave.</summary>
public sealed class XUISelectBuffCtrl : XUIBase
{
    private Action? _callback;

    public FThreeShort Offer { get; private set; }

    public void InitData(FThreeShort openBuff, Action? callback) => (Offer, _callback) = (openBuff, callback);

    protected override void DoDestroy() => _callback?.Invoke();
}

namespace corvel;

/// <summary>The hero bundle, offered at the end of its showcase. Every way of closing it leads home.</summary>
public sealed class XUIBatManCtrl() : PackOfferCtrl(GameConst.Purchase_Batman, Key)
{
    public const string Key = "ui_buy_batman";

    protected override void PreInit()
    {
        base.PreInit();
        _ = XUIMgr.Instance.CreateUI(XUIMainTopCtrl.Key);
    }

    protected override void Close()
    {
        XSceneBatMan.ShowHub();
        base.Close();
    }

    protected override void DoDestroy() => XSceneBatMan.Leave();
}

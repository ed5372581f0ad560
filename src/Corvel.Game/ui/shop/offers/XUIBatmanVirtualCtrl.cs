namespace corvel;

/// <summary>An empty screen over the showcase, so that the back key has something to close and leads home.</summary>
public sealed class XUIBatmanVirtualCtrl : XUIBase
{
    public const string Key = "ui_batman_virtual";

    public void DoSomeThingBeforeCloseUI()
    {
        XSceneBatMan.ShowHub();
        XUIMgr.Instance.RemoveUI(XUIBatManCtrl.Key);
        XSceneBatMan.Leave();
    }

    protected override void RegisterEvent() =>
        XEventMgr.Register(ET.BackKey_DoSomeThingBeforeCloseUI, DoSomeThingBeforeCloseUI);

    protected override void UnregisterEvent() =>
        XEventMgr.Unregister(ET.BackKey_DoSomeThingBeforeCloseUI, DoSomeThingBeforeCloseUI);
}

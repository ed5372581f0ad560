/*
 * Shows four currencies and keeps them current. BindUIElement builds counters, which NumberOf and
 * the flights look up; PreInit fills the numbers once, and Update_Currency refreshes them through
 * UpdateCurrencyData. UI_Currency_Fly starts a flight of icons that can end in a number rolling
 * up. Registrations and their undoing come in pairs, with the fade of the bar among them.
 */
namespace corvel;

/// <summary>The balances above every home screen, with ways to more energy, more diamonds and the settings.</summary>
public sealed partial class XUIMainTopCtrl : XUIBase
{
    public const string Key = "ui_main_top";

    /// <summary>From here on, energy is shown as endless.</summary>
    private const int EndlessEnergy = 1000;

    private static readonly CurrencyType[] Shown =
        [CurrencyType.Energy, CurrencyType.Money, CurrencyType.Diamond, CurrencyType.Exp];

    private Dictionary<CurrencyType, Node> counters = [];
    private Node btnAddEnergy = null!;
    private Node maxEnergy = null!;
    private Node poolFly = null!;
    private BarFade fade = null!;

    protected override void BindUIElement()
    {
        // Each currency's enum name is also its node's name under Main, so a currency added to
        // Shown needs a node called the same.
        counters = Shown.ToDictionary(currency => currency, currency => At($"Main/{currency}"));
        btnAddEnergy = OnClick("Main/Energy/_BtnAdd", () => _ = XUIMgr.Instance.CreateUI(XUIMoreEnergyCtrl.Key));
        maxEnergy = At("Main/Energy/_Max");
        poolFly = At("Main/_PoolFly");
        fade = new BarFade(At<FadeGroup>("Main"));
        OnClick("Main/_BtnSetting", () => _ = XUIMgr.Instance.CreateUI(XUISettingCtrl.Key));
        OnClick("Main/Diamond/_BtnAdd", () =>
            XUIMgr.Instance.CreateUI<XUIShopCtrl>("ui_shop", shop => shop.ScrollTo(XUIShopCtrl.Type.Gem)));
    }

    protected override void PreInit() => UpdateCurrencyData();

    protected override void RegisterEvent()
    {
        XEventMgr.Register(ET.Update_Currency, UpdateCurrencyData);
        XEventMgr.Register<Dictionary<int, int>, Vector2>(ET.UI_Currency_Fly, UpdateCollectionCoin);
        fade.Register();
    }

    protected override void UnregisterEvent()
    {
        XEventMgr.Unregister(ET.Update_Currency, UpdateCurrencyData);
        XEventMgr.Unregister<Dictionary<int, int>, Vector2>(ET.UI_Currency_Fly, UpdateCollectionCoin);
        fade.Unregister();
    }

    /// <summary>
    /// Throws for a currency outside Shown, so a caller with an arbitrary one tests counters first,
    /// as FlyIn does.
    /// </summary>
    private Label NumberOf(CurrencyType currency) => counters[currency].At<Label>("_TmptCount");

    private void UpdateCurrencyData()
    {
        var player = PlayerData.Instance;
        foreach (var currency in Shown) NumberOf(currency).Text = XUtil.FormatNumber(player.GetCurrency(currency));
        // At 999 the number shows; at 1000 the endless sign takes its place. The add button
        // follows a limit of its own, GameConst.MaxEnergy.
        maxEnergy.Active = player.energy >= EndlessEnergy;
        NumberOf(CurrencyType.Energy).Node.Active = !maxEnergy.Active;
        btnAddEnergy.Active = player.energy < GameConst.MaxEnergy;
    }
}

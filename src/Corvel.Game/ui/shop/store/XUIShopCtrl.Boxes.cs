/*
 * Runs the box section of the shop. InitMagicBox reads the limits from the tables, draws the
 * section and wires its buttons, which end in OpenNormalBox or BuyDiamondBox. Both go through
 * OpenBox, which draws the contents and hands them to the reward screen, and only then move the
 * counters in the player data and redraw through ShowMagicBox.
 */
namespace corvel;

// The boxes: a free one each day, more for adverts, and diamond boxes whose price climbs.
public sealed partial class XUIShopCtrl
{
    private const int NormalBox = 1;
    private const int DiamondBox = 2;
    private const int DrawRange = 9999;

    public AssetRef? refVideoBox;
    public AssetRef? refDiamondBox;

    private Node magicBox = null!;
    private int countFreeBox;
    private int[] diamondSteps = [];
    private bool hasBoxEffects;

    /// <summary>
    /// Guards each use of countShopDiamond as an index into diamondSteps; an empty price list means
    /// no diamond box.
    /// </summary>
    private bool HasDiamondBox => playerData.countShopDiamond < diamondSteps.Length;

    public void ShowMagicBox()
    {
        magicBox.Active = playerData.stage >= GameConst.miscShopBoxOpen && DataMgr.Instance.isNetTime;
        if (!magicBox.Active) return;

        // Comes before the counters are read, so that the buttons show the renewed counts.
        playerData.RenewShopBoxes();
        magicBox.At("_BtnFree").Active = playerData.countShopFree == 0;
        magicBox.At("_BtnVideo").Active = playerData.countShopFree > 0;
        magicBox.At("_BtnDiamond").Active = HasDiamondBox;
        magicBox.At("_BtnSoldOut").Active = !HasDiamondBox;
        // The free box counts towards the limit too: with a limit of 5 and 2 opened, the label
        // says 3.
        magicBox.At<Label>("_BtnVideo/_TmptVideo").Text =
            Language.GetCustomLang("Shop_Video_Open", countFreeBox - playerData.countShopFree);
        if (HasDiamondBox)
            magicBox.At<Label>("_BtnDiamond/_TmptDiamond").SetNumber(diamondSteps[playerData.countShopDiamond]);

        // This method runs again after each opened box, while the effects are to be loaded once.
        if (hasBoxEffects) return;
        hasBoxEffects = true;
        Run(LoadFx(refVideoBox, magicBox.At("Image/Video"), null));
        Run(LoadFx(refDiamondBox, magicBox.At("Image/Diamond"), null));
    }

    /// <summary>False when the tables have nothing to give, so that nothing is taken for it.</summary>
    public bool OpenBox(int type)
    {
        // Takes the first row of this type whose stage range holds the player's stage, both ends
        // included.
        var pack = ConfigMgr.GetConfigs<ShopBoxCfg>()
            .Where(box => box.Type == type && box.MinStage <= playerData.stage && playerData.stage <= box.MaxStage)
            .Select(box => ConfigMgr.GetConfigById<DropPackCfg>(box.DropId))
            .FirstOrDefault();
        if (pack is not { } contents) return false;

        int roll = Dice.Rules.Range(0, DrawRange);
        int sum = 0;
        // A weighted draw: Val2 is an entry's weight, and the first entry whose running sum
        // reaches the roll wins. With weights 3000 and 7000, a roll of 4500 passes the first
        // (3000) and takes the second (10000). If the sum never reaches the roll, only the certain
        // drops are given. The query is lazy and changes sum, so it must be enumerated just once.
        var drawn = contents.Drop().Where(entry => (sum += entry.Val2) >= roll).Take(1);
        XUIRewardShowCtrl.Open(new XRewardInfo
        {
            listReward =
            [
                .. contents.MustDrop().Select(pair => new[] { pair.Val1, pair.Val2 }),
                .. drawn.Select(entry => new[] { entry.Val1, entry.Val3 }),
            ],
        });
        return true;
    }

    private static void SayNoneLeft() => Utils.ShowCommonTips(Language.GetCustomLang("Shop_No_Count"));

    private void InitMagicBox()
    {
        magicBox = page.At("_MagicBox");
        countFreeBox = Misc.Int("FREE_SHOP_BOX_COUNT");
        diamondSteps = Misc.Ints("DIAMOND_SHOP_PRICE", ';');
        // Needs the limit and the prices read above.
        ShowMagicBox();
        magicBox.At("_BtnFree").OnClick(() => IfBoxesLeft(() => OpenNormalBox("open_shopbox_normal")));
        // The limit is checked before the advert plays, and the box opens only in the advert's
        // callback.
        magicBox.At("_BtnVideo").OnClick(() =>
            IfBoxesLeft(() => AdMgr.PlayRewardAd("shop_box", () => OpenNormalBox("open_shopbox_video"))));
        magicBox.At("_BtnDiamond").OnClick(BuyDiamondBox);
        magicBox.At("_BtnSoldOut").OnClick(SayNoneLeft);
    }

    private void IfBoxesLeft(Action open)
    {
        if (playerData.countShopFree < countFreeBox) open();
        else SayNoneLeft();
    }

    private void OpenNormalBox(string report)
    {
        if (!OpenBox(NormalBox)) return;
        playerData.countShopFree = Counter.Add(playerData.countShopFree, 1);
        XRedPointMgr.Instance.CheckShop();
        ShowMagicBox();
        SDKMgr.TAEvent(report);
    }

    private void BuyDiamondBox()
    {
        if (!HasDiamondBox) return;
        int price = diamondSteps[playerData.countShopDiamond];
        if (playerData.diamond < price)
        {
            Utils.ShowCommonTips(Language.GetCustomLang("LackDiamond"));
            return;
        }
        // Opened before the diamonds are taken, so a missing pack costs nothing.
        if (!OpenBox(DiamondBox)) return;

        playerData.ConsumeCurrency(CurrencyType.Diamond, price, popTip: true);
        // Stops at the last index, so the last price repeats: with three prices the index goes 0,
        // 1, 2, 2.
        playerData.countShopDiamond = Math.Min(playerData.countShopDiamond + 1, diamondSteps.Length - 1);
        ShowMagicBox();
        SDKMgr.TAEvent("open_shopbox_diamond", new() { ["count"] = diamondSteps[playerData.countShopDiamond] });
    }
}

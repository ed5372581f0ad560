namespace corvel;

public sealed partial class GameMain
{
    private const int EnergyGiftBelow = 1000;
    private const int EnergyGift = 9999;

    /// <summary>Whether a pack can be offered: it is on sale, and the player lacks something in it.</summary>
    public bool IsPurchaseAvailable(int rechargeId)
    {
        if (ConfigMgr.GetConfigById<RechargeCfg>(rechargeId) is not { } product) return false;
        bool isAllOwned = product.BaseLength > 0 && product.Base().All(PlayerData.Instance.IsItemExist);
        return !isAllOwned && OutsideServices.Current.Store.CanBuy(product.Googleplay);
    }

    /// <summary>Grants a product's bonus. Its base items are granted by the offer's own claim.</summary>
    public void PurchaseResultHandler(string productId, bool result)
    {
        XUIMgr.Instance.RemoveUI("ui_waiting_condition");
        if (!result)
        {
            Utils.ShowCommonTips(Language.GetCustomLang("Purchase_Fail"));
            return;
        }

        var player = PlayerData.Instance;
        if (player.Energy < EnergyGiftBelow)
            player.AddCurrency(CurrencyType.Energy, EnergyGift, true, CurrencySource.Level);

        foreach (var product in ConfigMgr.GetConfigs<RechargeCfg>().Where(row => row.Googleplay == productId).Take(1))
        {
            RecordPurchase(product);
            ShowBonus(product);
            XEventMgr.SendEvent(ET.Purchase_Result2, product);
        }
    }

    private static void RecordPurchase(RechargeCfg product)
    {
        // A one-off pack is at 0 until it is claimed; a product that can be bought again is counted.
        var player = PlayerData.Instance;
        int bought = player.dicPurchase.GetValueOrDefault(product.Id);
        player.dicPurchase[product.Id] = product.Type == 0 ? Counter.Add(bought, 1) : 0;
        SDKMgr.TAEvent(
            product.Id is > 100 and < 200 ? "purchase_diamond" : "purchase_pack",
            new() { ["id"] = (int)product.Id, ["stage"] = player.stage });
    }

    private static void ShowBonus(RechargeCfg product)
    {
        if (product.BonusLength == 0) return;
        var reward =
            new XRewardInfo { listReward = [.. product.Bonus().Select(pair => new[] { pair.Val1, pair.Val2 })] };
        _ = XUIMgr.Instance.CreateUI("ui_reward_show", (screen, _) => screen.uiBase!.SetParam(reward));
    }
}

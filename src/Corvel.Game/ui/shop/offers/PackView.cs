namespace corvel;

/// <summary>How a product is drawn, in the shop and in the discount popup alike.</summary>
internal static class PackView
{
    private const float ModelIconScale = 1.5f;
    private const int FirstPiecePreview = 50000;

    public static void Buy(RechargeCfg product) => XEventMgr.SendEvent(ET.Purchase_Result, product.Googleplay, true);

    /// <summary>A tag such as "+20%", which is hidden when the product has no such text.</summary>
    public static void ShowTag(Node tag, FLang? text)
    {
        tag.At<Label>("Text").Text = Language.GetLang(text);
        tag.Active = tag.At<Label>("Text").Text.Length > 0;
    }

    /// <summary>Fills cells "1", "2" and so on, made from "Template" as they are needed.</summary>
    public static void ShowRewards(Node list, RechargeCfg pack)
    {
        foreach (var cell in list.Children) cell.Active = false;
        foreach (var (index, pair) in pack.Bonus().Index())
        {
            var cell = list.Find($"{index + 1}") ?? list.At("Template").Clone(list);
            (cell.Name, cell.Active) = ($"{index + 1}", true);
            FillReward(cell, pair.Val1, pair.Val2);
        }
    }

    /// <summary>On offer once, and no longer. A pack that is bought or was never offered has not run out.</summary>
    public static bool HasRunOut(RechargeCfg pack) =>
        PlayerData.Instance.dicPurchase.GetValueOrDefault(pack.Id) > 0 && Utils.GetDiscountSecondsLeft(pack) <= 0;

    public static void StartCountdown(Node label, RechargeCfg pack)
    {
        if (Utils.GetDiscountSecondsLeft(pack) is > 0 and var left)
            label.GetOrAdd<XCountdown>().SetCountDownTime("", left, "", CountdownOf.DiscountPack);
    }

    private static void FillReward(Node cell, int item, int count)
    {
        var info = cell.At("Info");
        info.Active = false;
        cell.At("Count").Active = ItemId.KindOf(item) is not (ItemKind.CollectionPiece or ItemKind.Weapon);
        if (cell.At("Count").Active)
        {
            Utils.SetItemIcon(cell, item, count);
        }
        else if (ModelOf(item, count) is var (atlas, sprite, preview))
        {
            XAtlasMgr.SetAtlasImage(cell.At<Image>("Icon"), atlas, sprite);
            cell.At("Icon").LocalScale = new Vector3(ModelIconScale);
            info.SetClick(() => XUIModelTipsCtrl.Open(preview)).Active = true;
        }
    }

    private static (string Atlas, string Sprite, int Preview)? ModelOf(int item, int count)
    {
        if (ItemId.KindOf(item) == ItemKind.CollectionPiece)
        {
            return ConfigMgr.GetConfigById<CollectionCfg>(count) is { } piece
                ? ("atlas_collection_icon", $"{piece.IconRepair}", FirstPiecePreview + count)
                : null;
        }
        return ConfigMgr.GetConfigById<WeaponGroupCfg>(ItemId.RowOf(item)) is { } group
            && ConfigMgr.GetConfigById<WeaponCfg>(group.InitWeaponId) is { } weapon
            ? ("atlas_weapon_icon", $"{weapon.Model}", item)
            : null;
    }
}

namespace corvel;

public static partial class Utils
{
    private const string CommonAtlas = "atlas_common";
    private const string WeaponAtlas = "atlas_weapon_icon";

    /// <summary>Fills a slot's "Icon" and "Count". An item without a picture leaves the icon as it was.</summary>
    public static void SetItemIcon(Node transRoot, int key, int count, float iconScale = 1)
    {
        var icon = transRoot.At<Image>("Icon");
        icon.Node.LocalScale = new Vector3(iconScale);
        if (PictureOf(key) is var (atlas, sprite)) XAtlasMgr.SetAtlasImage(icon, atlas, sprite);
        transRoot.At<Label>("Count").Text = ConstString.GetConstStr(count, false);
    }

    /// <summary>
    /// Fills a slot's "Quality", "Name", "Icon" and "Stars". The star is the master level, from 0, and lights as many
    /// stars as the arsenal does; <paramref name="withNext"/> also lights the star that the next promotion adds, and
    /// plays it.
    /// </summary>
    public static void SetWeaponIconItem(Node masterIcon, int groupId, int star, int skinId, bool withNext = false)
    {
        if (ConfigMgr.GetConfigById<WeaponGroupCfg>(groupId) is not { } row) return;
        XAtlasMgr.SetAtlasImage(masterIcon.At<Image>("Quality"), CommonAtlas, $"quality_{row.Quality}");
        masterIcon.At<Label>("Name").Text = Language.GetLang(row.WeaponName);
        string look = XWeaponData.GetLookName(row.Id, row.MasterModelId(star), skinId);
        XAtlasMgr.SetAtlasImage(masterIcon.At<Image>("Icon"), WeaponAtlas, look);
        SetStars(masterIcon.At("Stars/Template"), row, star, withNext ? WeaponStars.Next(row, star) : null);
    }

    private static (string Atlas, string Sprite)? PictureOf(int key)
    {
        int id = ItemId.RowOf(key);
        return ItemId.KindOf(key) switch
        {
            ItemKind.Currency => (CommonAtlas, $"currency_{key}"),
            ItemKind.Gear when ConfigMgr.GetConfigById<GearCfg>(id) is { } gear => ("atlas_gear_icon", $"{gear.Icon}"),
            ItemKind.Hero when ConfigMgr.GetConfigById<RoleGroupCfg>(id) is { } hero =>
                ("atlas_role_icon", $"{hero.Icon:D2}"),
            ItemKind.Weapon when ConfigMgr.GetConfigById<WeaponGroupCfg>(id) is { } weapon => WeaponPicture(weapon, 1),
            ItemKind.Skin => SkinPicture(id),
            _ => null,
        };
    }

    private static (string, string)? SkinPicture(int skinId)
    {
        foreach (var weapon in ConfigMgr.GetConfigs<WeaponGroupCfg>())
        {
            if (weapon.SkinList().Contains(skinId)) return WeaponPicture(weapon, skinId);
        }
        return null;
    }

    private static (string, string) WeaponPicture(WeaponGroupCfg weapon, int skinId) =>
        (WeaponAtlas, XWeaponData.GetLookName(weapon.Id, weapon.MasterModelId(0), skinId));

    /// <summary>The template is the first star. Copies from an earlier filling are used again.</summary>
    private static void SetStars(Node template, WeaponGroupCfg weapon, int level, int? next)
    {
        var row = template.Parent!;
        var stars = row.Children.Where(child => child.Name == template.Name).ToList();
        while (stars.Count < weapon.MaxMasterLevel)
        {
            stars.Add(template.Clone(row));
            stars[^1].Name = template.Name;
        }

        for (int i = 0; i < stars.Count; i++)
        {
            stars[i].Active = WeaponStars.Shows(weapon, i);
            stars[i].LocalNormalize();
            stars[i].At("On").Active = WeaponStars.IsLit(i, level) || i == next;
            stars[i].Get<ClipPlayer>()?.Enabled = i == next;
            stars[i].Get<Animator>()?.Enabled = i == next;
        }
    }
}

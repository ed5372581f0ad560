namespace corvel;

/// <summary>How the weapon screens show an owned weapon.</summary>
internal static class WeaponLooks
{
    public const string CommonAtlas = "atlas_common";
    public const string WeaponAtlas = "atlas_weapon";
    public const string IconAtlas = "atlas_weapon_icon";
    public const int FirstSkin = 1;

    /// <summary>The kinds of <see cref="WeaponGroupCfg.LevelReward"/>.</summary>
    public const int RewardIsModel = 1;

    public const int RewardIsSkin = 2;

    private const int EventValuesPerGroup = 100000;

    /// <summary>The weapon and a level or a skin in one number, for analytics.</summary>
    public static int EventValue(this WeaponGroup weapon, int detail) => weapon.groupId * EventValuesPerGroup + detail;

    public static string Title(this WeaponGroup weapon) => Language.GetLang(weapon.groupCfg.WeaponName);

    public static WeaponCfg RowAt(this WeaponGroup weapon, int level) =>
        XWeaponData.Instance.GetWeaponCfgByWeaponGroup(weapon.groupCfg, level);

    /// <summary>The name of its model and of its icon, at its level.</summary>
    public static string LookIn(this WeaponGroup weapon, int skin) =>
        XWeaponData.GetLookName(weapon.groupId, weapon.groupCfg.MasterModelId(weapon.level), skin);

    /// <summary>Shows as many of a row's stars as the weapon can earn, and lights so many of them.</summary>
    public static void ShowStars(this WeaponGroup weapon, Node row, int lit)
    {
        foreach (var (index, star) in row.Children.Index())
        {
            star.Active = WeaponStars.Shows(weapon.groupCfg, index);
            string sprite = WeaponStars.IsLit(index, lit) ? "star_on" : "star_off";
            XAtlasMgr.SetAtlasImage(star.At<Image>(), WeaponAtlas, sprite);
        }
    }
}

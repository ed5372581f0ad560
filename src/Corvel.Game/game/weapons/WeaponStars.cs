namespace corvel;

/// <summary>
/// How every screen counts a weapon's stars: a star for each master level it can earn, lit for each one it has. A
/// weapon with none lights none, and one that has all its stars lights them all.
/// </summary>
public static class WeaponStars
{
    /// <summary>Whether the star at <paramref name="index"/>, from 0, is one the weapon can earn.</summary>
    public static bool Shows(WeaponGroupCfg group, int index) => index < group.MaxMasterLevel;

    /// <summary>Whether the star at <paramref name="index"/>, from 0, is lit at this master level.</summary>
    public static bool IsLit(int index, int level) => index < level;

    /// <summary>The star that the next promotion adds, from 0; none when the weapon has all its stars.</summary>
    public static int? Next(WeaponGroupCfg group, int level) => Shows(group, level) ? level : null;
}

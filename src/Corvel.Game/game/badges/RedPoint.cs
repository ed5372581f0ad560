/*
 * Numbers the badges that XRedPointConfig arranges into a tree and XRedPointMgr sets; some keys
 * are computed from a type, so their ranges must stay clear of the fixed ones.
 */
namespace corvel;

/// <summary>The keys of the red-dot badges.</summary>
public static class RedPoint
{
    public const int Root = 1;

    public const int HeroesTab = 1000;
    public const int HeroList = 1002;
    public const int NewHero = 1003;
    public const int Skills = 1004;
    public const int Training = 1007;

    /// <summary>
    /// Also the base of the gear tabs: types 1 to 5 give 2003, 2005 and so on to 2011.
    /// </summary>
    public const int GarageTab = 2001;
    public const int Equipment = 2002;
    public const int VehicleLevel = 2021;
    public const int VehicleLevelUp = 2022;

    public const int WeaponsTab = 4003;
    /// <summary>
    /// Types 1 to 6 give 3001 to 3006; a type 11 would land on WeaponPromotion.
    /// </summary>
    public const int NewWeapon = 3000;
    public const int WeaponPromotion = 3011;
    public const int WeaponSkins = 3012;

    public const int DailyTasks = 5001;
    public const int FreeShopBox = 6001;

    /// <summary>For the types 1 to 5.</summary>
    public static int GearTabOfType(int gearType) => GarageTab + 2 * gearType;

    public static int NewGearOfType(int gearType) => 2100 + gearType;

    /// <summary>For the types 1 to 6.</summary>
    public static int NewWeaponOfType(int weaponType) => NewWeapon + weaponType;
}

using static corvel.RedPoint;

/// <summary>The shape of the badge tree.</summary>
public static class XRedPointConfig
{
    /// <summary>The children of each key. A key without an entry is a leaf.</summary>
    public static readonly IReadOnlyDictionary<int, int[]> dicRedPointData = new Dictionary<int, int[]>
    {
        [Root] = [HeroesTab, GarageTab, WeaponsTab, DailyTasks, FreeShopBox, WeaponPromotion, WeaponSkins],
        [HeroesTab] = [HeroList, Skills],
        [HeroList] = [NewHero],
        [Skills] = [Training],
        [GarageTab] = [Equipment, VehicleLevel],
        [Equipment] = [.. Enumerable.Range(1, 5).Select(GearTabOfType)],
        [GearTabOfType(1)] = [NewGearOfType(1)],
        [GearTabOfType(2)] = [NewGearOfType(2)],
        [GearTabOfType(3)] = [NewGearOfType(3)],
        [GearTabOfType(4)] = [NewGearOfType(4)],
        [GearTabOfType(5)] = [NewGearOfType(5)],
        [VehicleLevel] = [VehicleLevelUp],
        [WeaponsTab] = [NewWeapon, .. Enumerable.Range(1, 6).Select(NewWeaponOfType)],
        [DailyTasks] = [],
        [FreeShopBox] = [],
    };
}

namespace corvel;

/// <summary>What a count-down was for, as <see cref="ET.CountDownFinish"/> carries it.</summary>
public static class CountdownOf
{
    public const int DailyTasks = 1;
    public const int BonusWeapon = 2;
    public const int GunPack = 3;
    public const int WeaponRecommendation = 4;
    public const int DiscountPack = 5;
}

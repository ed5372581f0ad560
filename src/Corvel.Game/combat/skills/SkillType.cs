namespace corvel.combat;

/// <summary>What a passive skill does in a fight. The tables may hold other numbers, which do nothing here.</summary>
public enum SkillType
{
    Damage = 1,
    Magazine = 2,

    /// <summary>Loads a share of the magazine at once.</summary>
    Refill = 3,
    ReloadSpeed = 4,
    FireRate = 5,
    BulletSpeed = 6,
    AutoReload = 7,

    /// <summary>Restores a share of the hit points at once.</summary>
    Heal = 8,
    Rewards = 9,
    NoAmmoCost = 10,
    DamagePerSecond = 11,
}

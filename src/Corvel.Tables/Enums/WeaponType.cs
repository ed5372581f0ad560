namespace corvel;

/// <summary>The six types of the hero's weapons, and the three that only enemies use.</summary>
public enum WeaponType
{
    Any = 0,
    Pistol = 1,
    Submachine = 2,
    Rifle = 3,
    Shotgun = 4,
    Sniper = 5,
    Cannon = 6,
    Grenade = 11,
    Roket = 12,
    Bomb = 13,
}

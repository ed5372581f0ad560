namespace corvel.combat;

/// <summary>The hints of the first two stages, by the number that <see cref="ET.Battle_NewBee"/> carries.</summary>
public enum Hint
{
    Shoot = 1,
    FirstAim = 2,
    SecondAim = 3,
    FireAtWill = 4,
}

namespace corvel.combat;

/// <summary>How shots stray. A weapon's accuracy is its percent of true shots, and its spread in hundredths.</summary>
public static class Scatter
{
    private const int Hundred = 100;
    private const float Hundredth = 0.01f;

    public static Vector3 Offset(FTwoShort accuracy) => Dice.Rules.InSphere() * Hundredth * accuracy.Val2;

    /// <summary>The direction of an enemy's shot: true, or by the luck of the draw astray.</summary>
    public static Vector3 EnemyShot(WeaponCfg weaponCfg, Vector3 direction) =>
        weaponCfg.Accuracy is { } accuracy && Dice.Rules.Range(0, Hundred) > accuracy.Val1
            ? (direction + Offset(accuracy)).Direction()
            : direction;
}

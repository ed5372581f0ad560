namespace corvel.combat;

/// <summary>
/// How the hero fills a weapon: steps of the row's reload rounds, none past the magazine, until it holds the
/// row's trigger count or the magazine is full. The fight and the weapon screens both reckon with it.
/// </summary>
public static class HeroReload
{
    /// <summary>The rounds held after one step.</summary>
    public static int AfterStep(int ammo, int maxAmmo, int reloadNum) =>
        Math.Min(maxAmmo, ammo + Math.Max(0, reloadNum));

    /// <summary>Whether the hero reloads, or loads one more step, holding this many rounds.</summary>
    public static bool WantsMore(int ammo, int maxAmmo, int triggerReload) =>
        ammo < Math.Min(triggerReload, maxAmmo);

    /// <summary>
    /// The steps that a reload of an empty weapon takes: at least one, for a reload once begun loads a step.
    /// 0 when a step loads nothing, so that the weapon never fills.
    /// </summary>
    public static int StepsFromEmpty(int maxAmmo, int reloadNum, int triggerReload)
    {
        if (reloadNum <= 0 || maxAmmo <= 0) return 0;
        var (ammo, steps) = (0, 0);
        do (ammo, steps) = (AfterStep(ammo, maxAmmo, reloadNum), steps + 1);
        while (WantsMore(ammo, maxAmmo, triggerReload));
        return steps;
    }

    /// <summary>The seconds that a reload of an empty weapon of this row takes, before skills.</summary>
    public static float SecondsFromEmpty(WeaponCfg row) =>
        StepsFromEmpty(row.BulletNum, row.ReloadNum, row.TriggerReload) * row.ReloadTime;
}

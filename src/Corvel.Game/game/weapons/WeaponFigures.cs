using System.Globalization;
using corvel.combat;

namespace corvel;

/// <summary>
/// What the weapon screens say of a weapon at one star, each figure in its own unit, with a bar that grows as the
/// weapon gets better at it. A bar is the square root of the figure's share of the best that any of the hero's
/// weapons reaches at any star: the best fills it, and the weakest still shows. Reload is the time that the hero's
/// reload takes to fill the weapon from empty, all its steps together.
/// </summary>
public static class WeaponFigures
{
    public const string Power = "Power";
    public const string Ammo = "Ammo";
    public const string Reload = "Reload";
    public const string Speed = "Speed";

    private const string SecondsText = "Stat_Seconds";
    private const string PerSecondText = "Stat_PerSecond";

    /// <summary>A figure, how it reads, and the share of its bar from 0 to 1.</summary>
    public readonly record struct Figure(string Name, string Text, float Bar);

    /// <summary>How a figure is taken from a row and written, and whether more of it is better.</summary>
    private readonly record struct Measure(
        string Name, Func<WeaponCfg, float> Of, bool MoreIsBetter, Func<float, string> Say);

    private static readonly Measure[] Measures =
    [
        new(Power, DamagePerShot, MoreIsBetter: true, Whole),
        new(Ammo, row => row.BulletNum, MoreIsBetter: true, Whole),
        new(Reload, HeroReload.SecondsFromEmpty, MoreIsBetter: false, Seconds),
        new(Speed, ShotsPerSecond, MoreIsBetter: true, PerSecond),
    ];

    /// <summary>The damage of one shot, all its pellets together.</summary>
    public static float DamagePerShot(WeaponCfg row) => (float)row.BulletDamage * row.ShootBulletNum;

    public static float ShotsPerSecond(WeaponCfg row) => row.IntervalTime > 0 ? 1 / row.IntervalTime : 0;

    /// <summary>Power, ammo, reload and speed of the row, in that order.</summary>
    public static Figure[] Of(WeaponCfg row)
    {
        var rows = HeroRows().ToList();
        return [.. Measures.Select(measure => new Figure(measure.Name, measure.Say(measure.Of(row)), Bar(measure)))];

        float Bar(Measure measure)
        {
            float value = measure.Of(row);
            var known = rows.Select(measure.Of).Append(value).Where(figure => figure > 0).ToList();
            if (value <= 0) return 0;
            float share = measure.MoreIsBetter ? value / known.Max() : known.Min() / value;
            return Math.Clamp(MathF.Sqrt(share), 0, 1);
        }
    }

    /// <summary>Every row that one of the hero's weapons uses at one of its stars.</summary>
    public static IEnumerable<WeaponCfg> HeroRows()
    {
        foreach (var group in ConfigMgr.GetConfigs<WeaponGroupCfg>())
        {
            for (int star = 0; star < group.MasterModelIdLength; star++)
            {
                int id = group.Id * XWeaponData.WeaponIdsPerGroup + group.MasterModelId(star);
                if (ConfigMgr.GetConfigById<WeaponCfg>(id) is { } row) yield return row;
            }
        }
    }

    /// <summary>A whole count, as a damage or a magazine is told.</summary>
    public static string Whole(float value) => ((long)value).ToString(CultureInfo.InvariantCulture);

    /// <summary>The damage of one pellet, and the pellets of a shot when there are more.</summary>
    public static string PelletDamage(WeaponCfg row) => Times(Whole(row.BulletDamage), row.ShootBulletNum);

    /// <summary>The time of one reload step, and the steps that fill an empty weapon when there are more.</summary>
    public static string ReloadStep(WeaponCfg row) => ReloadStep(row, row.ReloadTime, row.BulletNum);

    /// <summary>The same of a step that takes these seconds, into a magazine of this size.</summary>
    public static string ReloadStep(WeaponCfg row, float seconds, int maxAmmo) =>
        Times(Seconds(seconds), HeroReload.StepsFromEmpty(maxAmmo, row.ReloadNum, row.TriggerReload));

    /// <summary>A time, to the hundredth of a second.</summary>
    public static string Seconds(float value) => Say(SecondsText, value, "0.0#");

    /// <summary>A rate, to the tenth.</summary>
    public static string PerSecond(float value) => Say(PerSecondText, value, "0.#");

    private static string Times(string figure, int count) => count > 1 ? $"{figure} ×{count}" : figure;

    private static string Say(string text, float value, string format) =>
        Language.GetCustomLang(text, value.ToString(format, CultureInfo.InvariantCulture));
}

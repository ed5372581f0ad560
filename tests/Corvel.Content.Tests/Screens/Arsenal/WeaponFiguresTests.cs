/*
 * Reads the figures that the arsenal shows for each weapon at each level and holds them against
 * the weapon's table row. The main test first collects all samples from the screen, then checks
 * the texts one by one and the bars against each other, as a bar has meaning only beside the
 * others. Figures turns each stat into a number that grows with quality, so reload and interval
 * times are negated. A second test pins reload texts for chosen rows.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using corvel;
using corvel.combat;
using Corvel.Harness;

namespace Corvel.Content.Tests;

/// <summary>The arsenal's figures of every weapon in the tables, at every star, held against its row.</summary>
public partial class WeaponFiguresTests : ArsenalTest
{
    private const string Stats = "Main/Rack/Details/Stats/";

    /// <summary>What each figure measures, larger when the weapon is better at it.</summary>
    private static readonly (string Name, Func<WeaponCfg, float> Goodness)[] Figures =
    [
        ("Power", row => row.BulletDamage * row.ShootBulletNum),
        ("Ammo", row => row.BulletNum),
        ("Reload", row => -HeroReload.SecondsFromEmpty(row)),
        ("Speed", row => -row.IntervalTime),
    ];

    [Fact]
    public void Every_figure_reads_its_row_and_its_bar_ranks_the_weapons_by_what_it_names()
    {
        Start();
        // Groups that the player already has are added again here; the count below holds only if
        // that makes no second entry.
        foreach (var group in ConfigMgr.GetConfigs<WeaponGroupCfg>()) Player.AddWeapon(group.Id, checkRed: false);
        var arsenal = OpenArsenal();

        var seen = new List<(WeaponCfg Row, Dictionary<string, (string Text, float Bar)> Shown)>();
        // The weapon's place in the player's list is also the name of its card, so the list must
        // not be reordered or filtered meanwhile.
        foreach (var (index, weapon) in Player.listWeaponData.Index())
        {
            for (int level = 0; level <= weapon.groupCfg.MaxMasterLevel; level++)
            {
                weapon.level = level;
                // Calling the handler directly needs no card within reach, and selecting again
                // after the level is set makes the figures show that level.
                arsenal.At<XUIEventTrigger>($"{Items}/{index}").onClick!(new());
                var row = XWeaponData.Instance.GetWeaponCfgByWeaponGroup(weapon.groupCfg, level);
                seen.Add((row, Figures.ToDictionary(figure => figure.Name, figure => Shown(arsenal, figure.Name))));
            }
        }

        // Levels count from 0, so a weapon with a last level of 5 gives six samples.
        Assert.Equal(ConfigMgr.GetConfigs<WeaponGroupCfg>().Sum(group => group.MaxMasterLevel + 1), seen.Count);
        foreach (var (row, shown) in seen)
        {
            Assert.Equal($"{row.BulletDamage * row.ShootBulletNum}", shown["Power"].Text);
            Assert.Equal($"{row.BulletNum}", shown["Ammo"].Text);
            Assert.EndsWith("s", shown["Reload"].Text);
            // Half of the last decimal shown, and a hair more for float error: reloads show up to
            // two decimals, speeds one.
            Assert.Equal(HeroReload.SecondsFromEmpty(row), NumberIn(shown["Reload"].Text), 0.0051f);
            Assert.EndsWith("/s", shown["Speed"].Text);
            Assert.Equal(1 / row.IntervalTime, NumberIn(shown["Speed"].Text), 0.051f);
        }

        foreach (var (name, goodness) in Figures)
        {
            // Weapons equally good at something must share one bar length; between the ranks, from
            // worst to best, the bars must grow strictly.
            var ranks = seen.GroupBy(sample => goodness(sample.Row), sample => sample.Shown[name].Bar)
                .OrderBy(rank => rank.Key).ToList();
            Assert.All(ranks, rank => Assert.Single(rank.Distinct()));
            var bars = ranks.Select(rank => rank.First()).ToList();
            bool rising = bars.Zip(bars.Skip(1)).All(pair => pair.First < pair.Second);
            Assert.True(rising, $"{name}: {string.Join(' ', bars)}");
            // The worst weapon still shows a visible bar, and the best fills it exactly.
            Assert.True(bars[0] > 0.1f && bars[^1] == 1, $"{name} runs from {bars[0]} to {bars[^1]}");
        }
    }

    /// <summary>A shotgun loads two shells a step, so filling it takes every step of its magazine.</summary>
    [Theory]
    [InlineData(1601, "1.0s")] // a pistol's magazine snaps home in one step
    [InlineData(4601, "1.05s")] // three steps of 0.35 s
    [InlineData(4701, "1.2s")] // four steps of 0.3 s
    [InlineData(4801, "1.5s")] // six steps of 0.25 s
    public void A_reload_reads_the_time_that_fills_an_empty_magazine(short id, string reload)
    {
        Start();
        var row = ConfigMgr.Require<WeaponCfg>(id);
        Assert.Equal(reload, WeaponFigures.Of(row).Single(figure => figure.Name == WeaponFigures.Reload).Text);
    }

    private static (string Text, float Bar) Shown(Node arsenal, string figure) =>
        (arsenal.At<Label>($"{Stats}{figure}/Bar/Value").Text, arsenal.At<Image>($"{Stats}{figure}/Bar/Fill").Fill);

    /// <summary>
    /// Takes the first number and drops the unit, so "1.05s" gives 1.05 whatever the machine's
    /// culture. A text without digits makes the parse throw.
    /// </summary>
    private static float NumberIn(string text) =>
        float.Parse(Number().Match(text).Value, CultureInfo.InvariantCulture);

    [GeneratedRegex(@"[0-9]+(\.[0-9]+)?")]
    private static partial Regex Number();
}

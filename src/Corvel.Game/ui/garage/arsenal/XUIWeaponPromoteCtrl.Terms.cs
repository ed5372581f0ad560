/*
 * Fills the promotion card with the reward of the next star, its price and its task. SetParam
 * calls ShowReward, ShowPrice and ShowTask only while the weapon has a star left to gain, so
 * ChangesOf can look one level ahead. Terms is the table of stats that ShowReward may list.
 */
namespace corvel;

public sealed partial class XUIWeaponPromoteCtrl
{
    private const int DamageText = 110;
    private const int ReloadText = 111;
    private const int IntervalText = 113;
    private const int MagazineText = 114;

    /// <summary>A stat that changes by no more than this is not worth a row.</summary>
    private const float LeastChange = 0.01f;

    private static readonly Color Lacking = Color.Hex(0xFF5A4A);

    /// <summary>A row of the card: what it names, the figure that tells whether it changed, and how it reads.</summary>
    private readonly record struct Term(int Text, Func<WeaponCfg, float> Of, Func<WeaponCfg, string> Say);

    /// <summary>
    /// The order is a priority, as the card has two rows: if damage, interval and reload all
    /// change, reload is left out.
    /// </summary>
    private static readonly Term[] Terms =
    [
        new(DamageText, row => row.BulletDamage, WeaponFigures.PelletDamage),
        new(IntervalText, row => row.IntervalTime, row => WeaponFigures.Seconds(row.IntervalTime)),
        new(ReloadText, row => row.ReloadTime, WeaponFigures.ReloadStep),
        new(MagazineText, row => row.BulletNum, row => WeaponFigures.Whole(row.BulletNum)),
    ];

    private static IEnumerable<(int Text, string Before, string After)> ChangesOf(WeaponGroup weapon)
    {
        var (now, next) = (weapon.RowAt(weapon.level), weapon.RowAt(weapon.level + 1));
        // Compares the figures, not their texts: from 0.25 to 0.255 is a change of 0.005 and gives
        // no row, while from 0.25 to 0.2 is 0.05 and does.
        return Terms.Where(term => MathF.Abs(term.Of(next) - term.Of(now)) > LeastChange)
            .Select(term => (term.Text, term.Say(now), term.Say(next)));
    }

    private void ShowReward(WeaponGroup weapon)
    {
        // No reward at this level counts as kind 0, which hides the skin and both rows.
        int kind = weapon.groupCfg.LevelReward(weapon.level)?.Val1 ?? 0;
        promote.At("Gains/_NewSkin").Active = kind == WeaponLooks.RewardIsSkin;
        Node[] rows = [promote.At("Gains/_Property1"), promote.At("Gains/_Property2")];
        foreach (var row in rows) row.Active = false;
        if (kind != WeaponLooks.RewardIsModel) return;

        // Zip stops at the shorter side, so a single change leaves the second row hidden.
        foreach (var (row, change) in rows.Zip(ChangesOf(weapon)))
        {
            row.Active = true;
            row.At<Label>("Name").Text = Language.GetCfgLang(change.Text);
            row.At<Label>("Value_before").Text = change.Before;
            row.At<Label>("Value_after").Text = change.After;
        }
    }

    private void ShowPrice(FTwoInt price)
    {
        var icon = btnUpgrade.At<Image>("_ImgIconCurrency");
        XAtlasMgr.SetAtlasImage(icon, WeaponLooks.CommonAtlas, $"currency_{price.Val1}");
        tmptCurrencyNum.Text = XUtil.FormatNumber(price.Val2);
    }

    private void ShowTask(WeaponGroup weapon, float oldProgress)
    {
        var task = ConfigMgr.Require<TaskCfg>(weapon.groupCfg.LevelRequire(weapon.level));
        var (done, target) = ProgressOf(weapon);
        var bar = promote.At<XUIProgressBar>("Task/_Bar");
        var tmptProgress = promote.At<Label>("Task/_TmptProgress");
        promote.At<Label>("Task/_TmptCondition").Text = Language.GetLang(task.TaskTitle);
        // The count is capped for reading: 12 of 10 shows as 10/10.
        tmptProgress.Text =
            $"<color=#{(done < target ? "FF0000" : "4EE13F")}>{Math.Min(done, target)}</color>/{target}";

        // While the bar grows from an older progress the count is hidden, and the end of the
        // animation brings it back.
        tmptProgress.SetActive(oldProgress < 0);
        if (oldProgress < 0) bar.Progress = (float)done / target;
        else bar.PlayAnim(oldProgress, (float)done / target, () => tmptProgress.SetActive(true));
    }
}

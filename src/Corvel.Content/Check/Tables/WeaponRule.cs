/*
 * Checks that a weapon group's per-star lists, its WeaponCfg rows and its art all fit together.
 * For each group, Check compares the list lengths with the highest star, requires a row for each
 * model, then builds the look names from models and skins and searches for their prefabs and
 * icons. CheckCount and CheckLooks only turn the outcome into reports.
 */
using corvel;

namespace Corvel.Content.Check;

/// <summary>Every star of a weapon has its row, task and price, and every look its model and icon.</summary>
public sealed class WeaponRule : IRule
{
    private const int SkinsPerGroup = 10;

    public void Check(ContentCheck check)
    {
        foreach (var group in ConfigMgr.GetConfigs<WeaponGroupCfg>())
        {
            int stars = group.MaxMasterLevel;
            // The models include the one before the first star, so 5 stars need 6 models but 5
            // entries in the lists below.
            CheckCount(check, group, nameof(group.MasterModelId), group.MasterModelIdLength, stars + 1);
            CheckCount(check, group, nameof(group.LevelRequire), group.LevelRequireLength, stars);
            CheckCount(check, group, nameof(group.CurrentRequire), group.CurrentRequireLength, stars);
            CheckCount(check, group, nameof(group.LevelReward), group.LevelRewardLength, stars);

            // A weapon that is not owned yet is shown as model 1.
            var models = group.MasterModelId().Append(1).Distinct().ToList();
            var rows = models.Select(model => group.Id * WeaponGroupCfg.ModelsPerGroup + model);
            check.RequireRows<WeaponCfg>($"group {group.Id}", rows);
            // Each model is crossed with each skin, so 3 models and 2 skins give 6 looks. The
            // remainder takes the skin's number within its group: 23 becomes 3.
            var looks = models.SelectMany(model => group.SkinList()
                .Select(skin => XWeaponData.GetLookName(group.Id, model, skin % SkinsPerGroup))).ToList();
            CheckLooks(check, group, "model", looks.Where(look => !check.HasKey($"Weapon/{look}.prefab")));
            CheckLooks(check, group, "icon", looks.Where(look => !check.HasSprite("atlas_weapon_icon", look)));
        }
    }

    private static void CheckCount(ContentCheck check, WeaponGroupCfg group, string column, int count, int needed)
    {
        if (count != needed) check.Report(group, column, $"needs {needed} elements, not {count}");
    }

    private static void CheckLooks(ContentCheck check, WeaponGroupCfg group, string what, IEnumerable<string> missing)
    {
        // Missing looks are joined into a single report for the group; when none is missing the
        // text is empty and nothing is reported.
        if (string.Join(", ", missing) is { Length: > 0 } looks)
            check.Report(group, nameof(group.SkinList), $"no {what} for {looks}");
    }
}

/*
 * Reads the tunables through their own readers, so that a malformed value ends as a report and the
 * check goes on. Check first tries the pairs in Misc.Keys, then has Need look up the rows that
 * four of the values name. Both ways lead through Try, which turns a ConfigException into a
 * report.
 */
using corvel;

namespace Corvel.Content.Check;

/// <summary>Every tunable that the game reads is there and well formed, and a new player's goods exist.</summary>
public sealed class MiscRule : IRule
{
    public void Check(ContentCheck check)
    {
        foreach (var (key, read) in Misc.Keys) Try(check, key, () => read(key));
        Need<WeaponGroupCfg>(check, "Hero_InitWeapon", Listed);
        Need<GearCfg>(check, "Hero_InitGear", Listed);
        Need<RoleGroupCfg>(check, "Hero_InitRole", Listed);
        Need<PassiveSkillCfg>(check, "COW_PASSIVE_SKILL", FirstOfEachPair);
    }

    private static IEnumerable<int> Listed(string key) => Misc.Ints(key);

    /// <summary>
    /// Pairs are split by semicolons, so "5,1;7,2" gives 5 and 7. A first part that is no number
    /// becomes 0, which is then asked for as a row id.
    /// </summary>
    private static IEnumerable<int> FirstOfEachPair(string key) =>
        Misc.Text(key).Split(';').Select(pair => int.TryParse(pair.Split(',')[0], out int id) ? id : 0);

    /// <summary>
    /// The ids are read inside the action, so that Try also catches a ConfigException from reading
    /// them.
    /// </summary>
    private static void Need<T>(ContentCheck check, string key, Func<string, IEnumerable<int>> ids)
        where T : struct, IRow => Try(check, key, () => check.RequireRows<T>(key, ids(key)));

    private static void Try(ContentCheck check, string key, Action read)
    {
        try
        {
            read();
        }
        catch (ConfigException fault)
        {
            // A missing key has no row to point at, so its report names only the table.
            if (ConfigMgr.dicMisc.TryGetValue(key, out var row)) check.Report(row, nameof(row.Para1), fault.Message);
            else check.Report<MiscCfg>(fault.Message);
        }
    }
}

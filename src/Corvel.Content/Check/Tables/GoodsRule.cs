/*
 * Cross-checks four config tables for agreements that a lookup by id alone would not show. Check
 * takes the tables one after another, and no step depends on an earlier one.
 */
using corvel;

namespace Corvel.Content.Check;

/// <summary>What the parts, the training tree, the seasons and the products must agree on among themselves.</summary>
public sealed class GoodsRule : IRule
{
    private const int FirstDiscountPack = 201;

    public void Check(ContentCheck check)
    {
        // The slot is the hundreds digit of the Id and the thousands of the Model: Id 3205 gives
        // 205 / 100 = 2, so Type must be 2 and Model within 2000 to 2999.
        foreach (var gear in ConfigMgr.GetConfigs<GearCfg>())
            if (gear.Type != gear.Id % 1000 / 100 || gear.Type != gear.Model / 1000)
                check.Report(gear, nameof(gear.Type), "is not the slot that the Id and the Model give");

        foreach (var node in ConfigMgr.GetConfigs<TrainCfg>())
            if (node.UpgradeLength < node.MaxLevel)
                check.Report(node, nameof(node.Upgrade), $"needs a price for each of {node.MaxLevel} levels");

        foreach (var season in ConfigMgr.GetConfigs<BattlePassCfg>())
            if (ConfigMgr.GetConfigs<PassLevelCfg>().All(level => level.Grouid != season.GroupId))
                check.Report(season, nameof(season.GroupId), "no PassLevel row is of this group");

        var products = ConfigMgr.GetConfigs<RechargeCfg>();
        // Skip(1) spares the first product of each id, so three alike give two reports.
        foreach (var twin in products.GroupBy(product => product.Googleplay).SelectMany(same => same.Skip(1)))
            check.Report(twin, nameof(twin.Googleplay), "another product has the same id");

        // The count sets the range: packs 201, 202 and 204 make three, so 201 to 203 are required
        // and 203 is missed.
        int packs = products.Count(product => product.Id >= FirstDiscountPack);
        check.RequireRows<RechargeCfg>("a list of packs without gaps", Enumerable.Range(FirstDiscountPack, packs));
    }
}

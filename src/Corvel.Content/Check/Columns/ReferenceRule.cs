/*
 * Looks up each number that a row or item mark covers, and reports those that find nothing. A row
 * mark names its table itself; an item's table follows from its kind, which IsItem uses to look it
 * up and TableOf to say which table lacks it.
 */
using corvel;
using corvel.tables;

namespace Corvel.Content.Check;

/// <summary>A column that names a row of another table, or an item, names one that exists.</summary>
public sealed class ReferenceRule : IRule
{
    public void Check(ContentCheck check)
    {
        foreach (var (mark, cell, column) in check.Data.Marked<RowAttribute>())
            if (!check.Data.Tables[mark.Table].ContainsKey(cell.Number()))
                check.ReportMissing(cell.Place, mark.Table, cell.Number(), $"{column}: {ConfigMap.FileOf(mark.Table)} has no row {cell.Value}");

        foreach (var (_, cell, column) in check.Data.Marked<ItemAttribute>())
        {
            if (IsItem(check, cell.Number())) continue;
            string message = $"{column}: there is no item {cell.Value}";
            // A currency at or past Max, or a number of no listed kind, has no table to name, so
            // only its place is reported.
            if (TableOf(cell.Number()) is { } table) check.ReportMissing(cell.Place, table, cell.Number(), message);
            else check.Report(cell.Place, message);
        }
    }

    /// <summary>The table whose rows give an item of the kind, if one does.</summary>
    private static Type? TableOf(int item) => ItemId.KindOf(item) switch
    {
        ItemKind.Weapon => typeof(WeaponGroupCfg),
        ItemKind.Skin => typeof(WeaponSkinCfg),
        ItemKind.Hero => typeof(RoleGroupCfg),
        ItemKind.Gear => typeof(GearCfg),
        _ => null,
    };

    /// <summary>
    /// The kind's base comes off the item number to give the row id. A collection piece passes
    /// without a lookup.
    /// </summary>
    private static bool IsItem(ContentCheck check, int item) => ItemId.KindOf(item) switch
    {
        ItemKind.Currency => item < (int)CurrencyType.Max,
        ItemKind.CollectionPiece => true,
        ItemKind.Weapon => check.Has<WeaponGroupCfg>(item - ItemId.WeaponBase),
        ItemKind.Skin => check.Has<WeaponSkinCfg>(item - ItemId.SkinBase),
        ItemKind.Hero => check.Has<RoleGroupCfg>(item - ItemId.HeroBase),
        ItemKind.Gear => check.Has<GearCfg>(item - ItemId.GearBase),
        _ => false,
    };
}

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
                check.Report(cell.Place, $"{column}: {ConfigMap.FileOf(mark.Table)} has no row {cell.Value}");

        foreach (var (_, cell, column) in check.Data.Marked<ItemAttribute>())
            if (!IsItem(check, cell.Number())) check.Report(cell.Place, $"{column}: there is no item {cell.Value}");
    }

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

namespace corvel;

/// <summary>Decodes the item ids of rewards, prices and drops: a base for the kind plus the id of a row.</summary>
public static class ItemId
{
    /// <summary>The count that goes with this item is the piece's id.</summary>
    public const int CollectionPiece = 100;

    public const int WeaponBase = 10000;
    public const int SkinBase = 20000;
    public const int HeroBase = 30000;
    public const int GearBase = 40000;

    private const int LastCurrency = 9;
    private const int WeaponGroupLimit = 1000;

    public static ItemKind KindOf(int key) => key switch
    {
        > GearBase => ItemKind.Gear,
        > HeroBase => ItemKind.Hero,
        > SkinBase => ItemKind.Skin,
        > WeaponBase => ItemKind.Weapon,
        CollectionPiece => ItemKind.CollectionPiece,
        <= LastCurrency => ItemKind.Currency,
        _ => ItemKind.None,
    };

    public static int RowOf(int key) => key % WeaponBase;

    public static int WeaponGroupOf(int key) => key % WeaponGroupLimit;
}

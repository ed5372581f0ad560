/*
 * Sorts item ids into kinds; ItemId.KindOf picks one by the id's range.
 */
namespace corvel;

public enum ItemKind
{
    None,
    Currency,
    CollectionPiece,
    Weapon,
    Skin,
    Hero,
    Gear,
}

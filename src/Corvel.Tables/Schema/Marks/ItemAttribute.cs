namespace corvel.tables;

/// <summary>
/// An item id: a currency, which may be written by name, a piece, a weapon, a skin, a hero or a part.
/// </summary>
public sealed class ItemAttribute : MeaningAttribute
{
    public override Type Names => typeof(CurrencyType);
}

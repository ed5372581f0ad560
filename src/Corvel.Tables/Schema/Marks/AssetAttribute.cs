namespace corvel.tables;

/// <summary>An address key, once the value is put into <paramref name="format"/>.</summary>
public sealed class AssetAttribute(string format = "{0}") : MeaningAttribute
{
    public string Format => format;
}

namespace corvel.tables;

/// <summary>The name of a sprite in an atlas, once the value is put into <paramref name="format"/>.</summary>
public sealed class SpriteAttribute(string atlas, string format = "{0}") : MeaningAttribute
{
    public string Atlas => atlas;
    public string Format => format;
}

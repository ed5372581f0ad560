namespace corvel.tables;

/// <summary>One text in the languages that it was written in.</summary>
public sealed record Text(string Name, TextKind Kind, Place Place)
{
    /// <summary>The id in the Language table; 0 for labels and texts of code.</summary>
    public int Number { get; set; }

    public Dictionary<Tongue, Cell> Translations { get; } = [];

    public string In(Tongue tongue) => Translations.GetValueOrDefault(tongue)?.Value as string ?? "";
}

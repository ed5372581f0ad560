namespace corvel.tables;

public sealed record Mistake(Place Place, string Message)
{
    /// <summary>One line in the form that builds and editors recognise.</summary>
    public string Describe(string dataFolder) => $"{Path.Join(dataFolder, Place.ToString())}: error: {Message}";
}

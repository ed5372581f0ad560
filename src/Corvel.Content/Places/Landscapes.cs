namespace Corvel.Content;

/// <summary>The places of the campaign, in the order of its chapters.</summary>
public static class Landscapes
{
    public static IReadOnlyList<EscapePlace> All { get; } =
        [DesertPlace.Escape, HarbourPlace.Escape, SnowPlace.Escape, CityPlace.Escape, FoundryPlace.Escape];

    internal static void Register(Catalogue catalogue)
    {
        foreach (var sky in new[] { DesertPlace.Sky, HarbourPlace.Sky, SnowPlace.Sky, CityPlace.Sky, FoundryPlace.Sky })
            catalogue.Add(sky.Name, () => sky);
    }
}

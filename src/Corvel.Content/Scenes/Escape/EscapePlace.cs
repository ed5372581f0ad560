namespace Corvel.Content;

/// <summary>What sets one chapter's chase apart from the others'. The camera looks back, along -z.</summary>
/// <param name="Name">The scene's key is "scene_Escape_" and this.</param>
/// <param name="Light">A node with the <see cref="Sun"/> and the <see cref="Atmosphere"/>.</param>
/// <param name="Skyline">Travels with the hero: the far ground, mountains, weather.</param>
/// <param name="Modules">A stage's scene order counts these from 1.</param>
public sealed record EscapePlace(string Name, Func<Node> Light, Func<Node> Skyline, IReadOnlyList<RoadModule> Modules);

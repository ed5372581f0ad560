namespace Corvel.Content;

/// <summary>A stretch of road with its scenery, from z = -<paramref name="Length"/> to its origin.</summary>
public sealed record RoadModule(float Length, Func<Node> Build);

namespace Corvel.Dev;

/// <summary>One picture, saved as <paramref name="Name"/>.png.</summary>
/// <param name="Arrange">Sets up a fresh world. Short of a sheet or a strip, its last frame is the picture.</param>
public sealed record Shot(string Name, Action<Studio> Arrange);

namespace Corvel.Dev;

/// <summary>One picture, saved as <paramref name="Name"/>.png.</summary>
/// <param name="Arrange">Sets up a fresh world. Unless it makes a sheet or a strip, the picture is the frame it leaves.</param>
public sealed record Shot(string Name, Action<Studio> Arrange);

namespace Corvel.Desktop;

/// <summary>What the device holds for the game: counts, and bytes as the device stores them.</summary>
internal readonly record struct DeviceAccount(
    int Meshes, long MeshBytes, int Textures, long TextureBytes, int Targets, long TargetBytes, long SceneBytes);

namespace Corvel.Engine;

/// <summary>One mesh in one place, to be drawn.</summary>
/// <param name="Finish">Its index in <see cref="CameraPass.Finishes"/>.</param>
/// <param name="Depth">How far ahead of the camera its centre is.</param>
public readonly record struct MeshItem(Mesh Mesh, Matrix4x4 World, Color Tint, int Finish, float Depth);

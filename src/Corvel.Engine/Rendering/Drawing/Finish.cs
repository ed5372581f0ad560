namespace Corvel.Engine;

/// <summary>
/// What a material asks of the renderer apart from its tint. Meshes of one finish can be drawn together.
/// </summary>
public readonly record struct Finish(
    Blend Blend,
    bool IsTwoSided,
    Color Flash,
    float Grey,
    float Glow,
    float Rim,
    float Fog,
    float Dissolve,
    Color DissolveEdge)
{
    /// <summary>A mesh with a longer diagonal is scenery, on whose long walls a rim would show as a wash.</summary>
    private const float LargestFigure = 9;

    internal static Finish Of(Material material, Mesh mesh) => new(
        material.Blend,
        material.IsTwoSided,
        material.Flash,
        material.Grey,
        material.Glow,
        material.Rim ?? (mesh.Bounds.Size.LengthSquared() < LargestFigure * LargestFigure ? 1 : 0),
        material.Fog,
        material.Dissolve,
        material.DissolveEdge);
}

namespace Corvel.Engine;

/// <summary>Shows a mesh at its node. Small meshes are batched, so a model of many parts costs no more than one.</summary>
public sealed class MeshView : Visual
{
    public Mesh? Mesh { get; set; }
    public bool CastsShadow { get; set; } = true;

    /// <summary>Only kept: what light is baked lies in the vertex colours, which copies share.</summary>
    [NotCopied]
    public int BakedLightIndex { get; set; } = -1;

    /// <inheritdoc cref="BakedLightIndex"/>
    [NotCopied]
    public Vector4 BakedLightArea { get; set; }

    public Bounds WorldBounds => Mesh?.Bounds.Transformed(Node.WorldMatrix) ?? Bounds.Empty;

    internal override bool HasContent => Mesh is { TriangleCount: > 0 };

    internal override void Submit(CameraPass pass) =>
        pass.AddMesh(Mesh!, Node.WorldMatrix, Shown, Color.White, Node.Layer, CastsShadow);
}

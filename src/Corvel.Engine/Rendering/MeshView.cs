namespace Corvel.Engine;

/// <summary>
/// Shows a mesh at its node. Small meshes are batched, so a model of many parts costs no more than one.
/// </summary>
public sealed class MeshView : Visual
{
    public Mesh? Mesh { get; set => SplitIfBoned(field = value, Bones); }
    public bool CastsShadow { get; set; } = true;

    /// <summary>
    /// With bones, a vertex is in the space of its <see cref="Vertex.Bone"/> and moves rigidly with that node. The part
    /// of a bone that is switched off is not drawn.
    /// </summary>
    public Node[]? Bones { get; set => SplitIfBoned(Mesh, field = value); }

    /// <summary>Only kept: what light is baked lies in the vertex colours, which copies share.</summary>
    [NotCopied]
    public int BakedLightIndex { get; set; } = -1;

    /// <inheritdoc cref="BakedLightIndex"/>
    [NotCopied]
    public Vector4 BakedLightArea { get; set; }

    public Bounds WorldBounds
    {
        get
        {
            if (Mesh is null) return Bounds.Empty;
            if (Bones is null) return Mesh.Bounds.Transformed(Node.WorldMatrix);
            var box = Bounds.Empty;
            foreach (var (bone, limb) in Mesh.Limbs)
                box = box.Including(limb.Bounds.Transformed(Bones[bone].WorldMatrix));
            return box;
        }
    }

    internal override bool HasContent => Mesh is { TriangleCount: > 0 };

    /// <summary>
    /// Has a worker work out what the renderer needs of the meshes that the trees show, before they are first drawn.
    /// The meshes are gathered at once, since the world's thread changes the trees once they are handed over.
    /// </summary>
    internal static void PrepareAhead(IEnumerable<Node> trees)
    {
        if (Mesh.PrepareForDrawing is not { } prepare) return;
        var meshes = trees.SelectMany(tree => tree.GetAllInTree<MeshView>(includeInactive: true))
            .SelectMany(view => view.Mesh is not { } mesh ? []
                : view.Bones is null ? [mesh]
                : mesh.Limbs.Select(limb => limb.Mesh))
            .Distinct().ToList();
        _ = Task.Run(() => meshes.ForEach(prepare));
    }

    /// <summary>A boned mesh is split into its limbs as the model is built, and not when it is first drawn.</summary>
    private static void SplitIfBoned(Mesh? mesh, Node[]? bones)
    {
        if (mesh is not null && bones is not null) _ = mesh.Limbs;
    }

    internal override void Submit(CameraPass pass)
    {
        if (Bones is null)
        {
            Add(Mesh!, Node);
            return;
        }
        foreach (var (bone, limb) in Mesh!.Limbs)
        {
            if (Bones[bone].IsLive) Add(limb, Bones[bone]);
        }

        void Add(Mesh mesh, Node at) => pass.AddMesh(mesh, at.WorldMatrix, Shown, Color.White, Node.Layer, CastsShadow);
    }
}

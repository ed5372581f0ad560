namespace Corvel.Content;

/// <summary>
/// Scales and shifts its node so that the model on its stand, its only child, is centred and of one length, be it a
/// pistol or a cannon. What a controller does to the stand or to the model's root comes on top.
/// </summary>
public sealed class ModelFitter : Component
{
    private Node? fitted;

    public float Length { get; set; } = 1;

    /// <summary>A tall model is fitted as if it were this many times as long as it is tall.</summary>
    public float Slimness { get; set; } = 1.9f;

    protected override void OnLateFrame()
    {
        if (Node.Children[0].Children is not [.., var model] || model == fitted) return;
        fitted = model;
        var box = BoundsOf(model);
        float length = MathF.Max(MathF.Max(box.Size.X, box.Size.Z), box.Size.Y * Slimness);
        if (length <= 0) return;
        Node.LocalScale = new Vector3(Length / length);
        Node.LocalPosition = -box.Centre * Node.LocalScale;
    }

    private static Bounds BoundsOf(Node model)
    {
        var box = Bounds.Empty;
        foreach (var view in model.GetAllInTree<MeshView>(includeInactive: true).Where(view => view.Mesh is not null))
        {
            foreach (var vertex in view.Mesh!.Vertices)
                box = box.Including(model.ToLocal((view.Bones?[vertex.Bone] ?? view.Node).ToWorld(vertex.Position)));
        }
        return box;
    }
}

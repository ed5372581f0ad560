namespace Corvel.Engine;

/// <summary>Changes the triangles of the graphic on its node, each time they have been built.</summary>
public abstract class MeshEffect : Component
{
    /// <summary>Call this after changing a setting of the effect.</summary>
    public void Invalidate() => Node.Get<Graphic>()?.Invalidate();

    protected internal abstract void Apply(UiMesh mesh);

    protected override void OnEnabled() => Invalidate();

    protected override void OnDisabled() => Invalidate();
}

namespace Corvel.Engine;

/// <summary>A recipe for the roots of a scene, in order.</summary>
public sealed class SceneTemplate(Func<IEnumerable<Node>> build)
{
    public IEnumerable<Node> Build() => build();
}

namespace Corvel.Engine;

/// <summary>A recipe for the roots of a scene, in order.</summary>
public sealed class SceneTemplate(Func<IEnumerable<Node>> build)
{
    private Task<List<Node>>? ahead;

    /// <summary>
    /// Starts building the roots on a worker, for the next <see cref="Build"/> to take. Only for a recipe that makes
    /// loose nodes and touches nothing else, since the world's thread goes on meanwhile.
    /// </summary>
    public void BuildAhead() => ahead ??= Task.Run(() =>
    {
        var roots = build().ToList();
        MeshView.PrepareAhead(roots);
        return roots;
    });

    /// <summary>The roots built ahead, once they are ready, or else new ones. A failure ahead is thrown here.</summary>
    public IEnumerable<Node> Build() =>
        Interlocked.Exchange(ref ahead, null) is { } built ? built.GetAwaiter().GetResult() : build();
}

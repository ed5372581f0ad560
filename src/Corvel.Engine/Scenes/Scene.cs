namespace Corvel.Engine;

/// <summary>Root nodes that are loaded and unloaded together.</summary>
public sealed class Scene(string name)
{
    public string Name { get; } = name;
    public IReadOnlyList<Node> Roots => RootList;
    public bool IsLoaded { get; internal set; } = true;

    internal List<Node> RootList { get; } = [];

    public Node? FindRoot(string name) => RootList.Find(root => root.Name == name);

    internal void DestroyRoots()
    {
        // A hook may leave a new root behind, so go on until none is left standing.
        while (RootList.Count > 0)
        {
            var root = RootList[0];
            root.Destroy();
            RootList.Remove(root);
        }
    }
}

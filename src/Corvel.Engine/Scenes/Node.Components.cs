namespace Corvel.Engine;

public sealed partial class Node
{
    private readonly List<Component> components = [];

    public IReadOnlyList<Component> Components => components;

    /// <summary>On a live node the component is created and enabled before this returns.</summary>
    public T Add<T>(T component) where T : Component
    {
        if (component.Node is not null) throw new InvalidOperationException($"{typeof(T).Name} already has a node.");
        component.Node = this;
        components.Add(component);
        component.OnAdded();
        if (isEnding) component.End();
        else component.Refresh();
        return component;
    }

    public T Add<T>() where T : Component, new() => Add(new T());

    /// <summary>Adds components and returns this node, for templates.</summary>
    public Node With(Component component, params ReadOnlySpan<Component> more)
    {
        Add(component);
        foreach (var other in more) Add(other);
        return this;
    }

    public T? Get<T>() where T : class
    {
        foreach (var component in components)
        {
            if (component is T found) return found;
        }
        return null;
    }

    public T GetOrAdd<T>() where T : Component, new() => Get<T>() ?? Add<T>();

    /// <summary>The component that must be on the node at <paramref name="path"/>, by default this node.</summary>
    public T At<T>(string path = "") where T : class =>
        At(path).Get<T>() ?? throw new MissingPartException($"{At(path).Path} has no {typeof(T).Name}.");

    /// <summary>The first on this node or above it.</summary>
    public T? GetAbove<T>() where T : class => Get<T>() ?? Parent?.GetAbove<T>();

    /// <summary>The first on this node or under it, parents first.</summary>
    public T? GetInTree<T>(bool includeInactive = false) where T : class
    {
        if (Get<T>() is { } own) return own;
        foreach (var child in children)
        {
            if ((includeInactive || child.Active) && child.GetInTree<T>(includeInactive) is { } found) return found;
        }
        return null;
    }

    /// <summary>All on this node and under it, parents first. Pass <paramref name="into"/> to reuse a list.</summary>
    public List<T> GetAllInTree<T>(bool includeInactive = false, List<T>? into = null) where T : class
    {
        into ??= [];
        foreach (var component in components)
        {
            if (component is T found) into.Add(found);
        }
        foreach (var child in children)
        {
            if (includeInactive || child.Active) child.GetAllInTree(includeInactive, into);
        }
        return into;
    }

    internal void Forget(Component component) => components.Remove(component);

    private void RefreshComponents() => ForEachComponent(static component => component.Refresh());

    private void EndComponents() => ForEachComponent(static component => component.End());

    /// <summary>Over a copy of the list, since hooks add and remove components.</summary>
    private void ForEachComponent(Action<Component> action)
    {
        var copy = Scratch<Component>.Rent();
        copy.AddRange(components);
        foreach (var component in copy) action(component);
        Scratch<Component>.Return(copy);
    }
}

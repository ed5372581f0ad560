namespace Corvel.Engine;

/// <summary>
/// The one <typeparamref name="T"/> of the running world, made on first use and dropped (and disposed) when the world
/// ends. Static classes keep their state here, so that a second world in the same process starts clean.
/// </summary>
public static class PerWorld<T> where T : class, new()
{
    private static readonly Lock Making = new();
    private static T? value;

    public static T Value => value ?? Create();

    /// <summary>Workers may ask for the value at the same moment; one of them makes it, and the others wait.</summary>
    private static T Create()
    {
        lock (Making)
        {
            if (value is { } made) return made;
            var world = World.Current;
            var created = new T();
            world.AtEnd(static () =>
            {
                var ending = value;
                try
                {
                    (ending as IDisposable)?.Dispose();
                }
                finally
                {
                    value = null;
                }
            });
            return value = created;
        }
    }
}

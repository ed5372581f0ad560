namespace Corvel.Engine;

/// <summary>
/// The one <typeparamref name="T"/> of the running world, made on first use and dropped (and disposed) when the world
/// ends. Static classes keep their state here, so that a second world in the same process starts clean.
/// </summary>
public static class PerWorld<T> where T : class, new()
{
    private static T? value;

    public static T Value => value ?? Create();

    private static T Create()
    {
        var world = World.Current;
        value = new T();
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
        return value;
    }
}

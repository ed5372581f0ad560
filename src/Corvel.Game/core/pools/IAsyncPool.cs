namespace corvel;

/// <summary>Hands out copies by key and takes them back.</summary>
public interface IAsyncPool<T> : IPool<T> where T : class
{
    Job<T?> GetAsync(string? key);

    void Return(T? item);

    void ReturnAll();
}

public static class AsyncPool
{
    /// <summary>Gives back each member of an array or any other sequence, in order.</summary>
    public static void Return<T>(this IAsyncPool<T> pool, IEnumerable<T?>? items) where T : class
    {
        foreach (var item in items ?? []) pool.Return(item);
    }
}

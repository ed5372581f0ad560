namespace corvel;

/// <summary>What an awaited instantiation made. It has succeeded only when there is a value.</summary>
public readonly record struct AsyncResult<T>(bool Succeeded, T? Value)
{
    public static implicit operator T?(AsyncResult<T> result) => result.Value;
}

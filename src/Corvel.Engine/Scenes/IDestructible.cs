using System.Diagnostics.CodeAnalysis;

namespace Corvel.Engine;

/// <summary>A node or a component: something that others may still hold after its end.</summary>
public interface IDestructible
{
    bool IsDestroyed { get; }
}

public static class Destructible
{
    /// <summary>False for null and for what has been destroyed.</summary>
    public static bool Exists([NotNullWhen(true)] this IDestructible? thing) => thing is { IsDestroyed: false };
}

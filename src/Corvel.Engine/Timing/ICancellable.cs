namespace Corvel.Engine;

/// <summary>A waiter that can be called off before it is due.</summary>
internal interface ICancellable
{
    bool IsDone { get; }

    /// <summary>The node to name when it fails.</summary>
    Node? Place { get; }

    void Stop();
}

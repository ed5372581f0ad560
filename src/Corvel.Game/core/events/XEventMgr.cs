namespace corvel;

/// <summary>
/// The game's one publish-and-subscribe channel. A send calls the handlers at once, in the order they registered, and
/// only if they take exactly the values sent. Changes made during a send apply from the next one.
/// </summary>
public static class XEventMgr
{
    public delegate void EventHandler();

    public delegate void EventHandler<T1>(T1 a);

    public delegate void EventHandler<T1, T2>(T1 a, T2 b);

    public delegate void EventHandler<T1, T2, T3>(T1 a, T2 b, T3 c);

    public delegate void EventHandler<T1, T2, T3, T4, T5>(T1 a, T2 b, T3 c, T4 d, T5 e);

    /// <summary>How many handlers are registered in all, for finding leaks.</summary>
    public static int HandlerCount => eventList.Values.Sum(chain => chain.GetInvocationList().Length);

    private static Dictionary<ET, Delegate> eventList => PerWorld<Dictionary<ET, Delegate>>.Value;

    public static void Register(ET type, EventHandler? handler) => _register(type, handler);

    public static void Register<T1>(ET type, EventHandler<T1>? handler) => _register(type, handler);

    public static void Register<T1, T2>(ET type, EventHandler<T1, T2>? handler) => _register(type, handler);

    public static void Register<T1, T2, T3>(ET type, EventHandler<T1, T2, T3>? handler) => _register(type, handler);

    public static void Register<T1, T2, T3, T4, T5>(ET type, EventHandler<T1, T2, T3, T4, T5>? handler) =>
        _register(type, handler);

    public static void Unregister(ET type, EventHandler? handler) => _unregister(type, handler);

    public static void Unregister<T1>(ET type, EventHandler<T1>? handler) => _unregister(type, handler);

    public static void Unregister<T1, T2>(ET type, EventHandler<T1, T2>? handler) => _unregister(type, handler);

    public static void Unregister<T1, T2, T3>(ET type, EventHandler<T1, T2, T3>? handler) =>
        _unregister(type, handler);

    public static void Unregister<T1, T2, T3, T4, T5>(ET type, EventHandler<T1, T2, T3, T4, T5>? handler) =>
        _unregister(type, handler);

    public static void SendEvent(ET type) =>
        (eventList.GetValueOrDefault(type) as EventHandler)?.Invoke();

    public static void SendEvent<T1>(ET type, T1 a) =>
        (eventList.GetValueOrDefault(type) as EventHandler<T1>)?.Invoke(a);

    public static void SendEvent<T1, T2>(ET type, T1 a, T2 b) =>
        (eventList.GetValueOrDefault(type) as EventHandler<T1, T2>)?.Invoke(a, b);

    public static void SendEvent<T1, T2, T3>(ET type, T1 a, T2 b, T3 c) =>
        (eventList.GetValueOrDefault(type) as EventHandler<T1, T2, T3>)?.Invoke(a, b, c);

    public static void SendEvent<T1, T2, T3, T4, T5>(ET type, T1 a, T2 b, T3 c, T4 d, T5 e) =>
        (eventList.GetValueOrDefault(type) as EventHandler<T1, T2, T3, T4, T5>)?.Invoke(a, b, c, d, e);

    // Combining or removing a handler of another form throws before the chain is replaced.
    private static void _register(ET type, Delegate? handler) =>
        Store(type, Delegate.Combine(eventList.GetValueOrDefault(type), handler));

    private static void _unregister(ET type, Delegate? handler) =>
        Store(type, Delegate.Remove(eventList.GetValueOrDefault(type), handler));

    private static void Store(ET type, Delegate? chain)
    {
        if (chain is null) eventList.Remove(type);
        else eventList[type] = chain;
    }
}

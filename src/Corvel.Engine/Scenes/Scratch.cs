namespace Corvel.Engine;

/// <summary>Lists on loan, for walks that can be entered again from inside and must not allocate.</summary>
internal static class Scratch<T>
{
    [ThreadStatic]
    private static Stack<List<T>>? spare;

    public static List<T> Rent() => spare is { Count: > 0 } ? spare.Pop() : [];

    public static void Return(List<T> list)
    {
        list.Clear();
        (spare ??= new()).Push(list);
    }
}

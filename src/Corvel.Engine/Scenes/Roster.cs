namespace Corvel.Engine;

/// <summary>
/// An ordered set that may change while it is walked: a walk skips what was removed and does not see what was added.
/// Nothing allocates once it has grown. Keep the running components of one kind in
/// <c>PerWorld&lt;Roster&lt;T&gt;&gt;</c>.
/// </summary>
public sealed class Roster<T> where T : class
{
    private readonly List<T?> slots = [];
    private readonly Dictionary<T, int> places = new(ReferenceEqualityComparer.Instance);
    private int walks;

    public int Count => places.Count;

    public void Add(T item)
    {
        if (slots.Count == slots.Capacity) CloseGaps();
        if (places.TryAdd(item, slots.Count)) slots.Add(item);
    }

    public void Remove(T item)
    {
        if (places.Remove(item, out int place)) slots[place] = null;
    }

    public Walk GetEnumerator()
    {
        CloseGaps();
        walks++;
        return new Walk(this, slots.Count);
    }

    /// <summary>
    /// Only when a quarter of the slots are gaps, so that steady churn does not renumber every frame.
    /// </summary>
    private void CloseGaps()
    {
        if (walks > 0 || (slots.Count - places.Count) * 4 <= slots.Count) return;
        slots.RemoveAll(static item => item is null);
        for (int i = 0; i < slots.Count; i++) places[slots[i]!] = i;
    }

    public struct Walk(Roster<T> roster, int end) : IDisposable
    {
        private int next;

        public T Current { get; private set; } = null!;

        public bool MoveNext()
        {
            while (next < end)
            {
                if (roster.slots[next++] is not { } item) continue;
                Current = item;
                return true;
            }
            return false;
        }

        public readonly void Dispose() => roster.walks--;
    }
}

using System.Runtime.CompilerServices;

namespace Corvel.Desktop;

/// <summary>
/// What the device holds for the engine's objects. Each is freed once its object has been collected, or has not been
/// asked for in <paramref name="idleSweeps"/> sweeps.
/// </summary>
internal sealed class Residents<TKey, TValue>(int idleSweeps, Func<TValue, long> bytesOf)
    where TKey : class where TValue : class, IDisposable
{
    private readonly ConditionalWeakTable<TKey, Entry> byKey = [];
    private readonly List<Entry> entries = [];

    public int Count => entries.Count;

    /// <summary>What the device holds for them all.</summary>
    public long Bytes
    {
        get
        {
            long sum = 0;
            foreach (var entry in entries) sum += bytesOf(entry.Value);
            return sum;
        }
    }

    public TValue? Find(TKey key)
    {
        if (!byKey.TryGetValue(key, out var entry)) return null;
        entry.IdleSweeps = 0;
        return entry.Value;
    }

    /// <summary>Frees what the key had before.</summary>
    public TValue Put(TKey key, TValue value)
    {
        if (byKey.TryGetValue(key, out var old)) Free(old);
        entries.Add(new Entry(new WeakReference<TKey>(key), value));
        byKey.Add(key, entries[^1]);
        return value;
    }

    public void Sweep(Func<TKey, TValue, bool>? isStale = null)
    {
        for (int i = entries.Count - 1; i >= 0; i--)
        {
            var entry = entries[i];
            bool isGone = !entry.Key.TryGetTarget(out var key) || isStale?.Invoke(key, entry.Value) == true;
            if (isGone || entry.IdleSweeps++ >= idleSweeps) Free(entry);
        }
    }

    private void Free(Entry entry)
    {
        if (entry.Key.TryGetTarget(out var key)) byKey.Remove(key);
        entries.Remove(entry);
        entry.Value.Dispose();
    }

    private sealed class Entry(WeakReference<TKey> key, TValue value)
    {
        public WeakReference<TKey> Key => key;
        public TValue Value => value;
        public int IdleSweeps { get; set; }
    }
}

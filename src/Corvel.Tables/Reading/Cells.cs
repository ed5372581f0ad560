/*
 * Holds only a buffer, the position of the first element, the stride and a reader, so copying the
 * struct copies no elements, and both the indexer and the enumerator decode an element anew at
 * each access.
 */
using System.Collections;

namespace corvel;

/// <summary>The elements of a vector column, read in place. An index outside them reads the default.</summary>
public readonly struct Cells<T> : IReadOnlyList<T>
{
    private readonly ByteBuffer buffer;
    private readonly Func<ByteBuffer, int, T> read;
    private readonly int start;
    private readonly int width;

    internal Cells(ByteBuffer buffer, int start, int count, int width, Func<ByteBuffer, int, T> read)
    {
        this.buffer = buffer;
        this.start = start;
        this.width = width;
        this.read = read;
        Count = count;
    }

    public int Count { get; }

    /// <summary>
    /// As a uint a negative index becomes huge, so one comparison guards both ends. A default Cells
    /// has Count 0 and so never calls its null reader. With start 100 and width 4, index 2 reads at
    /// 108.
    /// </summary>
    public T this[int index] => (uint)index < (uint)Count ? read(buffer, start + index * width) : default!;

    public Enumerator GetEnumerator() => new(this);

    IEnumerator<T> IEnumerable<T>.GetEnumerator() => GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    public struct Enumerator(Cells<T> cells) : IEnumerator<T>
    {
        private int index = -1;

        public readonly T Current => cells[index];

        readonly object? IEnumerator.Current => Current;

        public bool MoveNext() => ++index < cells.Count;

        public void Reset() => index = -1;

        public readonly void Dispose()
        {
        }
    }
}

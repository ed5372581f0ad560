using System.Buffers.Binary;
using System.Text.Unicode;

namespace corvel.tables;

/// <summary>
/// Walks a table file along the declared columns, so that damage shows when it is loaded and not in the middle of a
/// fight. The FlatBuffers runtime has a verifier of its own, but that lets some corrupt files through.
/// </summary>
/// <remarks>
/// A file may refer to one part from many places, as the table compiler does with equal texts. A long list or text is
/// checked once however often it is referred to, and a file whose parts, written out again at every place that refers
/// to them, would pass what the largest file can hold is refused: the game reads each row as if it were written out,
/// so neither this walk nor the game can be made to do more for a small file than for a large one.
/// </remarks>
internal sealed class TableVerifier
{
    // As much as the largest table file that the game takes from the player's folder can hold with nothing shared.
    private const long MostUnsharedBytes = 16 << 20;

    // A list or text no longer than this is checked again at each use, which costs less than remembering it.
    private const int ShortBytes = 64;

    private readonly byte[] file;
    private readonly long mostUnshared;

    // The unshared bytes of each long list of records or texts that has been checked. A list of numbers needs no walk.
    private readonly Dictionary<(long At, Shape? Record), long> lists = [];
    private readonly HashSet<long> texts = [];
    private long unshared;

    private TableVerifier(byte[] file)
    {
        this.file = file;
        mostUnshared = Math.Max(file.Length, MostUnsharedBytes);
    }

    /// <exception cref="InvalidDataException">
    /// Something in the file lies outside it or is malformed, or the file refers to its parts too often.
    /// </exception>
    public static void Verify(byte[] file, Shape rows)
    {
        var verifier = new TableVerifier(file);
        verifier.CheckTable(verifier.Follow(0), [new Column("Rows", 0, CellKind.Record, IsVector: true, rows)]);
    }

    private void CheckTable(long table, IReadOnlyList<Column> columns)
    {
        long vtable = table - Int(table);
        int vtableSize = Short(vtable);
        int tableSize = Short(vtable + sizeof(short));
        Require(vtableSize >= Slots.Entry(0) && vtableSize % 2 == 0 && tableSize >= Slots.OffsetSize, vtable);
        Bytes(vtable, vtableSize);
        Spend(tableSize);
        for (int i = 0; i < columns.Count; i++)
        {
            var column = columns[i];
            int entry = Slots.Entry(column.Slot);
            int offset = entry < vtableSize ? Short(vtable + entry) : 0;
            if (offset == 0) continue;
            Require(offset >= Slots.OffsetSize && offset < tableSize, vtable + entry);
            if (column.IsVector) CheckVector(Follow(table + offset), column);
            else CheckCell(table + offset, column);
        }
    }

    private void CheckVector(long vector, Column column)
    {
        long size = (long)Int(vector) * column.Width;
        long first = vector + sizeof(int);
        Bytes(first, size);
        if (column.Record is null && column.Kind != CellKind.String)
        {
            Spend(sizeof(int) + size);
            return;
        }

        var list = (vector, column.Record);
        bool isRemembered = size > ShortBytes;
        if (isRemembered && lists.TryGetValue(list, out long known))
        {
            Spend(known);
            return;
        }

        long before = unshared;
        Spend(sizeof(int) + size);
        for (long at = first; at < first + size; at += column.Width) CheckCell(at, column);
        if (isRemembered) lists[list] = unshared - before;
    }

    private void CheckCell(long at, Column column)
    {
        Bytes(at, column.Width);
        if (column.Record is { } record) CheckTable(Follow(at), record.Columns);
        else if (column.Kind == CellKind.String) CheckText(Follow(at));
    }

    private void CheckText(long at)
    {
        int length = Int(at);
        long first = at + sizeof(int);
        if (length <= ShortBytes || texts.Add(at))
            Require(Utf8.IsValid(Bytes(first, length)) && Bytes(first + length, 1)[0] == 0, at);
        Spend(sizeof(int) + length + 1L);
    }

    private long Follow(long at)
    {
        int offset = Int(at);
        Require(offset > 0, at);
        return at + offset;
    }

    private int Int(long at) => BinaryPrimitives.ReadInt32LittleEndian(Bytes(at, sizeof(int)));

    private short Short(long at) => BinaryPrimitives.ReadInt16LittleEndian(Bytes(at, sizeof(short)));

    private ReadOnlySpan<byte> Bytes(long at, long count)
    {
        Require(at >= 0 && count >= 0 && at + count <= file.Length, at);
        return file.AsSpan((int)at, (int)count);
    }

    private void Spend(long bytes)
    {
        unshared += bytes;
        if (unshared > mostUnshared)
        {
            throw new InvalidDataException(
                $"it refers to its parts so often that, written out at each use, it would pass {mostUnshared} bytes");
        }
    }

    private static void Require(bool holds, long at)
    {
        if (!holds) throw new InvalidDataException($"it is cut short or corrupt at byte {at}");
    }
}

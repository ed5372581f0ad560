using System.Buffers.Binary;
using System.Text.Unicode;

namespace corvel.tables;

/// <summary>
/// Walks a table file along the declared columns, so that damage shows when it is loaded and not in the middle of a
/// fight. The FlatBuffers runtime has a verifier of its own, but that lets some corrupt files through.
/// </summary>
internal readonly struct TableVerifier(byte[] file)
{
    /// <exception cref="InvalidDataException">Something in the file lies outside it or is malformed.</exception>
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
        foreach (var column in columns)
        {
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
        for (long at = first; at < first + size; at += column.Width) CheckCell(at, column);
    }

    private void CheckCell(long at, Column column)
    {
        Bytes(at, column.Width);
        if (column.Record is { } record) CheckTable(Follow(at), record.Columns);
        else if (column.Kind == CellKind.String) CheckString(Follow(at));
    }

    private void CheckString(long at)
    {
        int length = Int(at);
        long first = at + sizeof(int);
        Require(Utf8.IsValid(Bytes(first, length)) && Bytes(first + length, 1)[0] == 0, at);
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

    private static void Require(bool holds, long at)
    {
        if (!holds) throw new InvalidDataException($"it is cut short or corrupt at byte {at}");
    }
}

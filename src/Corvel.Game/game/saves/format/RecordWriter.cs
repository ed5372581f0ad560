/*
 * Turns an object and what it holds into bytes, working through a queue instead of recursing into
 * each nested object. WriteStream writes the header and the library, then empties the queue;
 * WriteClass and WriteArray pass their values to WriteValue, which writes nulls, primitives, text
 * and structures in place and queues the rest under a new id. The ids, the queue and the known
 * layouts belong to one stream, so each Write makes a new writer. What is queued is not checked
 * for repeats, so an object held twice is written twice and the root must hold no cycle.
 */
using System.Formats.Nrbf;

namespace corvel;

/// <summary>Writes a saved record, and everything it holds, as one MS-NRBF stream.</summary>
internal sealed partial class RecordWriter
{
    private const int RootId = 1;
    private const int LibraryId = 2;
    private const int NoHeaders = -1;
    private const int MajorVersion = 1;
    private const int MinorVersion = 0;
    private const byte SingleDimension = 0;

    private readonly BinaryWriter output;
    private readonly Queue<(int Id, object Value)> referenced = new();

    // An empty dictionary has one member fewer than a filled one, so the type alone does not identify a layout.
    private readonly Dictionary<(Type Type, int Members), int> layoutIds = [];

    /// <summary>
    /// Ids 1 and 2 are taken by the root and the library, so the first one handed out is 3, or -3
    /// for a structure.
    /// </summary>
    private int lastId = LibraryId;

    private RecordWriter(BinaryWriter output) => this.output = output;

    /// <summary>Kept for the thread's next record, which is about as long.</summary>
    [ThreadStatic]
    private static MemoryStream? written;

    public static byte[] Write(object root)
    {
        var stream = written ??= new MemoryStream();
        // Emptying the stream keeps its buffer and moves the position back to the start; ToArray
        // then copies, so the next record cannot change bytes already returned.
        stream.SetLength(0);
        using (var output = new BinaryWriter(stream, System.Text.Encoding.UTF8, leaveOpen: true))
            new RecordWriter(output).WriteStream(root);
        return stream.ToArray();
    }

    private void WriteStream(object root)
    {
        Begin(SerializationRecordType.SerializedStreamHeader, RootId, NoHeaders, MajorVersion, MinorVersion);
        Begin(SerializationRecordType.BinaryLibrary, LibraryId);
        output.Write(RecordSchema.GameLibrary);

        referenced.Enqueue((RootId, root));
        while (referenced.TryDequeue(out var next))
        {
            if (next.Value is Array array) WriteArray(next.Id, array);
            else WriteClass(next.Id, next.Value);
        }
        Begin(SerializationRecordType.MessageEnd);
    }

    private void WriteClass(int id, object value)
    {
        var members = SavedMember.Of(value);
        var layout = (value.GetType(), members.Length);
        // The first object of a layout describes it, and its id then stands for the layout: if a
        // list with id 5 did so, a like one with id 9 writes only 9 and 5 before its values.
        if (layoutIds.TryAdd(layout, id)) WriteLayout(id, value.GetType(), members);
        else Begin(SerializationRecordType.ClassWithId, id, layoutIds[layout]);

        foreach (var member in members) WriteValue(member.Type, member.Value);
    }

    private void WriteArray(int id, Array array)
    {
        var element = array.GetType().GetElementType()!;
        if (PrimitiveCodes.ContainsKey(element))
        {
            // The record type already says that the items are primitives, so no kind is written,
            // only the type code that follows.
            Begin(SerializationRecordType.ArraySinglePrimitive, id, array.Length);
        }
        else
        {
            Begin(SerializationRecordType.BinaryArray, id);
            output.Write(SingleDimension);
            output.Write(array.Rank);
            output.Write(array.Length);
            output.Write((byte)KindOf(element));
        }
        WriteTypeDetails(element);
        foreach (object? item in array) WriteValue(element, item);
    }

    private void WriteValue(Type declared, object? value)
    {
        if (value is null)
        {
            Begin(SerializationRecordType.ObjectNull);
        }
        else if (PrimitiveCodes.TryGetValue(value.GetType(), out byte code))
        {
            // A declared int is four bare bytes, as its layout names the type; in an object
            // member, the tag and code 8 must come first.
            if (declared == typeof(object)) output.Write([(byte)SerializationRecordType.MemberPrimitiveTyped, code]);
            WritePrimitive(value);
        }
        else if (value is string text)
        {
            Begin(SerializationRecordType.BinaryObjectString, ++lastId);
            output.Write(text);
        }
        else if (value is ValueType)
        {
            // Structures stand in place, under negative ids since nothing refers to them.
            WriteClass(-++lastId, value);
        }
        else
        {
            Begin(SerializationRecordType.MemberReference, ++lastId);
            referenced.Enqueue((lastId, value));
        }
    }

    private void Begin(SerializationRecordType record, params ReadOnlySpan<int> numbers)
    {
        output.Write((byte)record);
        foreach (int number in numbers) output.Write(number);
    }
}

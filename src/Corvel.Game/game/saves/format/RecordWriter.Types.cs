/*
 * Gives the writer its type descriptions and bare primitive values. KindOf sorts a type into a
 * member kind, WriteTypeDetails adds what that kind needs, and WriteLayout sets both out ahead of
 * an object's values. PrimitiveCodes settles which values are primitives, here and where the
 * writer chooses how to write a value or an array.
 */
using System.Formats.Nrbf;

namespace corvel;

internal sealed partial class RecordWriter
{
    /// <summary>
    /// Ticks fit in the low 62 bits, leaving the top two for the kind: a Utc date, kind 1, sets bit
    /// 62.
    /// </summary>
    private const int DateKindShift = 62;

    /// <summary>
    /// A type added here also needs a branch in WritePrimitive, which WriteValue calls on the
    /// strength of this table.
    /// </summary>
    private static readonly Dictionary<Type, byte> PrimitiveCodes = new()
    {
        [typeof(bool)] = 1,
        [typeof(int)] = 8,
        [typeof(float)] = 11,
        [typeof(DateTime)] = 13,
    };

    private enum MemberKind : byte
    {
        Primitive = 0,
        String = 1,
        Object = 2,
        SystemClass = 3,
        Class = 4,
        PrimitiveArray = 7,
    }

    private static MemberKind KindOf(Type type)
    {
        if (PrimitiveCodes.ContainsKey(type)) return MemberKind.Primitive;
        if (type == typeof(string)) return MemberKind.String;
        if (type == typeof(object)) return MemberKind.Object;
        if (type.IsArray && PrimitiveCodes.ContainsKey(type.GetElementType()!)) return MemberKind.PrimitiveArray;
        return RecordSchema.IsOwn(type) ? MemberKind.Class : MemberKind.SystemClass;
    }

    private void WriteLayout(int id, Type type, SavedMember[] members)
    {
        bool isOwn = RecordSchema.IsOwn(type);
        var record = isOwn
            ? SerializationRecordType.ClassWithMembersAndTypes
            : SerializationRecordType.SystemClassWithMembersAndTypes;
        Begin(record, id);
        output.Write(RecordSchema.NameOf(type));
        output.Write(members.Length);
        // Three runs in one member order, which the values must follow too: an int member gives
        // kind 0 and later code 8, a string kind 1 and no detail.
        foreach (var member in members) output.Write(member.Name);
        foreach (var member in members) output.Write((byte)KindOf(member.Type));
        foreach (var member in members) WriteTypeDetails(member.Type);
        if (isOwn) output.Write(LibraryId);
    }

    private void WriteTypeDetails(Type type)
    {
        var kind = KindOf(type);
        if (kind is MemberKind.Primitive) output.Write(PrimitiveCodes[type]);
        if (kind is MemberKind.PrimitiveArray) output.Write(PrimitiveCodes[type.GetElementType()!]);
        if (kind is MemberKind.SystemClass or MemberKind.Class) output.Write(RecordSchema.NameOf(type));
        if (kind is MemberKind.Class) output.Write(LibraryId);
    }

    private void WritePrimitive(object value)
    {
        if (value is bool flag) output.Write(flag);
        else if (value is int whole) output.Write(whole);
        else if (value is float number) output.Write(number);
#pragma warning disable RS0030 // A date is written as its ticks, not taken as a span.
        else if (value is DateTime date) output.Write(date.Ticks | (long)date.Kind << DateKindShift);
#pragma warning restore RS0030
    }
}

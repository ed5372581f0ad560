using System.Collections;
using System.Formats.Nrbf;

namespace corvel;

/// <summary>
/// Builds a saved record from an MS-NRBF stream. What gets created follows from the record's own field types: the
/// stream only has to agree with them, and never names a type to load.
/// </summary>
internal sealed class RecordReader
{
    /// <summary>
    /// The most values that one file can make the reader build, counting every value and every array slot that it
    /// reads. A few bytes can claim a long array, and a part that the stream refers to many times is built once but
    /// still costs a slot at each reference. A save after the whole campaign costs 620, and a record that held every
    /// row of the tables that it can hold about 4,000, so this leaves room for far larger tables.
    /// </summary>
    private const int MostItems = 100_000;

    /// <summary>
    /// The decoder's time and memory grow with the bytes, which the items do not bound: it keeps records that
    /// nothing refers to. A save after the whole campaign is 18 KB, a record with every row of the tables 37 KB.
    /// </summary>
    public const int MostBytes = 4 << 20;

    // The format writes a part that is held in several places once and refers to it there; it is built once too.
    private readonly Dictionary<SerializationRecord, object> built = new(ReferenceEqualityComparer.Instance);
    private int itemsLeft = MostItems;

    private RecordReader() { }

    /// <summary>Throws when the bytes are anything but a whole <typeparamref name="T"/>.</summary>
    public static T Read<T>(byte[] bytes) where T : class, new()
    {
        return (T)Read(typeof(T), bytes);
    }

    /// <inheritdoc cref="Read{T}"/>
    public static object Read(Type type, byte[] bytes)
    {
        if (bytes.Length > MostBytes) throw new InvalidDataException($"It is longer than {MostBytes} bytes.");
        return new RecordReader().Build(type, NrbfDecoder.DecodeClassRecord(new MemoryStream(bytes)));
    }

    private object Build(Type type, object? stored)
    {
        Spend(1);

        // The only untyped values are the task counters: a number, or numbers by key.
        if (type == typeof(object)) type = stored is int ? typeof(int) : typeof(Dictionary<int, int>);

        if (stored?.GetType() == type) return stored;
        if (stored is not ClassRecord record || !record.TypeNameMatches(type)) throw NotA(type);
        if (!built.TryGetValue(record, out object? result)) built.Add(record, result = BuildNew(type, record));
        return result.GetType() == type ? result : throw NotA(type);
    }

    private object BuildNew(Type type, ClassRecord record)
    {
        if (type.IsEnum) return Enum.ToObject(type, record.GetInt32(SavedMember.EnumValue));
        if (RecordSchema.IsGeneric(type, typeof(List<>))) return BuildList(type, record);
        if (RecordSchema.IsGeneric(type, typeof(Dictionary<,>))) return BuildMap(type, record);
        return RecordSchema.IsOwn(type) ? BuildRecord(type, record) : throw NotA(type);
    }

    private object BuildRecord(Type type, ClassRecord record)
    {
        object result = Activator.CreateInstance(type, nonPublic: true)!;
        foreach (var member in RecordSchema.FieldsOf(type))
        {
            // An absent list or nested record stays as the constructor left it.
            object? stored = record.GetRawValue(member.Name);
            if (stored is not null || member.FieldType.IsValueType)
                member.SetValue(result, Build(member.FieldType, stored));
        }
        return result;
    }

    private IList BuildList(Type type, ClassRecord record)
    {
        var list = (IList)Activator.CreateInstance(type)!;
        var items = Items(record, SavedMember.ListItems);
        int size = record.GetInt32(SavedMember.ListSize);
        if (size < 0 || size > items.Length) throw NotA(type);

        for (int i = 0; i < size; i++) list.Add(Build(type.GenericTypeArguments[0], items.GetValue(i)));
        return list;
    }

    private IDictionary BuildMap(Type type, ClassRecord record)
    {
        var map = (IDictionary)Activator.CreateInstance(type)!;
        if (record.GetInt32(SavedMember.MapSize) == 0) return map;

        foreach (object? item in Items(record, SavedMember.MapPairs))
        {
            var pair = item as ClassRecord ?? throw NotA(type);
            map.Add(
                Build(type.GenericTypeArguments[0], pair.GetRawValue(SavedMember.PairKey)),
                Build(type.GenericTypeArguments[1], pair.GetRawValue(SavedMember.PairValue)));
        }
        return map;
    }

    /// <summary>Paid for before the array is made, since its length is only what the stream claims.</summary>
    private Array Items(ClassRecord record, string member)
    {
        var array = record.GetArrayRecord(member) ?? throw NotA(typeof(Array));
        Spend(array.Lengths[0]);
        return array switch
        {
            SZArrayRecord<int> numbers => numbers.GetArray(),
            SZArrayRecord<SerializationRecord> records => records.GetArray(),
            _ => throw NotA(typeof(Array)),
        };
    }

    private void Spend(int items)
    {
        itemsLeft -= items;
        if (itemsLeft < 0) throw new InvalidDataException($"It holds more than {MostItems} values.");
    }

    private static InvalidDataException NotA(Type type) => new($"Expected a value of the type {type.Name}.");
}

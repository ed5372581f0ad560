using System.Collections;
using System.Formats.Nrbf;

namespace corvel;

/// <summary>
/// Builds a saved record from an MS-NRBF stream. What gets created follows from the record's own field types: the
/// stream only has to agree with them, and never names a type to load.
/// </summary>
internal static class RecordReader
{
    // A few bytes can claim an array of any length.
    private const int MaxItems = 100_000;

    /// <summary>Throws when the bytes are anything but a whole <typeparamref name="T"/>.</summary>
    public static T Read<T>(byte[] bytes) where T : class, new() =>
        (T)Build(typeof(T), NrbfDecoder.DecodeClassRecord(new MemoryStream(bytes)));

    private static object Build(Type type, object? stored)
    {
        // The only untyped values are the task counters: a number, or numbers by key.
        if (type == typeof(object)) type = stored is int ? typeof(int) : typeof(Dictionary<int, int>);

        if (stored?.GetType() == type) return stored;
        if (stored is not ClassRecord record || !record.TypeNameMatches(type)) throw NotA(type);

        if (type.IsEnum) return Enum.ToObject(type, record.GetInt32(SavedMember.EnumValue));
        if (RecordSchema.IsGeneric(type, typeof(List<>))) return BuildList(type, record);
        if (RecordSchema.IsGeneric(type, typeof(Dictionary<,>))) return BuildMap(type, record);
        return RecordSchema.IsOwn(type) ? BuildRecord(type, record) : throw NotA(type);
    }

    private static object BuildRecord(Type type, ClassRecord record)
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

    private static IList BuildList(Type type, ClassRecord record)
    {
        var list = (IList)Activator.CreateInstance(type)!;
        var items = Items(record, SavedMember.ListItems);
        int size = record.GetInt32(SavedMember.ListSize);
        if (size < 0 || size > items.Length) throw NotA(type);

        for (int i = 0; i < size; i++) list.Add(Build(type.GenericTypeArguments[0], items.GetValue(i)));
        return list;
    }

    private static IDictionary BuildMap(Type type, ClassRecord record)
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

    private static Array Items(ClassRecord record, string member) => record.GetArrayRecord(member) switch
    {
        SZArrayRecord<int> { Length: <= MaxItems } numbers => numbers.GetArray(),
        SZArrayRecord<SerializationRecord> { Length: <= MaxItems } records => records.GetArray(),
        _ => throw NotA(typeof(Array)),
    };

    private static InvalidDataException NotA(Type type) => new($"Expected a value of the type {type.Name}.");
}

/*
 * Turns an object into the named, typed members that stand for it in a saved class record. Of
 * picks the case by runtime type: enums, lists, maps and comparers get fixed members, and other
 * objects get the fields that RecordSchema gives. Collections are first copied into arrays of
 * exactly their count, so spare capacity does not reach the record.
 */
using System.Collections;

namespace corvel;

/// <summary>One member of a class record in the stream.</summary>
internal readonly record struct SavedMember(string Name, Type Type, object? Value)
{
    public const string ListItems = "_items";
    public const string ListSize = "_size";
    public const string MapSize = "HashSize";
    public const string MapPairs = "KeyValuePairs";
    public const string PairKey = "key";
    public const string PairValue = "value";
    public const string EnumValue = "value__";

    /// <summary>The members of a record, or the format's usual ones for a collection and its parts.</summary>
    public static SavedMember[] Of(object value)
    {
        var type = value.GetType();
        // The cast unboxes, so it works only for an enum whose underlying type is int; another one
        // throws InvalidCastException.
        if (value is Enum) return [new(EnumValue, typeof(int), (int)value)];
        if (value is IList list) return OfList(list, type.GenericTypeArguments[0]);
        if (value is IDictionary map) return OfMap(map, type.GenericTypeArguments);
        if (value is IEqualityComparer) return [];
        return [.. RecordSchema.FieldsOf(type).Select(f => new SavedMember(f.Name, f.FieldType, f.GetValue(value)))];
    }

    private static SavedMember[] OfList(IList list, Type element)
    {
        // A list holding 3 items with room for 4 yields an array of 3, so "_items" is as long as
        // "_size" says.
        var items = ToArray(list, element);
        return [new(ListItems, items.GetType(), items), new(ListSize, typeof(int), list.Count), Zero("_version")];
    }

    private static SavedMember[] OfMap(IDictionary map, Type[] keyAndValue)
    {
        object comparer = map.GetType().GetProperty(nameof(Dictionary<,>.Comparer))!.GetValue(map)!;
        SavedMember[] head = [Zero("Version"), new("Comparer", comparer.GetType(), comparer)];
        // An empty map has three members and no "KeyValuePairs"; a reader must not expect that one
        // when the size is 0.
        if (map.Count == 0) return [.. head, Zero(MapSize)];

        var pairs = ToArray(map, typeof(KeyValuePair<,>).MakeGenericType(keyAndValue));
        return [.. head, new(MapSize, typeof(int), map.Count), new(MapPairs, pairs.GetType(), pairs)];
    }

    private static SavedMember Zero(string name) => new(name, typeof(int), 0);

    private static Array ToArray(ICollection collection, Type element)
    {
        var array = Array.CreateInstance(element, collection.Count);
        collection.CopyTo(array, 0);
        return array;
    }
}

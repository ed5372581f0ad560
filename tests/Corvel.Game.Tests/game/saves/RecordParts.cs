/*
 * Walks a record depth first, through its fields, lists and map values, with a stack in place of
 * recursion.
 */
using System.Collections;

namespace corvel.Tests;

internal static class RecordParts
{
    /// <summary>The records that a record holds, itself included.</summary>
    public static IEnumerable<object> Of(object root)
    {
        var next = new Stack<object>([root]);
        while (next.TryPop(out object? part))
        {
            if (part is IDictionary map) foreach (object? value in map.Values) Push(value);
            else if (part is IList list) foreach (object? entry in list) Push(entry);
            else
            {
                yield return part;
                foreach (var member in RecordSchema.FieldsOf(part.GetType())) Push(member.GetValue(part));
            }
        }

        void Push(object? value)
        {
            // Strings and structs end the walk. Nothing remembers what was visited, so a record
            // held in two places comes out twice.
            if (value is not (null or string or ValueType)) next.Push(value);
        }
    }
}

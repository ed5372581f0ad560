using System.Collections;

namespace corvel;

/// <summary>The lists, maps and records that a saved record holds, which the game changes in place.</summary>
internal static class RecordGraph
{
    /// <summary>
    /// Whether one part is held in two places, where a change to one would show in the other. The game never holds
    /// a part twice, so its files never refer to one twice; the reader builds a part that is referred to again once.
    /// </summary>
    public static bool HasSharedPart(object root)
    {
        var seen = new HashSet<object>(ReferenceEqualityComparer.Instance);
        var next = new Stack<object>([root]);
        while (next.TryPop(out object? part))
        {
            if (!seen.Add(part)) return true;
            foreach (object? inner in InnerOf(part))
            {
                // Numbers and text cannot be changed in place.
                if (inner is not (null or string or ValueType)) next.Push(inner);
            }
        }
        return false;
    }

    // The maps' keys are numbers.
    private static IEnumerable InnerOf(object part) => part switch
    {
        IDictionary map => map.Values,
        IList list => list,
        _ => RecordSchema.FieldsOf(part.GetType()).Select(member => member.GetValue(part)),
    };
}

using System.Collections;

namespace corvel;

/// <summary>The lists, maps and records that a saved record holds, which the game changes in place.</summary>
internal static class RecordGraph
{
    /// <summary>
    /// Later than any clock that the game has run by. Its rules add days and hours to the dates that they keep, which
    /// a date near the end of the calendar cannot take.
    /// </summary>
    private static readonly DateTime LatestDate = new(3000, 1, 1);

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

    /// <summary>
    /// Takes every date of the records after <see cref="LatestDate"/> as the smallest one, which the game keeps for
    /// "not yet". Only for a record whose parts are each held once.
    /// </summary>
    public static void MendDates(object root)
    {
        var next = new Stack<object>([root]);
        while (next.TryPop(out object? part))
        {
            if (part is not (IDictionary or IList))
            {
                foreach (var member in RecordSchema.FieldsOf(part.GetType()))
                {
                    if (member.GetValue(part) is not DateTime date || date < LatestDate) continue;
                    Log.Warning(
                        $"The save held {date:O} as {part.GetType().Name}.{member.Name}; it is taken as no date.");
                    member.SetValue(part, default(DateTime));
                }
            }
            foreach (object? inner in InnerOf(part))
                if (inner is not (null or string or ValueType)) next.Push(inner);
        }
    }

    // The maps' keys are numbers.
    private static IEnumerable InnerOf(object part) => part switch
    {
        IDictionary map => map.Values,
        IList list => list,
        _ => RecordSchema.FieldsOf(part.GetType()).Select(member => member.GetValue(part)),
    };
}

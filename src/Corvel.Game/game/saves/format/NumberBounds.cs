using System.Collections;
using System.Globalization;
using System.Reflection;
using corvel.tables;

namespace corvel;

/// <summary>
/// Brings every number and moment of a saved record within its field's marker: a file can hold any number, and
/// screens show them, count down to them and multiply them.
/// </summary>
internal static class NumberBounds
{
    /// <summary>
    /// Later than any clock that the game has run by. Its rules add days and hours to the dates that they keep, which
    /// a date near the end of the calendar cannot take.
    /// </summary>
    private static readonly DateTime LatestDate = new(3000, 1, 1);

    /// <summary>
    /// The fields of the saved records that are numbers or moments, or lists and maps that hold them. A list of ids
    /// is bounded by its own marker.
    /// </summary>
    public static IEnumerable<FieldInfo> Numeric(Type root) => RecordBounds.SavedTypes(root)
        .SelectMany(RecordSchema.FieldsOf)
        .Where(member => NumbersOf(member) is { } numbers && IsNumber(numbers));

    /// <summary>The numeric fields without one marker to say what range they keep.</summary>
    public static IEnumerable<FieldInfo> Unmarked(Type root) =>
        Numeric(root).Where(member => member.GetCustomAttributes().Count(IsMarker) != 1);

    /// <summary>Takes each number outside its field's range as the nearest bound, with a warning.</summary>
    public static void Mend(object record, FieldInfo member, DateTime present, RecordReading reading)
    {
        if (member.GetCustomAttributes().FirstOrDefault(IsMarker) is not { } marker) return;
        string where = $"{record.GetType().Name}.{member.Name}";
        switch (member.GetValue(record))
        {
            case IDictionary map:
                foreach (object key in map.Keys.Cast<object>().ToArray())
                    map[key] = Taken(map[key]!, marker, present, $"{where}[{key}]", reading);
                break;
            case IList list when !member.IsDefined(typeof(RowIdsAttribute)):
                for (int i = 0; i < list.Count; i++) list[i] = Taken(list[i]!, marker, present, $"{where}[{i}]", reading);
                break;
            case { } value when IsNumber(member.FieldType):
                member.SetValue(record, Taken(value, marker, present, where, reading));
                break;
        }
    }

    private static bool IsMarker(Attribute marker) =>
        marker is WithinAttribute or MomentAttribute or AnyValueAttribute or CheckedAttribute;

    private static bool IsNumber(Type type) => type == typeof(DateTime) || type == typeof(decimal)
        || (type.IsPrimitive && type != typeof(bool) && type != typeof(char));

    /// <summary>The type of what the field holds: itself, a map's values, or a list's entries but ids.</summary>
    private static Type? NumbersOf(FieldInfo member)
    {
        var type = member.FieldType;
        if (RecordSchema.IsGeneric(type, typeof(Dictionary<,>))) return type.GenericTypeArguments[1];
        if (!RecordSchema.IsGeneric(type, typeof(List<>))) return type;
        return member.IsDefined(typeof(RowIdsAttribute)) ? null : type.GenericTypeArguments[0];
    }

    private static object Taken(object value, Attribute marker, DateTime present, string where, RecordReading reading)
    {
        var (taken, range) = (value, marker) switch
        {
            (DateTime date, MomentAttribute moment) => Latest(date, Latest(moment, present, reading.Tables)),
            (int seconds, MomentAttribute moment) =>
                Within(seconds, moment.Least, SecondsOf(Latest(moment, present, reading.Tables))),
            (_, WithinAttribute within) => Within(value, within.Least, within.Most),
            _ => (value, ""),
        };
        if (Equals(taken, value)) return value;
        reading.Warn($"The save held {Text(value)} in {where}, {range}; it is taken as {Text(taken)}.");
        return taken;
    }

    private static DateTime Latest(MomentAttribute moment, DateTime present, TableSet tables)
    {
        if (present >= LatestDate) return LatestDate;
        var ahead = TimeSpan.FromSeconds(moment.Ahead is { } tunable ? Misc.Int(tunable, tables) : 0);
        var latest = present + MomentAttribute.Slack + ahead;
        return latest < LatestDate ? latest : LatestDate;
    }

    private static (object, string) Latest(DateTime date, DateTime latest) =>
        (date > latest ? DateTime.SpecifyKind(latest, date.Kind) : date, $"later than {Text(latest)}");

    /// <summary>Within an int's range, so that the bound of a moment is a number that the record can hold.</summary>
    private static int SecondsOf(DateTime moment) => moment < Utils.DiscountEpoch
        ? -GameTime.SecondsBetween(moment, Utils.DiscountEpoch)
        : GameTime.SecondsBetween(Utils.DiscountEpoch, moment);

    /// <summary>What is no number is taken as the least.</summary>
    private static (object, string) Within(object value, double least, double most)
    {
        double number = Convert.ToDouble(value, CultureInfo.InvariantCulture);
        double taken = double.IsNaN(number) ? least : Math.Clamp(number, least, Math.Max(least, most));
        return (Convert.ChangeType(taken, value.GetType(), CultureInfo.InvariantCulture),
            $"where {Text(least)} to {Text(most)} belong");
    }

    private static string Text(object value) => value is DateTime date
        ? date.ToString("O", CultureInfo.InvariantCulture)
        : Convert.ToString(value, CultureInfo.InvariantCulture)!;
}

/*
 * Checks the save format from both sides: bytes from RecordWriter must be readable by the
 * framework's BinaryFormatter, and its bytes by RecordReader. Filled builds a record by
 * reflection, drawing distinct values from the counter next, and Dump turns records into text, so
 * that two of them compare by content. Values walks the same kind of record and yields a change
 * and its undoing for one value at a time. The fingerprint test applies these in turn, and needs
 * each undone before the next is made.
 */
using System.Collections;
using System.Runtime.Serialization.Formatters.Binary;
using System.Text.Json;

#pragma warning disable SYSLIB0011 // Obsolete for shipped code; here it is the independent peer.

namespace corvel.Tests;

public class SaveFormatTests
{
    /// <summary>
    /// The last number handed out by Filled. xUnit makes a new instance for each case, so it starts
    /// from 0 every time.
    /// </summary>
    private int next;

    [Theory]
    [InlineData(typeof(SettingData), true)]
    [InlineData(typeof(PlayerData), true)]
    [InlineData(typeof(PlayerData), false)]
    public void RecordsPassBothWaysBetweenOurCodeAndTheFrameworksFormatter(Type type, bool isFilled)
    {
        object record = isFilled ? Filled(type) : Activator.CreateInstance(type)!;
        byte[] ours = RecordWriter.Write(record);
        var theirs = new MemoryStream();
        new BinaryFormatter().Serialize(theirs, record);

        // Three crossings: ours read by the framework, the framework's read by ours, and ours by
        // ours. The last alone would pass if writer and reader shared a mistake.
        Assert.Equal(Dump(record), Dump(new BinaryFormatter().Deserialize(new MemoryStream(ours))));
        Assert.Equal(Dump(record), Dump(Read(theirs.ToArray())));
        Assert.Equal(Dump(record), Dump(Read(ours)));

        object Read(byte[] bytes) =>
            record is PlayerData ? RecordReader.Read<PlayerData>(bytes) : RecordReader.Read<SettingData>(bytes);
    }

    [Fact]
    public void AnUntypedCounterCannotSmuggleInAnotherType()
    {
        var stream = new MemoryStream();
        // The map's values are untyped, so the formatter writes a Version there without complaint;
        // the refusal has to come from our reader.
        var record = new PlayerData { taskData = new XTaskData { dicData = { [TaskType.PassLevel] = new Version() } } };
        new BinaryFormatter().Serialize(stream, record);

        Assert.Throws<InvalidDataException>(() => RecordReader.Read<PlayerData>(stream.ToArray()));
    }

    [Fact]
    public void TheFingerprintChangesWithEveryValueWrittenAndTakingItAllocatesNothing()
    {
        var record = (PlayerData)Filled(typeof(PlayerData));
        var fingerprint = new RecordFingerprint();
        var print = fingerprint.Take(record);
        // A record read back is made of other objects, so an equal print shows that it depends on
        // values, not on identity.
        Assert.Equal(print, fingerprint.Take(RecordReader.Read<PlayerData>(RecordWriter.Write(record))));

        // The takes above come first, so that one-time costs such as compiling the method fall
        // outside the measurement.
        long allocated = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 10; i++) fingerprint.Take(record);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - allocated);

        int values = 0;
        byte[] written = RecordWriter.Write(record);
        foreach (var (name, change, undo) in Values(record, "record"))
        {
            change();
            // The bytes must differ first: that proves the value is part of the save, and so that
            // the fingerprint has to notice it.
            Assert.False(written.AsSpan().SequenceEqual(RecordWriter.Write(record)), name);
            Assert.True(print != fingerprint.Take(record), name);
            undo();
            values++;
        }
        Assert.Equal(print, fingerprint.Take(record));
        // Guards against a walk that finds little and so passes without testing anything.
        Assert.True(values > 200, $"{values}");
    }

    /// <summary>Each number, flag, text, date and choice that a record holds, a change to it and its undoing.</summary>
    private static IEnumerable<(string Name, Action Change, Action Undo)> Values(object holder, string name)
    {
        // Each value is read only when the walk reaches it, after earlier changes were undone.
        // Keys are copied beforehand, as the map is written to during the walk.
        var places = holder switch
        {
            IList list => Enumerable.Range(0, list.Count).Select(index =>
                ($"{name}[{index}]", list[index], (Action<object?>)(value => list[index] = value))),
            IDictionary map => map.Keys.Cast<object>().ToList().Select(key =>
                ($"{name}[{key}]", map[key], (Action<object?>)(value => map[key] = value))),
            _ => holder.GetType().GetFields().Where(field => !field.IsStatic).Select(field =>
                ($"{name}.{field.Name}", field.GetValue(holder),
                    (Action<object?>)(value => field.SetValue(holder, value)))),
        };
        foreach (var (place, value, set) in places)
        {
            // Doubling changes any fraction but 0, which Filled never gives. Null means that the
            // value is no leaf and has to be entered.
            object? other = value switch
            {
                int number => number + 1,
                float number => number * 2,
                bool flag => !flag,
                string text => text + "!",
                DateTime moment => moment.AddTicks(1),
                Enum choice => Enum.ToObject(choice.GetType(), Convert.ToInt32(choice) + 1),
                _ => null,
            };
            if (other is not null) yield return (place, () => set(other), () => set(value));
            else if (value is not null) foreach (var inner in Values(value, place)) yield return inner;
        }
    }

    /// <summary>Every public field and element, by a route that shares nothing with the code under test.</summary>
    private static string Dump(object? value) => value switch
    {
        null or string or ValueType => JsonSerializer.Serialize(value),
        IDictionary map => string.Join(',', map.Keys.Cast<object>().Select(key => $"{key}:{Dump(map[key])}")),
        IList list => $"[{string.Join(',', list.Cast<object>().Select(Dump))}]",
        _ => string.Concat(value.GetType().GetFields().Select(f => $"{f.Name}=({Dump(f.GetValue(value))})\n")),
    };

    /// <summary>A value in which no field is left at its default and no two are alike.</summary>
    private object Filled(Type type)
    {
        // Raised before use, so the first number is 1 and an int is never left at 0. Flags cannot
        // be unique: they are false at each multiple of 3.
        next++;
        if (type == typeof(int)) return next;
        if (type == typeof(float)) return next + 0.25f;
        if (type == typeof(bool)) return next % 3 != 0;
        if (type == typeof(string)) return $"日付 {next}";
        // The odd ticks expose a format that rounds moments, and the kind alternates between
        // Unspecified and Utc. With next at 1, the ticks end in 002 and the kind is Utc.
        if (type == typeof(DateTime)) return new DateTime(638_000_000_000_000_001 + next, (DateTimeKind)(next % 2));
        if (type.IsEnum) return Enum.ToObject(type, next);
        // An untyped field gets a number or a map by turns. With next at 2 it takes the int
        // branch, and the nested call returns 3.
        if (type == typeof(object)) return Filled(next % 2 == 0 ? typeof(int) : typeof(Dictionary<int, int>));

        object value = Activator.CreateInstance(type, nonPublic: true)!;
        var arguments = type.GenericTypeArguments;
        // On a type that is neither list nor map, ?. skips the arguments too, so arguments[0] is
        // not read and the counter stays. Keys must come from types that Filled makes distinct, or
        // Add throws.
        for (int i = 0; i < 5; i++)
        {
            (value as IList)?.Add(Filled(arguments[0]));
            (value as IDictionary)?.Add(Filled(arguments[0]), Filled(arguments[1]));
        }
        // Recursion ends only at the simple types above, so a record type must not hold a field of
        // its own type.
        foreach (var member in type.GetFields().Where(member => !member.IsStatic))
            member.SetValue(value, Filled(member.FieldType));
        return value;
    }
}

using System.Collections;
using System.Reflection;

namespace corvel.Tests;

/// <summary>
/// Every way to change a saved record, found by reflection: each public method and property setter of the records and
/// of every record they hold, and each of their saved fields, which screens also set. A change must be on the disk
/// within the watch's bound of the game's stepped clock, with no save called for it.
/// </summary>
public class RecordWatchTests : PlayerTest
{
    private const string Save = "corvel.PlayerData.data1";
    private const string Settings = "corvel.SettingData.data1";

    /// <summary>Ids of the test's tables and items, tried in turn for a whole number that an operation takes.</summary>
    private static readonly int[] Numbers =
        [1, 2, 3, 11, 51, 91, 93, 701, 901, 907, 9001, 9005, 9011, 9101, 9501, 9071, 9073, 10907, 30093, 49501];

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void EveryChangeOfARecordIsOnTheDiskWithinTheBoundWithoutASaveCalled(bool isWatching)
    {
        StartPlayedGame();
        RecordWatch.Instance.IsOn = isWatching;
        var changed = new HashSet<string>();
        var lost = new List<string>();

        foreach (var (name, change) in Operations())
        {
            Data.SaveData(Data.settingData);
            Data.SaveData();
            Assert.True(IsOnDisk(), $"The disk does not hold the records before {name}.");
            try
            {
                change();
            }
            catch (Exception failure) when (failure is TargetInvocationException or InvalidOperationException
                or ArgumentException or KeyNotFoundException or IndexOutOfRangeException or ConfigException)
            {
                // An id that the tables lack may stop an operation halfway; what it changed must still be saved.
            }
            if (IsOnDisk()) continue;

            changed.Add(name);
            if (!World.TryRunUntil(IsOnDisk, RecordWatch.MostSeconds + Stepping.FrameSeconds)) lost.Add(name);
        }
        TakeErrors();
        TakeWarnings();

        // The walk must reach far enough to mean something: methods of every kind of record, and the fields.
        Assert.True(changed.Count > 80, string.Join('\n', changed));
        foreach (string kind in new[] { "PlayerData.Add", "XTaskData.", "XCollectionData.", "XBattlePassData.",
                     "XActivityData.", "WeaponGroup.", "SettingData." })
            Assert.Contains(changed, name => name.StartsWith(kind, StringComparison.Ordinal));
        if (isWatching) Assert.True(lost.Count == 0, "Not saved after:\n" + string.Join('\n', lost));
        else Assert.NotEmpty(lost);
    }

    [Fact]
    public void ARecordThatDoesNotChangeIsNotWrittenAgainAndABusyOneAtAMeasuredPace()
    {
        StartPlayedGame();
        World.RunSeconds(2);
        Assert.Equal(0, Writes(600, () => { }));

        // A fight that changes the record at every frame, for ten seconds.
        int writes = Writes(600, () => Player.money++);
        Assert.InRange(writes, 10 / RecordWatch.MostSeconds, 10 / RecordWatch.SaveSeconds + 1);
    }

    /// <summary>How often the progress file is written while the frames run.</summary>
    private int Writes(int frames, Action atEachFrame)
    {
        int writes = 0;
        byte[] last = Disk.Files[Save];
        for (int frame = 0; frame < frames; frame++)
        {
            atEachFrame();
            World.RunFrames();
            if (ReferenceEquals(last, Disk.Files[Save])) continue;
            (last, writes) = (Disk.Files[Save], writes + 1);
        }
        return writes;
    }

    private bool IsOnDisk() =>
        Disk.Read(Save) is { } save && save.AsSpan().SequenceEqual(RecordWriter.Write(Player))
        && Disk.Read(Settings) is { } settings && settings.AsSpan().SequenceEqual(RecordWriter.Write(Data.settingData));

    /// <summary>Each operation, named by its type and member. It finds its record afresh, which may be new.</summary>
    private static IEnumerable<(string Name, Action Change)> Operations()
    {
        foreach (var type in RecordTypes())
        {
            var flags = BindingFlags.Instance | BindingFlags.Public | BindingFlags.DeclaredOnly;
            foreach (var method in type.GetMethods(flags).OrderBy(method => method.MetadataToken))
            {
                if (method.IsSpecialName && !method.Name.StartsWith("set_", StringComparison.Ordinal)) continue;
                foreach (var arguments in ArgumentsFor(method.GetParameters()))
                {
                    yield return ($"{type.Name}.{method.Name}({string.Join(", ", arguments)})",
                        () => method.Invoke(Holder(type), arguments));
                }
            }
        }

        // After the methods, which a field set to an odd value could stop. A part that is a record of its own is
        // walked as a type of its own.
        foreach (var type in RecordTypes())
        {
            foreach (var field in RecordSchema.FieldsOf(type).Where(field => !IsRecord(field.FieldType)))
            {
                yield return ($"{type.Name}.{field.Name}", () => Change(Holder(type), field));
            }
        }
    }

    private static bool IsRecord(Type type) => RecordSchema.IsOwn(type) && type.IsClass;

    /// <summary>The records, and every type of the game's that they hold, in fields, lists and maps.</summary>
    private static List<Type> RecordTypes()
    {
        var found = new List<Type>();
        var next = new Queue<Type>([typeof(PlayerData), typeof(SettingData)]);
        while (next.TryDequeue(out var type))
        {
            if (type.IsGenericType) type.GenericTypeArguments.ToList().ForEach(next.Enqueue);
            if (!RecordSchema.IsOwn(type) || type.IsEnum || found.Contains(type)) continue;
            found.Add(type);
            foreach (var field in RecordSchema.FieldsOf(type)) next.Enqueue(field.FieldType);
        }
        return found;
    }

    /// <summary>The first object of the type that the live records hold.</summary>
    private static object Holder(Type type) => Held(Player).Concat(Held(DataMgr.Instance.settingData))
        .First(value => value.GetType() == type);

    private static IEnumerable<object> Held(object? value)
    {
        if (value is null or string || value.GetType().IsPrimitive || value is Enum or DateTime) yield break;
        if (RecordSchema.IsOwn(value.GetType())) yield return value;
        IEnumerable parts = value switch
        {
            IDictionary map => map.Values,
            IEnumerable items => items,
            _ => RecordSchema.FieldsOf(value.GetType()).Select(field => field.GetValue(value)),
        };
        foreach (object? part in parts)
        {
            foreach (object held in Held(part)) yield return held;
        }
    }

    private static IEnumerable<object?[]> ArgumentsFor(ParameterInfo[] parameters)
    {
        if (parameters.Length == 0) return [[]];
        if (parameters.Any(parameter => !IsSimple(parameter.ParameterType))) return [];
        int firstNumber = Array.FindIndex(parameters, parameter => parameter.ParameterType == typeof(int));
        var enumeration = parameters.FirstOrDefault(parameter => parameter.ParameterType.IsEnum)?.ParameterType;
        object[] choices = enumeration is null ? [0] : [.. Enum.GetValues(enumeration).Cast<object>()];
        int[] numbers = firstNumber < 0 ? [1] : Numbers;
        return
            from choice in choices
            from number in numbers
            select parameters.Select((parameter, index) => parameter.ParameterType switch
            {
                var type when type == typeof(int) => index == firstNumber ? number : 1,
                var type when type == typeof(bool) => (object)false,
                var type when type.IsEnum => choice,
                _ => parameter.HasDefaultValue ? parameter.DefaultValue : null,
            }).ToArray();
    }

    private static bool IsSimple(Type type) =>
        type == typeof(int) || type == typeof(bool) || type.IsEnum || type == typeof(string);

    /// <summary>Sets the field to another value that the game could hold.</summary>
    private static void Change(object holder, FieldInfo field)
    {
        object? value = field.GetValue(holder);
        switch (value)
        {
            case int number: field.SetValue(holder, number == int.MaxValue ? 0 : number + 1); break;
            case float number: field.SetValue(holder, number + 1); break;
            case bool flag: field.SetValue(holder, !flag); break;
            case string text: field.SetValue(holder, text + "1"); break;
            case DateTime moment: field.SetValue(holder, moment.AddSeconds(-61)); break;
            case Enum choice:
                field.SetValue(holder, Enum.ToObject(choice.GetType(), Convert.ToInt32(choice) + 1));
                break;
            case IDictionary map:
                var key = map.GetType().GenericTypeArguments[0];
                object entry = key.IsEnum ? Enum.ToObject(key, 987) : 987;
                map[entry] = Default(map.GetType().GenericTypeArguments[1]);
                break;
            case IList list when IsRecord(list.GetType().GenericTypeArguments[0]):
                if (list.Count > 0) list.RemoveAt(list.Count - 1);
                break;
            case IList list: list.Add(Default(list.GetType().GenericTypeArguments[0])); break;
            default: field.SetValue(holder, Activator.CreateInstance(field.FieldType)); break;
        }
    }

    private static object? Default(Type type) => type == typeof(object) ? 1
        : type == typeof(string) ? ""
        : type.IsValueType || type.GetConstructor(Type.EmptyTypes) is not null ? Activator.CreateInstance(type)
        : null;
}

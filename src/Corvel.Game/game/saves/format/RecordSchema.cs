using System.Collections.Concurrent;
using System.Reflection;
using System.Runtime.CompilerServices;

// A save names one library, so this saved type of the tables' assembly has to be found through the game's.
[assembly: TypeForwardedTo(typeof(corvel.TaskType))]

namespace corvel;

/// <summary>How the saved types are named and laid out in an MS-NRBF stream.</summary>
internal static class RecordSchema
{
    // The format names the collections by the library that first held them, whatever the runtime.
    private const string SystemLibrary = "mscorlib, Version=4.0.0.0, Culture=neutral, PublicKeyToken=b77a5c561934e089";

    private static readonly ConcurrentDictionary<Type, FieldInfo[]> Fields = new();
    private static readonly ConcurrentDictionary<Type, string> Names = new();

    public static string GameLibrary { get; } = typeof(RecordSchema).Assembly.FullName!;

    public static bool IsOwn(Type type) => type.Namespace == nameof(corvel);

    public static bool IsGeneric(Type type, Type definition) =>
        type.IsGenericType && type.GetGenericTypeDefinition() == definition;

    /// <summary>The saved fields of a record, in declared order.</summary>
    public static FieldInfo[] FieldsOf(Type record) => Fields.GetOrAdd(record, static type =>
    [
        .. type.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic)
            .Where(member => !member.IsDefined(typeof(NonSerializedAttribute)))
            .OrderBy(member => member.MetadataToken),
    ]);

    public static string NameOf(Type type) => Names.TryGetValue(type, out string? name) ? name
        : Names.GetOrAdd(type, MakeName(type));

    private static string MakeName(Type type)
    {
        if (type.IsArray) return NameOf(type.GetElementType()!) + "[]";
        if (!type.IsGenericType) return type.FullName!;

        var arguments = type.GenericTypeArguments
            .Select(argument => $"[{NameOf(argument)}, {(IsOwn(argument) ? GameLibrary : SystemLibrary)}]");
        return $"{type.GetGenericTypeDefinition().FullName}[{string.Join(',', arguments)}]";
    }
}

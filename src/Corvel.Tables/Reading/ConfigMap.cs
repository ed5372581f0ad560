namespace corvel;

/// <summary>Every table: its row type and its file name, in load order.</summary>
public static class ConfigMap
{
    public static IReadOnlyList<(Type Type, string File)> Items { get; } =
    [
        .. typeof(IRow).Assembly.GetExportedTypes()
            .Where(type => type.IsValueType && type.IsAssignableTo(typeof(IRow)))
            .Select(type => (type, File: FileOf(type)))
            .OrderBy(item => item.File, StringComparer.OrdinalIgnoreCase),
    ];

    public static string FileOf(Type rowType) => rowType.Name[..^"Cfg".Length];
}

/*
 * Builds the C# source lines for one column, with Single for a property and Vector for a list.
 * Both choose a read call on __p from the type's spelling, and types that Reader does not know are
 * read as records.
 */
namespace Corvel.ViewGenerator;

/// <summary>The members that one declared column turns into.</summary>
internal static class Accessors
{
    public static IEnumerable<string> Single(string name, string type, string slot)
    {
        // "string" must come before the Reader arm, which would match it too but leave out the
        // empty-string fallback. For example, an int in slot 2 reads as __p.Int(2).
        string read = type switch
        {
            "string" => $"__p.String({slot}) ?? \"\"",
            "string?" => $"__p.String({slot})",
            _ when Reader(type) is { } reader => $"__p.{reader}({slot})",
            _ => $"__p.Record<{type.TrimEnd('?')}>({slot})",
        };
        yield return $"public partial {type} {name} {{ get => {read}; }}";
        if (type == "FLang?") yield return $"public FLang? Get{name}(FLang? obj) => {name};";
    }

    public static IEnumerable<string> Vector(string name, string element, string slot)
    {
        string? reader = Reader(element);
        string read = reader is null ? $"Records<{element}>" : $"{reader}s";
        yield return $"public partial Cells<{element}> {name}() => __p.{read}({slot});";
        yield return $"public int {name}Length => __p.Count({slot});";
        // Strings and records give null outside the range; the cast to uint turns a negative j
        // into a huge number, so one comparison covers both ends.
        yield return reader is null or "String"
            ? $"public {element}? {name}(int j) => (uint)j < (uint){name}Length ? {name}()[j] : null;"
            : $"public {element} {name}(int j) => {name}()[j];";
    }

    private static string? Reader(string type) => type switch
    {
        "short" => "Short",
        "int" => "Int",
        "float" => "Float",
        "bool" => "Bool",
        "string" => "String",
        _ => null,
    };
}

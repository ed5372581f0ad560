namespace Corvel.Dev;

/// <summary>The words after a verb. A command takes what it knows and then calls <see cref="RefuseRest"/>.</summary>
public sealed class Arguments(IEnumerable<string> words)
{
    private readonly List<string> rest = [.. words];

    public bool Flag(string name) => rest.Remove(name);

    public string? Option(string name)
    {
        int at = rest.IndexOf(name);
        if (at < 0) return null;
        if (at + 1 == rest.Count) throw new UsageException($"{name} needs a value");
        string value = rest[at + 1];
        rest.RemoveRange(at, 2);
        return value;
    }

    public int Number(string name, int fallback) => Option(name) switch
    {
        null => fallback,
        var text when int.TryParse(text, out int value) => value,
        var text => throw new UsageException($"{name} needs a number, not '{text}'"),
    };

    /// <summary>The next word that is not an option. Take the options first.</summary>
    public string Positional(string what)
    {
        if (rest.Count == 0 || rest[0].StartsWith("--")) throw new UsageException($"{what} is missing");
        string value = rest[0];
        rest.RemoveAt(0);
        return value;
    }

    /// <summary>All that is left, for a command that hands it on.</summary>
    public string[] TakeRest()
    {
        string[] taken = [.. rest];
        rest.Clear();
        return taken;
    }

    public void RefuseRest()
    {
        if (rest.Count > 0) throw new UsageException($"unknown option '{rest[0]}'");
    }
}

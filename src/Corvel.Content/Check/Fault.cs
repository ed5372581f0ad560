namespace Corvel.Content.Check;

/// <summary>What a rule found.</summary>
/// <param name="File">The file that holds it, or null when it is not in a table.</param>
/// <param name="Lacks">The table that lacks a row named here, when that is the fault.</param>
/// <param name="Row">The id of the row that it lacks.</param>
public sealed record Fault(string Rule, string? File, string Subject, string Message, Type? Lacks = null, int Row = 0)
{
    /// <summary>One line in the form that builds and editors recognise.</summary>
    public string Line => $"{Subject}: error: {Message}";
}

namespace Corvel.Tests;

/// <summary>What happened, in order.</summary>
public sealed class Journal : List<string>
{
    /// <summary>Asserts the entries since the last call, given with spaces between them.</summary>
    public void Expect(string entries)
    {
        Assert.Equal(entries, string.Join(' ', this));
        Clear();
    }
}

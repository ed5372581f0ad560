namespace Corvel.Tests;

/// <summary>
/// A theory about <see cref="NotAFile"/> entries. Where they cannot be made it is skipped, and said to be; on Linux it
/// always runs, and fails if an entry cannot be made.
/// </summary>
public sealed class NotAFileTheoryAttribute : TheoryAttribute
{
    public NotAFileTheoryAttribute()
    {
        if (!NotAFile.CanBeMade) Skip = NotAFile.Elsewhere;
    }
}

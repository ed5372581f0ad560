namespace Corvel.Tests;

/// <summary>As <see cref="NotAFileTheoryAttribute"/>, for a single case.</summary>
public sealed class NotAFileFactAttribute : FactAttribute
{
    public NotAFileFactAttribute()
    {
        if (!NotAFile.CanBeMade) Skip = NotAFile.Elsewhere;
    }
}

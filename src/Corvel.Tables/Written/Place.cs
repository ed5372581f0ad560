namespace corvel.tables;

/// <summary>
/// Where something is written. The file is relative to data/; lines and columns count from 1. A value read back from a
/// table file is placed at its row instead.
/// </summary>
public readonly record struct Place(string File, long Line = 1, long Column = 1, int? Row = null)
{
    public override string ToString() => Row is { } row ? $"{File}, row {row}" : $"{File}({Line},{Column})";
}

namespace corvel.tables;

/// <summary>The section of a texts file, which says who reads the text.</summary>
public enum TextKind
{
    Labels,
    Code,
    Rows,
}

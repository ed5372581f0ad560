namespace corvel.tables;

/// <summary>What a column, or each element of a vector column, holds.</summary>
public enum CellKind
{
    Short,
    Int,
    Float,
    Bool,
    String,
    Record,
}

namespace corvel.tables;

/// <summary>A written value: a number, a bool, a string, an <see cref="Entry"/>, or a list of cells.</summary>
public sealed record Cell(Place Place, object Value)
{
    /// <summary>The elements of a vector, or else this cell alone.</summary>
    public IReadOnlyList<Cell> Elements => Value as IReadOnlyList<Cell> ?? [this];
}

namespace corvel;

/// <summary>
/// A view of one row of a table: two words that read each column from the loaded file when asked. A column is declared
/// once, as a partial member with a <see cref="SlotAttribute"/>; the accessors, the table compiler and the content
/// check all follow from that. A vector <c>Wave()</c> also gets <c>Wave(j)</c> and <c>WaveLength</c>, and a text
/// <c>Name</c> also gets <c>GetName</c>.
/// </summary>
public interface IRow : IFlatbufferObject
{
    /// <summary>The row's id, whatever its width in the file.</summary>
    int RowId { get; }
}

/*
 * Builds a view of each row once, at construction, and sorts the views by id so that Find can use
 * a binary search.
 */
namespace corvel;

/// <summary>The rows of one table, ascending by id.</summary>
public abstract class SortedIndex
{
    public abstract IReadOnlyList<IRow> Boxed { get; }
}

/// <inheritdoc/>
public sealed class SortedIndex<T> : SortedIndex where T : struct, IRow
{
    private readonly int[] ids;
    private readonly T[] rows;

    /// <summary>Takes a file that has passed <see cref="TableVerifier"/>.</summary>
    internal SortedIndex(ByteBuffer file)
    {
        // The int at byte 0 leads to the root table, whose slot 0 holds the rows.
        var cells = new Table(file.GetInt(0), file).Records<T>(0);
        rows = new T[cells.Count];
        ids = new int[cells.Count];
        for (int i = 0; i < rows.Length; i++)
        {
            rows[i] = cells[i];
            ids[i] = rows[i].RowId;
        }

        // Sorts both arrays in step, which keeps ids[i] the id of rows[i] and puts equal ids side
        // by side for the check below.
        Array.Sort(ids, rows);
        for (int i = 1; i < ids.Length; i++)
            if (ids[i] == ids[i - 1]) throw new InvalidDataException($"the Id {ids[i]} is used twice");
    }

    public IReadOnlyList<T> Rows => rows;

    public override IReadOnlyList<IRow> Boxed => [.. rows.Cast<IRow>()];

    public T? Find(int id) => Array.BinarySearch(ids, id) is >= 0 and var at ? rows[at] : null;
}

namespace corvel;

/// <summary>A list that grows from one authored row.</summary>
public static class TemplateRows
{
    /// <summary>
    /// The list's row <paramref name="index"/>, named by it: the template itself for the first row, a copy of it
    /// beside it for each later one.
    /// </summary>
    public static Node ListRow(this Node template, int index)
    {
        var row = index == 0 ? template : template.Clone(template.Parent);
        row.Name = $"{index}";
        return row;
    }
}

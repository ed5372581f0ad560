namespace corvel;

/// <summary>A list, or a pool, that grows from one authored row.</summary>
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

    /// <summary>A hidden child of the pool, or else a copy of its first, shown.</summary>
    public static Node TakeIdle(this Node pool)
    {
        var idle = pool.Children.FirstOrDefault(child => !child.Active) ?? pool.Children[0].Clone(pool);
        idle.Active = true;
        return idle;
    }
}

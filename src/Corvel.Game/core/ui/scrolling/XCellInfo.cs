namespace corvel;

/// <summary>One cell object of a looping list, and the entry that it shows at present.</summary>
public sealed class XCellInfo(Node obj)
{
    public readonly Node obj = obj;
    public int index;

    /// <summary>Free for the list's user.</summary>
    public object? param;

    public UiRect transCell => obj.Rect;
}

namespace corvel;

/// <summary>
/// Makes the scroll view on its node a list or grid of any length. Only the entries in view have cell objects, which
/// are copies of one template and are passed on as the list scrolls.
/// </summary>
public sealed partial class XLoopScrollView : UiComponent
{
    /// <summary>The cells appear one after another.</summary>
    public bool playListAnim = true;
    public bool animOnlyOnce = true;
    public float animInterval = 0.05f;
    public Node? firstArrow;
    public Node? endArrow;
    public Direction direction;

    /// <summary>The entries side by side, across the direction of scrolling.</summary>
    public int rowOrColumn = 1;
    public float spacingX;
    public float spacingY;

    /// <summary>None takes the content's first child.</summary>
    public UiRect? cellTemplate;

    private ScrollView _scrollRect = null!;
    private UiRect _contentRectTrans = null!;
    private XCell[] _listCell = [];
    private OnItemChangeDelegate? _onItemChange;
    private OnItemClickDelegate? _onItemClick;
    private Vector2 _viewportSize;
    private Vector2 _contentSize;
    private Vector2 _cellSize;
    private bool _hasInit;
    private bool hasPlayedAnim;

    public delegate void OnItemChangeDelegate(XCellInfo info);

    public delegate void OnItemClickDelegate(XCellInfo info);

    public enum Direction
    {
        Horizontal,
        Vertical,
    }

    private bool IsVertical => direction == Direction.Vertical;
    private int Axis => (int)direction;
    private int PerLine => Math.Max(1, rowOrColumn);
    private Vector2 Step => _cellSize + new Vector2(spacingX, spacingY);

    /// <param name="onItemChange">Fills a cell with its entry.</param>
    public void Init(int dataSourceCount, OnItemChangeDelegate? onItemChange, OnItemClickDelegate? onItemClick)
    {
        if (playListAnim && Node.IsLive) StopRoutines();
        (_onItemChange, _onItemClick) = (onItemChange, onItemClick);
        if (!_hasInit) SetUp();
        UpdateList(dataSourceCount);
    }

    /// <summary>Builds the list for another number of entries.</summary>
    public void UpdateList(int cellCount)
    {
        ResizeContent(cellCount);
        int keep = Math.Min(cellCount, _listCell.Length);
        foreach (var dropped in _listCell.AsSpan(keep)) Release(dropped);
        Array.Resize(ref _listCell, cellCount);
        for (int i = keep; i < cellCount; i++) _listCell[i] = new XCell(PositionOf(i));

        for (int i = 0; i < cellCount; i++)
        {
            if (IsOffBand(_listCell[i])) Release(_listCell[i]);
            else Show(i, isDelayed: i >= keep && playListAnim && !hasPlayedAnim);
        }
        UpdateArrows();
        hasPlayedAnim |= animOnlyOnce && Node.IsLive;
    }

    /// <summary>Fills the cells in view again.</summary>
    public void UpdateList()
    {
        for (int i = 1; i <= _listCell.Length; i++) UpdateCell(i);
    }

    /// <summary>Fills one cell again, if it is in view. This index alone counts from 1.</summary>
    public void UpdateCell(int index)
    {
        if (_listCell.ElementAtOrDefault(index - 1)?.info is { } info) _onItemChange?.Invoke(info);
    }

    public void JumpToIndex(int index) => JumpTo(Step[Axis] * (index / PerLine));

    public void JumpToEnd() => JumpTo(_contentRectTrans.Size[Axis] - _viewportSize[Axis]);

    public void UpdateSize() => _viewportSize = Rect.Size;

    protected override void OnDestroyed() => (_onItemChange, _onItemClick) = (null, null);

    private void SetUp()
    {
        _scrollRect = Node.At<ScrollView>();
        (_scrollRect.Horizontal, _scrollRect.Vertical) = (!IsVertical, IsVertical);
        _scrollRect.ForgetListeners();
        _scrollRect.Scrolled += _ => CheckVisibility();
        _scrollRect.Scrolled += _ => UpdateArrows();

        _contentRectTrans = _scrollRect.Content!.Pin(Align.TopLeft);
        cellTemplate ??= _contentRectTrans.Node.Children[0].Rect;
        cellTemplate.Pin(Align.TopLeft).Node.Active = false;
        _cellSize = cellTemplate.Size;
        UpdateSize();
        _hasInit = true;
    }

    private void ResizeContent(int cellCount)
    {
        _contentSize = _contentRectTrans.Size;
        _contentSize[Axis] = Step[Axis] * ((cellCount + PerLine - 1) / PerLine);
        var size = _contentSize;
        size[Axis] = MathF.Max(size[Axis], _viewportSize[Axis]);
        _contentRectTrans.Size = size;
    }

    private Vector2 PositionOf(int index)
    {
        var (line, place) = Math.DivRem(index, PerLine);
        return (IsVertical ? new Vector2(place, -line) : new Vector2(line, -place)) * Step;
    }

    private void JumpTo(float distance) =>
        _contentRectTrans.Position = IsVertical ? new Vector2(0, distance) : new Vector2(-distance, 0);
}

/*
 * Lends cell objects to the entries in view. On each scroll CheckVisibility releases the objects
 * of entries that left the band to a pool, and Show takes one from there, or clones the template,
 * for entries that came in. SetUp has to run first, since it supplies the cell size and the
 * content.
 */
namespace corvel;

public sealed partial class XLoopScrollView
{
    private const float LeastOverflowForArrows = 10;
    private const float NearOne = 0.9f;
    private const float NearZero = 0.1f;

    private readonly Stack<XCellInfo> _poolCellObj = new();

    private bool IsOffBand(XCell cell)
    {
        // Y falls downwards: with cells 100 high in a view of 300, an entry stays while its top
        // lies between 100 and -300.
        var corner = _contentRectTrans.Position + cell.pos;
        return IsVertical
            ? corner.Y > _cellSize.Y || corner.Y < -Rect.Height
            : corner.X < -_cellSize.X || corner.X > Rect.Width;
    }

    private void CheckVisibility()
    {
        for (int i = 0; i < _listCell.Length; i++)
        {
            if (IsOffBand(_listCell[i])) Release(_listCell[i]);
            else if (_listCell[i].info is null) Show(i, isDelayed: playListAnim && !animOnlyOnce);
        }
    }

    private void Show(int index, bool isDelayed)
    {
        var cell = _listCell[index];
        // An entry that still has its object keeps it and is only filled again.
        var info = cell.info ?? TakeCellObject();
        (info.index, info.obj.Name, info.transCell.Position) = (index, ConstString.GetConstStr(index), cell.pos);

        // By the time that it is due, the cell object may have gone back to the pool.
        if (isDelayed && Node.IsLive)
            RunAfter(Wait.Seconds(animInterval * index), () => cell.info?.obj.SetActive(true));
        else info.obj.Active = true;
        cell.SetInfo(info, _scrollRect, _onItemClick);
        _onItemChange?.Invoke(info);
    }

    private XCellInfo TakeCellObject()
    {
        if (!_poolCellObj.TryPop(out var info)) info = new XCellInfo(cellTemplate!.Node.Clone(_contentRectTrans.Node));
        info.obj.LocalNormalize();
        return info;
    }

    private void Release(XCell cell)
    {
        if (cell.info is not { } info) return;
        _poolCellObj.Push(info);
        info.obj.Active = false;
        // Clearing the info also makes a delayed activation do nothing, and has the click and drag
        // handlers bound afresh for the next object.
        cell.SetInfo(null, _scrollRect, null);
    }

    private void UpdateArrows()
    {
        bool scrolls = _contentSize[Axis] - _viewportSize[Axis] >= LeastOverflowForArrows;
        float position = IsVertical ? _scrollRect.NormalisedY : _scrollRect.NormalisedX;
        firstArrow.SetActive(scrolls && position < NearOne);
        endArrow.SetActive(scrolls && position > NearZero);
    }
}

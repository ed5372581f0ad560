/// <summary>Turns the horizontal scroll view on its node page by page, by drags and by two buttons.</summary>
public sealed partial class XScrollPageTool : Component
{
    public Button? pageLastButton;
    public Button? pageNextButton;
    public Label? pageNumText;
    public GridLayout? itemConnect;
    public bool buttonPageEnable = true;
    public ScrollView scrollRect = null!;

    private int m_nowPage;
    private int m_pageCount = 1;
    private bool isRegistEvent;

    public int GetPageNum => m_nowPage;

    /// <summary>False switches both buttons off; true leaves them as they are until the next page.</summary>
    public bool SetButtonStatus
    {
        set
        {
            buttonPageEnable = value;
            if (!value) EnableButtons(false, false);
        }
    }

    /// <summary>The normalised distance from one page to the next.</summary>
    private float m_pageAreaSize => m_pageCount > 1 ? 1f / (m_pageCount - 1) : 0;

    /// <param name="pageItemSize">The columns and rows of a page.</param>
    public void InitManager(int _allItemNum, Vector2 pageItemSize, bool isNeedChangeSize, int pageNum, bool isShowAnim)
    {
        int perPage = Math.Max(1, (int)(pageItemSize.X * pageItemSize.Y));
        int pageCount = Math.Max(1, (_allItemNum + perPage - 1) / perPage);
        if (isNeedChangeSize && itemConnect is { } grid)
        {
            var page = (grid.CellSize + grid.Spacing) * pageItemSize;
            grid.Rect.Size = new Vector2(page.X * pageCount, page.Y - grid.Spacing.Y + grid.Padding.Total.Y);
        }
        InitManager(pageCount, pageNum, isShowAnim);
    }

    public void InitManager(int pageNum, int targetPage, bool isShowAnim)
    {
        if (!isRegistEvent)
        {
            isRegistEvent = true;
            pageLastButton?.Clicked += () => Paging(-1);
            pageNextButton?.Clicked += () => Paging(1);
        }
        m_pageCount = Math.Max(1, pageNum);
        ChangePage(targetPage, isShowAnim);
    }

    public void ChangePage(int pageNum, bool isShowAnim)
    {
        ChangePageText(pageNum);
        (scrollTargetValue, scrollMoveSpeed, scrollNeedMove) = (m_pageAreaSize * m_nowPage, 0, isShowAnim);
        if (!isShowAnim) scrollRect.NormalisedX = scrollTargetValue;
    }

    /// <summary>One page back for a negative number, else one forward.</summary>
    public void Paging(int num)
    {
        int page = Math.Clamp(m_nowPage + (num < 0 ? -1 : 1), 0, m_pageCount - 1);
        if (page != m_nowPage) ChangePage(page, isShowAnim: true);
    }

    private void ChangePageText(int num)
    {
        m_nowPage = Math.Clamp(num, 0, m_pageCount - 1);
        pageNumText?.Text = $"{m_nowPage + 1}/{m_pageCount}";
        scrollRect.Enabled = m_pageCount > 1;
        EnableButtons(buttonPageEnable && m_nowPage > 0, buttonPageEnable && m_nowPage < m_pageCount - 1);
    }

    private void EnableButtons(bool last, bool next)
    {
        pageLastButton?.Interactable = last;
        pageNextButton?.Interactable = next;
    }
}

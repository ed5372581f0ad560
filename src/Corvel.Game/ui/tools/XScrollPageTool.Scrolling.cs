public sealed partial class XScrollPageTool : IDragHandler
{
    private const float SCROLL_SMOOTH_TIME = 0.2f;
    private const float SCROLL_MOVE_SPEED = 1;
    private const float Arrived = 0.01f;

    /// <summary>How far a drag must go to turn the page, in tenths of a page.</summary>
    public int m_dragNum = 2;

    private float scrollMoveSpeed = SCROLL_MOVE_SPEED;
    private float scrollTargetValue;
    private bool scrollNeedMove;

    /// <summary>
    /// Stops a running page turn, which would otherwise pull against the finger.
    /// </summary>
    void IDragHandler.OnBeginDrag(PointerEvent pointer) => (scrollNeedMove, scrollTargetValue) = (false, 0);

    void IDragHandler.OnEndDrag(PointerEvent pointer)
    {
        float dragged = scrollRect.NormalisedX - m_pageAreaSize * m_nowPage;
        // With five pages a page is 0.25 wide, so the default of 2 tenths asks for 0.05. Let go at
        // 0.31 from page 1, which rests at 0.25, the drag is 0.06 and turns to page 2. A shorter
        // one springs back.
        bool turns = MathF.Abs(dragged) >= m_pageAreaSize / 10 * m_dragNum;
        ChangePage(m_nowPage + (!turns ? 0 : dragged >= 0 ? 1 : -1), isShowAnim: true);
    }

    protected override void OnFrame()
    {
        if (!scrollNeedMove) return;
        float position = scrollRect.NormalisedX;
        // Within 0.01 of the target it snaps there and stops. Until then scrollMoveSpeed carries
        // the spring's speed between frames.
        scrollNeedMove = MathF.Abs(position - scrollTargetValue) >= Arrived;
        scrollRect.NormalisedX = scrollNeedMove
            ? Maths.Spring(position, scrollTargetValue, ref scrollMoveSpeed, SCROLL_SMOOTH_TIME, Clock.Delta)
            : scrollTargetValue;
    }
}

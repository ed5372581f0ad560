/*
 * Glides the content to one of the positions measured for its children. Half a second after being
 * enabled, InitChildPositions fills the list once; from then on a finished drag, the wheel or a
 * click event calls GlideToNearest, which sets the target and the index. OnFrame moves towards
 * that target until it is close enough, and the start of a drag cancels the glide. Until the list
 * is filled, all these requests do nothing.
 */
namespace corvel;

/// <summary>
/// Snaps the scroll view on its node so that one child sits in the middle. A horizontal one also enlarges that child
/// and reports it. The content is anchored, with its pivot, to the view's left or top edge.
/// </summary>
public sealed partial class XScrollRectCenter : UiComponent, IDragHandler, IWheelHandler
{
    private const float InitDelay = 0.5f;
    private const float HorizontalSnap = 10;
    private const float VerticalSnap = 0.01f;

    public ItemSelectedCallback? itemSelectedCallback;
    public ScrollDir Dir;
    public float MoveToCenterSpeed = 10;
    public float MiddleScale = 1.3f;

    /// <summary>The distance over which the enlargement fades. A grid sets it to its own step.</summary>
    public float offest;

    private readonly List<float> listChildPos = [];
    private ScrollView? _scrollView;
    private UiRect? _content;
    private float _targetPos;
    /// <summary>
    /// It is -1 while nothing is chosen, as during a drag, and the wheel is then ignored.
    /// </summary>
    private int _curCenterChildIndex = -1;
    private bool _isCentering;
    private bool hasInit;

    public delegate void ItemSelectedCallback(int index);

    public Node? CurCenterChildItem => _content?.Node.Children.ElementAtOrDefault(_curCenterChildIndex);

    private bool IsHorizontal => Dir == ScrollDir.Horizontal;

    private float ContentPos
    {
        get => _content?.Position[(int)Dir] ?? 0;
        // Written only during a glide, which needs measured positions and therefore a content.
        set => _content!.Position = IsHorizontal ? _content.Position.With(x: value) : _content.Position.With(y: value);
    }

    public void SetItemSelectedCallback(ItemSelectedCallback? callback) => itemSelectedCallback = callback;

    public void OnBeginDrag(PointerEvent pointer) => (_curCenterChildIndex, _isCentering) = (-1, false);

    public void OnDrag(PointerEvent pointer) => ScaleChildren();

    public void OnEndDrag(PointerEvent pointer) => GlideToNearest(ContentPos);

    /// <summary>A turn of the wheel moves on by one child.</summary>
    void IWheelHandler.OnWheel(float notches)
    {
        // From child 2, a positive turn goes to 1 and a negative one to 3. Past either end nothing
        // happens.
        int next = _curCenterChildIndex - MathF.Sign(notches);
        if (_curCenterChildIndex >= 0 && next >= 0 && next < listChildPos.Count) GlideToNearest(listChildPos[next]);
    }

    protected override void OnCreated()
    {
        XEventMgr.Register<Vector3>(ET.ClickItemWithCenterOnChild, OnClickItem);
        _scrollView = Node.Get<ScrollView>();
        _content = _scrollView?.Content;
        if (_scrollView is null) Log.Error("ScrollRect is null");
    }

    protected override void OnEnabled()
    {
        if (!hasInit && _content is not null) RunAfter(Wait.Seconds(InitDelay), InitChildPositions);
    }

    protected override void OnFrame()
    {
        if (!_isCentering) return;
        // Stops the view's own movement every frame, so that it does not work against the glide.
        _scrollView!.StopMoving();
        // Covers a share of the remaining distance: at speed 10 and a delta of 0.02 that is a
        // fifth. The steps shrink near the target, so the glide ends at a threshold instead of on
        // equality.
        ContentPos = Maths.Lerp(ContentPos, _targetPos, MoveToCenterSpeed * Clock.Delta);
        _isCentering = MathF.Abs(ContentPos - _targetPos) >= (IsHorizontal ? HorizontalSnap : VerticalSnap);
        if (IsHorizontal && !_isCentering)
        {
            // The last stretch, under 10, is jumped, so the callback finds the child exactly
            // centred.
            ContentPos = _targetPos;
            itemSelectedCallback?.Invoke(_curCenterChildIndex);
        }
        ScaleChildren();
    }

    protected override void OnDestroyed() => XEventMgr.Unregister<Vector3>(ET.ClickItemWithCenterOnChild, OnClickItem);

    private void OnClickItem(Vector3 targetPos) => GlideToNearest(targetPos.X);

    private void GlideToNearest(float position)
    {
        _isCentering = listChildPos.Count > 0;
        // The target is copied from the list unchanged, so IndexOf finds it by exact comparison.
        // An empty list gives target 0, index -1 and no glide.
        _targetPos = _isCentering ? listChildPos.MinBy(childPos => MathF.Abs(childPos - position)) : 0;
        _curCenterChildIndex = listChildPos.IndexOf(_targetPos);
    }

    private void ScaleChildren()
    {
        if (!IsHorizontal || _content is null) return;
        // The children may have changed in number since they were measured.
        for (int i = 0; i < Math.Min(listChildPos.Count, _content.Node.Children.Count); i++)
        {
            float distance = MathF.Abs(ContentPos - listChildPos[i]);
            // With offest 100 and a distance of 50 the nearness is 0.5, and a MiddleScale of 1.3
            // gives a scale of 1.15. Testing for zero distance first keeps an offest of 0 from
            // dividing by zero; then only an exactly centred child grows.
            float nearness = distance == 0 ? 1 : distance >= offest ? 0 : 1 - distance / offest;
            _content.Node.Children[i].LocalScale = new Vector3(Maths.Lerp(1, MiddleScale, nearness));
        }
    }
}

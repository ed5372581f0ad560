namespace corvel;

/// <summary>Toasts. Each pops in, stays a moment and rises away; the screen closes with the last of them.</summary>
public sealed class XUICommonTipsCtrl : XUIBase
{
    public const string Key = "ui_common_tips";

    private const float PopSeconds = 0.2f;
    private const float HoldSeconds = 0.6f;
    private const float RiseSeconds = 0.5f;
    private const float RiseHeight = 300;
    private const float LastAlpha = 0.2f;

    private readonly Queue<Node> listPool = [];
    private Node transMain = null!;
    private Node transTemplate = null!;
    private int popCount;

    /// <summary>Shows one more toast: its text, or a <see cref="CommonTip"/>.</summary>
    public override void SetParam(object? param)
    {
        popCount++;
        var item = listPool.TryDequeue(out var idle) ? idle : transTemplate.Clone(transMain);
        var fade = item.At<FadeGroup>();
        item.Active = true;
        item.LocalNormalize();
        float lane = ClearLane();
        item.LocalPosition = new Vector3(0, lane, 0);
        item.LocalScale = Vector3.Zero;
        fade.Alpha = 1;
        item.At<Label>("_TmptContent").Text = $"{param}";

        // On real time, or a toast raised in a paused fight would never leave. It stays nearly opaque for most of its
        // rise, since a half-faded toast lets the art below show through its words.
        Tween.Sequence(item)
            .Append(item.TweenScale(1, PopSeconds))
            .Wait(param is CommonTip tip ? tip.HoldSeconds : HoldSeconds)
            .Append(fade.TweenAlpha(LastAlpha, RiseSeconds).Eased(Ease.InCubic))
            .Join(item.TweenLocalPosition(new Vector3(0, lane + RiseHeight, 0), RiseSeconds))
            .Call(() => Retire(item))
            .InRealTime();
    }

    /// <summary>
    /// Where a toast starts: its usual place or the nearest one above or below it from which, on no part of its rise,
    /// it covers a title that shows.
    /// </summary>
    private float ClearLane()
    {
        var half = transTemplate.Rect.Size / 2;
        var room = Node.Rect.BoundsIn(transMain);
        var box = new Bounds(new Vector3(-half, 0), new Vector3(half, 0));
        return XUITitle.ClearShift(transMain, box, RiseHeight,
            down: -room.Min.Y - half.Y, up: room.Max.Y - RiseHeight - half.Y);
    }

    protected override void BindUIElement()
    {
        transMain = At("Main");
        transTemplate = At("Main/BgTips");
    }

    protected override void PreInit() => listPool.Enqueue(transTemplate.Hidden());

    private void Retire(Node item)
    {
        listPool.Enqueue(item.Hidden());
        if (--popCount == 0) XUIMgr.Instance.RemoveUI(Key);
    }
}

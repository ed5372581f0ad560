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
    private readonly List<Toast> live = [];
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
        var toast = new Toast(item, new TitleClearance(ClearLane(now: 0, risen: 0)));
        live.Add(toast);
        toast.Place();
        item.LocalScale = Vector3.Zero;
        fade.Alpha = 1;
        item.At<Label>("_TmptContent").Text = $"{param}";

        // On real time, or a toast raised in a paused fight would never leave. It stays nearly opaque for most of its
        // rise, since a half-faded toast lets the art below show through its words.
        Tween.Sequence(item)
            .Append(item.TweenScale(1, PopSeconds))
            .Wait(param is CommonTip tip ? tip.HoldSeconds : HoldSeconds)
            .Append(fade.TweenAlpha(LastAlpha, RiseSeconds).Eased(Ease.InCubic))
            .Join(Tween.Progress(item, RiseSeconds, done => toast.Rise(done * RiseHeight)))
            .Call(() => Retire(toast))
            .InRealTime();
    }

    /// <summary>
    /// A window may open, or a title show, while toasts rise: each keeps looking for the height at which the rest of
    /// its rise is clear.
    /// </summary>
    protected override void OnLateFrame()
    {
        foreach (var toast in live)
        {
            toast.Lane.Follow(() => ClearLane(toast.Lane.Shift, toast.Risen));
            toast.Place();
        }
    }

    /// <summary>
    /// Where a toast that stands so far off its usual place and has risen so far should stand: there, or as near to
    /// it above or below as is clear, so that on no part of the rest of its rise it covers a title that shows. It
    /// goes the least way, so that it never crosses a title to reach the far side of it.
    /// </summary>
    private float ClearLane(float now, float risen)
    {
        var half = transTemplate.Rect.Size / 2;
        var room = Node.Rect.BoundsIn(transMain);
        var box = new Bounds(new Vector3(-half.X, now + risen - half.Y, 0), new Vector3(half.X, now + risen + half.Y, 0));
        return now + XUITitle.ClearShift(transMain, box, RiseHeight - risen,
            down: now + risen - room.Min.Y - half.Y, up: room.Max.Y - RiseHeight - half.Y - now);
    }

    protected override void BindUIElement()
    {
        transMain = At("Main");
        transTemplate = At("Main/BgTips");
    }

    protected override void PreInit() => listPool.Enqueue(transTemplate.Hidden());

    private void Retire(Toast toast)
    {
        live.Remove(toast);
        listPool.Enqueue(toast.Item.Hidden());
        if (--popCount == 0) XUIMgr.Instance.RemoveUI(Key);
    }

    /// <summary>A toast on its way up, at the height that keeps it clear of titles.</summary>
    private sealed class Toast(Node item, TitleClearance lane)
    {
        public Node Item => item;

        public TitleClearance Lane => lane;

        /// <summary>How far it has risen from where it started.</summary>
        public float Risen { get; private set; }

        public void Rise(float risen)
        {
            Risen = risen;
            Place();
        }

        public void Place() => item.LocalPosition = new Vector3(0, lane.Shift + Risen, 0);
    }
}

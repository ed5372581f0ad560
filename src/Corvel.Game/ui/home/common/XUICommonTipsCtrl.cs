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

    /// <summary>The least gap between a toast, on any part of its rise, and a title.</summary>
    private const float TitleGap = 12;

    /// <summary>How far apart the places are where a toast may start.</summary>
    private const float LaneStep = 8;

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
    /// Where a toast starts, above or below its usual place, so that on no part of its rise it covers a title that
    /// shows. The one nearest the usual place wins, and the usual place itself when no other is clear.
    /// </summary>
    private float ClearLane()
    {
        var size = transTemplate.Rect.Size;
        var room = Node.Rect.BoundsIn(transMain);
        var titles = XUITitle.Shown().Select(title => title.Rect.BoundsIn(transMain)).ToList();
        float lowest = room.Min.Y + size.Y / 2;
        float highest = room.Max.Y - RiseHeight - size.Y / 2;
        for (float shift = 0; shift <= room.Size.Y; shift += LaneStep)
        {
            foreach (float lane in (float[])[-shift, shift])
            {
                if (lane >= lowest && lane <= highest && !titles.Any(title => Covers(lane, size, title))) return lane;
            }
        }
        return 0;
    }

    /// <summary>Whether a toast that starts at a lane covers a title anywhere on its rise.</summary>
    public static bool Covers(float lane, Vector2 size, Bounds title) =>
        title.Min.X < size.X / 2 + TitleGap && title.Max.X > -size.X / 2 - TitleGap
        && title.Min.Y < lane + RiseHeight + size.Y / 2 + TitleGap && title.Max.Y > lane - size.Y / 2 - TitleGap;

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

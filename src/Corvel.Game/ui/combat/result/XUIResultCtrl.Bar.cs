/*
 * Moves a progress bar towards an activity's score and marks off the reward phases that it passes.
 * SetUpBar has to run before GrantPhases, which pays by the phases read here. StepShowReward2 then
 * raises _totalPoint icon by icon, and OnFrame closes the gap through MoveBar, which hands each
 * newly reached phase to Pass. In a campaign stage _totalPoint stays 0, so the bar stands still.
 */
namespace corvel;

// The bar that follows an activity's score. It only shows; what is paid does not depend on it.
public sealed partial class XUIResultCtrl
{
    /// <summary>Points a second.</summary>
    public float SpeedPoint = 12;
    public AssetRef? refEffReward2;
    public AssetRef? refEffStep;

    private PointPhase[] _listPointPhase = [];
    /// <summary>
    /// The bar's exact position. _currentPoint holds the whole figure last shown, so steps of less
    /// than a point still add up here.
    /// </summary>
    private float _currentPoint2;
    private int _currentPoint;
    private int _totalCount;
    private Node? _objEffReward2;

    private Node transKill2 = null!;
    private Label tmptPoint = null!;
    private Image imgProgress = null!;
    private Node markStage = null!;
    private Image imgIcon = null!;
    private Label tmptCount = null!;

    protected override void OnFrame()
    {
        if (_currentPoint2 < _totalPoint)
            MoveBar(MathF.Min(_currentPoint2 + SpeedPoint * Clock.RealDelta, _totalPoint));
    }

    private void BindPoints()
    {
        transKill2 = At("Main/Base/_TransKill2");
        var canvas = transKill2.At("_Canvas");
        tmptPoint = canvas.At<Label>("Count/_TmptPoint");
        imgProgress = canvas.At<Image>("Progress/_ImgProgress");
        markStage = imgProgress.Node.At("MarkStage");
        imgIcon = canvas.At<Image>("bg/_ImgIcon");
        tmptCount = canvas.At<Label>("bg/_TmptCount");
    }

    private void SetUpBar()
    {
        this.PlayEffect(refEffReward2, imgIcon.Node, effect => _objEffReward2 = effect.Hidden());
        XAtlasMgr.SetAtlasImage(imgIcon, "atlas_common", $"currency_{(int)PhaseCurrency}");
        PlaceOnBar(markStage.Hidden(), (float)_stageCfg.Type(DifficultyMarkAt) / Percent);
        // Pairs of percent and count follow the four leading values, so a usable length is even: 8
        // values that end in 30, 5, 60, 10 give two phases. An odd length gives none.
        var phases = _stageCfg.TypeLength % 2 == 0 ? _stageCfg.Type().Skip(FirstPhaseAt).Chunk(2) : [];
        _listPointPhase = [.. phases.Select(pair => AddPhase(percent: pair[0], count: pair[1]))];
        // AddPhase does not activate its clones, so the template is hidden only once they are all
        // made.
        imgProgress.Node.At("MarkStep").Active = false;
        imgIcon.Node.Parent!.Active = false;
    }

    private PointPhase AddPhase(int percent, int count)
    {
        var marker = imgProgress.Node.At("MarkStep").Clone(imgProgress.Node);
        PlaceOnBar(marker, (float)percent / Percent);
        marker.At<Label>("Count").SetNumber(count, "X");
        return new PointPhase { point = percent, count = count, node = marker.At("Image") };
    }

    private void PlaceOnBar(Node marker, float share) => marker.Rect.X = imgProgress.Rect.Width * share;

    private void MoveBar(float to)
    {
        _currentPoint2 = to;
        imgProgress.Fill = _maxPoint > 0 ? to / _maxPoint : 0;
        PlaceOnBar(imgProgress.Node.At("Head"), imgProgress.Fill);
        // The fill moves on every call, the figure and the marks only at a new whole point: from
        // 12.3 to 12.8 stops here, 13.1 goes on. Without phases the figure is left alone too.
        if (_currentPoint >= (int)to || _listPointPhase.Length == 0) return;

        _currentPoint = (int)to;
        tmptPoint.SetNumber(_currentPoint);
        foreach (ref var phase in _listPointPhase.AsSpan())
            if (!phase.isDone && PointsAt(phase.point) <= _currentPoint) Pass(ref phase);
    }

    private void Pass(ref PointPhase phase)
    {
        // The ref parameter writes this into the array itself; on a copy the phase would pass
        // again at every new point.
        phase.isDone = true;
        phase.node.Active = false;
        this.PlayEffect(refEffStep, phase.node.Parent!);

        tmptCount.Node.Parent!.Active = true;
        tmptCount.SetNumber(_totalCount += phase.count, "X");
        _objEffReward2?.Active = true;
        XUtil.RestartParticleSystem(_objEffReward2);
    }

    /// <summary>A mark on the bar: at <see cref="point"/> percent of the possible score it pays its count.</summary>
    private struct PointPhase
    {
        /// <summary>
        /// PointsAt turns this into points, rounded down: 30 percent of 45 is 13. GrantPhases
        /// compares with the same figure, so marks and pay agree.
        /// </summary>
        public int point;
        public int count;
        public Node node;
        public bool isDone;
    }
}

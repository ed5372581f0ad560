namespace corvel;

// An activity's score: an icon for each box or wave, and the reward of the phases that they reach.
public sealed partial class XUIResultCtrl
{
    // Places in an activity's StageCfg.Type.
    private const int CurrencyAt = 2;
    private const int DifficultyMarkAt = 3;
    private const int FirstPhaseAt = 4;

    private const int DropboxLength = 4;
    private const int BoxScoreAt = 2;
    private const int HardestMode = 3;

    private static readonly int[] PointSounds = [2213, 2214, 2215];

    public float Time_UnlockReward = 1;
    public float Time_IconGap = 0.6f;
    public AssetRef? refEffKill2;
    public AssetRef? refEffNewStage;
    public AssetRef? refEffDouble2;

    private int _maxPoint;
    private int _totalPoint;
    private int _timingScore;
    private int phaseReward;

    private CurrencyType PhaseCurrency => (CurrencyType)_stageCfg.Type(CurrencyAt);

    private static int ScoreOf(PersonCfg person) =>
        person.DropboxLength == DropboxLength ? person.Dropbox(BoxScoreAt) : 0;

    private int PointsAt(int percent) => _maxPoint * percent / Percent;

    private void SetUpPoints(List<PersonCfg> roles)
    {
        if (_stageType == StageType.Timing) _timingScore = Misc.Int("TIMING_SCORE");
        _maxPoint = _stageType == StageType.Timing ? _timingScore * _stageCfg.WaveLength : roles.Sum(ScoreOf);
        SetUpBar();
        XTaskData.Instance.UpdateTask(TaskType.ActivityPassCount, TaskParam.Activity(_stageType, 1));
    }

    private IEnumerator<Wait> StepShowReward2(Dictionary<int, int> tally)
    {
        var content = transKill2.At("_Canvas/Viewport/Content");
        yield return Wait.For(this.PlayEffect(refEffKill2, content.At("Icon")));
        yield return Wait.RealSeconds(Time_UnlockReward);

        int nextMode = XActivityData.Instance.difficultMode + 1;
        bool isMarkArmed = nextMode <= HardestMode && !XActivityData.Instance.IsDifficultyModeUnlock(nextMode);
        foreach (var (sprite, points) in Scores(tally))
        {
            var icon = content.At("Icon").Clone(content);
            XAtlasMgr.SetAtlasImage(icon.At<Image>(), RoleAtlas, sprite);
            icon.Active = true;
            _totalPoint += points;
            if (isMarkArmed && _totalPoint >= PointsAt(_stageCfg.Type(DifficultyMarkAt))) LightDifficultyMark();
            Utils.PlaySfx(Dice.Looks.Pick(PointSounds));
            yield return Wait.RealSeconds(Time_IconGap);
            transKill2.At<ScrollView>().NormalisedY = 0;
        }
        yield return Wait.For(Run(RevealDrops()));
    }

    /// <param name="tally">The waves reached under 0, or the landed boxes by soldier.</param>
    private IEnumerable<(string Sprite, int Points)> Scores(Dictionary<int, int> tally) =>
        _stageType == StageType.Timing
            ? Enumerable.Repeat(("timing", _timingScore), tally.GetValueOrDefault(0))
            : tally.ToList().SelectMany(boxes => ConfigMgr.GetConfigById<PersonCfg>(boxes.Key) is { } person
                ? Enumerable.Repeat(($"{person.Icon}", ScoreOf(person)), boxes.Value)
                : []);

    private void LightDifficultyMark()
    {
        if (markStage.Active) return;
        markStage.Active = true;
        this.PlayEffect(refEffNewStage, markStage.At("Text"));
    }

    /// <summary>
    /// Pays the phases that the whole score reaches, with the rest of the sheet's grants and before the bar has moved:
    /// the icons take a second or more to add up, and what they add up to is known at once.
    /// </summary>
    private void GrantPhases(Dictionary<int, int> tally)
    {
        if (tally.Count == 0) return;
        int score = Scores(tally).Sum(icon => icon.Points);
        if (score > 0) XTaskData.Instance.UpdateTask(TaskType.ActivityScore, TaskParam.Activity(_stageType, score));
        phaseReward = _listPointPhase.Where(phase => score >= PointsAt(phase.point)).Sum(phase => phase.count);
        PlayerData.Instance.AddCurrency(PhaseCurrency, phaseReward);
    }

    /// <summary>Pays the whole reward again, however far the bar has got.</summary>
    private void DoublePhaseReward()
    {
        PlayerData.Instance.AddCurrency(PhaseCurrency, phaseReward);
        MoveBar(to: _totalPoint);
        tmptCount.SetNumber(2 * phaseReward, "X");
        this.PlayEffect(refEffDouble2, imgIcon.Node);
    }
}

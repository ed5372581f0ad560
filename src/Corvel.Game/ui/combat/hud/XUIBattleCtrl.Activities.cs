/*
 * SetUpActivity shows the score on a balloon stage and the timer on a timing stage. For the latter
 * it plays the lead-in and schedules StartCountdown, which fills the clock and asks for the first
 * wave. StepCountdown then takes the elapsed time off _timingLeft and reports when it runs out.
 */
namespace corvel;

public sealed partial class XUIBattleCtrl
{
    private const float CountdownLeadSeconds = 2.2f;

    private Node tmptScore = null!;
    private Node timing = null!;
    private Node integral = null!;
    private XUIProgressiveNumber _scoreProgressive = null!;
    private Label _timingLabel = null!;
    private Image _timingProgress = null!;

    private int _score;
    private float _timingLeft;
    private int _timingTotal;
    private int _timingLast;

    private void BindActivity()
    {
        tmptScore = At("Main/TM/_Score/_TmptScore");
        timing = At("Main/TM/_Timing");
        integral = At("Main/TR/_Integral");
        _scoreProgressive = tmptScore.At<XUIProgressiveNumber>();
        _timingLabel = timing.At<Label>("DJSTime");
        _timingProgress = timing.At<Image>("DJSbg/DJS");
    }

    private void SetUpActivity()
    {
        At("Main/TM/_Score").Active = _stageType == StageType.Balloon;
        timing.Active = _stageType == StageType.Timing;
        integral.Active = false;
        if (_stageType == StageType.Balloon) _scoreProgressive.SetContent(0, 0);
        if (_stageType != StageType.Timing) return;

        (_timingTotal, _timingProgress.Fill) = (_stageCfg.Type(1), 1);
        timing.At("DJSbg").Active = false;
        animator.Trigger("timing");
        Later.Call(CountdownLeadSeconds, StartCountdown, owner: Node);
    }

    private void StartCountdown()
    {
        timing.At("DJSbg").Active = integral.Active = true;
        // Until this runs _timingLeft is 0, so StepCountdown does nothing during the lead-in.
        _timingLeft = _timingLast = _timingTotal;
        _timingLabel.SetNumber(_timingTotal);
        ShowWavesReached(0);
        XEventMgr.SendEvent(ET.Battle_NextWave);
    }

    private void ShowWavesReached(int wave) => integral.At<Label>("Num").Text = $"{wave}/{_stageCfg.WaveLength}";

    private void StepCountdown(float dt)
    {
        // This also stops the clock after the time-out, so Battle_TimingOut is sent once per
        // countdown.
        if (_timingLeft <= 0) return;
        _timingLeft -= dt;
        if (_timingLeft <= 0)
        {
            XEventMgr.SendEvent(ET.Battle_TimingOut, _waveIndex > 0);
            return;
        }

        _timingProgress.Fill = _timingLeft / _timingTotal;
        // The label changes only with the whole second, rounded down: from 60, a step of 0.1
        // leaves 59.9 and shows 59.
        if ((int)_timingLeft != _timingLast) _timingLabel.SetNumber(_timingLast = (int)_timingLeft);
    }
}

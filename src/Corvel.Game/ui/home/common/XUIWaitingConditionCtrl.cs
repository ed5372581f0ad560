namespace corvel;

/// <summary>Lies over everything until a condition holds or the time is up, and then closes itself.</summary>
public sealed class XUIWaitingConditionCtrl : XUIBase
{
    public const string Key = "ui_waiting_condition";

    private Func<bool>? _condition;
    private Action? _onSuccess;
    private Action? _onFailed;
    private float _leftTime;
    private bool _hasCall;

    /// <summary>Replaces any wait that is running.</summary>
    public void Init(float time, Func<bool>? condition, Action? onSuccess, Action? onFailed) =>
        (_leftTime, _condition, _onSuccess, _onFailed, _hasCall) = (time, condition, onSuccess, onFailed, false);

    protected override void OnFrame()
    {
        if (_hasCall) return;
        if (_condition?.Invoke() == true)
        {
            End(_onSuccess);
            return;
        }

        _leftTime -= Clock.Delta;
        if (_leftTime < 0) End(_onFailed);
    }

    private void End(Action? callback)
    {
        _hasCall = true;
        try
        {
            callback?.Invoke();
        }
        finally
        {
            // The screen takes all input, so it must go even when the callback fails.
            XUIMgr.Instance.RemoveUI(Key);
        }
    }
}

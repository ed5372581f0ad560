namespace corvel;

/// <summary>Lies over everything for a fixed time, and then closes itself.</summary>
public sealed class XUIWaitingCtrl : XUIBase
{
    public const string Key = "ui_waiting";

    private Action? _callback;
    private float _leftTime;
    private bool _hasCall;

    /// <summary>Replaces any wait that is running.</summary>
    public void Init(float time, Action? callback) => (_leftTime, _callback, _hasCall) = (time, callback, false);

    protected override void OnFrame()
    {
        // It takes every tap, so it must also end while a fight is paused.
        _leftTime -= Clock.RealDelta;
        if (_leftTime >= 0 || _hasCall) return;
        _hasCall = true;
        XUIMgr.Instance.RemoveUI(Key);
        _callback?.Invoke();
    }
}

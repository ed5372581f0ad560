namespace corvel;

/// <summary>
/// Counts the number on a label up or down to a target. A target of 0 or less is never counted to. It counts amounts,
/// so it shows only numbers from where it counts from to where it counts to, and none below 0.
/// </summary>
public sealed class XUIProgressiveNumber : Component
{
    private const float RewriteInterval = 0.05f;

    public float ProgressiveTime = 0.5f;
    public bool InRealTime;

    /// <summary>None takes the label on the same node.</summary>
    public Label? _comp;

    private float _time;
    private float _time2;
    private int _originNumber;
    private int _targetNumber;
    private int _currentNumber;
    private string? _prefix;
    private string? _postfix;
    private bool isSimplify;

    public bool isFinish { get; private set; }

    /// <param name="simplify">Writes short forms such as 12.3K, from the first step of the count on.</param>
    public void SetContent(int origin, int target, string? prefix = null, string? postfix = null, bool simplify = false)
    {
        (_prefix, _postfix, isSimplify) = (prefix, postfix, simplify);
        // The count goes on from what the label now shows, not from where an earlier count was.
        Restart(_currentNumber = Math.Max(origin, 0), target);
        Write(_currentNumber, simplify: false);
    }

    /// <summary>Counts on from the number that was last counted.</summary>
    public void ModifyTarget(int target) => Restart(_currentNumber, target);

    protected override void OnFrame()
    {
        if (_targetNumber <= 0 || isFinish) return;
        float seconds = InRealTime ? Clock.RealDelta : Clock.Delta;
        _time += seconds;
        isFinish = _time >= ProgressiveTime;
        if (isFinish)
        {
            Write(_currentNumber = _targetNumber, isSimplify);
            return;
        }

        _time2 += seconds;
        if (_time2 <= RewriteInterval) return;
        _time2 = 0;
        Write(_currentNumber = (int)Maths.Lerp(_originNumber, _targetNumber, _time / ProgressiveTime), isSimplify);
    }

    private void Restart(int origin, int target) =>
        (_originNumber, _targetNumber, _time, isFinish) = (origin, target, 0, false);

    private void Write(int number, bool simplify)
    {
        _comp ??= Node.At<Label>();
        if (simplify) _comp.Text = _prefix + XUtil.FormatNumber(number) + _postfix;
        else _comp.SetNumber(number, _prefix, _postfix);
    }
}

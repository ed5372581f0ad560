/*
 * Runs down on the inherited leftTime or up on its own upStartTime, whichever the last setter
 * chose. Each setter stores its values and calls Restart, so the next frame ticks; Tick and
 * CatchUp then branch on the mode, and Show comes back to Format for the text.
 */
namespace corvel;

/// <summary>Counts down or up as HH:MM:SS, or in whole days from one day on, between a prefix and a suffix.</summary>
public sealed class XCountdown : CountdownLabel
{
    private const int SecondsOfDay = 86400;

    private string? prefix;
    private string? suffix;
    private int upStartTime;
    private int maxTime;
    private CountdownType countdownType;

    public enum CountdownType
    {
        /// <summary>
        /// Values start at 1, so the field's default of 0 matches neither mode and Tick shows zero
        /// until a setter runs.
        /// </summary>
        COUNT_UP = 1,
        COUNT_DOWN = 2,
    }

    private bool HasLimit => maxTime > 0;

    /// <param name="funcType">
    /// Sent with <see cref="ET.CountDownFinish"/> at the end; see <see cref="CountdownOf"/>.
    /// </param>
    public void SetCountDownTime(string? prefix, float leftTime, string? suffix = null, int funcType = 0)
    {
        (this.prefix, this.suffix, countdownType) = (prefix, suffix, CountdownType.COUNT_DOWN);
        // Drops the fraction, and a negative time becomes 0, which ends at the next tick.
        this.leftTime = Math.Max(0, (int)leftTime);
        Restart(funcType);
    }

    /// <summary>Keeps the limit that was set before.</summary>
    public void SetCountUpTime(string? prefix, float startTime, string? suffix = null, int funcType = 0)
    {
        (this.prefix, this.suffix, countdownType) = (prefix, suffix, CountdownType.COUNT_UP);
        upStartTime = (int)startTime;
        Restart(funcType);
    }

    public void SetCountUpTimeWithLimit(string? prefix, float startTime, string? suffix, float maxValue,
        int funcType = 0)
    {
        SetCountUpTime(prefix, startTime, suffix, funcType);
        maxTime = (int)maxValue;
    }

    /// <summary>
    /// Already lowered for the next tick: while the label shows 10, this gives 9.
    /// </summary>
    public int GetLeftTime() => Math.Max(0, leftTime);

    protected override void Tick()
    {
        if (countdownType == CountdownType.COUNT_DOWN) base.Tick();
        else if (countdownType == CountdownType.COUNT_UP) TickUp();
        else Show(0);
    }

    protected override void CatchUp(int hiddenSeconds)
    {
        // Stops at the limit so that TickUp still meets it exactly and announces the end: 50 of 60
        // after 30 hidden seconds becomes 60, not 80.
        if (countdownType == CountdownType.COUNT_DOWN) base.CatchUp(hiddenSeconds);
        else if (HasLimit && upStartTime < maxTime) upStartTime = Math.Min(maxTime, upStartTime + hiddenSeconds);
    }

    protected override string Format(int seconds) => seconds >= SecondsOfDay
        ? $"{prefix}{seconds / SecondsOfDay}{Language.GetCustomLang("CommonTime_d")}{suffix}"
        : $"{prefix}{XUtil.GetTimeStr(seconds)}{suffix}";

    private void TickUp()
    {
        // Equality announces the end once, since the count then moves past the limit and the label
        // keeps its last text.
        if (HasLimit && upStartTime == maxTime) AnnounceEnd();
        if (!HasLimit || upStartTime <= maxTime) Show(upStartTime);
        upStartTime++;
    }
}

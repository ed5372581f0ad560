namespace corvel;

/// <summary>Counts down as HH:MM, and in the last hour as MM:SS.</summary>
public sealed class CountdownShort : CountdownLabel
{
    public void SetCountDownTime(float leftTime, int funcType = 0)
    {
        this.leftTime = Math.Max(0, (int)leftTime);
        Restart(funcType);
    }

    protected override string Format(int seconds) => seconds >= 3600
        ? $"{seconds / 3600:D2}:{seconds / 60 % 60:D2}"
        : $"{seconds / 60:D2}:{seconds % 60:D2}";
}

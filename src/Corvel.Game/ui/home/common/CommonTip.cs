namespace corvel;

/// <summary>A toast that asks to be shown longer than most.</summary>
public sealed record CommonTip(string Text, float HoldSeconds)
{
    public override string ToString() => Text;
}

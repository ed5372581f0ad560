namespace Corvel.Content;

/// <summary>A smooth to and fro about zero, once in so many seconds.</summary>
public readonly record struct Swing(float Amount, float Seconds)
{
    public float At(float time) => Amount == 0 ? 0 : Amount * MathF.Sin(MathF.Tau * time / Seconds);
}

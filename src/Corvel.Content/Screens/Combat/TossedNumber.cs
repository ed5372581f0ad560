namespace Corvel.Content;

/// <summary>Pops a damage number out of its hit and tosses it to one side, so that those of a burst fan out.</summary>
public sealed class TossedNumber : Component
{
    private const float Seconds = 0.7f;
    private const float PopSeconds = 0.1f;
    private const float PopScale = 1.5f;
    private const float FadeFrom = 0.6f;

    private static readonly Vector2 Start = new(0, 52);

    private Vector2 toss;
    private float age;

    protected override void OnEnabled()
    {
        // Sides alternate: two numbers in a row never take the same way.
        var sides = PerWorld<Sides>.Value;
        sides.Next = -sides.Next;
        toss = new Vector2(sides.Next * Dice.Looks.Range(45f, 125f), Dice.Looks.Range(45f, 125f));
        age = 0;
        Show();
    }

    protected override void OnFrame()
    {
        if (age >= Seconds) return;
        age += Clock.Delta;
        Show();
    }

    private void Show()
    {
        float phase = Maths.Clamp01(age / Seconds);
        float fade = Maths.Fraction(FadeFrom, 1, phase);
        Node.Rect.Position = Start + toss * Ease.OutCubic.At(phase);
        Node.LocalScale = new Vector3(Maths.Lerp(PopScale, 1, age / PopSeconds) * (1 - fade * fade / 2));
        Node.At<FadeGroup>().Alpha = 1 - fade;
    }

    private sealed class Sides
    {
        public int Next = 1;
    }
}

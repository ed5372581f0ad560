namespace Corvel.Content;

/// <summary>Where a widget comes from as it fades in. Times are real seconds.</summary>
public sealed record Entrance(
    float Delay = 0, float FromScale = 1, Vector2 FromOffset = default, float GapPerSibling = 0)
{
    public const float Seconds = 0.28f;
}

namespace corvel.combat;

/// <summary>How a soldier gets to the next point of his route.</summary>
public enum MoveStyle
{
    Run = 0,
    Jump = 1,
    Slide = 2,
    Walk = 3,
}

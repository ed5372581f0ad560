namespace Corvel.Engine;

/// <summary>
/// The pace of a change. "In" starts gently, "Out" ends gently; "Back" overshoots; "Step" jumps at the end.
/// </summary>
public enum Ease
{
    Linear,
    InQuad,
    OutQuad,
    InOutQuad,
    InCubic,
    OutCubic,
    InOutCubic,
    InQuart,
    OutQuart,
    InOutSine,
    InBack,
    OutBack,
    OutBounce,
    Step,
}

namespace Corvel.Engine;

public enum GestureState
{
    /// <summary>Waiting for a press.</summary>
    Possible,
    Began,
    Executing,
    Ended,

    /// <summary>The press was cancelled.</summary>
    Failed,
}

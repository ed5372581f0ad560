/*
 * Selects the scheduler's list for a wait and the clock that measures it.
 */
namespace Corvel.Engine;

internal enum WaitKind
{
    Frames,
    Seconds,
    RealSeconds,
    FrameEnd,
    Load,
}

namespace Corvel.Engine;

/// <summary>
/// The calls that a component can receive. Those up to <see cref="AppQuit"/> go to all that override them.
/// </summary>
internal enum Hook
{
    PhysicsStep,
    Frame,
    Animate,
    Pose,
    LateFrame,
    Present,
    AppPause,
    AppResume,
    AppQuit,
    Created,
    Enabled,
    FirstFrame,
    Disabled,
    Destroyed,
}

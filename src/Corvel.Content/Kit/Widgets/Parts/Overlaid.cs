namespace Corvel.Content;

/// <summary>
/// A value that is shown with a motion laid over it, while layouts, tweens and controllers still write it.
/// </summary>
public struct Overlaid
{
    private Vector3 rest;
    private Vector3 shown;

    /// <summary>
    /// The value without the motion. What differs from the one last shown was written by someone else.
    /// </summary>
    public Vector3 Rest(Vector3 current) =>
        rest = Vector3.ConditionalSelect(Vector3.Equals(current, shown), rest, current);

    public Vector3 Show(Vector3 value) => shown = value;
}

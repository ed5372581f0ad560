namespace Corvel.Engine;

/// <summary>
/// Hears when the pointer comes over its node or leaves it, and while its node is the one last pressed.
/// </summary>
public interface IFocusHandler
{
    void OnEnter(PointerEvent pointer);

    void OnExit(PointerEvent pointer);

    void OnSelect(PointerEvent pointer);

    /// <summary>Every frame, until something else is pressed.</summary>
    void WhileSelected(PointerEvent pointer);
}

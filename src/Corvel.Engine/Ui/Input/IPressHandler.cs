namespace Corvel.Engine;

/// <summary>A press goes up from the graphic that it lands on, to the first node with one of these.</summary>
public interface IPressHandler
{
    void OnPress(PointerEvent pointer) { }

    /// <summary>Follows every press: also when it is cancelled, or when a drag elsewhere takes it over.</summary>
    void OnRelease(PointerEvent pointer) { }

    /// <summary>After the release, when the pointer is still over this node.</summary>
    void OnClick(PointerEvent pointer) { }
}

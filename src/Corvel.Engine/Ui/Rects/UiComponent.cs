namespace Corvel.Engine;

/// <summary>A component that works on its node's rectangle.</summary>
public abstract class UiComponent : Component
{
    public UiRect Rect => Node.Rect;
}

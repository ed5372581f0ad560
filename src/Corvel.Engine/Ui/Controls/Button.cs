namespace Corvel.Engine;

/// <summary>A control that is clicked, and that can be switched off.</summary>
public sealed class Button : UiComponent, IPressHandler
{
    public event Action? Clicked;

    /// <summary>While false, a press stops at this node and none of its handlers hears of it.</summary>
    public bool Interactable { get; set; } = true;

    public bool GreysWhenOff { get; set; } = true;

    void IPressHandler.OnClick(PointerEvent pointer) => Clicked?.Invoke();

    protected override void OnCreated() => HitArea.Ensure(Node);
}

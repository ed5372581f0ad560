namespace Corvel.Engine;

/// <summary>Cuts what is on and under its node, and the taps on it, to the upright box around its rectangle.</summary>
public sealed class Clipper : UiComponent;

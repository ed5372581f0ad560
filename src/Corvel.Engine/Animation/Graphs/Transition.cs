namespace Corvel.Engine;

/// <summary>A way into a state, with the length of its cross-fade in seconds.</summary>
internal sealed record Transition(GraphState To, When When, float Fade);

namespace Corvel.Engine;

/// <summary>
/// A band of light across a batch. At the screen pixel p it adds <c>Light * alpha * max(0, 1 - |dot(p, Across) -
/// Centre|)</c> to the colour. The default value adds nothing.
/// </summary>
public readonly record struct ShineBand(Vector2 Across, float Centre, Vector3 Light);

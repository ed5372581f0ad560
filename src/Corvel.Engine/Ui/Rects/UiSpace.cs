namespace Corvel.Engine;

/// <summary>
/// The world of the interface: canvas units, centred on the origin with y up. One factor maps it to the screen, so
/// models and particles under a screen need no scale of their own.
/// </summary>
public static class UiSpace
{
    /// <summary>Height over width, from which on the width of the reference is kept rather than its height.</summary>
    public const float TallAspect = 1.6f;

    public static Vector2 Reference => new(750, 1334);

    public static Vector2 ScreenSize => Vector2.Max(Host.Current.Display.Size, Vector2.One);

    /// <summary>The screen's height over its width.</summary>
    public static float Aspect => ScreenSize.Y / ScreenSize.X;

    public static float PixelsPerUnit => Aspect >= TallAspect ? ScreenSize.X / Reference.X : ScreenSize.Y / Reference.Y;

    /// <summary>The whole screen, in canvas units.</summary>
    public static Vector2 Size => ScreenSize / PixelsPerUnit;

    public static Vector2 ToScreen(Vector3 worldPoint) => worldPoint.XY() * PixelsPerUnit + ScreenSize / 2;

    public static Vector3 ToWorld(Vector2 screenPoint) => new((screenPoint - ScreenSize / 2) / PixelsPerUnit, 0);

    /// <summary>The part of the screen, in pixels, that the clips above a node leave to it.</summary>
    public static Rect ClipAt(Node node) => Surroundings.At(node).Clip;
}

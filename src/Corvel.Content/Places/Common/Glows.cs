using static Corvel.Content.Palette;
using static Corvel.Content.Shapes;

namespace Corvel.Content;

/// <summary>Light that lamps and fires spill. Show it with <see cref="Scenery.Glow"/>.</summary>
public static class Glows
{
    /// <summary>Lies on the ground and fades towards its edge.</summary>
    public static Shape Pool(Paint paint, float radius, float strength = 0.35f) =>
        Cone(paint, radius, 0.02f, sides: 12).Gradient(paint.Faded(0), paint.Faded(strength)).At(0, 0.06f, 0);

    /// <summary>Faces +z.</summary>
    public static Shape Halo(Paint paint, float radius, float strength = 0.6f) =>
        Pool(paint, radius, strength).AlongZ();

    /// <summary>Rises from the origin, widening and fading.</summary>
    public static Shape Shaft(Paint paint, float radius, float length, float strength = 0.3f) =>
        Cone(paint, radius / 8, length, radius, 8).Standing().Gradient(paint.Faded(strength), paint.Faded(0));
}

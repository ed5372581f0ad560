/*
 * Holds the measurements of one axle and derives its wheel, beam and arches from them, so the
 * drawn parts follow when a radius or track changes.
 */
namespace Corvel.Content;

/// <summary>A pair of wheels in a <see cref="CarDesign"/>.</summary>
internal sealed record CarAxle(float Z, float HalfTrack, float Radius, float Width, Paint Hub)
{
    public Shape Wheel => Tyres.Raider(Radius, Width, Hub);

    public Shape Beam => Shapes.Cylinder(Palette.Soot, 0.07f, 2 * HalfTrack, 5).AlongX().At(0, Radius, Z);

    public Shape Arches(Paint paint, float arc = 130, int sides = 4) =>
        Fittings.Arch(paint, Radius, Width + 0.04f, arc, sides).Turned(-14, 0, 0).At(HalfTrack, Radius, Z).Mirrored();
}

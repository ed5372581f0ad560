/*
 * Supplies the common outfit from which the soldier kinds are made. A kind calls With for the
 * whole figure, may then bare its arms with Sleeveless, and last replaces single parts in a "with"
 * expression; a later step overwrites the same parts from an earlier one. Glare, Balaclava and
 * Grenade are pieces for callers to place.
 */
using static Corvel.Content.Faces;
using static Corvel.Content.Garments;
using static Corvel.Content.Palette;
using static Corvel.Content.Shapes;

namespace Corvel.Content;

/// <summary>What every soldier wears before their kind adds to it: a red tunic over charcoal trousers.</summary>
internal static class Uniform
{
    public static readonly Paint Tunic = EnemyRed with { Gloss = 0.2f };

    /// <summary>
    /// Gear joins the chest as it comes, so callers size it to the bulk themselves. The pelvis
    /// takes both factors: bulk and waist of 1.22 give about 1.49. A shirt recolours the torso
    /// only.
    /// </summary>
    public static Figure With(Shape head, Shape gear, float bulk = 1, float waist = 1, Paint? shirt = null) => new()
    {
        Head = head,
        Chest = Torso(shirt ?? Tunic, bulk, waist) + gear,
        Hips = Pelvis(Charcoal, Soot, Steel, bulk * waist),
        UpperArm = UpperArm(Tunic, bulk),
        Forearm = Forearm(Tunic, Charcoal, bulk),
        Hand = Fist(Soot, Soot, bulk),
        Thigh = Thigh(Charcoal, bulk),
        Shin = Shin(Charcoal, Soot, Crimson, bulk),
        Foot = Boot(Soot, Iron, bulk),
    };

    /// <summary>
    /// The figure does not remember its bulk, so pass it again; left out, the arms go back to 1.
    /// </summary>
    public static Figure Sleeveless(this Figure figure, Paint skin, float bulk = 1) => figure with
    {
        UpperArm = UpperArm(Tunic, skin, bulk),
        Forearm = Forearm(skin, Charcoal, bulk),
        Hand = Fist(Soot, skin, bulk),
    };

    /// <summary>
    /// The paint colours only the brows; the eyes stay dark.
    /// </summary>
    public static Shape Glare(Paint brows) =>
        Eyes(Soot, frown: 24, open: 0.7f) + Brows(brows, frown: 22, thickness: 0.034f, y: 0.278f);

    /// <summary>A head in a knitted hood with a slot for the eyes.</summary>
    public static Shape Balaclava(Paint wool, Paint skin) =>
        Skull(wool, jaw: 1.05f).Patched(skin, (-0.18f, 0.165f, 0), (0.18f, 0.3f, 1)) + Glare(Soot);

    public static Shape Grenade() =>
        Ellipsoid(Olive, 0.1f, 0.12f, 0.1f, sides: 6) + Box(Yellow, 0.035f, 0.04f, 0.035f, bevel: 0).At(0, 0.07f, 0);
}

/*
 * Builds five complete gun nodes from shapes laid out along z, with the barrel at height Bore.
 * Each public method passes its parts to Arm, which adds the grip they share and hands the result
 * to WeaponModels.Held. The muzzle distance is typed by hand and must equal the front end of the
 * parts, since nothing here derives it.
 */
using static Corvel.Content.GunParts;
using static Corvel.Content.Palette;
using static Corvel.Content.Shapes;

namespace Corvel.Content;

/// <summary>
/// The soldiers' guns: crude, and light on triangles. Little of them is red, so they show on a uniform.
/// </summary>
internal static class EnemyGuns
{
    public static Node Pistol() => Arm(0.33f, CuppedHold,
        Block(Iron, -0.09f, 0.29f, Bore, 0.11f, 0.085f),
        Inlay(EnemyRed, 0.1f, 0.25f, Bore, 0.04f, 0.09f),
        Bar(Soot, 0.28f, 0.33f, 0.03f),
        Post(Soot, 0.27f, 0.2f));

    /// <summary>
    /// The magazine drops by half its 0.22 height before it is bent, so the curve starts from its
    /// top end.
    /// </summary>
    public static Node Rifle() => Arm(0.66f, ForeHold,
        Stock(Wood),
        Block(Iron, -0.08f, 0.27f, Bore, 0.12f, 0.09f),
        Block(Wood, 0.26f, 0.45f, 0.145f, 0.105f, 0.1f),
        Box(Soot, 0.05f, 0.22f, 0.08f, 0).At(0, -0.11f, 0).Bent(35, 2).At(0, 0.1f, 0.17f),
        Bar(Soot, 0.44f, 0.66f, 0.027f),
        Post(Soot, 0.61f, 0.17f, 0.06f));

    /// <summary>
    /// Row copies the whole Bar, so both barrels get a dark mouth; at 0.078 apart they overlap by
    /// 0.006.
    /// </summary>
    public static Node Shotgun() => Arm(0.58f, ForeHold,
        Stock(DarkWood),
        Block(Brass, -0.08f, 0.2f, 0.14f, 0.12f, 0.12f),
        Bar(Iron, 0.19f, 0.58f, 0.042f).Row(2, 0.078f, 0, 0),
        Block(DarkWood, 0.2f, 0.42f, 0.095f, 0.07f, 0.12f));

    /// <summary>
    /// Bar is fixed at Bore, so the scope is lifted by 0.08. Its red lens sits at 0.283, just ahead
    /// of the dark mouth at 0.28, and is wide enough to hide it.
    /// </summary>
    public static Node Sniper() => Arm(0.9f, ForeHold,
        Stock(Soot),
        Block(Khaki, -0.08f, 0.46f, 0.135f, 0.1f, 0.08f),
        Bar(Iron, 0.45f, 0.84f, 0.024f),
        Block(Soot, 0.81f, 0.9f, Bore, 0.06f, 0.08f),
        Bar(Soot, -0.02f, 0.28f, 0.046f).At(0, 0.08f, 0),
        Mouth(RedLamp, 0.283f, 0.038f, Bore + 0.08f));

    public static Node Launcher() => Arm(0.5f, new Vector3(0, 0, 0.2f),
        Bar(Charcoal, -0.32f, 0.42f, 0.085f).Striped(Yellow, Axis.Z, 0.26f, 0.32f),
        Lathe(EnemyRed, [(0.085f, 0.38f), (0.115f, 0.43f), (0.115f, 0.5f)], 8).AlongZ().At(0, Bore, 0),
        Lathe(EnemyRed, [(0.125f, -0.44f), (0.08f, -0.3f)], 8).AlongZ().At(0, Bore, 0),
        Mouth(Ink, 0.5f, 0.088f),
        Inlay(Soot, 0.17f, 0.23f, 0.01f, 0.16f, 0.055f),
        Post(Soot, 0.2f, 0.23f, 0.07f));

    /// <summary>
    /// Only the grip box is tilted and moved back, because the calls bind tighter than the plus.
    /// </summary>
    private static Node Arm(float muzzle, Vector3 hold, params Shape[] parts) =>
        WeaponModels.Held(Group(parts) + Box(Soot, 0.06f, 0.22f, 0.085f, 0).Turned(12, 0, 0)
            .At(0, 0, -0.015f), muzzle, hold);

    private static Shape Stock(Paint paint) =>
        Profile(paint, [(-0.07f, 0.1f), (-0.07f, 0.18f), (-0.25f, 0.18f), (-0.25f, 0.02f)], 0.07f);

    /// <summary>
    /// From 0.28 to 0.33 gives a length of 0.05 centred at 0.305.
    /// </summary>
    private static Shape Bar(Paint paint, float from, float to, float radius) =>
        Cylinder(paint, radius, to - from, 8).AlongZ().At(0, Bore, (from + to) / 2) + Mouth(Ink, to, radius * 0.6f);
}

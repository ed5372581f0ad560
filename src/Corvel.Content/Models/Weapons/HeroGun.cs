/*
 * Lists the hero's guns and builds any of them as a finished model. Build picks a livery for the
 * skin, hands it to the gun's Design, then joins the panels, the works and the star upgrades and
 * passes the sum to WeaponModels.Held. WeaponModels walks All, the star counts and the skins to
 * register each look, so a gun added to the list gets its prefabs and icons from there.
 */
using static Corvel.Content.Palette;

namespace Corvel.Content;

/// <summary>One of the hero's weapon groups, which is built with any number of stars in any skin.</summary>
/// <param name="Team">The colour of its racing skin.</param>
internal sealed record HeroGun(int Group, Func<Livery, GunDesign> Design, Livery Standard, Paint Team)
{
    /// <summary>
    /// Star counts run from 0 to 5, which gives six looks per skin. Upgrades.For holds five steps,
    /// so a higher number here would add names without adding parts.
    /// </summary>
    public const int MostStars = 5;
    public const int Skins = 3;

    /// <summary>
    /// Skins count from 1. Skin 1 has no constant, as it takes the default arm in Build, like any
    /// unknown number.
    /// </summary>
    private const int RacingSkin = 2;
    private const int GoldSkin = 3;
    private const float StripeSlant = 28;

    /// <summary>Drawn larger than the soldiers' guns, to show past the hero's head from behind.</summary>
    private const float Size = 1.18f;

    /// <summary>
    /// Must stay above All: static initialisers run in textual order, and the list reads this
    /// paint.
    /// </summary>
    private static readonly Paint Walnut = Paint.Satin(0xB4682F);

    public static IReadOnlyList<HeroGun> All { get; } =
    [
        new(16, Pistols.Sparrow, new(HeroBlue, White, Walnut, CyanLamp), Orange),
        new(17, Pistols.Marshal, new(Paint.Glossy(0xC9D4E8), Gold, Walnut, WarmLamp) { Metal = Cobalt }, Green),
        new(18, Pistols.Stinger, new(Lime, Violet, Navy, GreenLamp), Pink),
        new(26, Submachines.Hornet, new(Yellow, BlackSteel, Rubber, AmberLamp), HeroBlue),
        new(27, Submachines.Buzzsaw, new(Teal, Orange, Navy, AmberLamp), Violet),
        new(28, Submachines.Hailstorm, new(SkyBlue, Cobalt, Navy, CyanLamp), Pink),
        new(36, Rifles.Coyote, new(HeroBlue, Yellow, Walnut, CyanLamp), EnemyRed),
        new(37, Rifles.Longhorn, new(Paint.Satin(0x6FA544), Orange, Leather, WarmLamp), Cobalt),
        new(38, Rifles.Tempest, new(Violet, White, Navy, CyanLamp), Teal),
        new(46, Shotguns.BarnDoor, new(Paint.Glossy(0xD9503C), Brass, Wood, WarmLamp), Green),
        new(47, Shotguns.Bulldog, new(Paint.Glossy(0x8A6BE0), EnemyRed, Walnut, AmberLamp), Orange),
        new(48, Shotguns.Landslide, new(Orange, Yellow, Rubber, WarmLamp), HeroBlue),
        new(56, Snipers.Kestrel, new(Paint.Glossy(0xE8C27A), Teal, Walnut, CyanLamp), Orange),
        new(57, Snipers.Icicle, new(Ice, HeroBlue, Navy, CyanLamp), EnemyRed),
        new(58, Snipers.Horizon, new(Cobalt, Orange, Navy, VioletLamp), Violet),
        new(66, Cannons.Thumper, new(Teal, Yellow, Leather, AmberLamp), EnemyRed),
        new(67, Cannons.Volcano, new(Paint.Glossy(0xC8402E), Yellow, Rubber, AmberLamp), Cobalt),
        new(68, Cannons.ArcLance, new(Chrome, Copper, Navy, CyanLamp), Violet),
    ];

    public Node Build(int stars, int skin)
    {
        var paint = skin switch
        {
            RacingSkin => Standard.Racing(Team),
            GoldSkin => Standard.Gilded(),
            _ => Standard,
        };
        var gun = Design(paint);
        var shape = Striped(gun, paint) + gun.Works + Upgrades.For(gun, paint, stars);
        // Held scales the shape and the muzzle by Size but not the hold, so gun.Hold is measured
        // on the enlarged gun.
        return WeaponModels.Held(shape, Upgrades.MuzzleOf(gun, stars), gun.Hold, Size).AsPromotable();
    }

    /// <summary>A broad band and a thin one, slanting across the panels at the grip and again at the front.</summary>
    private static Shape Striped(GunDesign gun, Livery paint)
    {
        if (paint.Stripe is not { } stripe) return gun.Shell;
        // Bands are cut between two z values, so the shell is lowered until the bore is on the
        // origin, tilted, banded, then put back by the opposite steps in reverse order.
        var shell = gun.Shell.At(0, -GunParts.Bore, 0).Turned(-StripeSlant, 0, 0);
        // The first pair covers z 0.02 to 0.07 and 0.082 to 0.098. With a muzzle at 0.5 the second
        // starts at 0.26.
        foreach (float z in (float[])[0.02f, gun.Muzzle * 0.52f])
            shell = shell.Striped(stripe, Axis.Z, z, z + 0.05f).Striped(paint.Frame, Axis.Z, z + 0.062f, z + 0.078f);
        return shell.Turned(StripeSlant, 0, 0).At(0, GunParts.Bore, 0);
    }
}

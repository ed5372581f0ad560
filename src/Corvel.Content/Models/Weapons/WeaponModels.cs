/*
 * Registers a builder for each weapon under its prefab key and adds icons for the hero's guns.
 * Looks pairs a name with a deferred build for each gun, star count and skin; Register and
 * AddIcons both read it, so a prefab and its icon share a name. Held gives hero guns the child
 * nodes Body, Point and Hold.
 */
using corvel;
using static Corvel.Content.Palette;

namespace Corvel.Content;

/// <summary>The address keys and icons of everything that is held and fired.</summary>
internal static class WeaponModels
{
    private const int IconWidth = 280;
    private const int IconHeight = 170;

    private static readonly Viewpoint IconView = new(Yaw: 72, Pitch: 10, Roll: 12);

    public static void Register(Catalogue catalogue)
    {
        foreach (var (name, build) in Looks()) catalogue.Weapon(name, build);
        // The spare magazine and the enemy guns have fixed names outside Looks, so they get no
        // icon here.
        catalogue
            .Weapon("Danjia", SpareMagazine)
            .Weapon("Enemy_Pistol", EnemyGuns.Pistol)
            .Weapon("Enemy_Rifle", EnemyGuns.Rifle)
            .Weapon("Enemy_Shotgun", EnemyGuns.Shotgun)
            .Weapon("Enemy_Sniper", EnemyGuns.Sniper)
            .Weapon("Enemy_Rocket", EnemyGuns.Launcher)
            .Amend<Atlas>(Atlases.WeaponIcon, AddIcons);
    }

    /// <summary>The mesh's node is not moved, since the weapon screens reset the place of every child.</summary>
    public static Node Held(Shape shape, float muzzle, Vector3 hold, float size = 1) =>
        new Node("Weapon").With(
            shape.Scaled(size).ToNode("Body"),
            new Node("Point").Placed(0, GunParts.Bore * size, muzzle * size),
            new Node("Hold").Placed(hold));

    /// <summary>
    /// Names count stars from 1 while Build counts from 0: the bare gun of group 16 in its first
    /// skin is named from (16, 1, 1).
    /// </summary>
    private static IEnumerable<(string Name, Func<Node> Build)> Looks() =>
        from gun in HeroGun.All
        from stars in Enumerable.Range(0, HeroGun.MostStars + 1)
        from skin in Enumerable.Range(1, HeroGun.Skins)
        select (XWeaponData.GetLookName(gun.Group, stars + 1, skin), new Func<Node>(() => gun.Build(stars, skin)));

    private static void AddIcons(Atlas atlas)
    {
        foreach (var (name, build) in Looks())
            atlas.Add(name, () => ModelPicture.Sprite(IconWidth, IconHeight, build, IconView));
    }

    /// <summary>
    /// Magazine puts its top at y 0.1, so a round at 0.11 lies in its mouth, half showing.
    /// </summary>
    private static Node SpareMagazine() => Shapes.Group(
        GunParts.Magazine(new Livery(Gunmetal, Yellow, Rubber, CyanLamp), 0, 0.2f, 15),
        GunParts.Round(Brass, -0.035f, 0.04f, 0.016f, 0.11f)).ToNode("Magazine");

    private static Catalogue Weapon(this Catalogue catalogue, string name, Func<Node> build) =>
        catalogue.AddTemplate($"Weapon/{name}.prefab", build);
}

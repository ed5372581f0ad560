/*
 * Pictures the weapon groups of the game's tables as contact sheets, in a fighter's hands and as
 * icon cards, and the enemies' weapons straight from the catalogue. Groups loads the tables and
 * lists the ids, and Key turns an id, a model and a skin into the prefab key that ModelSheet.Take
 * loads. Holding and Icons look up further rows, so Groups has to run before those lookups.
 */
using corvel;
using Corvel.Content;

namespace Corvel.Dev;

/// <summary>The weapons: bare, star by star, in their skins, in the hand and as icons.</summary>
internal sealed class WeaponShots : IShotFamily
{
    /// <summary>
    /// Also the column count of the stars sheet, so that each weapon's models fill one row.
    /// </summary>
    private const int Models = 6;

    public IEnumerable<Shot> Shots() =>
    [
        new("models-weapons", studio => Sheet(3, 600).Take(studio, Groups(studio).Select(id => Key(id, 1, 1)))),
        new("models-weapons-best", studio =>
            Sheet(3, 600).Take(studio, Groups(studio).Select(id => Key(id, Models, 1)))),
        new("models-weapons-skins", studio => Sheet(6, 330).Take(studio,
            Groups(studio).SelectMany(id => new[] { Key(id, 4, 2), Key(id, Models, 3) }))),
        new("models-weapons-stars", studio => Sheet(Models, 330).Take(studio,
            Groups(studio).Where(id => id % 10 == 6)
                .SelectMany(id => Enumerable.Range(1, Models).Select(model => Key(id, model, 1))))),
        new("models-weapons-enemy", studio => Sheet(3, 420).Take(studio,
            studio.World.Assets.Catalogue.Keys.Where(key => key.StartsWith("Weapon/Enemy", StringComparison.Ordinal))
                .Concat(["Weapon/Danjia.prefab", "Bullet/Grenade.prefab", "Bullet/Rocket.prefab",
                    "Bullet/Bomb.prefab"]))),
        new("models-weapons-held", studio =>
            new ModelSheet { Columns = 6, CellWidth = 320, Views = [70], Pitch = 10, Seconds = 0.5f }
                .Take(studio, Groups(studio).Select(id => ($"{id}", Holding(studio, id))))),
        new("models-weapons-icons", Icons),
    ];

    /// <summary>
    /// A view of 68 degrees is nearly side-on, so the cells are twice as wide as tall: 600 by 300.
    /// </summary>
    private static ModelSheet Sheet(int columns, int width) =>
        new() { Columns = columns, CellWidth = width, CellHeight = width / 2, Views = [68], Pitch = 12 };

    private static string Key(int group, int model, int skin) =>
        $"Weapon/{XWeaponData.GetLookName(group, model, skin)}.prefab";

    private static List<int> Groups(Studio studio)
    {
        // Has to come before GetConfigs, since these shots don't boot the game, which would
        // otherwise load the tables.
        studio.LoadTables();
        return [.. ConfigMgr.GetConfigs<WeaponGroupCfg>().Select(group => (int)group.Id)];
    }

    private static Node Holding(Studio studio, int group)
    {
        // Model and stance are read from the same row, that of the group's InitWeaponId, so they
        // belong together.
        var row = ConfigMgr.Require<WeaponCfg>(ConfigMgr.Require<WeaponGroupCfg>(group).InitWeaponId);
        var hero = PeopleShots.Fighter(studio, 1, $"Weapon/{row.Model}", (Stance)row.ActType);
        hero.At<Animator>().Set("aim", true);
        return hero;
    }

    private static void Icons(Studio studio)
    {
        var screen = Kit.Group("Icons", Kit.Block("Back", Hues.Navy).Fill()).With(new Canvas());
        foreach (var (index, id) in Groups(studio).Index())
        {
            // The row of the grid also picks the model: index 4 is column 1 of row 1, so it shows
            // model 2 at (0, 318).
            screen.With(Kit.Picture("Card", Slabs.Frame(ConfigMgr.Require<WeaponGroupCfg>(id).Quality),
                    Kit.Icon("Icon", Atlases.WeaponIcon, XWeaponData.GetLookName(id, 1 + index / 3, 1)).Fill(14))
                .Size(236, 200).AtCentre((index % 3 - 1) * 244, 530 - index / 3 * 212));
        }
        studio.Add(screen);
        studio.World.RunSeconds(0.1f);
    }
}

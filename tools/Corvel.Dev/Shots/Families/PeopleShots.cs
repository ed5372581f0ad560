/*
 * Builds people from the People factory and pictures them in two ways. The models shots hand a
 * lazy sequence of labelled figures to a ModelSheet, while the poses shots go through Strips,
 * which plays one move after another and captures eight frames of it. Fighter and Soldier prepare
 * a figure for both ways, and both end in Armed, which tells the animator the stance and hangs the
 * weapon through Wearing. Soldier kinds count from 1 and are looked up in the Soldiers table.
 */
using corvel;
using Corvel.Content;

namespace Corvel.Dev;

/// <summary>The heroes and the soldiers, standing for their pictures and in motion.</summary>
internal sealed class PeopleShots : IShotFamily
{
    private const int HeroCount = 6;
    private const int StripFrames = 8;
    private const string HeroWeapon = "Weapon/Gun36_01_01";

    /// <summary>
    /// The row's place is the soldier's kind less one, so the order matters: kind 4 is the shotgun.
    /// Name becomes part of a prefab path and must match it. Armour 0 means no piece; other numbers
    /// go to People.ArmourPiece.
    /// </summary>
    private static readonly (string Name, Stance Stance, int Armour)[] Soldiers =
    [
        ("Pistol", Stance.Pistol, 0), ("Pistol", Stance.Shield, 2), ("Rifle", Stance.Rifle, 0),
        ("Shotgun", Stance.Shotgun, 0), ("Sniper", Stance.Sniper, 0), ("Rifle", Stance.Rifle, 1),
        ("Grenade", Stance.Grenade, 0), ("Rocket", Stance.Launcher, 0), ("Bomb", Stance.Bomb, 0),
    ];

    public IEnumerable<Shot> Shots() =>
    [
        new("models-heroes", studio => Sheet(view: -20).Take(studio, Heroes(studio))),
        new("models-soldiers", studio => Sheet(view: 20).Take(studio, Troops(studio))),
        new("poses-hero", HeroMoves),
        new("poses-soldier", SoldierMoves),
    ];

    /// <summary>
    /// Seven columns with a single view suit both sheets, which have fourteen figures each. For the
    /// heroes that is six plus the mechanic in the first row, then six fighters and the locked hero
    /// in the second.
    /// </summary>
    private static ModelSheet Sheet(float view) =>
        new() { Columns = 7, CellWidth = 280, CellHeight = 420, Views = [view], Pitch = 8, Seconds = 0.5f };

    /// <summary>
    /// An iterator, so a figure is built when the sheet asks for it. Labels and figures travel
    /// together, and their order here is their order in the sheet.
    /// </summary>
    private static IEnumerable<(string, Node)> Heroes(Studio studio)
    {
        var numbers = Enumerable.Range(1, HeroCount).ToList();
        foreach (int number in numbers) yield return ($"hero {number}", People.Hero(number));
        yield return ("mechanic", People.Mechanic());
        foreach (int number in numbers)
        {
            var hero = Fighter(studio, number).Turned(0, 180, 0);
            // Even numbers aim and odd ones stay in cover, so heroes 2, 4 and 6 aim. The label
            // below repeats the same test and has to change with it.
            hero.At<Animator>().Set("aim", number % 2 == 0);
            yield return (number % 2 == 0 ? "aiming" : "in cover", hero);
        }
        var locked = People.Hero(2);
        locked.At<MeshView>().Material = studio.World.Assets.LoadNow<Material>("Role/Player2_lock")!;
        yield return ("locked", locked);
    }

    private static IEnumerable<(string, Node)> Troops(Studio studio)
    {
        for (int kind = 1; kind <= Soldiers.Length; kind++) yield return ($"kind {kind}", Soldier(studio, kind));
        // Built straight from People and not through Soldier, so this kind 6 wears piece 3 in
        // place of the piece 1 that the table would give it, and gets no weapon.
        yield return ("heavy helmet", Wearing(People.Soldier(6), "Armor", People.ArmourPiece(3)));
        foreach (var (label, seat) in new[] { ("driver", 1), ("gunner", 2) })
        {
            var crew = People.Soldier(3);
            // The seat number goes to the animator's "position" parameter: 1 for the driver and 2
            // for the gunner.
            crew.At<Animator>().Set("position", seat);
            yield return (label, crew);
        }
        foreach (int grade in new[] { 1, 3 })
            yield return ($"balloon {grade}", Wearing(People.Balloonist(grade), "Hand", People.BalloonBox(grade)));
    }

    /// <summary>
    /// The number is the gap between frames, chosen per move because a strip has eight frames: 0.03
    /// covers 0.24 seconds of aiming, and 0.12 covers 0.96 seconds of dying.
    /// </summary>
    private static void HeroMoves(Studio studio) => Strips(studio, () => Fighter(studio, 1),
        ("aim", 0.03f, animator => animator.Set("aim", true)),
        ("reload", 0.11f, Triggering("reload")),
        ("run", 0.065f, animator => animator.Set("run", true)),
        ("hit", 0.035f, Triggering("hit")),
        ("die", 0.12f, Triggering("die")));

    /// <summary>
    /// All moves use kind 4, the shotgun soldier without armour. The fall is the exception among
    /// them: it bypasses the animator's parameters and collapses the ragdoll with a vector of 800
    /// along negative Z.
    /// </summary>
    private static void SoldierMoves(Studio studio) => Strips(studio, () => Soldier(studio, 4),
        ("fire", 0.045f, Triggering("fire")),
        ("walk", 0.11f, animator => animator.Set("walk", true)),
        ("jump", 0.1f, Triggering("jump")),
        ("slide", 0.1f, Triggering("slide")),
        ("fall", 0.16f, animator => animator.Node.At<Ragdoll>().Collapse(new Vector3(0, 0, -800))));

    /// <summary>
    /// Delays the trigger: the returned action fires it when Strips passes in the animator of the
    /// person it has just built.
    /// </summary>
    private static Action<Animator> Triggering(string trigger) => animator => animator.Trigger(trigger);

    /// <summary>A row of frames for each move, every one begun by a fresh person.</summary>
    private static void Strips(
        Studio studio, Func<Node> build, params (string Name, float SecondsApart, Action<Animator> Begin)[] moves)
    {
        var camera = new Camera { FieldOfView = 26, Backdrop = Backdrop.Color, Background = Color.Hex(0x9FB4DA) };
        studio.Resize(240, 240);
        studio.Add(
            new Node("Camera").With(camera).Placed(5.6f, 2, 2).Turned(9, 249, 0),
            new Node("Sun").With(new Sun()).Turned(40, 280, 0),
            Shapes.Tile(Palette.Concrete, 30, 30).ToNode("Floor").With(new ColliderGround()));

        // As many columns as frames, so that each move fills exactly one row.
        using var sheet = new ContactSheet(StripFrames);
        foreach (var (name, secondsApart, begin) in moves)
        {
            // Built anew because moves such as dying or collapsing would otherwise carry over into
            // the next row.
            var person = build();
            studio.Add(person);
            // Half a second in the starting pose before the move begins. The times in the labels
            // don't include it.
            studio.World.RunSeconds(0.5f);
            begin(person.At<Animator>());
            for (int frame = 1; frame <= StripFrames; frame++)
            {
                studio.World.RunSeconds(secondsApart);
                // The time is counted from the start of the move, and the world runs before the
                // capture, so the first frame is one step in: "aim 0.03 s", then "aim 0.06 s".
                sheet.Add($"{name} {frame * secondsApart:0.00} s", studio.Capture());
            }
            person.Destroy();
        }
        studio.Picture = sheet.Compose();
    }

    /// <summary>
    /// Gives the hero the escape graph before Armed sets the "weapon" parameter on the same
    /// animator. Without arguments the hero holds HeroWeapon in the rifle stance.
    /// </summary>
    internal static Node Fighter(Studio studio, int number, string weapon = HeroWeapon, Stance stance = Stance.Rifle)
    {
        var hero = People.Hero(number);
        hero.At<Animator>().Graph = studio.World.Assets.LoadNow<AnimationGraph>("Role/PlayerEscape1");
        return Armed(studio, hero, weapon, stance);
    }

    private static Node Soldier(Studio studio, int kind)
    {
        // Kinds start at 1 and the array at 0. A kind outside 1 to 9 throws here.
        var (weapon, stance, armour) = Soldiers[kind - 1];
        // Armour 0 passes null to Wearing, so no piece is hung.
        var soldier = Wearing(People.Soldier(kind), "Armor", armour > 0 ? People.ArmourPiece(armour) : null);
        soldier.At<Animator>().Set("stand", true);
        // Grenade and bomb soldiers hold the projectile itself, as in "Bullet/Grenade". The
        // launcher isn't among them: its path is "Weapon/Enemy_Rocket".
        bool isProjectile = stance is Stance.Grenade or Stance.Bomb;
        return Armed(studio, soldier, isProjectile ? $"Bullet/{weapon}" : $"Weapon/Enemy_{weapon}", stance);
    }

    /// <summary>
    /// The enum's number is what the animation graph receives, so the values of Stance and the
    /// graph must agree. If the catalogue makes no template for the path, null is passed on in
    /// place of a weapon.
    /// </summary>
    private static Node Armed(Studio studio, Node person, string weapon, Stance stance)
    {
        person.At<Animator>().Set("weapon", (int)stance);
        return Wearing(person, "Weapon",
            studio.World.Assets.Catalogue.Make<Template>($"{weapon}.prefab")?.Build());
    }

    /// <summary>
    /// The person must have HangPoints with a point of this name, since the result of Find is used
    /// unchecked. Returns the same person, which lets calls be nested.
    /// </summary>
    private static Node Wearing(Node person, string point, Node? thing)
    {
        person.At<HangPoints>().Find(point)!.With(thing);
        return person;
    }
}

/*
 * Arranges contact sheets of cars, aircraft, bosses and event models, and one screen of icons. The
 * iterators build their nodes only as ModelSheet.Take asks for them, so one model is pictured and
 * destroyed before the next is built. Prefabs come through Make, and Manned seats soldiers in
 * them; the hero's car is put together by HeroCar instead. The icon shot sets no Picture, so its
 * last frame is what gets saved.
 */
using Corvel.Content;

namespace Corvel.Dev;

/// <summary>Everything that drives or flies, with people in their places.</summary>
internal sealed class VehicleShots : IShotFamily
{
    public IEnumerable<Shot> Shots() =>
    [
        new("models-hero-car", studio => Sheet(4, 38, 140).Take(studio, HeroCars())),
        new("models-vehicles", studio => Sheet(5, 0).Take(studio, Chasers(studio))),
        new("models-air", studio => Sheet(4, 0, 42).Take(studio,
            Manned(studio, "Drone_05_01", "Drone_05_02", "Carrier_06_01", "Helicopter_04_01"))),
        new("models-boss", studio => Sheet(4, 24).Take(studio, Bosses(studio))),
        new("models-events", studio =>
            new ModelSheet { Columns = 3, CellWidth = 640, CellHeight = 640, Seconds = 2.3f }.Take(studio,
            ("cow", Make(studio, "Cow")), ("air drop", Make(studio, "AirDrop")),
            ("prize", Make(studio, "Model/BOX1_1")))),
        new("icons-vehicles", Icons),
    ];

    /// <summary>
    /// The division keeps a row 1920 pixels wide: 4 columns give cells of 480, 5 give 384. A model
    /// takes one cell for each view.
    /// </summary>
    private static ModelSheet Sheet(int columns, params float[] views) => new()
    {
        Columns = columns,
        CellWidth = 1920 / columns,
        CellHeight = 340,
        Views = views,
        Pitch = 14,
        Seconds = 0.4f,
    };

    private static void Icons(Studio studio)
    {
        // Slots 1 to 4 have PartsPerSlot icons each and slot 5 has the suits; slot 2, number 3 is
        // sprite 3203.
        var gear = from slot in Enumerable.Range(1, 5)
                   from number in Enumerable.Range(1, slot < 5 ? HeroCar.PartsPerSlot : HeroCar.Suits)
                   select new SpriteRef(Atlases.GearIcon, $"3{slot}0{number}");
        var vehicles = Enumerable.Range(201, 9).Select(icon => new SpriteRef(Atlases.RoleIcon, $"{icon}"));
        // Four to a row, 180 apart: i = 5 is column 1 of row 1, at (-90, 360).
        var cells = gear.Concat(vehicles).Select((source, i) =>
            new Node("Icon").With(new Image { Source = source }).Size(170, 170)
                .AtCentre(i % 4 * 180 - 270, 540 - i / 4 * 180));
        studio.Add(new Node("Icons").With(new Canvas()).With(cells));
        studio.World.RunSeconds(0.2f);
    }

    private static IEnumerable<(string, Node)> HeroCars()
    {
        for (int set = 1; set <= HeroCar.PartsPerSlot; set++) yield return ($"parts {set}", HeroCar.Driving(set));
        for (int suit = 1; suit <= HeroCar.Suits; suit++) yield return ($"suit {suit}", HeroCar.Suit(suit));
        for (int shift = 0; shift < 2; shift++)
        {
            // The remainder plus 1 stays within 1 to PartsPerSlot. With 6 parts, say, shift 1
            // would give slots 1 to 4 the parts 4, 6, 2 and 4.
            int Part(int slot) => (slot * (shift + 1) + shift) % HeroCar.PartsPerSlot + 1;
            yield return ("mixed", new Node("Car").With(
                HeroCar.Front(Part(1)), HeroCar.Back(Part(2)), HeroCar.Wheels(Part(3)), HeroCar.Body(Part(4)),
                People.Hero(shift + 1).Placed(HeroCar.Stand).Turned(0, 180, 0)));
        }
    }

    /// <summary>
    /// Manned runs anew for each turn, because the sheet destroys a model once it is pictured. Five
    /// vehicles in five columns make each row one angle.
    /// </summary>
    private static IEnumerable<(string, Node)> Chasers(Studio studio) =>
        from turn in new[] { 0, -40, -140 }
        from car in Manned(studio, "Buggy_01_01", "Pickup_03_01", "Van_07_01", "Rammer_09_01", "Truck_02_01")
        select (car.Name, car.Model.Turned(0, turn, 0));

    private static IEnumerable<(string, Node)> Bosses(Studio studio)
    {
        for (int chapter = 1; chapter <= 5; chapter++) yield return ($"chapter {chapter}",
            Make(studio, $"Vehicle/Boss_08_0{chapter}"));
        foreach (int turn in new[] { 24, -30, -120 })
        {
            // Stage1 goes off as Stage2 comes on, so the two don't show together.
            var boss = Make(studio, "Vehicle/Boss_08_01").Turned(0, turn, 0);
            (boss.At("Bodywork/Stage1").Active, boss.At("Bodywork/Stage2").Active) = (false, true);
            yield return ("second stage", boss);
        }
    }

    internal static IEnumerable<(string Name, Node Model)> Manned(Studio studio, params string[] models)
    {
        foreach (string model in models)
        {
            var vehicle = Make(studio, $"Vehicle/{model}");
            foreach (var seat in vehicle.Tree().FirstOrDefault(node => node.Name == "Seats")?.Children ?? [])
            {
                // The first character of the seat's name is its number, '1' giving 1. It chooses
                // the soldier and is passed to the animator; a vehicle without a Seats node stays
                // empty.
                int number = seat.Name[0] - '0';
                var crew = People.Soldier(number == 1 ? 1 : 3);
                crew.At<Animator>().Set("position", number);
                seat.With(crew);
            }
            yield return (model, vehicle);
        }
    }

    /// <summary>
    /// Throws when the key loads nothing, which fails the shot; ModelSheet.Take with keys puts an
    /// empty node there instead.
    /// </summary>
    private static Node Make(Studio studio, string key) =>
        studio.World.Assets.LoadNow<Template>($"{key}.prefab")!.Build();
}

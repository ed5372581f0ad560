/*
 * Registers the game's vehicles, the hero's car parts and a few road props with the catalogue
 * under the keys they are loaded by, and adds icons to two atlases. Register is the way in. It
 * hands over functions that build a model, not finished nodes, and the icons draw on the same
 * builders, so a changed model changes its picture too. Keys and icon ids are worked out from slot
 * and number, so a new part must keep to those ranges.
 */
namespace Corvel.Content;

/// <summary>The address keys and icons of everything that drives or flies.</summary>
internal static class VehicleModels
{
    private const int IconSide = 160;
    private const int VehicleIcons = 200;
    /// <summary>
    /// An icon's id is this plus slot x 100 plus number: back 3 is "3203" and suit 1 is "3501".
    /// </summary>
    private const int GearIcons = 3000;
    private const int SuitSlot = 5;

    /// <summary>By model name, whose first pair of digits is the type that the rules read.</summary>
    private static readonly Dictionary<string, Func<string, Node>> Enemies = new()
    {
        ["Buggy_01_01"] = name => CarRig.Chaser(name, Buggy.Design),
        ["Truck_02_01"] = name => CarRig.Chaser(name, Truck.Design),
        ["Pickup_03_01"] = name => CarRig.Chaser(name, Pickup.Design),
        ["Van_07_01"] = name => CarRig.Chaser(name, Van.Design),
        ["Rammer_09_01"] = name => CarRig.Chaser(name, Rammer.Design),
        ["Helicopter_04_01"] = Helicopter.Build,
        ["Drone_05_01"] = Drones.Gunner,
        ["Drone_05_02"] = Drones.Bomber,
        ["Carrier_06_01"] = Drones.Carrier,
        ["Boss_08_01"] = name => Boss.Build(name, chapter: 1),
        ["Boss_08_02"] = name => Boss.Build(name, chapter: 2),
        ["Boss_08_03"] = name => Boss.Build(name, chapter: 3),
        ["Boss_08_04"] = name => Boss.Build(name, chapter: 4),
        ["Boss_08_05"] = name => Boss.Build(name, chapter: 5),
    };

    public static void Register(Catalogue catalogue)
    {
        foreach (var (name, build) in Enemies) catalogue.AddTemplate($"Vehicle/{name}.prefab", () => build(name));
        // The number is passed as an argument so that the builders capture a copy of their own.
        // Lambdas written straight into this loop would share its one variable and see its final
        // value, 5, which is out of range for HeroCar's choices.
        for (int number = 1; number <= HeroCar.PartsPerSlot; number++) RegisterParts(catalogue, number);
        for (int number = 1; number <= HeroCar.Suits; number++) RegisterSuit(catalogue, number);
        catalogue
            .Amend<Atlas>(Atlases.RoleIcon, AddVehicleIcons)
            .Amend<Atlas>(Atlases.GearIcon, AddGearIcons)
            .AddTemplate("Model/BOX1_1.prefab", HeroCar.PrizeBox)
            .AddTemplate("Cow.prefab", RoadEvents.Cow)
            .AddTemplate("AirDrop.prefab", RoadEvents.AirDrop);
    }

    /// <summary>Adds an icon for each type of vehicle, as "201" onwards.</summary>
    private static void AddVehicleIcons(Atlas atlas)
    {
        // Several models share a type, such as the five bosses, and would claim the same id.
        // DistinctBy keeps the first it meets of each, so nine icons come out, "201" to "209".
        foreach (var (name, build) in Enemies.DistinctBy(enemy => TypeOf(enemy.Key)))
            atlas.Add($"{VehicleIcons + TypeOf(name)}", () => Icon(() => build(name), yaw: 32));
    }

    /// <summary>Adds an icon for each part and suit, under its id.</summary>
    private static void AddGearIcons(Atlas atlas)
    {
        // Unlike a for loop, foreach gives each pass its own variable, so these lambdas may
        // capture it directly.
        foreach (int number in Enumerable.Range(1, HeroCar.PartsPerSlot))
        {
            Add(slot: 1, number, () => HeroCar.Front(number), yaw: 32);
            Add(slot: 2, number, () => HeroCar.Back(number), yaw: 145);
            // Shows one wheel, where the prefab has the set of four.
            Add(slot: 3, number, () => HeroCar.Wheel(number).ToNode("Wheel"), yaw: 62);
            Add(slot: 4, number, () => HeroCar.Cab(number), yaw: 58);
        }
        foreach (int number in Enumerable.Range(1, HeroCar.Suits)) Add(SuitSlot, number, () =>
            HeroCar.Suit(number), yaw: 35);

        void Add(int slot, int number, Func<Node> model, float yaw) =>
            atlas.Add($"{GearIcons + slot * 100 + number}", () => Icon(model, yaw));
    }

    /// <summary>
    /// The thousands are the slot, and HeroCar.Driving names its inner parts by the same numbers:
    /// front 2 is 1002 in both places. The 5000s hold whole cars, by the body they start with.
    /// </summary>
    private static void RegisterParts(Catalogue catalogue, int number) => catalogue
        .Gear(1000 + number, () => HeroCar.Front(number).AsCarPart())
        .Gear(2000 + number, () => HeroCar.Back(number).AsCarPart())
        .Gear(3000 + number, () => HeroCar.Wheels(number).AsCarPart())
        .Gear(4000 + number, () => HeroCar.Body(number).AsCarPart())
        .Gear(5000 + number, () => HeroCar.Driving(number));

    /// <summary>
    /// The extra 100 keeps suits clear of the whole cars at 5001 to 5004.
    /// </summary>
    private static void RegisterSuit(Catalogue catalogue, int number) => catalogue
        .Gear(5100 + number, () => HeroCar.Suit(number).AsCarPart())
        .Gear(6100 + number, () => HeroCar.DrivingSuit(number));

    private static Catalogue Gear(this Catalogue catalogue, int model, Func<Node> build) =>
        catalogue.AddTemplate($"Gear/{model}.prefab", build);

    /// <summary>
    /// Counts from the end, so the name's length doesn't matter: "Buggy_01_01" gives 1 and
    /// "Helicopter_04_01" gives 4. It relies on two digits for the type and two after the last
    /// underscore; anything but digits there makes Parse throw.
    /// </summary>
    private static int TypeOf(string model) =>
        int.Parse(model[^5..^3], System.Globalization.CultureInfo.InvariantCulture);

    private static Sprite Icon(Func<Node> model, float yaw) =>
        ModelPicture.Sprite(IconSide, IconSide, model, new Viewpoint(yaw, Pitch: 20) { Ink = 0.02f });
}

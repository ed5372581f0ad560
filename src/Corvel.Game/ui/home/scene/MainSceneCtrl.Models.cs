/*
 * Loads and swaps the models of the home: gear on the car, the hero, the weapon in hand and the
 * companion. Each has a ModelSlot, which is given a key, a parent and, where needed, a callback
 * for the arrival. The weapon hangs from the hero, so LoadRole releases both and takes up the
 * weapon again once the new hero stands. A suit rules out the other gear and the companion, which
 * VisibleGear, ChangeGear and BuildModelsAhead all observe.
 */
namespace corvel;

public sealed partial class MainSceneCtrl
{
    private const string CompanionKey = "Role/Npc_01.prefab";
    private const string RoleGraphKey = "Role/PlayerController_Home";
    private const string PoseParameter = "weapon";
    private const string RideTrigger = "home1_in";
    private const string JumpTrigger = "home1_jump";
    private const string IdleTrigger = "home1_idle";
    private const int WheelSlot = 3;
    private const int BodySlot = 4;
    private const int SuitSlot = 5;

    /// <summary>
    /// Keyed by gear type. A released slot stays in the dictionary and is filled again by the next
    /// gear of its type.
    /// </summary>
    private readonly Dictionary<int, ModelSlot> listGears = [];
    private readonly ModelSlot objRole = new();
    private readonly ModelSlot objWeapon = new();
    private readonly ModelSlot objNpc = new();

    /// <summary>
    /// Null while no hero stands, so calls made through it then do nothing.
    /// </summary>
    private Animator? aniRole => objRole.Model?.Get<Animator>();

    /// <summary>How the weapon in use is held: in one hand, across the chest, or as something heavy.</summary>
    private static int indexRoleIdle =>
        (WeaponType?)ConfigMgr.GetConfigById<WeaponGroupCfg>(Player.currWeaponGroupId)?.Type switch
        {
            WeaponType.Pistol => 1,
            WeaponType.Shotgun or WeaponType.Cannon => 3,
            _ => 2,
        };

    /// <summary>
    /// Has the models of the home's first showing built on workers, so that they stand soon after the scene does.
    /// </summary>
    public static void BuildModelsAhead()
    {
        if (DataMgr.Instance.hasNewCollection) return;
        var assets = World.Current.Assets;
        // The later loads must ask for the same keys, which is why both sides go through GearKey
        // and RoleKey.
        foreach (var gear in VisibleGear()) assets.BuildAhead(GearKey(gear));
        if (!Player.IsEquipSuit()) assets.BuildAhead(CompanionKey);
        // Without a hero there is no hand for a weapon, so neither is built.
        if (ConfigMgr.GetConfigById<RoleGroupCfg>(Player.currRoleId) is not { } hero) return;
        assets.BuildAhead(RoleKey(hero));
        assets.BuildAhead(XWeaponData.Instance.GetWeaponModelRes(Player.currWeaponGroupId));
    }

    private static string GearKey(GearCfg gear) => $"Gear/{gear.Model}.prefab";

    /// <summary>
    /// The model number is padded to two digits: 7 gives Role/Player_07.prefab.
    /// </summary>
    private static string RoleKey(RoleGroupCfg hero) => $"Role/Player_{hero.Model:D2}.prefab";

    /// <summary>A suit covers the other parts.</summary>
    private static IEnumerable<GearCfg> VisibleGear() =>
        Player.listEquippedGear
            .Select(id => ConfigMgr.GetConfigById<GearCfg>(id))
            .OfType<GearCfg>()
            .Where(gear => gear.Type == SuitSlot || !Player.IsEquipSuit());

    private void ChangeGear(int gearId)
    {
        if (ConfigMgr.GetConfigById<GearCfg>(gearId) is not { } gear) return;
        // A new suit empties all the slots, while any other gear empties only the suit's and
        // leaves the remaining parts on the car.
        foreach (var (type, slot) in listGears)
        {
            if (type == SuitSlot || gear.Type == SuitSlot) slot.Release();
        }

        LoadGear(gear);
        // Reads the player's data and not the gear given, so the change must be recorded before
        // ChangeGear is called. A new body seats the companion again, whom a suit may have sent
        // away.
        if (Player.IsEquipSuit()) objNpc.Release();
        else if (gear.Type == BodySlot) SeatCompanion();
    }

    private void LoadGear(GearCfg gear, Action? onArrived = null)
    {
        if (!listGears.TryGetValue(gear.Type, out var slot)) listGears[gear.Type] = slot = new ModelSlot();
        slot.Load(GearKey(gear), ShownSet.At("Car"), _ => onArrived?.Invoke());
    }

    private void SeatCompanion()
    {
        // A companion who is already seated is left alone.
        if (objNpc.Model is null) objNpc.Load(CompanionKey, ShownSet.At("Car/Point"));
    }

    private void ChangeRole() => LoadRole(IdleTrigger);

    /// <summary>False when the player's hero has no row.</summary>
    private bool LoadRole(string trigger, Action? onArrived = null)
    {
        // The weapon goes before the hero whose hand it hangs from.
        objWeapon.Release();
        objRole.Release();
        // Both slots are already empty here, so a false result leaves no hero standing.
        if (ConfigMgr.GetConfigById<RoleGroupCfg>(Player.currRoleId) is not { } hero) return false;
        objRole.Load(RoleKey(hero), ShownSet.At("Role"), model =>
        {
            model.Get<AimSolver>()?.Enabled = false;
            // The graph has to be in place before PoseRole sets a parameter and a trigger on it,
            // and ChangeWeapon needs the hero's hang points.
            aniRole?.Graph = World.Current.Assets.Catalogue.Make<AnimationGraph>(RoleGraphKey);
            PoseRole(trigger);
            ChangeWeapon();
            onArrived?.Invoke();
        });
        return true;
    }

    private void PoseRole(string trigger)
    {
        aniRole?.Set(PoseParameter, indexRoleIdle);
        aniRole?.Trigger(trigger);
    }

    /// <summary>A hero who is still on the way takes up the weapon on arriving.</summary>
    private void ChangeWeapon()
    {
        string key = XWeaponData.Instance.GetWeaponModelRes(Player.currWeaponGroupId);
        // Relies on a loaded model bearing its key as its name; a weapon already in hand is then
        // not loaded again.
        if (objWeapon.Model?.Name != key) SetWeapon(key);
    }

    private void SetWeapon(string key)
    {
        // With no hero or no such point nothing is loaded. The callback in LoadRole tries again
        // when a hero arrives.
        if (objRole.Model?.Get<HangPoints>()?.Find("Weapon") is not { } hand) return;
        // A change of weapon alone does not go through PoseRole, so the hold is set here when the
        // new weapon arrives.
        objWeapon.Load(key, hand, _ => aniRole?.Set(PoseParameter, indexRoleIdle));
    }

    private void ReleaseModels()
    {
        // The weapon is listed before the hero, in the same order as in LoadRole.
        foreach (var slot in listGears.Values.Concat([objWeapon, objRole, objNpc])) slot.Release();
    }
}

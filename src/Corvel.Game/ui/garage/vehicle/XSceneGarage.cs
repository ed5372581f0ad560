/*
 * Keeps the models of the car's parts and shows those that match the last choice. A list of part
 * ids arrives as an event and updates dicEquippedGear, and models not met before start to load
 * into dicLoadedGear. ShowModels works out visibility from these two dictionaries, at once and
 * again whenever a load succeeds. Other events show or hide the stage and play one of two camera
 * moves.
 */
namespace corvel;

/// <summary>
/// The workshop behind the garage tab, where the car stands in the parts that are fitted or tried on.
/// </summary>
public sealed class XSceneGarage : XUIBase
{
    public const string RootName = "Garage";

    /// <summary>
    /// Paired by index with parentEffs, which must be at least as long, or the lookup in PreInit
    /// throws.
    /// </summary>
    public List<AssetRef> refEffs = [];

    /// <summary>One for each effect.</summary>
    public List<Node> parentEffs = [];

    /// <summary>By model number; null while it loads, and for good if that fails.</summary>
    private readonly Dictionary<int, Node?> dicLoadedGear = [];

    /// <summary>The model number in each slot.</summary>
    private readonly Dictionary<int, int> dicEquippedGear = [];

    private Node[] listTransGear = [];
    private Node?[] _objEffs = [];
    private TimelinePlayer forcusIn = null!;
    private TimelinePlayer forcusOut = null!;

    protected override void PreInit()
    {
        // Kept in the order of GearSlot.Names, so the node of slot 3 is at index 2.
        listTransGear = [.. GearSlot.Names.Select(slot => At($"Parent/Template/{slot}"))];
        (forcusIn, forcusOut) = (At<TimelinePlayer>("Pos1_vcam"), At<TimelinePlayer>("Pos2_vcam"));
        // Sized before the loads begin, because each one writes its instance to its own index when
        // it is done.
        _objEffs = new Node?[refEffs.Count];

        // The stage waits hidden for its tab, where its own routines would stop.
        foreach (var (index, effect) in refEffs.Index())
            GameMain.Instance.Run(LoadFx(effect, parentEffs[index], instance => _objEffs[index] = instance));
        Node.Active = false;
    }

    protected override void RegisterEvent()
    {
        XEventMgr.Register<SceneType, bool>(ET.Main_ChangeScene, ChangeSceneHandler);
        XEventMgr.Register<List<int>>(ET.Garage_UpgradeVehicle, UpgradeVehicle);
        XEventMgr.Register(ET.Garage_FocusIn, FocusIn);
        XEventMgr.Register(ET.Garage_FocusOut, FocusOut);
    }

    protected override void UnregisterEvent()
    {
        XEventMgr.Unregister<SceneType, bool>(ET.Main_ChangeScene, ChangeSceneHandler);
        XEventMgr.Unregister<List<int>>(ET.Garage_UpgradeVehicle, UpgradeVehicle);
        XEventMgr.Unregister(ET.Garage_FocusIn, FocusIn);
        XEventMgr.Unregister(ET.Garage_FocusOut, FocusOut);
    }

    protected override void DoDestroy()
    {
        foreach (var (model, instance) in dicLoadedGear) AddressableManager.ReleaseInstance(KeyOf(model), instance);
        foreach (var effect in _objEffs) effect?.Destroy();
    }

    /// <summary>
    /// Loading and releasing both build the key here, so the two stay in step.
    /// </summary>
    private static string KeyOf(int model) => $"Gear/{model}.prefab";

    /// <summary>
    /// An event for another scene type hides the stage too, whatever its isActive says.
    /// </summary>
    private void ChangeSceneHandler(SceneType sceneType, bool isActive) =>
        Node.Active = sceneType == SceneType.Garage && isActive;

    private void FocusIn() => MoveCamera(forcusIn);

    private void FocusOut() => MoveCamera(forcusOut);

    private void MoveCamera(TimelinePlayer move)
    {
        // Both moves are stopped first, so that one still running does not go on beside the new
        // one.
        forcusIn.Stop();
        forcusOut.Stop();
        move.Play();
    }

    /// <summary>
    /// Slots that the list does not name keep their part, and a fitted suit gives way only to a suit.
    /// </summary>
    private void UpgradeVehicle(List<int> ids)
    {
        bool wearsSuit = PlayerData.Instance.IsEquipSuit();
        // Without a fitted suit, one in this slot was only tried on, so the next choice takes it
        // off. If the list names a suit, the loop puts it back.
        if (!wearsSuit) dicEquippedGear.Remove(GearSlot.Suit);
        // Ids without a configuration come back as null and are dropped by OfType.
        foreach (var gear in ids.Select(id => ConfigMgr.GetConfigById<GearCfg>(id)).OfType<GearCfg>())
        {
            if (wearsSuit && gear.Type != GearSlot.Suit) continue;
            dicEquippedGear[gear.Type] = gear.Model;
            // The null entry marks the load as begun, so asking for the same model again meanwhile
            // does not start a second one.
            if (dicLoadedGear.TryAdd(gear.Model, null)) LoadGear(gear.Model);
        }

        ShowModels();
    }

    private void ShowModels()
    {
        bool isCovered = dicEquippedGear.ContainsKey(GearSlot.Suit);
        foreach (var (model, instance) in dicLoadedGear)
        {
            // Model 5002 gives 5002 / 1000 = 5, a suit. Model 2003 belongs to slot 2 and stays
            // hidden while slot 5 is filled.
            bool isSuit = GearSlot.OfModel(model) == GearSlot.Suit;
            instance?.Active = dicEquippedGear.ContainsValue(model) && (isSuit || !isCovered);
        }
    }

    private void LoadGear(int model) => AddressableManager.Instantiate(
        KeyOf(model),
        parent: listTransGear[GearSlot.OfModel(model) - 1],
        onSucceeded: (_, instance) => LoadGearSuccess(model, instance),
        onFailed: key => Log.Error($"LoadGear Fail:{key}"));

    private void LoadGearSuccess(int model, Node instance)
    {
        (dicLoadedGear[model], instance.Name) = (instance, KeyOf(model));
        instance.LocalNormalize();
        // The choice may have changed during the load, so visibility is worked out again instead
        // of simply being turned on.
        ShowModels();
        // DoUnlockGear raises this flag; the first model to finish loading afterwards takes it
        // down, so one unlock plays the change once at most.
        if (!DataMgr.Instance.isUnlockNewGear) return;
        DataMgr.Instance.isUnlockNewGear = false;
        instance.Get<XCarChangeAnim>()?.PlayAnim();
    }
}

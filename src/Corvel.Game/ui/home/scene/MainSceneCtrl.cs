namespace corvel;

/// <summary>
/// The scene behind the home hub: the player's hero and car, or the chest of a new collection piece. It brings up the
/// home's bars once its models stand.
/// </summary>
public sealed partial class MainSceneCtrl : XUIBase
{
    public List<Node> camScene = [];
    public List<AssetRef> refEffs = [];

    /// <summary>One for each effect.</summary>
    public List<Node> parentEffs = [];

    /// <summary>The set of a run's first home, with the opening cut-scene.</summary>
    public Node transTimeline = null!;

    /// <summary>The set of every later one.</summary>
    public Node transNormal = null!;

    public Sun shadowLight = null!;

    private Node?[] objEffs = [];

    private static PlayerData Player => PlayerData.Instance;

    private Node ShownSet => DataMgr.Instance.isFirstEnterGame ? transTimeline : transNormal;

    protected override void PreInit()
    {
        camScene.ForEach(Utils.DisablePostProcess);
        if (DataMgr.Instance.hasNewCollection) ShowChest();
        else ShowMainScene();

        objEffs = new Node?[refEffs.Count];
        foreach (var (slot, effect) in refEffs.Index())
            Run(LoadFx(effect, parentEffs[slot], instance => objEffs[slot] = instance));
    }

    protected override void RegisterEvent()
    {
        XEventMgr.Register<SceneType, bool>(ET.Main_ChangeScene, ChangeSceneHandler);
        XEventMgr.Register(ET.Main_ChangeRole, ChangeRole);
        XEventMgr.Register(ET.Weapon_UpdateList, ChangeWeapon);
        XEventMgr.Register<int>(ET.Main_ChangeGear, ChangeGear);
        XEventMgr.Register<int>(ET.Main_OpenChest, ChangeChestState);
        XEventMgr.Register(ET.SyncNetTime, ShowDiscountPack);
    }

    protected override void UnregisterEvent()
    {
        XEventMgr.Unregister<SceneType, bool>(ET.Main_ChangeScene, ChangeSceneHandler);
        XEventMgr.Unregister(ET.Main_ChangeRole, ChangeRole);
        XEventMgr.Unregister(ET.Weapon_UpdateList, ChangeWeapon);
        XEventMgr.Unregister<int>(ET.Main_ChangeGear, ChangeGear);
        XEventMgr.Unregister<int>(ET.Main_OpenChest, ChangeChestState);
        XEventMgr.Unregister(ET.SyncNetTime, ShowDiscountPack);
    }

    protected override void DoEnable()
    {
        XEventMgr.SendEvent(ET.EnableGlobalCamera, false);
        Material.Globals.Set(GlobalValue.ShadowDirection, new Vector4(shadowLight.Node.Forward, 0));
        PoseRole(IdleTrigger);
    }

    protected override void DoDisable() => XEventMgr.SendEvent(ET.EnableGlobalCamera, true);

    protected override void DoDestroy()
    {
        DataMgr.Instance.isFirstEnterGame = false;
        ReleaseModels();
        foreach (var effect in objEffs) effect?.Destroy();
    }

    private void ChangeSceneHandler(SceneType sceneType, bool isActive) =>
        Node.Active = sceneType == SceneType.Main && isActive;
}

/*
 * Fills a cut-scene with models and ties them to the tracks of the TimelinePlayer on the same
 * node. Init must run first, since it reads the track names that SetTrackDynamic checks against.
 * BindingAll then starts loading the car and the hero through callbacks and awaits the further
 * models one after another. Destroy gives the models back, keeping those marked to stay alive
 * unless it is forced.
 */
namespace corvel;

/// <summary>Puts the player's own car and hero, and further models, into the cut-scene on its node.</summary>
public sealed class TimelineBinding : Component
{
    private const int SuitType = 5;

    private readonly HashSet<string> bindingDict = [];
    private TimelinePlayer? playableDirector;

    public TimelinePair[] binding = [];
    public Node? vehicleParent;
    public bool vehicleAliveOnFinish;

    /// <summary>The track that acts on the hero.</summary>
    public string keyHero = "";
    public Node? heroParent;
    public bool heroAliveOnFinish;

    public void Init()
    {
        playableDirector = Node.Get<TimelinePlayer>();
        bindingDict.Clear();
        bindingDict.UnionWith(playableDirector?.Timeline?.TrackNames ?? []);
    }

    /// <summary>Ends when the further models are there. The car and the hero may arrive later.</summary>
    public async Job BindingAll()
    {
        if (vehicleParent.Exists()) CreateVehicle(vehicleParent);
        if (heroParent.Exists()) CreateHero(heroParent);
        foreach (var pair in binding)
        {
            // A pair without a live parent or a valid asset is skipped, and the rest still load.
            if (!pair.parent.Exists() || pair.asset is not { IsValid: true }) continue;
            pair.obj = await AddressableManager.InstantiateAsync(pair.asset, pair.parent);
            if (pair.obj is null) continue;
            pair.obj.Active = true;
            foreach (string track in pair.keys) SetTrackDynamic(track, pair.obj);
        }
    }

    public void SetTrackDynamic(string trackName, Node target)
    {
        // A name that the timeline lacks is ignored, and so is every name before Init has filled
        // the set.
        if (bindingDict.Contains(trackName)) playableDirector?.Bind(trackName, target);
    }

    /// <summary>Releases the models: without force at the cut-scene's end, with force at its owner's.</summary>
    public void Destroy(bool force)
    {
        if (force || !vehicleAliveOnFinish) ReleaseChildren(vehicleParent);
        if (force || !heroAliveOnFinish) ReleaseChildren(heroParent);
        foreach (var pair in binding.Where(pair => force || !pair.aliveOnFinish))
        {
            AddressableManager.ReleaseInstance(pair.asset?.Key, pair.obj);
            // Forgotten here, so that a forced call after an unforced one does not release the
            // same model twice.
            pair.obj = null;
        }
    }

    private static void CreateVehicle(Node parent)
    {
        var player = PlayerData.Instance;
        foreach (int id in player.listEquippedGear)
        {
            // A worn suit replaces the other gear: with types 1, 2 and 5 equipped, only 5 is
            // created. Without a suit, each equipped id that has a config row is.
            if (ConfigMgr.GetConfigById<GearCfg>(id) is { } gear && (gear.Type == SuitType || !player.IsEquipSuit()))
                Create($"Gear/{gear.Model}.prefab", parent);
        }
    }

    private static void Create(string key, Node parent, Action<Node>? then = null) => AddressableManager.Instantiate(
        key,
        (_, model) =>
        {
            // ReleaseChildren later reads the asset key back from this name, so renaming a model
            // would break its release.
            model.Name = key;
            model.LocalNormalize();
            then?.Invoke(model);
        },
        parent: parent);

    private static void ReleaseChildren(Node? parent)
    {
        // Works on a copy of the list, because releasing a model may take it out of the parent's
        // children.
        foreach (var model in parent?.Children.ToList() ?? []) AddressableManager.ReleaseInstance(model.Name, model);
    }

    private void CreateHero(Node parent)
    {
        if (ConfigMgr.GetConfigById<RoleGroupCfg>(PlayerData.Instance.currRoleId) is not { } role) return;
        // Model 7 loads "Role/Player_07.prefab". The track is bound in the callback, as the hero
        // does not exist earlier.
        Create($"Role/Player_{role.Model:D2}.prefab", parent, hero =>
        {
            hero.Get<AimSolver>()?.Enabled = false;
            if (keyHero.Length > 0) SetTrackDynamic(keyHero, hero);
        });
    }
}

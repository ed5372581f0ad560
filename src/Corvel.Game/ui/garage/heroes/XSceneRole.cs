/*
 * Shows one hero model in the preview scene and plays its animations. ET.Role_ChangeModel starts a
 * load whose callback hands the model to Place, which swaps it in, puts the lock material on and
 * calls Present to read ownership from the player's record. ET.Role_Unlock works on the model
 * already in place: it gives back the model's own material and plays the unlock. isUnlocked also
 * gates the idle timer in OnFrame.
 */
namespace corvel;

/// <summary>The stage behind the heroes screen: one hero on a turntable, in the dark until owned.</summary>
public sealed class XSceneRole : XUIBase
{
    private const float SpecialIdleGap = 10;
    private const int SpecialIdles = 3;
    private const float UnlockEffectSeconds = 2;

    public Node? camScene;
    public Sun shadowLight = null!;

    private Node transRoleRoot = null!;
    private Node fxUnlockRole = null!;
    private Node? _goRole;
    private Animator? _animator;
    private MeshView? _renderer;
    /// <summary>
    /// The material the model came with, kept so that SetOwned can put it back over the lock
    /// material.
    /// </summary>
    private Material? unlockMaterial;
    private bool isUnlocked;
    private float calcTime;
    private int roleId;
    /// <summary>
    /// Counts the load requests, so that a callback can tell whether a newer one has overtaken it.
    /// </summary>
    private int lastRequest;

    protected override void PreInit()
    {
        Utils.DisablePostProcess(camScene);
        transRoleRoot = At("RoleRoot");
        fxUnlockRole = transRoleRoot.At("FxUnlockRole").Hidden();
    }

    protected override void RegisterEvent()
    {
        XEventMgr.Register<RoleGroupCfg>(ET.Role_ChangeModel, ChangeModel);
        XEventMgr.Register(ET.Role_Unlock, RoleUnlock);
    }

    protected override void UnregisterEvent()
    {
        XEventMgr.Unregister<RoleGroupCfg>(ET.Role_ChangeModel, ChangeModel);
        XEventMgr.Unregister(ET.Role_Unlock, RoleUnlock);
    }

    protected override void DoEnable()
    {
        XEventMgr.SendEvent(ET.EnableGlobalCamera, false);
        Material.Globals.Set(GlobalValue.ShadowDirection, new Vector4(shadowLight.Node.Forward, 0));
        if (_goRole is not null) Present();
    }

    protected override void DoDisable() => XEventMgr.SendEvent(ET.EnableGlobalCamera, true);

    protected override void DoDestroy() => DestroyRole(_goRole);

    protected override void OnFrame()
    {
        if (_animator is null || !isUnlocked) return;
        calcTime += Clock.Delta;
        if (calcTime < SpecialIdleGap) return;
        calcTime = 0;
        _animator.Set("special_idle_type", Dice.Looks.Range(1, SpecialIdles + 1));
        _animator.Trigger("special_idle");
    }

    private static void DestroyRole(Node? model)
    {
        // Released under its Name, which ChangeModel sets to the key it was loaded with; renaming
        // a model would break the release.
        if (model.Exists()) AddressableManager.ReleaseInstance(model.Name, model);
    }

    /// <summary>The hero on show stays until the next has come. Of overlapping changes, the last one wins.</summary>
    private void ChangeModel(RoleGroupCfg row)
    {
        // The former hero stays in view during the load, and this stops his special idles until
        // Present sets the flag again.
        isUnlocked = false;
        int request = ++lastRequest;
        // The number is padded to two digits: model 3 loads "Role/Player_03.prefab", while its
        // lock material in Place is "Role/Player3_lock".
        AddressableManager.Instantiate($"Role/Player_{row.Model:D2}.prefab", (key, model) =>
        {
            model.Name = key;
            // With requests 1 and 2 under way, lastRequest is 2, so the model of request 1 is
            // released whether it arrives first or last.
            if (request == lastRequest && !IsDestroyed) Place(model, row);
            else DestroyRole(model);
        });
    }

    private void Place(Node model, RoleGroupCfg row)
    {
        // Must come before _goRole is overwritten, or the former model could no longer be
        // released.
        DestroyRole(_goRole);
        (_goRole, roleId, calcTime) = (model, row.Id, 0);
        model.SetParent(transRoleRoot, keepWorld: false);
        model.Get<AimSolver>()?.Enabled = false;
        model.LocalNormalize();

        var assets = World.Current.Assets.Catalogue;
        _animator = model.At<Animator>();
        (_animator.Graph, _animator.MovesRoot) = (assets.Make<AnimationGraph>("Role/PlayerController_Home"), false);
        _renderer = model.GetInTree<MeshView>(includeInactive: true);
        // Read before the lock material goes on; otherwise SetOwned would restore the lock itself.
        unlockMaterial = _renderer?.Material;
        if (assets.Make<Material>($"Role/Player{row.Model}_lock") is { } locked) _renderer?.Material = locked;
        Present();
    }

    /// <summary>Asks the record each time, since a hero can be won while the scene is hidden.</summary>
    private void Present()
    {
        SetOwned(PlayerData.Instance.listUnlockedRole.Contains(roleId));
        _animator!.Set("role_id", roleId);
        if (isUnlocked) _animator.Trigger("role_in");
    }

    private void SetOwned(bool isOwned)
    {
        isUnlocked = isOwned;
        _animator?.Set("is_unlock", isOwned);
        // Nothing is done for a hero not owned, as Place has already put the lock material on.
        if (isOwned && unlockMaterial is not null) _renderer?.Material = unlockMaterial;
    }

    private void RoleUnlock()
    {
        // The model's own material is back before the unlock animation starts.
        SetOwned(true);
        _animator?.Trigger("unlock");
        (calcTime, fxUnlockRole.Active) = (0, true);
        Later.Call(UnlockEffectSeconds, () => fxUnlockRole.Active = false, owner: Node);
    }
}

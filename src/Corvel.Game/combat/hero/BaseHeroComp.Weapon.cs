namespace corvel.combat;

public abstract partial class BaseHeroComp
{
    /// <summary>The rounds in the weapon.</summary>
    public int ammo;

    private Node transWeaponParent = null!;
    private Node? _objWeapon;
    private int _weaponChanges;

    public WeaponCfg weaponCfg { get; private set; }

    public WeaponEffectCfg effectCfg { get; private set; }

    /// <summary>The weapon's group.</summary>
    public int weaponId { get; private set; }

    /// <summary>A <see cref="WeaponType"/>.</summary>
    public int weaponType { get; private set; }

    public FireMode fireMode => (FireMode)weaponCfg.DamageType;

    /// <summary>Made for the first beam weapon, whose values it keeps.</summary>
    public LaserCtrl? laserCtrl { get; private set; }

    /// <summary>The muzzle; the hand while the weapon's model is on its way.</summary>
    public Node transWeaponFire
    {
        get => field.Exists() ? field : transWeaponParent;
        private set;
    }

    /// <summary>Takes up a weapon, loaded. The skills are built anew, which drops the buffs taken so far.</summary>
    public async Job ChangeWeapon(WeaponCfg weaponCfg)
    {
        this.weaponCfg = weaponCfg;

        // Before the skills, some of which hold for one type of weapon only.
        if (ConfigMgr.GetConfigById<WeaponGroupCfg>(weaponCfg.GroupId, ignoreWarning: true) is { } group)
        {
            (weaponId, weaponType) = (group.Id, group.Type);
        }
        else
        {
            Log.Error($"WeaponGroupCfg Not Exist {weaponCfg.GroupId}");
        }

        InitSkill(scene.stageCfg);
        ammo = finalMaxAmmo;
        XEventMgr.SendEvent<int, int>(ET.Battle_ResetAmmo, finalMaxAmmo, weaponCfg.GroupId);
        effectCfg = ConfigMgr.Require<WeaponEffectCfg>(weaponCfg.EffectType);
        animator.Set("weapon", weaponCfg.ActType);
        animator.Trigger(GameConst.HashCode_idle);
        StopShooting();
        laserCtrl?.Stop();
        await SwapWeaponModel();
        if (fireMode == FireMode.Continue && laserCtrl is null) await CreateBeam();
    }

    private async Job SwapWeaponModel()
    {
        Release(_objWeapon);
        int change = ++_weaponChanges;
        string key = XWeaponData.Instance.GetWeaponModelRes(weaponCfg.GroupId);
        var model = await InstantiateNamed(key, transWeaponParent);
        if (change != _weaponChanges)
        {
            Release(model);
            return;
        }
        _objWeapon = model;
        transWeaponFire = model?.Find("Point") ?? model ?? transWeaponParent;
    }

    private async Job CreateBeam()
    {
        var beam = await InstantiateNamed(CombatKeys.HeroBeam, objRole);
        if (beam is null || laserCtrl is not null)
        {
            Release(beam);
            return;
        }
        laserCtrl = beam.At<LaserCtrl>();
        laserCtrl.Init(scene, weaponCfg, effectCfg, weaponCfg.Range, isFromHero: true, harm: 0);
    }
}

/*
 * A small scene in which the combat code can run without a real game mode. Build makes the node
 * tree and fills in the scene's fields, Start then brings in the hero, and from there each physics
 * step drives him. Waves are only counted: GroupNext adds one enemy for a group and KillOne takes
 * one away, moving on when the field is clear. Happened keeps groups and blasts in the order they
 * came.
 */
using corvel.combat;

namespace corvel.Tests;

/// <summary>The least that a mode adds to the combat core. A group counts one enemy and spawns nothing.</summary>
public sealed class Arena : BaseScene
{
    /// <summary>
    /// GroupNext takes this group's enemy off the count again at once, as if it could not be made.
    /// Waves 9003 and 9004 in ArenaTables use it.
    /// </summary>
    public const int UnmadeGroup = 999;

    public Journal Happened { get; } = [];

    /// <summary>The camera looks along +z from behind the hero, at the height of its head.</summary>
    public static Node Build()
    {
        var root = new Node("Arena");
        // The fields are filled before the scene joins its node, so nothing that runs on joining
        // finds them empty.
        return root.With(new Arena
        {
            cameraScene = Child("Camera").Placed(0, 1, -4).Add<Camera>(),
            crosshair = Child("Crosshair").Add<CrosshairController>(),
            shadowLight = Child("Sun").Add<Sun>(),
            enemiesParent = Child("Enemies"),
            transBullets = Child("Bullets"),
            transCrashNode = Child("Debris"),
            PreloadPool = Child("Pool").Add<AddressableGameObjectPooler>(),
            fxHitRoad = "Dust",
        });

        Node Child(string name)
        {
            var child = new Node(name);
            root.With(child);
            return child;
        }
    }

    public async Job Start()
    {
        sceneType = SceneType.Defense;
        Init();
        heroComp = new ArenaHero(this);
        await heroComp.Init(Node, heroWeaponCfg);
        heroComp.InitTouch();
        // The hero and the touch input are set up by now, but loading and the crosshair may take
        // more frames. isInitDone is set last, when all of them are there.
        await Wait.Until(() => IsLoaded && crosshair.rectTransform is not null);
        isInitDone = true;
    }

    public void KillOne()
    {
        // The enemy must be counted out first, or the field would not yet be clear after the last
        // kill.
        CountEnemiesOut();
        if (IsFieldClear) TryNextGroup();
    }

    public override bool GetPosition(int key, out Position posInfo)
    {
        posInfo = default;
        return false;
    }

    public override WaypointPath? GetPath(int key) => null;

    public override bool GetFocusAim(out IAim? target, out Collider? collider, Ray ray)
    {
        (target, collider) = (null, null);
        return false;
    }

    public override void DoHeroHurt(int damage) => heroComp.hp -= damage;

    public override void DoHeroHurt(
        Collider target, Vector3 pos, WeaponCfg weaponCfg, WeaponEffectCfg effectCfg, int damage) => DoHeroHurt(damage);

    public override void DoRangeAttack(Vector3 pos, int damage, float rangeSq)
    {
        // Noted before the damage is dealt, so the blast comes ahead of anything that its damage
        // adds.
        Happened.Add($"blast{damage}");
        base.DoRangeAttack(pos, damage, rangeSq);
    }

    protected override Job GroupNext(int groupIndex, WaveCfg waveCfg)
    {
        int groupId = waveCfg.Group(groupIndex)!.Value.Val1;
        Happened.Add($"group{groupId}");
        enemyCountWave++;
        // In a sequential wave the count covers this group's one enemy; otherwise it stays at 0
        // and only the wave's count grows.
        enemyCountGroup = IsSequentialWave ? 1 : 0;
        // Comes after both counts are set, since it takes away what they have just gained.
        if (groupId == UnmadeGroup) DiscountEnemies(groupId, 1);
        return Job.Done;
    }

    protected override void OnPhysicsStep()
    {
        if (!isAllOk) return;
        heroComp.stateMachine.Update(Clock.Delta);
        heroComp.UpdateSkill();
    }
}

/*
 * Checks the hero's weapon from finger to hit: wind-up and pace, reloads, bullets, pellets, beams,
 * model changes and the dodge. Holding the finger down goes through the hero's states and so meets
 * wind-up and reload, while DoFire1 gives a shot at once. NoteAmmo and NoteHits turn the game's
 * events into journal words, so a test can compare the order of what happened as one text.
 */
using corvel.combat;

namespace corvel.Tests;

public sealed class HeroWeaponTests : ArenaTest
{
    public HeroWeaponTests() => Enter();

    [Fact]
    public void AHeldFingerFiresAfterTheWindUpAndThenAtTheWeaponsPace()
    {
        List<float> shots = [];
        XEventMgr.Register<int>(ET.Battle_ReduceAmmo, _ => shots.Add(Clock.Now));
        Press();
        World.RunUntil(() => Hero.state.Type == StateType.Shoot);
        float start = Clock.Now;
        World.RunUntil(() => shots.Count == 3);

        Assert.Equal(0.5f, shots[0] - start, 0.03f);
        // Clock time moves in frames, so the 0.19 s interval comes out as 0.2 and two gaps take
        // 0.4 rather than 0.38.
        Assert.Equal(0.4f, shots[2] - shots[0], 0.001f);
        Assert.Equal(3, Bullets.Count);
        Assert.True(Crosshair.GetRecoil() > 0.5f);
    }

    [Fact]
    public void AnEmptyWeaponReloadsInStepsUntilItHoldsEnough()
    {
        Hero.ammo = 1;
        NoteAmmo();
        Press();
        World.RunUntil(() => Hero.ammo == 0);
        // Let go at zero, since a held finger would cut the reload short at its first round.
        Release();
        World.RunSeconds(3);

        // The weapon loads one round a step and stops at 3, short of the 5 it can hold. The first
        // "reload" comes before "spent0" because the reload begins before the spending is
        // reported.
        Happened.Expect("reload spent0 1/1 reload 2/2 reload 3/3 reloaded");
        Assert.Equal(StateType.Idle, Hero.state.Type);
    }

    [Fact]
    public void APressCutsAReloadShortOnlyWhenThereIsARoundToFire()
    {
        Hero.ammo = 0;
        World.RunUntil(() => Hero.state.Type == StateType.Reload, limitSeconds: 1.1f);
        // With nothing to fire the press has to wait; the first loaded round then turns the state
        // to Shoot.
        Press();
        World.RunFrames(2);
        Assert.Equal(StateType.Reload, Hero.state.Type);
        World.RunUntil(() => Hero.ammo == 1);
        Assert.Equal(StateType.Shoot, Hero.state.Type);

        Release();
        World.RunUntil(() => Hero.state.Type == StateType.Reload);
        // One round is already in, so this press takes effect within a frame.
        Press();
        World.RunFrames();
        Assert.Equal((StateType.Shoot, 1), (Hero.state.Type, Hero.ammo));
    }

    [Theory]
    [InlineData("Head", "Head")]
    [InlineData("Rock", "Default")]
    [InlineData("Obstacle", "obstacle")]
    [InlineData("Destroyable", "destroyable")]
    public void ABulletReportsWhatLiesUnderTheCrosshairOnceAndLeavesItsTrailToFade(string tag, string report)
    {
        PutTarget(tag);
        NoteHits();
        Hero.DoFire1();
        World.RunSeconds(0.2f);

        Happened.Expect(report);
        // The bullet itself is gone by now and its trail alone is left under transBullets.
        Assert.StartsWith("Tracer", Assert.Single(Arena.transBullets.Children).Name);
        World.RunSeconds(0.5f);
        Assert.Empty(Arena.transBullets.Children);
    }

    [Fact]
    public void PelletsStrayFromOneAnotherAndThoseThatHitNothingEndInTime()
    {
        _ = Hero.ChangeWeapon(ConfigMgr.Require<WeaponCfg>(ArenaTables.Shotgun));
        Hero.DoFire1();

        var ways = Bullets.ConvertAll(bullet => bullet.direction);
        // Five pellets in four directions: two of them share a way.
        Assert.Equal((5, 4), (ways.Count, ways.Distinct().Count()));
        Assert.All(ways.Zip(ways.Skip(1), Vector3.Distance), step => Assert.InRange(step, 0, 0.1f));
        World.RunSeconds(3.1f);
        Assert.Empty(Arena.transBullets.Children);
    }

    [Fact]
    public void ABeamHitsOnceAnIntervalAndStartsOverOnANewTarget()
    {
        var (first, second) = (PutTarget("Role"), PutTarget("Head", x: 9));
        XEventMgr.SendEvent(ET.Battle_ChangeWeapon, ArenaTables.BeamGun);
        World.RunUntil(() => Hero.laserCtrl is not null);
        NoteHits();
        Press();
        World.RunSeconds(0.53f);
        Happened.Expect("Role Role");
        Assert.Equal(9, Hero.laserCtrl!.Node.At<Beam>().To.Z, 0.05f);

        (first.Node.Position, second.Node.Position) = (second.Node.Position, first.Node.Position);
        // The targets have just changed places. Time gathered on the first must not count for the
        // second, so 0.15 s brings no hit and 0.25 s brings one.
        World.RunSeconds(0.15f);
        Happened.Expect("");
        World.RunSeconds(0.1f);
        Happened.Expect("Head");

        Release();
        World.RunFrames();
        Assert.False(Hero.laserCtrl.Node.Active);
    }

    [Fact]
    public void OfTwoWeaponChangesInOneFrameOnlyTheLaterModelIsHeld()
    {
        XEventMgr.SendEvent(ET.Battle_ChangeWeapon, ArenaTables.Shotgun);
        XEventMgr.SendEvent(ET.Battle_ChangeWeapon, ArenaTables.Pistol);
        World.RunFrames(3);

        var hand = Hero.objRole.At<HangPoints>().Require("Weapon");
        Assert.Equal(XWeaponData.Instance.GetWeaponModelRes(16), Assert.Single(hand.Children).Name);
    }

    [Theory]
    [InlineData(0.4f, 0.6f, 0.2f, true)]
    [InlineData(0.2f, 0.6f, 0.2f, false)]
    [InlineData(0.4f, 0.8f, 0, false)]
    [InlineData(0.4f, 0.3f, 0.4f, false)]
    public void DuckingJustBeforeABulletIsADodge(float exposure, float ahead, float aside, bool isDodge)
    {
        Note<string>(ET.Battle_Dodge, "dodge");
        Hero.TryEnterShootMode();
        World.RunSeconds(exposure);
        // The last row puts the bullet 0.5 from the head and the first about 0.63, yet the first
        // is the dodge: being near is not enough by itself.
        var from = Hero.colliderHead.Node.Position + new Vector3(aside, 0, ahead);
        _ = Arena.LaunchEnemyBullet(Node.Spawn("Bullet"), from, Vector3.Back, Hero.weaponCfg, Hero.effectCfg, harm: 1);

        // No frame runs after the launch, so the bullet is still at its starting place when the
        // hero ducks.
        Hero.StopShooting();

        Assert.Equal(isDodge, Happened.Count == 1);
        // A dodge halves the reload time from 0.49 to 0.245.
        Assert.Equal(isDodge ? 0.245f : 0.49f, Hero.finalReloadTime);
    }

    private void NoteAmmo()
    {
        Note<int>(ET.Battle_ReduceAmmo, "spent");
        XEventMgr.Register<bool, float>(ET.Battle_ReloadAmmo1, (isOn, _) => Happened.Add(isOn ? "reload" : "reloaded"));
        XEventMgr.Register<int, int>(ET.Battle_ReloadAmmo2, (ammo, goal) => Happened.Add($"{ammo}/{goal}"));
    }

    private void NoteHits()
    {
        XEventMgr.Register<Collider, Vector3, TargetType, WeaponCfg, WeaponEffectCfg>(
            ET.Battle_TargetAttacked, (_, _, kind, _, _) => Happened.Add($"{kind}"));
        XEventMgr.Register<Collider, Vector3>(ET.Battle_DestroyableAttacked, (_, _) => Happened.Add("destroyable"));
        XEventMgr.Register<Collider, Vector3, WeaponEffectCfg>(
            ET.Battle_ObstacleAttacked, (_, _, _) => Happened.Add("obstacle"));
    }
}

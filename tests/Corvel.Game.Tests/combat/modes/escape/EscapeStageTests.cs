/*
 * Plays escape stages from entry to result: the endless road, waves with bad groups, the tutorial,
 * harm to the hero, revival, winning, losing and leaving. Chase or Enter must come first, since
 * they build the stage and set Stage, and Chase also sets Car. The tests then force events
 * directly, with CrashPieces to wreck a car and DoHeroHurt to kill the hero, and run World until
 * the outcome shows. Outcomes are read from Stage, from the open screens, from Clock.Scale and
 * from the analytics.
 */
using Corvel.Content;
using Corvel.Harness;
using corvel.combat;

namespace corvel.Tests;

public class EscapeStageTests : ChaseTest
{
    private const string Result = "ui_combat_result";

    [Fact]
    public void TheRoadHasNoGapAndAlwaysReachesFromUnderTheCameraIntoTheFog()
    {
        Enter("Stage: [{Id: 900, like: 4, HarmFactor: 0, SceneOrder: [2, 1, 2, 3]}]");
        var road = Stage.bgUnits[0].module.Parent!;
        Assert.Equal((4, true), (road.Children.Count, Stage.bgUnits[3].module.IsDestroyed));
        for (int second = 0; second < 40; second++)
        {
            World.RunSeconds(1);
            // A module's position is its front end and it reaches back by its length. In ascending
            // Z, the front of one must therefore meet the back of the next; a difference above
            // 0.01 is a gap or an overlap.
            var spans = road.Children.OrderBy(module => module.Position.Z)
                .Select(module => (Back: module.Position.Z - LengthOf(module), Front: module.Position.Z)).ToList();
            Assert.All(spans.Zip(spans.Skip(1)), pair => Assert.Equal(pair.First.Front, pair.Second.Back, 0.01f));
            float camera = Stage.cameraScene.Node.Position.Z;
            Assert.True(spans[^1].Front > camera && spans[0].Back < camera - Highway.Visibility);
        }

        // A module that is in the order twice is a clone the second time.
        float LengthOf(Node module) =>
            Stage.bgUnits.FirstOrDefault(unit => unit.module == module, Stage.bgUnits[1]).length;
    }

    /// <summary>
    /// The wave lists five groups, and exactly five errors must be logged for them. Only the
    /// bystander in group 901 gets made, although the entry before it in that group fails. The wave
    /// must wait for him and move on once he is wrecked, for both wave types.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void GroupsThatCannotBeMadeAreLoggedAndPassedOver(int waveType)
    {
        Enter($$"""
            Stage: [{Id: 900, like: 4, Wave: [[900, 30], [11, 100]]}]
            Wave: [{Id: 900, like: 11, Type: {{waveType}}, Group: [[900], [7777], [901, 5], [902], [29000]]}]
            Group: [{Id: 900, Data: [[7, 1, 1]]}, {Id: 901, Data: [[7, 1, 1], {{Bystander}}]}, {Id: 902, Event: [5, 1]}]
            """);
        World.RunUntil(() => Stage.currVehicles.Count == 1);
        World.RunSeconds(1);
        Assert.Equal(0, Stage.waveIndex);
        Stage.currVehicles[0].CrashPieces(null, false);
        World.RunSeconds(1);
        Assert.Equal((1, 0), (Stage.waveIndex, Stage.enemyCountWave));
        Assert.Equal(5, TakeErrors().Count);
    }

    [Fact]
    public void TheFirstStageTeachesShootingAndThenAiming()
    {
        // A plus marks a hint that appears and a minus one that goes. Each Expect below names only
        // what came since the one before it.
        var hints = new Journal();
        XEventMgr.Register<int, bool>(ET.Battle_NewBee, (hint, shown) => hints.Add($"{(shown ? '+' : '-')}{hint}"));
        Enter(stageId: 1);
        Assert.NotEmpty(Stage.heroVehicle.Node.At("Box").Children);
        var thumb = new Vector2(270, 300);
        World.Tap(thumb);
        World.RunUntil(() => hints.Count > 0);
        World.Tap(thumb);
        hints.Expect("+1 -1 +1");

        Stage.currVehicles[0].CrashPieces(null, false);
        World.RunUntil(() => hints.Contains("+2"));
        // The thumb is pressed and not lifted: while hint 2 is up, the touch registers but the
        // hero must not shoot yet.
        World.Input.Press(thumb);
        World.RunSeconds(1);
        Assert.True(Hero.isTouch && Hero.state.Type != StateType.Shoot);
        hints.Expect("-1 +2");

        // The aim has to move to a car that is not the current target, and there to a head, for
        // hint 4 to show.
        var other = Stage.currVehicles.First(car => car != Stage.crosshair.targetAim);
        Hero.ChangeFocusAim(other, other.listEnemyComp[1].colliderHead);
        World.RunFrames(2);
        hints.Expect("+4");
        World.RunSeconds(2.1f);
        hints.Expect("-4");
    }

    [Fact]
    public void TheHeadIsExposedOnlyWhileShootingAndCountsDouble()
    {
        Chase(Bystander, "Weapon: [{Id: 301, DamageType: 1}]");
        Assert.False(Hero.colliderHead.Enabled);
        World.Input.Press(new Vector2(270, 300));
        World.RunFrames(2);
        Assert.True(Hero.colliderHead.Enabled);

        // Every shot carries a harm of 3. The head doubles it to 6 and the body takes it as it is.
        // The hull passes 3 on from weapon 101 but nothing from 301, whose DamageType is set to 1
        // above.
        var hull = Stage.heroVehicle.colliderVehicle;
        (Collider Target, int Weapon, int Lost)[] shots =
            [(Hero.colliderHead, 101, 6), (Hero.colliderBody, 301, 3), (hull, 101, 3), (hull, 301, 0)];
        foreach (var (target, weapon, lost) in shots)
        {
            int before = Hero.hp;
            Stage.DoHeroHurt(target, target.Node.Position, ConfigMgr.Require<WeaponCfg>(weapon), Hero.effectCfg, 3);
            Assert.Equal(lost, before - Hero.hp);
        }
    }

    [Fact]
    public void TheFirstDeathOffersARevivalAndTheSecondLosesTheStage()
    {
        Chase(Bystander);
        var mount = Stage.heroVehicle.Node.At("Point");
        // Taken before the death, so that the revival can be shown to put the mount back exactly.
        var stand = TransformData.Of(mount);
        Stage.DoHeroHurt(999);
        // A blow to a hero who is already dead must not count as a second death: dieCount stays 1.
        Stage.DoHeroHurt(999);
        World.RunSeconds(1);
        Assert.Equal((0.04f, 1), (Clock.Scale, Hero.dieCount));

        World.TapOn("ui_combat_revive", "Main/_BtnAds");
        World.WatchAdvert();
        World.RunUntil(() => !Hero.isDead);
        Assert.Equal((1f, Hero.maxHp, stand), (Clock.Scale, Hero.hp, TransformData.Of(mount)));
        Assert.Equal(["900"], Analytics.Values("revive", "stage_id"));

        Stage.DoHeroHurt(999);
        // The result is due between 2.9 and 3.4 seconds after the second death, and no revival may
        // be offered in the meantime.
        World.RunSeconds(2.9f);
        Assert.Equal((false, false, false),
            (Stage.IsWon, Screens.IsShown("ui_combat_revive"), Screens.IsShown(Result)));
        Assert.Equal(4, Stage.heroVehicle.Node.At("Mesh").Children.Count(gear => gear.Active));
        World.WaitForScreen(Result, limitSeconds: 0.5f);
        Assert.Single(Analytics.Values("stage_failed", "wave_id"));
    }

    [Fact]
    public void AWinStandsAgainstADeclinedRevivalAndATimeOut()
    {
        Chase(Bystander);
        // The order matters: the hero dies first, and then the only car of the only wave is
        // wrecked while the revival is pending. The win must outlast both the refusal and the
        // time-out, and open stage 901.
        Stage.DoHeroHurt(999);
        Car.CrashPieces(null, false);
        Decline();
        XEventMgr.SendEvent(ET.Battle_TimingOut, false);
        World.RunSeconds(1);
        Assert.False(Screens.IsShown(Result));
        World.WaitForScreen(Result);
        Assert.Equal((true, 901, 1f), (Stage.IsWon, Player.stage, Clock.Scale));
        Assert.Empty(Analytics.Values("stage_failed", "wave_id"));
    }

    [Fact]
    public void ATimedStageWaitsForItsCountdownAndIsWonFromItsSecondWave()
    {
        Enter("Stage: [{Id: 1011, Wave: [[11, 0], [12, 0]], Progress: []}]", stageId: 1011);
        Assert.Empty(Stage.currVehicles);
        World.RunUntil(() => Stage.currVehicles.Count > 0);
        Stage.currVehicles[0].CrashPieces(null, false);
        // Dying here and declining the revival still ends in a win, since the first wave's car has
        // been wrecked.
        Stage.DoHeroHurt(9999);
        Decline();
        World.WaitForScreen(Result);
        Assert.Equal((true, 1), (Stage.IsWon, Stage.listDropOther[0]));
    }

    [Fact]
    public void LeavingInMidFightLeavesNothingBehind()
    {
        Chase($"[10102, 1, 1, [[11]]], {Bystander}");
        new FightingBot(World).PlaySeconds(6);
        Stage.DoHeroHurt(999);
        World.RunSeconds(0.5f);
        // The hero's death has slowed the clock and opened the revival screen, so leaving now must
        // also bring the scale back to 1.
        XUIMgr.Instance.RemoveUI("ui_combat_revive");
        GameMain.UnloadAddedScenes();
        World.RunSeconds(7); // Long enough for the reminder of the weapon's task to leave as well.
        Assert.Equal((1f, 0), (Clock.Scale, XUIMgr.Instance.OpenScreens.Count));
        Assert.Empty(HudSpace.Canvas.Node.Children);
    }

    /// <summary>
    /// Waits for the revival screen before pressing back, as the press is meant to dismiss that
    /// screen.
    /// </summary>
    private void Decline()
    {
        World.WaitForScreen("ui_combat_revive");
        World.PressBack();
    }
}

/*
 * Checks whole defence stages on real levels: sight lines, waves, cover, the hero's steps between
 * post and shooting spot, and how a stage is won, lost or abandoned. Enter starts a stage from the
 * table text a test gives, and Face takes just the enemies to stand against. The tests then run
 * the world and read the stage, the hero and the screens. Several send a blow, a kill or a revival
 * at an awkward moment, because the order of these decides the result.
 */
using Corvel.Content;
using Corvel.Harness;
using corvel.combat;

namespace corvel.Tests;

public class DefenceStageTests : YardTest
{
    public static TheoryData<int, int> EveryYard
    {
        get
        {
            var yards = new TheoryData<int, int>();
            foreach (var level in DefenceScenes.Levels)
            {
                // One row for each yard of each level, so a spot that fails is reported with its
                // level and yard.
                foreach (int yard in Plaza.EachYard) yards.Add(level.Number, yard);
            }

            return yards;
        }
    }

    [Theory]
    [MemberData(nameof(EveryYard))]
    public void EverySpotOfAYardCanBeAimedAtOverItsCover(int level, int yard)
    {
        Enter($"Stage: [{{Id: 900, like: 7, SceneOrder: [{level}, 1, {yard}, -1, 0], Wave: [[71, 999]]}}]");
        World.RunSeconds(4);
        var muzzle = Stage.info.dicHeroInfo[yard].offset![0].pos + Vector3.Up * 1.05f;
        // The keys of a yard's nine places follow its number: yard 3 has 31 to 39.
        foreach (var place in Enumerable.Range(yard * 10 + 1, 9).Select(key => Stage.info.dicEnemyInfo[key]))
        {
            var head = place.pos + Vector3.Up * 1.2f;
            // Both must hold: the head lies where the crosshair can go, and nothing on the target
            // layer blocks the line from the muzzle to it.
            Assert.True(CrosshairController.screenRect.Contains(Stage.cameraScene.WorldToScreen(head).XY()));
            Assert.False(Cast.Segment(muzzle, head, GameConst.LayerTarget, out _));
        }
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void WhatCannotBeMadeIsLoggedAndPassedOver(int waveType)
    {
        Enter($$"""
            Stage: [{Id: 900, like: 7, SceneOrder: [1, 1, 1, -1, 1, 2, 0, 5, 0, 3, 5], Wave: [[900, 30], [71, 0]]}]
            Wave: [{Id: 900, like: 31, Type: {{waveType}}, Group: [[29000], [29999], [29001, 5]]}]
            DefenseGroup: [{Id: 29000, Data: [[10000], [20001, 7]]}, {Id: 29001, Data: [[20999], {{Bystander}}]}]
            """);
        // The one enemy that can be made appears although records before it failed.
        World.RunUntil(() => Stage.currEnemies.Count == 1);
        World.RunSeconds(1);
        Assert.Equal((0, 0), (Stage.waveIndex, Stage.isTouchEnable));
        Shoot(Stage.currEnemies[0].colliderHead, times: 9);
        Assert.Equal((1, 0), (Stage.waveIndex, Stage.enemyCountWave));
        Assert.Equal(4, TakeErrors().Count);

        // The second record has no cut-scene to give the signal, and goes by its delay.
        World.RunSeconds(0.4f);
        Assert.Empty(Stage.currEnemies);
        World.RunSeconds(0.2f);
        // The next enemies come between 0.4 and 0.6 s after the last kill.
        Assert.NotEmpty(Stage.currEnemies);
    }

    [Fact]
    public void AStageWhoseLevelCannotBeMadeGoesHome()
    {
        // Starts over with a level that does not exist, and goes through GameMain because the way
        // home is part of the test.
        StartEmpty(tables: "Stage: [{Id: 900, like: 7, SceneOrder: [77], Wave: [[71, 0]]}]");
        Player.stage = 900;
        GameMain.Instance.EnterCombat(900, isActivity: false);
        World.RunUntil(() => Screens.IsShown("ui_main_mid") && !Screens.IsShown("ui_loading"));
        Assert.DoesNotContain(World.Scenes.Loaded, scene => scene.Roots.Any(root => root.Get<DefScene>() is not null));
        Assert.Contains(TakeErrors(), error => error.Contains("Scene/Level77"));
    }

    [Theory]
    [InlineData(10006)]
    [InlineData(10009)]
    public void AircraftAttackAYardAndCanBeShotDown(int vehicle)
    {
        Enter($$"""
            Stage: [{Id: 900, like: 7, SceneOrder: [1, 1, 3, -1, 0], HpFactor: 0.5, Wave: [[900, 30]]}]
            Wave: [{Id: 900, like: 31, Group: [[29000]]}]
            DefenseGroup: [{Id: 29000, Data: [[{{vehicle}}, 0, 11, 3104, [[3104, 30], [3046, 30], [3064, 30]]]]}]
            """);
        // The aircraft must harm the hero first, so the bot cannot win before the attack is seen.
        Assert.True(World.TryRunUntil(() => Hero.hp < Hero.maxHp, 60));
        Assert.True(new FightingBot(World).TryPlayUntil(() => Stage.IsWon == true, 60));
    }

    [Fact]
    public void CoverShieldsAHeroWhoIsNotShootingUntilItBreaks()
    {
        Face("[20001, 112, 0, 12, [[12]]]", "Weapon: [{Id: 112, BulletDamage: 40, Accuracy: [100, 0]}]");
        World.RunUntil(() => !Stage.info.heroObstacle[0].collider.Node.Active);
        // Read at the moment the cover breaks: until then it took the hits.
        Assert.Equal(Hero.maxHp, Hero.hp);
        World.RunUntil(() => Hero.hp < Hero.maxHp);

        foreach (var cover in Stage.info.enemyObstacle)
        {
            for (int i = 0; i < 9; i++)
                XEventMgr.SendEvent(ET.Battle_ObstacleAttacked, cover.collider, Vector3.Zero, Hero.effectCfg);
            // Nine hits bring down the covers that can break and leave the others standing.
            Assert.Equal(cover.CanBreak, !cover.collider.Node.Active);
        }
    }

    [Fact]
    public void TheHeroStepsOutToShootAndAKillPassesTheLockOn()
    {
        Face($"[20001, 112, 0, 12, [[12, 0, -1]]], {Bystander}");
        World.RunSeconds(4);
        Hero.ChangeFocusAim((IAim)Soldier, Soldier.colliderHead);
        var post = Stage.info.dicHeroInfo[1];
        World.Input.Press(new Vector2(270, 300));
        World.RunUntil(() => Soldier.isDestroyed);
        // The hero has come out to the offset spot and stops just short of it, not on it.
        Assert.InRange(Vector3.Distance(post.offset![0].pos, Stage.transHero.Position), 0.005f, 0.02f);
        Assert.Same(Stage.currEnemies[0], Stage.crosshair.targetAim);
        World.Input.Release(new Vector2(270, 300));
        World.RunSeconds(0.3f);
        Assert.InRange(Vector3.Distance(post.pos, Stage.transHero.Position), 0, 0.02f);
    }

    [Fact]
    public void TheFirstDeathOffersAReviveAndTheSecondStandsAgainstALateKill()
    {
        Face(Bystander);
        // Aimed at the head collider, half of maxHp is enough to bring the hero down.
        Stage.DoHeroHurt(Hero.colliderHead, default, default, Hero.effectCfg, Hero.maxHp / 2);
        World.RunSeconds(0.5f);
        Assert.Equal((true, 0.04f), (Screens.IsShown("ui_combat_revive"), Clock.Scale));
        XEventMgr.SendEvent(ET.Battle_Revive, true);
        Assert.Equal((Hero.maxHp, 1f), (Hero.hp, Clock.Scale));

        Stage.DoHeroHurt(Hero.maxHp);
        // The last enemy dies after the hero's second death and before the result shows; the loss
        // stands and the player stays at stage 900.
        Stage.DoRangeAttack(Soldier.transCache.Position, 999, 1);
        World.RunUntil(() => Screens.IsShown(Result));
        Assert.Equal((false, 900), (Stage.IsWon, Player.Stage));
    }

    [Fact]
    public void AClearedStageEndsWithItsCutSceneWhateverHitsTheHeroThen()
    {
        Face(Bystander);
        Shoot(Soldier.colliderHead, times: 3);
        // The stage is already won, so this blow must leave hp whole and the result alone.
        Stage.DoHeroHurt(Hero.maxHp);
        World.RunSeconds(3);
        Assert.True(Stage.info.dicTimeline[DefLevel.Ending].IsPlaying && !Screens.IsShown(Result));
        World.RunUntil(() => Screens.IsShown(Result));
        Assert.Equal((true, 901, Hero.maxHp), (Stage.IsWon, Player.Stage, Hero.hp));
    }

    [Fact]
    public void AHeroWhoFallsOnTheWayIsRevivedAtTheNextPostAndDoesNotRunAgain()
    {
        Enter("Stage: [{Id: 900, like: 7, SceneOrder: [1, 1, 1, -1, 0], Wave: [[71, 999]]}]");
        World.RunUntil(() => Hero.state.Type == StateType.Move);
        Stage.DoHeroHurt(Hero.maxHp);
        World.RunSeconds(1);
        XEventMgr.SendEvent(ET.Battle_Revive, true);
        // As the trial screen does when it closes.
        XEventMgr.SendEvent(ET.Battle_NextWave);
        // The revival has put him exactly on post 1, and the next wave's signal must leave him
        // Idle there.
        Assert.Equal((StateType.Idle, Stage.info.dicHeroInfo[1].pos), (Hero.state.Type, Stage.transHero.Position));
    }
}

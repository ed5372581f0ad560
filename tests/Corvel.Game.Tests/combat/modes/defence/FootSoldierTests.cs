/*
 * Puts foot soldiers, a bomber and a balloon before the hero in a defence stage and checks how
 * they move, fight, die and score. A test first calls Face, which enters stage 900 with a single
 * wave and sets Stage and Soldier; their colliders and tallies can be used only after that. It
 * then advances World by a condition or by seconds and steps in with Shoot or DoRangeAttack. Where
 * Bystander is added, he keeps the wave open while the tallies are read.
 */
using Corvel.Harness;
using corvel.combat;

namespace corvel.Tests;

public class FootSoldierTests : YardTest
{
    private const string Bomber = "[20009, 1301, 1, 11, [[11, 0, -1], [19]]]";

    [Theory]
    [InlineData(20001, 112)]
    [InlineData(20002, 111)]
    [InlineData(20003, 311)]
    [InlineData(20004, 411)]
    [InlineData(20005, 511)]
    [InlineData(20006, 211)]
    [InlineData(20007, 1101)]
    [InlineData(20008, 1201)]
    public void EachKindGetsPastTheCoverAndFallsToAFairPlayer(int role, int weapon)
    {
        Face($"[{role}, {weapon}, 0, 15, [[15, 0, 1]]]");
        // The bot starts only once the hero has been hurt, so the soldier must have come out and
        // hit him before he can be killed.
        Assert.True(World.TryRunUntil(() => Hero.hp < Hero.maxHp, 60));
        Assert.True(new FightingBot(World).TryPlayUntil(() => Stage.isEnd, 20));
        Assert.Equal((true, role), (Stage.IsWon, (int)Assert.Single(Stage.listKillRole).Id));
        Assert.True(Soldier.transCache.At<Ragdoll>().IsLimp);
    }

    [Fact]
    public void ARouteIsFollowedInItsGaitsWithAHaltAfterEachStay()
    {
        Face("[20001, 112, 1, 14, [[14, 0, -1], [11, 1, -1, 1], [12, 20, -1, 2], [13, 0, 1, 3]]]");
        var (animator, gaits) = (Soldier.transCache.At<Animator>(), new Journal());
        // Idle, Duck and repeats are left out, so a gait that lasts many frames is one entry. The
        // run stops at his first idle state, which is the halt at 12.
        World.RunUntil(() =>
        {
            if (animator.State is not ("Idle" or "Duck") && gaits.LastOrDefault() != animator.State)
                gaits.Add(animator.State);
            return Soldier.state.Type == StateType.Idle;
        });
        gaits.Expect("Run Jump Slide");
        // The halt is bracketed: 1.9 seconds in he still stands at 12, and at 2.3 he walks.
        World.RunSeconds(1.9f);
        Assert.True(IsAt(12) && Soldier.state.Type == StateType.Idle && animator.Speed == 1);
        World.RunSeconds(0.4f);
        Assert.Equal("Walk", animator.State);
        // He shoots from spot 1 of place 13 but reloads at the place's own position, so both are
        // checked.
        World.RunUntil(() => Soldier.state.Type == StateType.Shoot && IsAt(13, spot: 1));
        World.RunUntil(() => Soldier.state.Type == StateType.Reload && IsAt(13));
    }

    [Fact]
    public void AShieldBearerWhoLosesHisShieldFightsOn()
    {
        Face("[20002, 111, 0, 12, [[12]]]");
        // Seven hits of 25 make 175, and the shield must bear them all: his own hp stays full.
        Shoot(Soldier.colliderArmour, times: 7);
        Assert.Equal((Soldier.personCfg.Hp, 9f), (Soldier.hp, Soldier.transCache.At<Animator>().Get("weapon")));
        Assert.True(World.TryRunUntil(() => Stage.listEnemyBullet.Count > 0, 10));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ABomberCountsOnceAndHurtsOnlyIfHeIsLetBe(bool isShot)
    {
        Face($"{Bomber}, {Bystander}");
        // The shots come only once his attack has begun. Shot or not, he is one kill and the
        // bystander is the one enemy left, but the hero is unhurt only if he was shot.
        World.RunUntil(() => Soldier.state.Type == StateType.Shoot);
        if (isShot) Shoot(Soldier.colliderHead, times: 5);
        World.RunSeconds(4);
        Assert.Equal((1, 1, isShot), (Stage.listKillRole.Count, Stage.enemyCountWave, Hero.hp == Hero.maxHp));
        Assert.Empty(Stage.listDestroyableBullet);
    }

    [Fact]
    public void ABlastWeakensFromOneSoldierToTheNext()
    {
        Face($"{Bystander}, {Bystander}");
        Stage.DoRangeAttack(Soldier.transCache.Position + new Vector3(1, 1, 0), 100, rangeSq: 4);
        // Of the 100, the first soldier loses 83 and the second 69, which is again about 83
        // percent of the loss before it.
        Assert.Equal([83, 69], Stage.currEnemies.Select(soldier => soldier.personCfg.Hp - soldier.hp));
    }

    /// <summary>
    /// Only the balloon activity (1001) scores its landed boxes, on its counter and for the result; a campaign stage (3)
    /// shows no score and keeps that tally for its cows. Both pay the box's drop and show the burst and the landing.
    /// </summary>
    [Theory]
    [InlineData("balloon", 50, 1001)]
    [InlineData("head", 50, 1001)]
    [InlineData("blast", 50, 1001)]
    [InlineData("escape", 0, 1001)]
    [InlineData("balloon", 0, 3)]
    [InlineData("head", 0, 3)]
    public void ABalloonCountsHoweverItGoesAndItsBoxScoresIfItLands(string end, int score, int like)
    {
        int scored = 0;
        List<string> shown = [];
        XEventMgr.Register<int, Vector2>(ET.Battle_FlyScore, (points, _) => scored += points);
        XEventMgr.Register<string, Vector2>(ET.Battle_PlayFx, (effect, _) => shown.Add(effect));
        Face($"[29101, 0, 12, 0, [[1604, 20], [1704]]], {Bystander}", like: like);
        World.RunUntil(() => !Soldier.transCache.At<PathFollower>().IsMoving);
        if (end == "blast") Stage.DoRangeAttack(Soldier.transCache.Position, 999, 1);
        else if (end != "escape") Shoot(end == "head" ? Soldier.colliderHead : Soldier.colliderBody, times: 9);
        World.RunUntil(() => Soldier.transCache.IsDestroyed);
        World.RunSeconds(0.6f);

        // At 50 points a box, score / 50 is the number of boxes tallied under 29101: one for 50,
        // none for 0. The kill counts in all six cases, even for an escape.
        Assert.Equal((score, score / 50, 1),
            (scored, Stage.listDropOther.GetValueOrDefault(29101), Stage.listKillRole.Count));
        Assert.Equal(end != "escape", Stage.listDropItem.Count > 0);
        if (end is "balloon" or "head") Assert.Equal(["Effect_Balloon01", "Effect_UI_BalloonBox_drop_01"], shown);
        Assert.DoesNotContain(TakeWarnings(), warning => warning.Contains("does not exist"));
    }

    [Fact]
    public void ABalloonWithoutItsBoxIsLoggedAndFallsOnlyToHeadShots()
    {
        string soldiers = $"[29101, 0, 12, 0, [[1604, 20], [1704]]], {Bystander}";
        Face(soldiers, "Person: [{Id: 29101, Dropbox: [1, 150, 50]}]", like: 1001);
        Assert.Equal(["PersonCfg 29101 dropbox length != 4"], TakeErrors());
        World.RunUntil(() => !Soldier.transCache.At<PathFollower>().IsMoving);

        // Nine body hits, 225 in all, must leave hp full, while nine to the head bring the balloon
        // down.
        Shoot(Soldier.colliderBody, times: 9);
        Assert.Equal((Soldier.personCfg.Hp, false), (Soldier.hp, Soldier.isDestroyed));
        Shoot(Soldier.colliderHead, times: 9);
        World.RunSeconds(2.6f);
        Assert.Equal((true, 1), (Soldier.transCache.IsDestroyed, Stage.listKillRole.Count));
        Assert.Empty(Stage.listDropOther);
    }

    [Fact]
    public void AShuttlingBalloonRepeatsItsLastTwoPaths()
    {
        Face("[29101, 0, 11, 0, [[1601], [1512], [1521]]]", like: 1001);
        var (follower, paths) = (Soldier.transCache.At<PathFollower>(), new Journal());
        // The path is read before the frame runs, so the first one is recorded too. The clock
        // limit ends the loop if the paths stop changing.
        while (paths.Count < 5 && Clock.Now < 60)
        {
            if (paths.LastOrDefault() != follower.Path!.Node.Name) paths.Add(follower.Path.Node.Name);
            World.RunFrames();
        }

        paths.Expect("1601 1512 1521 1512 1521");
    }
}

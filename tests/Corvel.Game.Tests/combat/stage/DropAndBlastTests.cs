/*
 * Checks how loot is picked and tallied, how a blast weakens with distance and how long a hit
 * flash lasts. Most rules are called straight on BaseScene; only the test of flown drops enters an
 * arena.
 */
using corvel.combat;

namespace corvel.Tests;

public sealed class DropAndBlastTests : ArenaTest
{
    [Fact]
    public void ARollPicksTheFirstChanceThatReachesItOrNone()
    {
        var pack = ConfigMgr.Require<DropPackCfg>(900);
        int[] rolls = [0, 1, 3000, 3001, 6000, 6001];

        // A chance is an inclusive upper bound: 3000 still picks item 4, 3001 picks item 5, and
        // 6001 is past the last bound.
        Assert.Equal([3, 4, 4, 5, 5, null], rolls.Select(roll => BaseScene.PickDrop(pack, roll)?.Val1));
    }

    [Fact]
    public void EachDropIsFlownByItselfAndAllAreTallied()
    {
        Enter();
        XEventMgr.Register<Dictionary<int, int>, Vector2>(
            ET.Battle_FlyDrop, (items, at) => Happened.Add($"{items[2]}@{at.X}"));

        Arena.DoDropItem(901, new Vector3(0, 1, 10));
        Arena.DoDropItem(901, new Vector3(0, 1, 10));
        // Pack 9999 must add neither a flight nor a tally, so the sum stays 2 times 25.
        Arena.DoDropItem(9999, Vector3.Zero);

        Happened.Expect("25@270 25@270");
        Assert.Equal(50, Arena.listDropItem[2]);
    }

    [Theory]
    [InlineData(1, 100)]
    [InlineData(2, 83)]
    [InlineData(3.999f, 51)]
    [InlineData(4, 100)]
    public void ABlastWeakensOutsideItsCore(float distanceSq, int damage) =>
        Assert.Equal(damage, BaseScene.CalculateRangeDamage(distanceSq, rangeSq: 4, damage: 100));

    [Fact]
    public void AFlashOutlastsAPause()
    {
        var material = new Material();
        CombatTime.SetPaused(true);
        BaseScene.Flash(material);
        World.RunSeconds(1);
        // The paused second does not count towards the flash; 0.07 s of running time ends it.
        Assert.Equal(GameConst.HitFlashColor, material.Flash);

        CombatTime.SetPaused(false);
        World.RunSeconds(0.07f);
        Assert.Equal(Color.Black, material.Flash);
    }
}

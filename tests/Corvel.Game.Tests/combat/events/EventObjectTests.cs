/*
 * Checks the shootable event objects, a cow and an air drop, that enter a fight, pay rewards and
 * leave. Bring loads the test object, waits for it and calls Init with its kind, hp and reward;
 * Shoot then sends hit events straight to chosen parts, so no bullet has to fly. The noted events
 * show when the event begins and ends and when the stage is told to go on.
 */
using corvel.combat;

namespace corvel.Tests;

public sealed class EventObjectTests : ArenaTest
{
    private const string Key = "Event";

    public EventObjectTests()
    {
        Enter();
        Note<bool>(ET.Battle_CowEvent, "event");
        Note(ET.Battle_NextGroup, "next");
        Replace(Key, () =>
        {
            Collider[] parts = [Hittable("Destroyable", 1), Hittable("Destroyable", 1)];
            return new Node(Key).With(parts.Select(part => part.Node)).With(
                new Animator(),
                new TimelinePlayer { Timeline = new Timeline(5), PlaysOnEnable = true },
                new DestroyableObj { attackedParts = [new(parts[0]), new(parts[1])], gfxHit = new("Spark") });
        });
    }

    [Fact]
    public void ACowLendsItsSkillsPaysForEachPartAndLeavesWhenAllAreShot()
    {
        var cow = Bring(BattleEvent.Cow, hp: 150, ConfigMgr.Require<DropPackCfg>(900).MustDrop(0));
        Assert.Equal((true, 0.095f), (Hero.isNotCostAmmo, Hero.finalIntervalTime));

        // With 150 hp a part and 100 a hit, a part needs two: part 0 breaks here and part 1 has
        // one hit to go, so the event stays on.
        Shoot(cow, 0, 0, 1);
        Happened.Expect("eventTrue");
        Shoot(cow, 1);
        Happened.Expect("eventFalse");
        // The drop is one packed number: 2 × 2^24 + 40 divides into a quotient of 2 and a
        // remainder of 40.
        Assert.Equal((2, 40), Math.DivRem(Arena.listDropOther[2], 1 << 24));

        World.RunSeconds(1.1f);
        Happened.Expect("next");
        World.RunSeconds(2);
        Assert.True(cow.IsDestroyed);
        Assert.Equal((false, 0.19f), (Hero.isNotCostAmmo, Hero.finalIntervalTime));
        // Empty again, so next was sent once and not repeated as the cow left.
        Happened.Expect("");
    }

    [Fact]
    public void AnAirDropSpillsItsPackAtTheFirstPart()
    {
        var drop = Bring(BattleEvent.AirDrop, hp: 1, ConfigMgr.Require<DropPackCfg>(902).MustDrop(0));
        Shoot(drop, 0);

        // One broken part ends this event, though the other is whole.
        Happened.Expect("eventTrue eventFalse");
        Assert.Equal(25, Arena.listDropItem[2]);
        Assert.True(drop.Node.At<Animator>().IsOn("Fly"));
    }

    [Theory]
    [InlineData(0, "eventTrue eventFalse next")]
    [InlineData(1, "eventTrue eventFalse")]
    public void OneThatIsLeftAloneGoesAndMovesTheStageOnOnlyIfNobodyIsLeft(int enemies, string happened)
    {
        Arena.enemyCountGroup = enemies;
        Bring(BattleEvent.Cow, hp: 1, null);
        // Longer than the 5 s timeline, so the object has run its course unshot.
        World.RunSeconds(9);

        Happened.Expect(happened);
        Assert.Empty(Arena.listDropOther);
    }

    private static void Shoot(DestroyableObj target, params int[] parts)
    {
        foreach (int part in parts)
        {
            XEventMgr.SendEvent(ET.Battle_DestroyableAttacked, target.attackedParts[part].part, Vector3.Zero);
        }
    }

    private DestroyableObj Bring(BattleEvent kind, int hp, FTwoInt? reward)
    {
        var load = AddressableManager.InstantiateAsync(Key, Arena.Node);
        World.RunUntil(() => load.IsCompleted);
        var target = load.Result.Value!.At<DestroyableObj>();
        target.Init(Arena, Key, (int)kind, hp, reward);
        return target;
    }
}

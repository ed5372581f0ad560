/*
 * Checks how skills change the hero's damage, magazine, reload time, pace and rewards. Buff sends
 * the Battle_AddBuff event for a skill from the tables, and the tests read the result from the
 * hero's final values or from Damage, which asks for a plain role target. The starting weapon does
 * 100, so its results read as percentages.
 */
using corvel.combat;

namespace corvel.Tests;

public sealed class SkillTests : ArenaTest
{
    public SkillTests() => Enter();

    [Theory]
    [InlineData(911, SkillTargetType.Role, 1, 1, 200)]
    [InlineData(911, SkillTargetType.Role, 1, 0, 100)]
    [InlineData(911, SkillTargetType.Role, 2, 1, 100)]
    [InlineData(911, SkillTargetType.Vehicle, 1, 1, 100)]
    [InlineData(912, SkillTargetType.Role, 1, 0, 200)]
    [InlineData(913, SkillTargetType.Role, 7, 1, 200)]
    [InlineData(914, SkillTargetType.Vehicle, 3, 2, 200)]
    [InlineData(914, SkillTargetType.Armor, 0, 2, 100)]
    [InlineData(915, SkillTargetType.Armor, 0, 0, 200)]
    [InlineData(915, SkillTargetType.Role, 0, 1, 100)]
    public void ADamageSkillActsOnTheTargetsOfItsCode(int skill, SkillTargetType kind, int model, int part, int damage)
    {
        // The other rows of 911 differ from its first in part, model or kind, and one mismatch is
        // enough to leave the damage at 100.
        Buff(skill);

        Assert.Equal(damage, Hero.CalcluateDamage(out bool isWeaponSkill, kind, model, part));
        Assert.False(isWeaponSkill);
    }

    [Fact]
    public void DamageSharesAddUpButNeverLowerTheDamage()
    {
        Buff(901, 0.5f);
        Buff(901, 0.25f);
        Assert.Equal(175, Damage(out _));

        // 1 + 0.5 + 0.25 - 1 would give 75, so the result is held at 100. Taking the share away
        // brings back 175, which shows that the sum keeps the negative share and the floor applies
        // to the result.
        Buff(901, -1);
        Assert.Equal(100, Damage(out _));
        Hero.RemoveSkill(901, -1);
        Assert.Equal(175, Damage(out _));
    }

    [Fact]
    public void AWeaponChangeDropsTheBuffsAndSumsTheSkillsForTheNewWeaponsType()
    {
        Buff(901, 9);
        XEventMgr.SendEvent(ET.Battle_ChangeWeapon, ArenaTables.Shotgun);
        Assert.Equal((9, 9), (Hero.ammo, Hero.finalMaxAmmo));
        Assert.Equal((15, true), (Damage(out bool isWeaponSkill), isWeaponSkill));

        // 50 a second is 25 an interval and 5 a pellet, and the weapon's skill adds half.
        Buff(908, 20);
        Buff(908, 30);
        // (10 + 5) × 1.5 is 22.5, which comes out as 22.
        Assert.Equal(22, Damage(out _));

        XEventMgr.SendEvent(ET.Battle_ChangeWeapon, ArenaTables.Pistol);
        Assert.Equal((5, 100), (Hero.finalMaxAmmo, Damage(out _)));
    }

    [Fact]
    public void ASkillThatDoesNotOverlapIsHeldOnceAndATimedOneStartsAfresh()
    {
        Buff(902);
        Buff(902);
        Assert.Equal((5, 15), (Hero.ammo, Hero.finalMaxAmmo));

        Buff(905);
        World.RunSeconds(2);
        Buff(905);
        World.RunSeconds(2);
        // Four seconds after the first start it still holds, yet 3.1 s after the second it is
        // over, so the second start reset the time.
        Assert.Equal(0.245f, Hero.finalReloadTime);
        World.RunSeconds(1.1f);
        Assert.Equal(0.49f, Hero.finalReloadTime);
    }

    [Theory]
    [InlineData(0, 10, 2, 50)]
    [InlineData(4, 90, 5, 100)]
    public void ARefillAndAHealActAtOnceUpToTheLimit(int ammo, int hp, int ammoAfter, int hpAfter)
    {
        (Hero.ammo, Hero.hp) = (ammo, hp);
        Buff(903);
        Buff(907);

        Assert.Equal((ammoAfter, hpAfter), (Hero.ammo, Hero.hp));
    }

    [Fact]
    public void TrainingCountsInPercentUpToItsLastLevelAndMoneySkillsSpareOtherRewards()
    {
        Player.dicSkillLevel[12] = 5;
        // Reads the levels again, as the arena was started before this one was set.
        Hero.InitSkill(Arena.stageCfg);
        Buff(909, 0.5f);

        // The training counts as 20 percent and divides the interval, giving about 0.158 rather
        // than 0.152.
        Assert.Equal(0.19f / 1.2f, Hero.finalIntervalTime, 1e-6f);
        Assert.Equal((1.5f, 1), (Hero.finalAddMoney, Hero.finalAddAll));
    }

    private static void Buff(int skillId, float value = 0) => XEventMgr.SendEvent(ET.Battle_AddBuff, skillId, value);

    private int Damage(out bool isWeaponSkill) => Hero.CalcluateDamage(out isWeaponSkill, SkillTargetType.Role, 0, 0);
}

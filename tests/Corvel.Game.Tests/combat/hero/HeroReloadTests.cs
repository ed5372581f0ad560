using corvel.combat;

namespace corvel.Tests;

public sealed class HeroReloadTests
{
    [Theory]
    [InlineData(8, 2, 8, 4)] // shells, two a step
    [InlineData(7, 2, 7, 4)] // the last step loads one shell, the magazine is full
    [InlineData(12, 99, 12, 1)] // a magazine snaps home
    [InlineData(5, 1, 3, 3)] // the reload stops once it holds enough, short of full
    [InlineData(4, 1, 9, 4)] // asked for more than fits, it stops at full
    [InlineData(6, 2, 0, 1)] // a reload once begun loads a step
    [InlineData(6, 0, 6, 0)] // a step that loads nothing never fills it
    public void An_empty_weapon_fills_in_steps_until_it_holds_enough_or_is_full(
        int maxAmmo, int reloadNum, int triggerReload, int steps)
    {
        Assert.Equal(steps, HeroReload.StepsFromEmpty(maxAmmo, reloadNum, triggerReload));
    }

    [Fact]
    public void A_full_magazine_asks_for_no_more_whatever_the_trigger()
    {
        Assert.False(HeroReload.WantsMore(4, 4, 9));
        Assert.True(HeroReload.WantsMore(3, 4, 9));
        Assert.Equal(4, HeroReload.AfterStep(3, 4, 2));
    }
}

/*
 * Checks when the health bar over a target shows: after a loss, for a fixed time, and on one
 * target at a time. NewBar makes a bar of 200 points and lists it in the arena; IsShowing looks at
 * its background node.
 */
namespace corvel.Tests;

public sealed class HpItemTests : ArenaTest
{
    public HpItemTests() => Enter();

    [Fact]
    public void ABarShowsWhenHurtAndFadesOnTimeHoweverOftenItIsHit()
    {
        var bar = NewBar();
        Assert.False(IsShowing(bar));

        bar.SetHp(150);
        World.RunSeconds(2);
        bar.SetHp(50);
        // This is 3.4 s after the first hit and 1.4 s after the second. The bar is gone 0.2 s
        // later, so the second hit did not start its time anew.
        World.RunSeconds(1.4f);
        Assert.True(IsShowing(bar));
        Assert.Equal("50", bar.Node.At<Label>("imgBg/lblHp").Text);
        Assert.Equal(0.25f, bar.Node.At<Image>("imgBg/imgSlider").Fill);

        World.RunSeconds(0.2f);
        // A rise from 50 to 100 does not bring the bar back, but the loss of one point does.
        bar.SetHp(100);
        Assert.False(IsShowing(bar));
        bar.SetHp(99);
        Assert.True(IsShowing(bar));
    }

    [Fact]
    public void OnlyTheBarThatWasHurtLastShows()
    {
        var (first, second) = (NewBar(), NewBar());
        first.SetHp(100);
        second.SetHp(100);
        Assert.Equal((false, true), (IsShowing(first), IsShowing(second)));

        second.Destroy();
        Assert.False(IsShowing(second));
        Assert.Equal([first], Arena.listHpItem);
    }

    private static bool IsShowing(HpItem bar) => bar.Node.At("imgBg").IsLive;

    private HpItem NewBar()
    {
        var bar = HpItem.Show(Arena, PutTarget("Vehicle").Node, maxHp: 200).Result!;
        Arena.listHpItem.Add(bar);
        return bar;
    }
}

/*
 * Checks the training tree's prices, locks and maximum, and that the figures in the stats panel
 * are those the next fight uses. Node levels live in Player.dicSkillLevel, keyed by node id, and
 * tests preset them through Open. ShowStats and Figure read the panel back as numbers to set
 * beside the hero's own values.
 */
using System.Globalization;
using corvel;
using Corvel.Harness;

namespace Corvel.Content.Tests;

public class TrainingTests : HeroesTest
{
    private const string Advert = "_Train/Panel/_Upgrade/_Ads";

    /// <summary>
    /// The first level costs 20 and an advert covers 4 of it. With 15 nothing can be bought, 16
    /// pays the rest beside an advert, and 21 pays in full and keeps 1.
    /// </summary>
    [Theory]
    [InlineData(15, 0, 15)]
    [InlineData(16, 1, 0)]
    [InlineData(21, 1, 1)]
    public void An_advert_pays_the_last_fifth_of_a_price(int money, int level, int left)
    {
        Open(player => player.money = money);
        bool isOffered = Main.At(Advert).IsLive;
        Assert.Equal((money == 16, money != 16), (isOffered, Main.At(Train).IsLive));
        Tap(isOffered ? Advert : Train);
        if (isOffered) World.WatchAdvert();
        Assert.Equal((level, left), (Player.dicSkillLevel[11], Player.Money));
    }

    [Fact]
    public void Nodes_open_by_level_and_stage_and_end_at_their_maximum()
    {
        Open(player => (player.stage, player.money, player.dicSkillLevel[11]) = (5, 9000, 4));
        Assert.All(ConfigMgr.GetConfigs<TrainCfg>(), row => Assert.NotNull(Main.Find($"{Tree}/{row.Id}")));
        Tap($"{Tree}/21");
        Assert.Equal("Train Firepower I to level 5", Text("_Train/Panel/_Lock"));

        Tap($"{Tree}/11");
        Assert.Equal("Damage per second +20 (+4)", Text("_Train/Panel/_Desc"));
        // Six purchases take node 11 from level 4 to its maximum of 10.
        for (int i = 0; i < 6; i++) Tap(Train);
        Assert.True(Main.At("_Train/Panel/_Max").IsLive && Main.At($"{Tree}/11/Max").IsLive && !Main.At(Train).IsLive);
        // Node 21 was looked at while locked and must have gained no entry.
        Assert.Equal([11, 12, 13, 14], Player.dicSkillLevel.Keys.Order());

        Tap($"{Tree}/21");
        // Node 11 now meets the level rule, so the lock names the next one: stage 5 is short of
        // 12.
        Assert.Equal("Reach stage 12", Text("_Train/Panel/_Lock"));
    }

    [Fact]
    public void The_next_fight_has_the_figures_that_the_panel_shows()
    {
        Open(player =>
        {
            player.money = 500;
            player.dicSkillLevel = new() { [11] = 9, [12] = 5, [13] = 5, [14] = 2, [24] = 3 };
        });
        ShowStats();
        float dps = Figure("Dps");
        Tap("TabGroup/0");
        Tap(Train);
        // ShowStats demands that the panel is closed when it starts, so the screen is left and
        // opened again between readings.
        World.OpenTab(XUIMainBottomCtrl.HomeTab);
        World.OpenTab(XUIMainBottomCtrl.HeroesTab);
        ShowStats();
        Assert.Equal(dps + 4, Figure("Dps"));

        float hp = Figure("Hp");
        World.OpenTab(XUIMainBottomCtrl.HomeTab);
        // The level changes while another tab is open, so the heroes screen has to work out its
        // health anew on return.
        Player.GearLevel = 3;
        World.OpenTab(XUIMainBottomCtrl.HeroesTab);
        ShowStats();
        Assert.True(Figure("Hp") > hp);

        string[] rows = ["Hp", "Attack", "AttackSp", "ReloadSp", "BulletSp", "Magazine"];
        float[] shown = [.. rows.Select(Figure)];
        var hero = World.EnterStage(4).heroComp;
        // The values stand in the same order as rows, because the two arrays are compared by
        // position.
        float[] fought =
        [
            hero.maxHp, hero.CalcluateDamage(out _, corvel.combat.SkillTargetType.All, 0, 0), hero.finalIntervalTime,
            hero.finalReloadTime, hero.finalBulletSpeed, hero.finalMaxAmmo,
        ];
        // The panel's figures come from text, so a difference below 0.011 is let through.
        Assert.Equal(shown, fought, (a, b) => MathF.Abs(a - b) < 0.011f);
    }

    /// <summary>
    /// Cutting at a space or an "s" leaves the bare number, so "1.5s" reads as 1.5. The invariant
    /// culture keeps the point as the decimal sign.
    /// </summary>
    private static float Figure(string row) =>
        float.Parse(Text($"_Skin/_Information/Info/{row}/Number").Split(' ', 's')[0], CultureInfo.InvariantCulture);

    private void ShowStats()
    {
        Tap("TabGroup/1");
        Assert.False(Main.At("_Skin/_Information").IsLive);
        Tap("_Skin/_BtnInfo");
        Assert.True(Main.At("_Skin/_Information").IsLive);
    }
}

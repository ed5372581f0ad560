/*
 * Checks the offer to try a weapon before a wave, free or for an advert. The constructor adds
 * weapon 2790 and a trial of each kind, and logs weapon changes and wave starts to one list, so
 * their order and number can be compared. Offer opens the screen for stage 6, and each way out
 * must close it and start the wave exactly once.
 */
using corvel;
using Corvel.Harness;

namespace Corvel.Content.Tests;

public class TrialTests : GameTest
{
    private const string Key = XUIWeaponTrialCtrl.Key;
    private const int Free = 90;
    private const int ForAdvert = 91;

    private readonly List<string> events = [];

    public TrialTests()
    {
        StartEmpty(tables: """
            Weapon: [{Id: 2790, like: 2701, CombatPower: 999}]
            WeaponTrial: [{Id: 90, WeaponId: 2790, Quality: 1}, {Id: 91, like: 90, IsVideo: true}]
            """);
        XEventMgr.Register<int>(ET.Battle_ChangeWeapon, weapon => events.Add($"weapon {weapon}"));
        XEventMgr.Register(ET.Battle_NextWave, () => events.Add("wave"));
    }

    [Theory]
    [InlineData(Free, "_BtnNotWatch", true)]
    [InlineData(ForAdvert, "_WatchVideo/_BtnVideo", true)]
    [InlineData(ForAdvert, "_WatchVideo/_BtnSkip", false)]
    [InlineData(Free, null, false)]
    public void Every_way_out_starts_the_wave_once_and_the_back_key_declines(int trial, string? button, bool isTaken)
    {
        Offer(trial, ownPower: 100);
        if (button is null) World.PressBack();
        else World.TapOn(Key, $"Main/Page/{button}");
        World.WaitUntilClosed(Key);

        // The weapon has to change before the wave starts, and declining still starts the wave.
        Assert.Equal(isTaken ? ["weapon 2790", "wave"] : ["wave"], events);
        // Only a trial that is taken is reported, with the stage id that Offer passed.
        Assert.Equal(isTaken ? ["6"] : [], Analytics.Values("weapon_trial", "stage_id"));
    }

    /// <summary>
    /// 999 x 100 / 1000 = 99.9, cut to 99%. With no power of one's own there is nothing to divide
    /// by, and the label is hidden.
    /// </summary>
    [Theory]
    [InlineData(1000, "99%")]
    [InlineData(0, null)]
    public void The_power_is_a_share_of_the_players_own_when_there_is_any(int ownPower, string? shown)
    {
        var power = Offer(Free, ownPower).At("Main/Page/Reward/_TmptPower/_TmptPowerValue");
        Assert.Equal(shown, power.IsLive ? power.At<Label>().Text : null);
    }

    private Node Offer(int trial, int ownPower) => World.OpenScreen<XUIWeaponTrialCtrl>(
        Key, screen => screen.InitData(stageId: 6, ConfigMgr.Require<WeaponTrialCfg>(trial), ownPower)).Node;
}

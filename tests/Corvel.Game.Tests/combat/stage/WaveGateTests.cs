/*
 * Checks the screens that hold up a wave and the result that closes a stage. The tests tap through
 * the real screens by node name: a dialogue, then the buffs, come before the first wave, and a
 * weapon trial comes between two waves. Until a screen is answered, no new group may appear in
 * Happened.
 */
using Corvel.Harness;

namespace corvel.Tests;

public sealed class WaveGateTests : ArenaTest
{
    private const string Dialogue = "ui_dialogue";
    private const string Buffs = "ui_select_buff";
    private const string Trial = "ui_weapon_trial";
    private const string Result = "ui_combat_result";

    [Fact]
    public void TheDialogueAndThenTheBuffsStandBeforeTheFirstWaveOnly()
    {
        Enter(906);
        Arena.WaveNext();
        World.WaitForScreen(Dialogue);
        // Taps until the dialogue closes, however many lines it has; the bound of 40 keeps a stuck
        // screen from looping forever.
        for (int tap = 0; tap < 40 && Screens.IsShown(Dialogue); tap++) World.TapOn(Dialogue, "_Bg");
        World.WaitForScreen(Buffs, limitSeconds: 0.2f);
        Assert.Equal(-1, Arena.isTouchEnable);
        Happened.Expect("");

        World.TapOn(Buffs, "Main/_Btn/_BtnGiveup");
        World.WaitUntilClosed(Buffs);
        Assert.Equal(0, Arena.isTouchEnable);
        Arena.KillOne();
        // One group came after the buffs were given up, the other right after the kill, with no
        // screen in between.
        Happened.Expect("group29900 group29900");
    }

    [Fact]
    public void ATrialLendsItsWeaponForOneWave()
    {
        Enter(907);
        // Wires the event to WaveNext, so the second wave follows by itself once the trial is
        // closed.
        XEventMgr.Register(ET.Battle_NextWave, Arena.WaveNext);
        Arena.WaveNext();
        Arena.KillOne();
        var offer = World.WaitForScreen(Trial);
        Happened.Expect("group29900");

        // A lazy query: each check in RunUntil tests the buttons anew, until one of them can be
        // tapped.
        var accept = offer.Tree().Where(node => node.Name == "_BtnNotWatch");
        World.RunUntil(() => accept.Any(button => button.CanBeTapped()));
        World.Tap(accept.First(button => button.CanBeTapped()));
        World.WaitUntilClosed(Trial);
        Happened.Expect("group29900");
        Assert.Equal(ArenaTables.Shotgun, Hero.weaponCfg.Id);

        Arena.KillOne();
        Assert.Equal(ArenaTables.Pistol, Hero.weaponCfg.Id);
    }

    [Fact]
    public void TheResultPaysOnce()
    {
        Enter();
        Arena.listDropItem[(int)CurrencyType.Diamond] = 7;
        int before = Player.Diamond;

        Arena.WaveEnd();
        Arena.ShowResult(isSuccess: false);
        World.WaitForScreen(Result);
        // The second call, though with another outcome, must not pay the 7 diamonds again.
        Arena.ShowResult(isSuccess: true);
        World.RunSeconds(1);

        Assert.Equal(before + 7, Player.Diamond);
    }
}

/*
 * Taps through the windows that open over a fight and checks what each answer sets off. The pause
 * and buff tests enter the stage of the base class, while the revive test starts without one and
 * opens its window directly. Handlers registered before the taps write each answer to Heard, which
 * is compared as words in order, so a doubled answer fails as surely as a missing one.
 */
using corvel;
using Corvel.Harness;

namespace Corvel.Content.Tests;

public class FightWindowTests : FightScreenTest
{
    private const string Pause = XUIPauseCtrl.Key;
    private const string Revive = XUIReviveCtrl.Key;
    private const string Buffs = XUISelectBuffCtrl.Key;

    [Fact]
    public void Pause_stops_time_switches_the_music_and_resumes_but_not_after_the_end()
    {
        Enter();
        World.TapOn(Hud, "Main/TR/_BtnPause");
        World.TapOn(Pause, "Main/Bgm/_ImgBgm");
        Assert.Equal((0, false, true), (Clock.Scale, XSoundMgr.instance.isBgmOn, XSoundMgr.instance.isSfxOn));
        World.TapOn(Pause, "Main/_BtnResume");
        Assert.Equal(1, Clock.Scale);
        // The setting is read back through DataMgr to show that the tap on the music was saved as
        // well as applied.
        DataMgr.Instance.LoadData(out SettingData? saved);
        Assert.Equal((false, true), (saved!.onMusic, saved.onAudio));

        Stage.TryEnd(isSuccess: true);
        World.TapOn(Hud, "Main/TR/_BtnPause");
        World.RunFrames(5);
        Assert.False(Screens.IsShown(Pause));
    }

    [Theory]
    [InlineData("wait", "False", 5.9f, 6.3f)]
    [InlineData("six taps", "False", 0, 1)]
    [InlineData("back", "False", 0, 0.5f)]
    [InlineData("advert", "True", 3, 5)]
    public void The_revive_offer_is_answered_exactly_once(string how, string answer, float soonest, float latest)
    {
        StartEmpty();
        XEventMgr.Register<bool>(ET.Battle_Revive, revives => Heard.Add($"{revives}"));
        var backdrop = World.OpenScreen<XUIReviveCtrl>(Revive).Node.At("_BtnBg");
        float opened = Clock.RealNow;

        if (how == "back") World.PressBack();
        if (how == "advert") World.TapOn(Revive, "Main/_BtnAds");
        // The advert is answered first and the backdrop tapped up to eight times afterwards, so a
        // tap that added a "False" behind the "True" would show.
        int taps = how switch { "six taps" => 6, "advert" => 8, _ => 0 };
        for (int i = 0; i < taps && backdrop.Exists(); i++) World.Tap(new Vector2(10, 10));

        World.WaitUntilClosed(Revive);
        Assert.InRange(Clock.RealNow - opened, soonest, latest);
        World.RunSeconds(2);
        Heard.Expect(answer);
    }

    [Theory]
    [InlineData("[1, 2, 0]", "_BtnAll", "51 52", "true")]
    [InlineData("[1, 2, 1]", "_BtnAllVideo", "51 52", "true")]
    [InlineData("[2, 0, 2]", "_BtnAll", "52", "true")]
    [InlineData("[1, 2, 1]", "_BtnGiveup", "", "false")]
    public void Buffs_are_taken_once_or_given_up_and_then_the_fight_starts(
        string offer, string button, string skills, string use)
    {
        Enter($", OpenBuff: {offer}");
        XEventMgr.Register<int, float>(ET.Battle_AddBuff, (skill, _) => Heard.Add($"{skill}"));
        World.TapOn(Buffs, "Main/_Btn/" + button);
        var screen = Screens.Shown(Buffs);
        // Giving up right after taking all must change nothing: the skills still arrive once and
        // "use" stays "true".
        if (button == "_BtnAll")
        {
            Assert.False(screen!.At("Main/_Btn/_BtnAllVideo").IsLive);
            World.Tap(screen.At("Main/_Btn/_BtnGiveup"));
        }

        World.WaitUntilClosed(Buffs);
        World.RunUntil(() => Stage.enemyCountWave > 0);
        Heard.Expect(skills);
        Assert.Equal([use], Analytics.Values("open_buff", "use"));
        Assert.False(XUIMgr.Instance.ContainsUI(XUIWaitingCtrl.Key));
    }
}

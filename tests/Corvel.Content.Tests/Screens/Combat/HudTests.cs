/*
 * Feeds the fight's HUD with battle events and reads back what it draws: labels, bar fills, live
 * nodes and the width of the bullet rows. Clip, Ammo and Bullets turn the drawn magazine into
 * plain values, so that rows and label can be compared with each other. Most events go out without
 * a real shot or hit behind them, and the frames or seconds run after them decide how far an
 * animation has come.
 */
using corvel;
using Corvel.Harness;

namespace Corvel.Content.Tests;

public class HudTests : FightScreenTest
{
    private const string Gun = "BL/_TransGun/";

    /// <summary>
    /// Single throws when no clip or more than one is active, so each read also proves that exactly
    /// one style shows.
    /// </summary>
    private static XUIBattleCtrl.Clip Clip => Display.At<XUIBattleCtrl>().clips.Single(clip => clip.node.Active);

    /// <summary>
    /// Only the white colour tags are stripped; a number in another colour keeps its tag and fails
    /// the comparison.
    /// </summary>
    private static string Ammo => TextAt(Gun + "_TmptNumAmmo").Replace("<color=#FFFFFF>", "").Replace("</color>", "");

    [Fact]
    public void The_magazine_chooses_the_clip_and_fills_its_rows_in_turn()
    {
        Enter();
        // The pairs 12 and 13, 48 and 49 sit on either side of a change of style. Rows fill from
        // the first on, so 49 reads as 36 + 13. With 200 the three rows are full at 108, yet the
        // label must still say 200/200.
        foreach (var (bullets, style, rows) in new[]
        {
            (12, "Big", "12 0 0"), (13, "Middle", "13 0 0"), (48, "Middle", "24 24 0"), (49, "Small", "36 13 0"),
            (200, "Small", "36 36 36"),
        })
        {
            XEventMgr.SendEvent(ET.Battle_ResetAmmo, bullets, 16);
            Assert.Equal((style, rows, $"{bullets}/{bullets}"), ($"{Clip.type}", string.Join(' ', Bullets()), Ammo));
        }
    }

    [Fact]
    public void A_refill_counts_the_rounds_it_draws_stops_at_a_shot_and_a_buff_enlarges_the_magazine()
    {
        Enter();
        int size = Stage.heroComp.finalMaxAmmo;
        XEventMgr.SendEvent(ET.Battle_ReduceAmmo, 0);
        XEventMgr.SendEvent(ET.Battle_ReloadAmmo2, size, size);
        var drawn = new List<int>();
        // Rows and label must agree in every frame of the refill, not just at its end.
        for (int frame = 0; frame < 60; frame++)
        {
            Assert.Equal($"{Bullets().Sum()}/{size}", Ammo);
            drawn.Add(Bullets().Sum());
            World.RunFrames(1);
        }
        // At least one frame has to show a part-filled magazine, or the refill jumped instead of
        // being drawn.
        Assert.Contains(drawn, rounds => rounds > 0 && rounds < size);
        Assert.Equal((size, $"{size}/{size}"), (Bullets().Sum(), Ammo));

        XEventMgr.SendEvent(ET.Battle_ReduceAmmo, 0);
        XEventMgr.SendEvent(ET.Battle_ReloadAmmo2, size, size);
        World.RunSeconds(0.1f);
        // The shot falls 0.1 seconds into the second refill and leaves one round. The looks at
        // about 0.02, 0.07 and 1.07 seconds after it catch a refill that goes on or starts again
        // later.
        XEventMgr.SendEvent(ET.Battle_ReduceAmmo, 1);
        foreach (float seconds in new[] { 0.02f, 0.05f, 1 })
        {
            World.RunSeconds(seconds);
            Assert.Equal((1, $"1/{size}"), (Bullets().Sum(), Ammo));
        }

        var buff = ConfigMgr.Require<OpenBuffCfg>(2);
        XEventMgr.SendEvent(ET.Battle_AddBuff, (int)buff.SkillId, buff.SkillParam);
        Assert.EndsWith($"/{size + 6}", Ammo);
    }

    [Fact]
    public void The_trailing_bar_waits_after_each_hit_and_every_hit_flashes()
    {
        Enter();
        int full = Stage.heroComp.maxHp;
        var (trail, flash) = (Display.At<Image>(Gun + "Blood/_ImgHp2"), Display.At<Image>("ScreenEffect/_ImgHurt"));
        // Half a second has passed since the first hit when the second is checked, and the trail
        // is still full: each hit starts the wait anew.
        foreach (int hp in new[] { full - 20, full / 2 })
        {
            XEventMgr.SendEvent(ET.Battle_ReduceHp, hp);
            World.RunSeconds(0.25f);
            Assert.Equal((1, $"{hp}/{full}"), (trail.Fill, TextAt(Gun + "Blood/_TmptHp")));
        }
        World.RunSeconds(0.6f);
        Assert.Equal(0.5f, trail.Fill, 0.01f);
        XEventMgr.SendEvent(ET.Battle_ReduceHp, full);
        // No frame runs between the healing and this check, so the trail must jump to full at
        // once.
        Assert.Equal(1, trail.Fill);

        for (int hit = 0; hit < 2; hit++)
        {
            XEventMgr.SendEvent(ET.Battle_HeroHurt);
            World.RunSeconds(0.1f);
            Assert.True(flash.Node.IsLive && flash.Alpha == 1);
            World.RunSeconds(0.4f);
            Assert.False(flash.Node.IsLive);
        }
    }

    [Fact]
    public void A_countdown_starts_the_waves_and_runs_out_once()
    {
        Enter(", Type: [Timing, 3, 5, 80, 30, 3]");
        XEventMgr.Register(ET.Battle_NextWave, () => Heard.Add("wave"));
        XEventMgr.Register<bool>(ET.Battle_TimingOut, _ => Heard.Add("out"));
        Assert.False(Display.At("Main/TR/_Integral").IsLive);

        World.RunUntil(() => Heard.Count > 0, limitSeconds: 2.2f);
        World.RunSeconds(0.1f);
        Assert.Equal("2", TextAt("Main/TM/_Timing/DJSTime"));
        Assert.EndsWith($"/{Stage.stageCfg.WaveLength}", TextAt("Main/TR/_Integral/Num"));
        // A second wave or time-out during this wait would add a word to the journal and fail the
        // test.
        World.RunSeconds(3.2f);
        Heard.Expect("wave out");
    }

    [Fact]
    public void Hints_follow_the_last_word_even_while_they_load()
    {
        Enter();
        // A negative word hides and a positive one shows. The words of a row go out in the same
        // frame, so in [1, -1] the hiding comes before the hint can have settled. The screen is
        // kept from row to row: the last [-1] must clear hint 4, though it names 1.
        foreach (var (words, shown) in new (int[], string)[]
        {
            ([1, -1], ""), ([1], "_NewBee/ui_Newbee1"), ([2, 3, 3], "_NewBee/ui_Newbee3"), ([4], "_NewBee4/ui_Newbee4"),
            ([-1], ""),
        })
        {
            foreach (int word in words) XEventMgr.SendEvent(ET.Battle_NewBee, Math.Abs(word), word > 0);
            World.RunFrames(5);
            var hints = Display.Tree().Where(node => node.IsLive && node.Name.StartsWith("ui_Newbee"));
            Assert.Equal(shown, string.Join(' ', hints.Select(hint => $"{hint.Parent!.Name}/{hint.Name}")));
        }
    }

    [Fact]
    public void The_end_of_a_dodge_does_not_undo_a_pause()
    {
        Enter();
        XEventMgr.SendEvent(ET.Battle_Dodge, "Saved");
        Assert.Equal(0.2f, Clock.Scale);
        World.RunSeconds(0.5f);
        Assert.True(Display.At("Main/_Anim2Dodge").IsLive);

        World.TapOn(Hud, "Main/TR/_BtnPause");
        // The dodge ends during these two seconds and must leave the scale at 0. After the pause
        // it has to be 1, not the 0.2 of the slow motion.
        World.RunSeconds(2);
        Assert.Equal(0, Clock.Scale);
        Assert.False(Display.At("Main/_Anim2Dodge").IsLive);
        World.PressBack();
        World.WaitUntilClosed(XUIPauseCtrl.Key);
        Assert.Equal(1, Clock.Scale);
    }

    [Fact]
    public void Shots_hits_and_refills_allocate_nothing()
    {
        Enter();
        XEventMgr.SendEvent(ET.Battle_ReloadAmmo2, 1, 1);
        World.RunFrames(5);
        // The counter varies the numbers from one run of the action to the next, so that labels
        // and bars get new values to show.
        int count = 0;
        Assert.Equal(0, Allocations.Of(() =>
        {
            XEventMgr.SendEvent(ET.Battle_ReduceAmmo, ++count % 10);
            XEventMgr.SendEvent(ET.Battle_ReduceHp, 100 + count % 10);
            XEventMgr.SendEvent(ET.Battle_HeroHurt);
            XEventMgr.SendEvent(ET.Battle_ReloadAmmo1, true, 1f);
            XEventMgr.SendEvent(ET.Battle_ReloadAmmo2, 10, 10);
        }));
    }

    /// <summary>
    /// Turns drawn widths back into rounds: a row as wide as initWidth counts as unit rounds, one
    /// half as wide as half of them. Rounding removes the float error.
    /// </summary>
    private static IEnumerable<int> Bullets() =>
        Clip.ammo.Select(row => (int)MathF.Round(row.icon.Width / Clip.initWidth * Clip.unit));
}

/*
 * Exercises the hero cards, the model on the turntable, the skill drawer and the order in which
 * the back key closes things. Tests open the second tab through HeroesTest and wait for it to
 * settle before they tap cards. The screen's nodes, the 3D model and the player's data are then
 * compared, in one case through to the next fight.
 */
using corvel;
using Corvel.Harness;

namespace Corvel.Content.Tests;

public class RosterTests : HeroesTest
{
    private const string Cards = "_Skin/_List/Viewport/Content";
    /// <summary>
    /// This is a role id, while cards are addressed by position: the hero is role 3 on card 2.
    /// </summary>
    private const int Bruno = 3;

    private static Node Turntable => XSceneMgr.instance.GetSceneRootNode("scene_Heroes", "Root")!.At("RoleRoot");

    /// <summary>
    /// Single throws unless exactly one child has an Animator, so each read also proves that one
    /// hero stands there.
    /// </summary>
    private static Node Model => Turntable.Children.Single(child => child.Get<Animator>() is not null);

    [Fact]
    public void A_hero_is_paid_for_once_lights_up_and_brings_the_skill_shown_to_the_next_fight()
    {
        Open(player => player.money = 30000);
        Tap("TabGroup/1", thenWait: 2);
        Tap($"{Cards}/2", thenWait: 1.5f);
        // The locked hero's material is kept, so a different one after the purchase shows that the
        // model was lit.
        var dark = Model.At<MeshView>().Material;
        Tap("_Skin/Skills/_SkillNode/_ActiveSkill");
        var tip = Screens.Shown(XUISkillTipsCtrl.Key)!.At("Main/Card");
        Assert.Contains("+3", tip.At<Label>("_Desc").Text);
        Assert.True(tip.At("_UnActive").IsLive && !tip.At("_Active").IsLive);
        World.TapOn(XUISkillTipsCtrl.Key, "_Bg");

        Tap("_Skin/_BtnUnlock", thenWait: 0.2f);
        // This tap comes 0.2 seconds after the first. The price is 12000, so a second charge would
        // leave 6000 and not 18000.
        Tap("_Skin/_BtnUnlock", thenWait: 1);
        Assert.Equal((18000, Bruno), (Player.Money, Player.currRoleId));
        Assert.NotSame(dark, Model.At<MeshView>().Material);
        Assert.True(Main.At("_Skin/_Equipped").IsLive && !Main.At($"{Cards}/2/Mask").IsLive);
        World.RunSeconds(9);
        Assert.Equal("Special", Model.At<Animator>().State);

        var hero = World.EnterStage(4).heroComp;
        // The +3 read in the skill's tip must turn up as three rounds more than the weapon's own
        // magazine.
        Assert.Equal(hero.weaponCfg.BulletNum + 3, hero.finalMaxAmmo);
    }

    /// <summary>With the drawer out and the stats over it, the key takes back the one in front, then the other.</summary>
    [Fact]
    public void The_back_key_folds_what_is_in_front_first()
    {
        const string drawer = "_Skin/Skills/_SkillNode/_SkillBg", info = "_Skin/_BtnInfo";
        Open(_ => { });
        Tap("TabGroup/1", thenWait: 2);
        Tap($"{drawer}/Grip");
        Tap(info);
        // The drawer was opened first and the stats after it, so the first back press must close
        // the stats and leave the drawer.
        Assert.True(IsOpen(drawer) && IsOpen(info));

        World.PressBack();
        World.RunSeconds(0.5f);
        Assert.Equal((true, false), (IsOpen(drawer), IsOpen(info)));
        World.PressBack();
        World.RunSeconds(0.5f);
        Assert.False(IsOpen(drawer));
        Assert.True(Screens.IsShown(XUIRoleCtrl.Key));

        static bool IsOpen(string path) => Main.At(path).At<XUIBackControl>().IsOpen;
    }

    [Fact]
    public void Owned_heroes_come_first_and_the_last_selection_is_the_one_on_stage()
    {
        // Unlocking with checkRed on marks the hero as new. Being owned, role 5 moves up to card
        // 1.
        Open(player => player.UnlockRole(5, checkRed: true));
        Tap("TabGroup/1", thenWait: 0.7f);
        Assert.True(Main.At($"{Cards}/1/RedPoint").IsLive && Main.At("TabGroup/1/Select/Red").IsLive);
        Tap($"{Cards}/1", thenWait: 2);
        Assert.Equal("Role/Player_05.prefab", Model.Name);
        // Selecting the card clears its own red point and the one on the tab together.
        Assert.False(Main.At($"{Cards}/1/RedPoint").IsLive || Main.At("TabGroup/1/Select/Red").IsLive);
        Tap("_Skin/_BtnEquip");
        Assert.Equal(5, Player.currRoleId);

        var facing = Turntable.LocalRotation;
        World.Drag(UiSpace.ScreenSize / 2, UiSpace.ScreenSize / 2 + new Vector2(100, 0));
        Assert.NotEqual(facing, Turntable.LocalRotation);
        World.PressBack();
        Assert.False(Turntable.IsLive);
    }

    [Fact]
    public void The_skill_panels_arrow_turns_as_it_slides_to_point_the_way_it_will_go()
    {
        Open(_ => { });
        Tap("TabGroup/1", thenWait: 2);
        var drawer = Main.At("_Skin/Skills/_SkillNode");
        var arrow = drawer.At("_SkillBg/Handle/Icon");
        // The folded position is kept as the reference for both the slide out and the return.
        float folded = drawer.Rect.ScreenArea.Min.X;

        Tap("_Skin/Skills/_SkillNode/_SkillBg/Grip", thenWait: 0.5f);
        Assert.True(drawer.Rect.ScreenArea.Min.X > folded);
        // Half a turn can read as 180 or -180 degrees, so the sign is dropped.
        Assert.Equal(180, MathF.Abs(arrow.LocalEuler.Z), 0.5f);

        Tap("_Skin/Skills/_SkillNode/_SkillBg/Grip", thenWait: 0.5f);
        Assert.Equal(folded, drawer.Rect.ScreenArea.Min.X, 0.5f);
        Assert.Equal(0, arrow.LocalEuler.Z, 0.5f);
    }
}

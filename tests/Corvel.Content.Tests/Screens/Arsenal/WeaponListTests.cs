/*
 * Drives the weapon list as a whole: picking, equipping, filtering, turning the model and
 * promoting from the details. Cards are found by their place, where 0, 1 and 2 are groups 16, 17
 * and 36 after Start. Several tests act again before the screen has settled, or come back from a
 * screen opened over it, since the list, the stand and the selected weapon must still agree then.
 */
using corvel;
using Corvel.Harness;

namespace Corvel.Content.Tests;

public class WeaponListTests : ArsenalTest
{
    [Fact]
    public void The_last_weapon_picked_is_shown_seen_and_can_be_equipped()
    {
        Start();
        var arsenal = OpenArsenal();
        Assert.True(arsenal.At($"{Items}/2/RedItem").Active);
        Assert.Equal("4/s", arsenal.At<Label>("Main/Rack/Details/Stats/Speed/Bar/Value").Text);

        // Both picks fall in the same frame, so the first model must not turn up on the stand
        // beside the second.
        foreach (string item in (string[])["1", "2"]) arsenal.At<XUIEventTrigger>($"{Items}/{item}").onClick!(new());
        World.RunFrames(5);
        Assert.Equal("Weapon/Gun36_01_01.prefab", ModelsOn(arsenal));
        // Picking the weapon is enough to clear its red mark; it need not be equipped.
        Assert.False(arsenal.At($"{Items}/2/RedItem").Active);

        World.TapOn(List, "Main/Rack/Details/_BtnEquip");
        Assert.Equal(36, Player.currWeaponGroupId);
        Assert.Equal([false, false, true], arsenal.At(Items).Children.Select(item => item.At("Equiped").Active));
        Assert.True(arsenal.At($"{Items}/2/_EquipEffect").IsLive && arsenal.At("Main/Rack/Details/_Equipped").IsLive);
    }

    /// <summary>
    /// The weapon is picked before the filter, and stays selected even under tag 6, which lists
    /// nothing and shows the empty notice.
    /// </summary>
    [Theory]
    [InlineData(1, 2)]
    [InlineData(3, 1)]
    [InlineData(6, 0)]
    public void A_tag_filters_the_list_and_a_refresh_keeps_the_same_weapon_selected(int tag, int listed)
    {
        Start();
        var arsenal = OpenArsenal();
        World.TapOn(List, $"{Items}/1");
        World.TapOn(List, $"Main/Rack/_Tags/{tag}");
        // Asks the list to refresh while the filter is on, which must not move the selection to
        // another card.
        XEventMgr.SendEvent(ET.Weapon_UpdateHighlight);

        Assert.Equal(listed, arsenal.At(Items).Children.Count(item => item.Active));
        Assert.Equal(listed == 0, arsenal.At("Main/Rack/_Empty").Active);
        Assert.Equal(17, XWeaponData.Instance.curActiveWeaponGroupCfg!.Value.Id);
    }

    [Fact]
    public void A_drag_turns_the_weapon_and_rests_the_turntable_and_the_figures_can_be_toggled()
    {
        Start();
        var arsenal = OpenArsenal();
        var holder = arsenal.At("ui_scene/WeaponParent");
        var from = arsenal.At("Main/Show/_RawImgWeapon").Rect.ScreenArea.Centre;
        // Stops the turntable, so that the expected direction is worked out from a weapon at rest.
        holder.At<XRotateUtil>().Enabled = false;
        // A drag of 100 to the left must turn the weapon 20 degrees about the vertical axis, 0.2
        // for each unit.
        var barrel = Rotations.Euler(new Vector3(0, 20, 0)).Apply(holder.Right);
        World.Drag(from, from - new Vector2(100, 0));
        // The weapon must hold still for 4.5 seconds after the drag, and the turntable must run
        // again by 5.5.
        World.RunSeconds(4.5f);
        Assert.True(Vector3.Distance(barrel, holder.Right) < 0.001f);
        World.RunSeconds(1);
        Assert.True(holder.At<XRotateUtil>().Enabled);

        // The first tap shows the figures and the second hides them.
        foreach (bool isShown in (bool[])[true, false])
        {
            World.TapOn(List, "Main/Rack/Details/_BtnProperties");
            World.RunSeconds(0.5f);
            Assert.Equal(isShown, arsenal.At("Main/Rack/Details/Stats/Ammo/Bar/Value").IsLive);
        }
    }

    [Fact]
    public void The_last_star_takes_the_promote_button_away_and_shows_the_weapon_mastered()
    {
        Start();
        // The weapon starts one level below its last with ample money and diamonds, so that a
        // single promotion masters it.
        var weapon = Owned(16);
        (weapon.level, Player.money, Player.diamond) = (weapon.groupCfg.MaxMasterLevel - 1, 100_000, 10_000);
        FinishTask(weapon);
        var details = OpenArsenal().At("Main/Rack/Details");
        Assert.Equal((true, false), (details.At("_BtnPromote").CanBeTapped(), details.At("_Mastered").IsLive));

        World.TapOn(List, "Main/Rack/Details/_BtnPromote");
        World.TapOn(XUIWeaponPromoteCtrl.Key, "Main/_Promote/_BtnUpgrade");
        World.WaitForScreen(XUIWeaponPromoteRewardCtrl.Key);
        World.TapOn(XUIWeaponPromoteRewardCtrl.Key, "Main/_BtnContinue");
        World.RunSeconds(1);
        Assert.Equal(weapon.groupCfg.MaxMasterLevel, weapon.level);
        Assert.Equal((false, true), (details.At("_BtnPromote").IsLive, details.At("_Mastered").IsLive));
        Assert.Equal("Mastered", details.At<Label>("_Mastered/Text").Text);
    }

    [Fact]
    public void A_promotion_brings_its_skin_and_leaves_the_arsenal_its_picture()
    {
        Start();
        (Owned(16).level, Player.money) = (2, 1000);
        FinishTask(Owned(16));
        var arsenal = OpenArsenal();
        // Kept from before the promotion, to show that the reward screen draws to a target of its
        // own and leaves this one usable.
        var picture = (RenderTarget)arsenal.At<TextureImage>("Main/Show/_RawImgWeapon").Texture!;
        World.TapOn(List, "Main/Rack/Details/_BtnPromote");
        World.TapOn(XUIWeaponPromoteCtrl.Key, "Main/_Promote/_BtnUpgrade");
        var reward = World.WaitForScreen(XUIWeaponPromoteRewardCtrl.Key);
        Assert.NotSame(picture, reward.At<TextureImage>("Main/_RawImgWeapon").Texture);
        World.TapOn(XUIWeaponPromoteRewardCtrl.Key, "Main/_BtnContinue");
        World.RunFrames(5);

        // One promotion from level 2 costs 700 of the 1000 money and puts the new skin on without
        // a tap.
        Assert.Equal((3, 162, 300), (Owned(16).level, Owned(16).curUseSkinId, Player.money));
        Assert.Equal(["3"], Analytics.Values("weapon_promote", "level"));
        Assert.Contains(10163, Player.taskData.dicNormalTask.Keys);
        Assert.Equal("Weapon/Gun16_04_02.prefab", ModelsOn(arsenal));
        // Once the reward screen is gone, the arsenal's picture must not have been renewed and its
        // light must be on again.
        Assert.True(picture.Generation == 0 && arsenal.At("ui_scene/_Light").IsLive);
    }
}

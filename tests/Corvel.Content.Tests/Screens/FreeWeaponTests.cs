/*
 * Opens the free-gun bonus screen by its key and checks two things: how the turning gun sits above
 * its name, and what a claim pays once the gun is owned. The first test writes bonus ids into the
 * player's data, reopens the screen for each and lets LowestOnScreen turn mesh corners into window
 * pixels. The second sets up a finished wait before the screen opens, claims, and compares the
 * reward shown with the currency gained.
 */
using corvel;
using Corvel.Harness;

namespace Corvel.Content.Tests;

public class FreeWeaponTests : GameTest
{
    private const string Key = XUIBonusCtrl.Key;

    /// <summary>Its box is larger than what shows of it, so a gap to the box is a gap to the gun.</summary>
    [Fact]
    public void Every_free_gun_turns_clear_of_its_name_all_the_way_round()
    {
        List<string> crossing = [];
        StartEmpty(player => player.Stage = 13);
        foreach (var bonus in ConfigMgr.GetConfigs<BonusCfg>())
        {
            Player.bonusCfgId = bonus.Id;
            var screen = World.OpenScreen<XUIBonusCtrl>(Key).Node;
            World.RunSeconds(1);
            var camera = screen.At<Camera>("ui_scene/Camera");
            var picture = screen.At("Main/Show/_RawImgWeapon").Rect;
            float nameTop = screen.At("Main/_TmptName").Rect.ScreenArea.Max.Y;
            float lowest = float.MaxValue;
            // 24 samples half a second apart follow the gun for 12 seconds, and the minimum over
            // them is kept.
            for (int step = 0; step < 24; step++)
            {
                World.RunSeconds(0.5f);
                foreach (var view in screen.At("ui_scene/WeaponParent").GetAllInTree<MeshView>())
                    lowest = MathF.Min(lowest, LowestOnScreen(view, camera, picture));
            }
            // Screen Y grows upwards, so a gun is clear while its lowest corner stays above the
            // top of the name. Failures are gathered, so one run lists each gun that crosses.
            if (lowest <= nameTop) crossing.Add($"{bonus.Model}: down to {lowest:0}, the name's top at {nameTop:0}");
            XUIMgr.Instance.RemoveUI(Key);
            World.RunSeconds(0.5f);
        }
        Assert.Empty(crossing);
    }

    [Fact]
    public void A_free_gun_that_the_player_has_got_meanwhile_comes_as_its_worth()
    {
        StartEmpty(player => player.Stage = 13);
        var bonus = ConfigMgr.Require<BonusCfg>(1);
        // The gun is owned before the screen opens. The bonus time set next lies bonus.Time + 1
        // seconds back, so the wait has run out by one second.
        Player.AddWeapon(bonus.WeaponGroupId, checkRed: false);
        (Player.bonusCfgId, Player.bonusStats, Player.bonusTime) =
            (1, XUIBonusCtrl.Waiting, GameTime.Now.AddSeconds(-bonus.Time - 1));
        var (currency, worth) = ItemWorth.Of(ItemId.WeaponBase + bonus.WeaponGroupId)!.Value;
        int before = Player.GetCurrency((CurrencyType)currency);

        World.OpenScreen<XUIBonusCtrl>(Key);
        World.TapOn(Key, "Main/Action/_BtnClaim2");
        var shown = World.WaitForScreen(XUIRewardShowCtrl.Key).At("Main/_TransReward").Children[0];
        Assert.Equal($"{worth}", shown.At<Label>("Root/Count").Text);
        Assert.Equal(before + worth, Player.GetCurrency((CurrencyType)currency));
        Assert.Equal(XUIBonusCtrl.Collected, Player.bonusStats);
    }

    /// <summary>The lowest corner of a mesh's box, in the window's pixels, as the picture shows it.</summary>
    private static float LowestOnScreen(MeshView view, Camera camera, UiRect picture)
    {
        var box = view.Mesh!.Bounds;
        float lowest = float.MaxValue;
        for (int corner = 0; corner < 8; corner++)
        {
            // The three bits of corner choose Min or Max per axis: corner 5, binary 101, is Max.X,
            // Min.Y, Max.Z.
            var local = new Vector3(
                (corner & 1) == 0 ? box.Min.X : box.Max.X,
                (corner & 2) == 0 ? box.Min.Y : box.Max.Y,
                (corner & 4) == 0 ? box.Min.Z : box.Max.Z);
            var pixel = camera.WorldToScreen(Vector3.Transform(local, view.Node.WorldMatrix));
            // The camera draws into a picture, so its pixel becomes a share of the picture's area.
            // A share of 0.25 in an area from -100 to 100 gives -50, which LocalToScreen then
            // places in the window.
            var share = pixel.XY() / camera.PixelSize;
            var area = picture.Area;
            lowest = MathF.Min(lowest, picture.LocalToScreen(area.Min + share * (area.Max - area.Min)).Y);
        }
        return lowest;
    }
}

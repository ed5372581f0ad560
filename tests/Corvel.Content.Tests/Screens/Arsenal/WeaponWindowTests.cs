/*
 * Covers the windows that put a weapon before the player: the notice of a new one, the timed
 * recommendation and the model preview. Recommend sets the stored offer and its time before
 * opening the window, because the time left is worked out from them.
 */
using corvel;
using Corvel.Harness;

namespace Corvel.Content.Tests;

public class WeaponWindowTests : ArsenalTest
{
    private const string Offer = XUIWeaponRecommendCtrl.Key;

    [Theory]
    [InlineData("_BtnOk", 36, false)]
    [InlineData("_BtnClose", 16, true)]
    public void The_new_weapon_is_offered_once_and_a_rating_asked_for_unless_given(
        string button, int worn, bool hasRated)
    {
        Start("Misc: {USE_COMMENT: 1}");
        (DataMgr.Instance.newWeaponTips, DataMgr.Instance.settingData.hasComment) = (36, hasRated);
        World.OpenScreen<XUIWeaponTipsCtrl>(XUIWeaponTipsCtrl.Key);
        World.TapOn(XUIWeaponTipsCtrl.Key, $"Main/{button}");
        World.RunFrames(5);

        // Either button uses the notice up, but only _BtnOk equips the weapon.
        Assert.Equal((worn, 0), (Player.currWeaponGroupId, DataMgr.Instance.newWeaponTips));
        Assert.Equal(!hasRated, Screens.IsShown(XUICommentCtrl.Key));
    }

    [Fact]
    public void A_recommended_weapon_is_taken_for_an_advert_and_then_equipped()
    {
        Recommend(secondsLeft: 90);
        World.TapOn(Offer, "Main/Buttons/_BtnNext1");
        World.WatchAdvert();
        // Longer than the 90 seconds left: once the advert has paid, the offer must not run out
        // before the weapon is equipped.
        World.RunSeconds(100);
        World.TapOn(Offer, "Main/Buttons/_BtnNext2");
        Assert.Equal((46, 0), (Player.currWeaponGroupId, Player.weaponGroupRecommend));
    }

    [Fact]
    public void A_recommendation_ends_with_its_time()
    {
        Recommend(secondsLeft: 2);
        World.WaitUntilClosed(Offer, limitSeconds: 4);
        Assert.Equal(0, Player.weaponGroupRecommend);
    }

    [Fact]
    public void Every_preview_shows_its_one_model()
    {
        Start();
        var preview = World.OpenScreen<XUIModelTipsCtrl>(XUIModelTipsCtrl.Key, screen => screen.ShowModel(-1));
        foreach (var row in ConfigMgr.GetConfigs<ModelTipsCfg>().Where(row => Catalogue.Has<Template>(row.PrefabRes)))
        {
            // Another model goes up first, so that one left behind would show as a second name on
            // the stand.
            preview.ShowModel(10016);
            preview.ShowModel(row.Id);
            World.RunFrames(3);
            Assert.Equal(row.PrefabRes, ModelsOn(preview.Node));
            Assert.Contains(preview.Node.GetAllInTree<MeshView>(), view => view.Enabled);
        }
    }

    private void Recommend(int secondsLeft)
    {
        Start();
        Player.weaponGroupRecommend = 46;
        // The stored time is when the offer began, so it is set back: with 90 seconds left, it
        // began the full duration less 90 seconds ago.
        Player.weaponRecommendTime = GameTime.Now.AddSeconds(secondsLeft - GameConst.miscPowerGunTime);
        World.OpenScreen<XUIWeaponRecommendCtrl>(Offer, offer => offer.InitData(46, currentPower: 100));
    }
}

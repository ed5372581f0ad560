/*
 * Both ways of opening a chest, by money or by advert, end in OnClickItem. It reads the prize for
 * _currStep from the stage's row; once the row has no prize for that step, it grants and saves the
 * weapon and turns to page 2.
 */
namespace corvel;

// The first chest can be opened for money; the others only for an advert.
public sealed partial class XUIResultWeaponCtrl
{
    private int _currStep;
    private Node chests = null!;

    private void BindChest(Node chest)
    {
        chest.At("BtnVideo").OnClick(() => AdMgr.PlayRewardAdThen("weapon_chest", () => OnClickItem(chest)));
        chest.At("BtnMoney").OnClick(() =>
        {
            // A refused payment opens nothing and leaves _currStep as it was.
            if (PlayerData.Instance.ConsumeCurrency(CurrencyType.Money, _stageCfg.ThreeChest, popTip: true))
                OnClickItem(chest);
        });
    }

    private void OfferChests()
    {
        ShowPrices(inMoney: PlayerData.Instance.money >= _stageCfg.ThreeChest);
        var view = reward.At("_RawImgWeapon1");
        XUtil.SetRenderTexture(cameraWeapon1, view.At<TextureImage>(), useBig: false);
        this.PlayEffect(refPage1, view);
    }

    private void ShowPrices(bool inMoney)
    {
        foreach (var chest in chests.Children)
        {
            chest.At("BtnMoney").Active = inMoney;
            chest.At("BtnVideo").Active = !inMoney;
            chest.At<Label>("BtnMoney/Text").SetNumber(_stageCfg.ThreeChest);
        }
    }

    private void OnClickItem(Node item)
    {
        // The prize follows the number of chests opened so far, not the chest tapped: whichever is
        // opened first gives the prize of step 0.
        if (_stageCfg.ThreeChestReward(_currStep) is { } prize)
        {
            XUIRewardShowCtrl.Open(new XRewardInfo { listReward = [[prize.Val1, prize.Val2]] });
            // Must come before the next line, because ShowPrices turns on the advert button of
            // every chest, including the one just opened.
            if (_currStep == 0) ShowPrices(inMoney: false);
            item.At("BtnVideo").Active = false;
            XAtlasMgr.SetAtlasImage(item.At<Image>("ImgBox"), "atlas_combat", "box01_open", setNativeSize: true);
        }
        else
        {
            PlayerData.Instance.AddWeapon(_rewardWeapon, checkRed: true);
            DataMgr.Instance.SaveData();
            ShowPage(isPage2: true);
        }
        _currStep++;
    }
}

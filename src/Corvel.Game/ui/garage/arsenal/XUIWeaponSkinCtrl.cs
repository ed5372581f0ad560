/*
 * Builds one card for each skin of the selected weapon and shows the chosen skin on a model stage.
 * PreInit sorts the skins, adds the cards and chooses the first; from then on Choose is the single
 * place that redraws the cards and the model, also after equipping or unlocking. The arrays of
 * skins and cards share one index, which the click handlers capture, so neither may be reordered
 * while the screen is open.
 */
using System.Globalization;

namespace corvel;

/// <summary>The skins of the weapon that is selected in the arsenal, to look at, equip and unlock.</summary>
public sealed partial class XUIWeaponSkinCtrl : XUIBase
{
    public const string Key = "ui_weapon_skin";

    /// <summary>
    /// These three match a skin's UnlockType, and ShowControl gives each its own control.
    /// </summary>
    private const int ByAdvert = 2;
    private const int ByCurrency = 3;
    private const int ByCondition = 4;

    private readonly List<Node> listItem = [];

    /// <summary>In the order of the cards, which stays as it was when the screen opened.</summary>
    private WeaponSkinCfg[] skins = [];

    private WeaponGroup weapon = null!;
    private WeaponStage stage = null!;
    private Node view = null!;
    private Node template = null!;
    /// <summary>
    /// The skin being looked at, which need not be the equipped one.
    /// </summary>
    private int curActiveIndex;

    protected override void BindUIElement()
    {
        view = At("Main/Show/_RawImgWeapon");
        template = At("Main/Rack/List/Viewport/Content/Item");
        stage = new WeaponStage(Node, view.At<TextureImage>(), useBig: true);
    }

    protected override void PreInit()
    {
        OnClick("Main/Show/_BtnClose", () => XUIMgr.Instance.RemoveUI(Key));
        ModelDrag.Bind(view, stage.Holder, canTilt: true);
        // The close button is bound before this, so a screen without a selected weapon can still
        // be closed.
        if (XWeaponData.Instance.GetCurActiveWeaponGroup() is not { } selected) return;

        // Must be set before the sort, because IsEquipped and IsUnlocked read it.
        weapon = selected;
        // Descending order puts true before false, and the sort is stable, so ties keep the
        // configured order. The equipped skin, if the list has it, lands at index 0, which is
        // chosen below.
        skins = [.. weapon.groupCfg.SkinList().Select(id => ConfigMgr.Require<WeaponSkinCfg>(id))
            .OrderByDescending(IsEquipped).ThenByDescending(IsUnlocked)];
        At<Label>("Main/Show/_TmptName").Text = weapon.Title();
        for (int index = 0; index < skins.Length; index++) AddCard(index);
        Choose(0);
    }

    protected override void DoDestroy() => stage.Release();

    /// <summary>
    /// Reads "currency,amount": "2,300" gives currency 2 and amount 300. Empty or non-numeric text
    /// throws, so call this only for skins that are unlocked by currency.
    /// </summary>
    private static (CurrencyType Currency, int Amount) PriceOf(WeaponSkinCfg skin)
    {
        int[] parts =
            [.. (skin.UnlockPara ?? "").Split(',').Select(part => int.Parse(part, CultureInfo.InvariantCulture))];
        return ((CurrencyType)parts[0], parts[1]);
    }

    private bool IsEquipped(WeaponSkinCfg skin) => XWeaponData.Instance.IsSkinEquipped(weapon.groupId, skin.Id);

    private bool IsUnlocked(WeaponSkinCfg skin) => XWeaponData.Instance.IsSkinUnlocked(weapon.groupId, skin.Id);

    private void AddCard(int index)
    {
        var card = template.ListRow(index);
        listItem.Add(card);
        card.At("Bg").SetClick(() =>
        {
            // Tapping the chosen card again would only redraw everything and show the same model.
            if (index != curActiveIndex) Choose(index);
        });
        card.At("Button/_BtnEquip").SetClick(() => Equip(index));
        card.At("Button/_BtnUnlockByCurrency").SetClick(() => Buy(index));
        card.At("Button/_BtnUnlockByVideo").SetClick(() => AdMgr.PlayRewardAdThen(Placement, () => UnlockSkin(index)));
    }

    /// <summary>
    /// Redraws all cards, not just the old and new choice, since equipping moves the equipped mark
    /// from one card to another. Equip and UnlockSkin therefore call it even when the index has not
    /// changed.
    /// </summary>
    private void Choose(int index)
    {
        curActiveIndex = index;
        for (int i = 0; i < skins.Length; i++) SetItem(listItem[i], skins[i], isChosen: i == index);
        Log.Info($"LoadWeapon: {WeaponStage.KeyOf(weapon, skins[index].Id)}");
        stage.Show(weapon, skins[index].Id);
    }

    private void Equip(int index)
    {
        // Stored before Choose, which draws the cards from the equipped state.
        weapon.curUseSkinId = skins[index].Id;
        Choose(index);
        XEventMgr.SendEvent(ET.Weapon_UpdateHighlight);
    }

    private void SetItem(Node card, WeaponSkinCfg skin, bool isChosen)
    {
        card.At<Label>("Name").Text = Language.GetLang(skin.SkinName);
        card.At("Equipped").Active = IsEquipped(skin);
        card.At("Choosed").Active = isChosen;
        card.At("Lock").Active = !IsUnlocked(skin);
        XAtlasMgr.SetAtlasImage(card.At<Image>("IconShadow"), WeaponLooks.IconAtlas, weapon.LookIn(skin.Id));
        XAtlasMgr.SetAtlasImage(card.At<Image>("Icon"), WeaponLooks.IconAtlas, weapon.LookIn(skin.Id));
        XAtlasMgr.SetAtlasImage(card.At<Image>("Bg"), WeaponLooks.WeaponAtlas, $"skin_quality_{skin.Quality}");
        ShowControl(card.At("Button"), skin);
    }

    private void ShowControl(Node controls, WeaponSkinCfg skin)
    {
        // Null stands for an unlocked skin and equals none of the constants, so the unlock
        // controls all hide and one of the two equip states shows. A locked skin of type 3 shows
        // only the buy button.
        int? unlockBy = IsUnlocked(skin) ? null : skin.UnlockType;
        controls.At("_BtnEquiped").Active = unlockBy is null && IsEquipped(skin);
        controls.At("_BtnEquip").Active = unlockBy is null && !IsEquipped(skin);
        controls.At("_BtnUnlockByVideo").Active = unlockBy == ByAdvert;
        controls.At("_BtnUnlockByCurrency").Active = unlockBy == ByCurrency;
        controls.At("_TmptUnlock").Active = unlockBy == ByCondition;
        // For this type UnlockPara is the text to display, not a price.
        if (unlockBy == ByCondition) controls.At<Label>("_TmptUnlock").Text = skin.UnlockPara ?? "";
        if (unlockBy != ByCurrency) return;

        // Reached only for a locked skin with a currency price, as PriceOf requires.
        var (currency, amount) = PriceOf(skin);
        var price = controls.At("_BtnUnlockByCurrency/Currency");
        XAtlasMgr.SetAtlasImage(
            price.At<Image>("_ImgCurrencyIcon"), WeaponLooks.CommonAtlas, $"currency_{(int)currency}");
        price.At<Label>("_TmptCurrencyNum").Text = $"{amount}";
    }
}

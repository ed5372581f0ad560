/*
 * InitData fills the two cards and starts ShowOffer, which plays the waiting effects and then
 * shows either the free button or the advert button. Every button ends in CloseUI, the advert's by
 * way of WatchAdvert. When the buffs are taken, CloseUI first awaits TakeAll, then runs the
 * callback and removes the screen. _offers carries the filled cards from FillCard to both effect
 * passes, and _effectKeys gathers what DoDestroy has to release.
 */
namespace corvel;

/// <summary>
/// Offers two buffs before a stage's first wave. The player takes both, free or for an advert, or neither.
/// </summary>
public sealed class XUISelectBuffCtrl : XUIBase
{
    public const string Key = "ui_select_buff";

    private const string SkillAtlas = "atlas_skill_icon";
    private const int NeedsAdvert = 1;
    private const float TakeSeconds = 0.6f;

    /// <summary>The effect of a card that waits, by quality from 1.</summary>
    public AssetRef?[] refEffProp = [];

    /// <summary>The effect of a card that is taken, by quality from 1.</summary>
    public AssetRef?[] refEffProp2 = [];

    private readonly List<(Node Card, OpenBuffCfg Buff)> _offers = [];
    private readonly HashSet<string> _effectKeys = [];
    private Node btnAll = null!;
    private Node btnAllVideo = null!;
    private Action? _callback;
    private bool _hasSelected;

    /// <param name="value">The two buffs, and whether they cost an advert.</param>
    /// <param name="callback">Runs once, when the screen closes.</param>
    public void InitData(FThreeShort value, Action? callback)
    {
        _callback = callback;
        FillCard(At("Main/_CardGroup/1"), value.Val1);
        FillCard(At("Main/_CardGroup/2"), value.Val2);
        _ = ShowOffer(needsAdvert: value.Val3 == NeedsAdvert);
    }

    public async Job CloseUI(bool use)
    {
        if (_hasSelected) return;
        // Set before the await, so a second tap while TakeAll is still playing returns above and
        // neither grants the buffs nor runs the callback again.
        _hasSelected = true;
        if (use) await TakeAll();

        _callback?.Invoke();
        XUIMgr.Instance.RemoveUI(Key);
        XUIMgr.Instance.RemoveUI(XUIWaitingCtrl.Key);
        SDKMgr.TAEvent("open_buff", new() { ["use"] = use });
    }

    protected override void BindUIElement()
    {
        OnClick("Main/_Btn/_BtnGiveup", () => _ = CloseUI(false));
        btnAll = OnClick("Main/_Btn/_BtnAll", () => _ = CloseUI(true));
        btnAllVideo = OnClick("Main/_Btn/_BtnAllVideo", WatchAdvert);
    }

    protected override void DoDestroy()
    {
        foreach (string key in _effectKeys) AddressableManager.ReleaseInstances(key);
    }

    private void FillCard(Node card, int buffId)
    {
        // An id without a row stays out of _offers, so its card gets no effect and TakeAll grants
        // nothing for it.
        if (ConfigMgr.GetConfigById<OpenBuffCfg>(buffId) is not { } buff) return;
        _offers.Add((card, buff));
        XAtlasMgr.SetAtlasImage(card.At<Image>("Quality"), SkillAtlas, $"quality_{buff.Quality}");
        XAtlasMgr.SetAtlasImage(card.At<Image>("Icon"), SkillAtlas, $"skill_icon_{buff.Icon}");
        card.At<Label>("Desc").Text = Language.GetLang(buff.Desc);
    }

    private async Job ShowOffer(bool needsAdvert)
    {
        // The effects load one after another, and the buttons are set only once the last has
        // loaded.
        foreach (var (card, buff) in _offers) await ShowEffect(refEffProp, card, buff);
        (btnAll.Active, btnAllVideo.Active) = (!needsAdvert, needsAdvert);
    }

    private async Job TakeAll()
    {
        foreach (var (card, buff) in _offers)
        {
            await ShowEffect(refEffProp2, card, buff);
            XEventMgr.SendEvent(ET.Battle_AddBuff, (int)buff.SkillId, buff.SkillParam);
        }

        var animator = At<Animator>();
        animator.InRealTime = true;
        animator.Trigger("all");
        _ = XUIMgr.Instance.CreateUI(XUIWaitingCtrl.Key);
        await Wait.Seconds(TakeSeconds);
    }

    private async Job ShowEffect(AssetRef?[] byQuality, Node card, OpenBuffCfg buff)
    {
        // Quality 1 is index 0. A quality of 0, or one beyond the list, yields null and the card
        // goes without an effect.
        if (byQuality.ElementAtOrDefault(buff.Quality - 1) is not { IsValid: true } reference) return;
        // Noted before the load, so DoDestroy knows the key even if the screen goes meanwhile. Two
        // cards of one quality share a key, which the set holds once.
        _effectKeys.Add(reference.Key);
        XUtil.SetSortingOrder(Node.Get<Canvas>(), await AddressableManager.InstantiateAsync(reference, card));
    }

    private void WatchAdvert()
    {
        if (_hasSelected) return;
        bool isRewarded = false;
        // The last callback closes with whatever isRewarded holds by then: unless the reward
        // callback ran first, no buff is taken.
        AdMgr.PlayRewardAd("open_buff", () => isRewarded = true, () => _ = CloseUI(isRewarded));
    }
}

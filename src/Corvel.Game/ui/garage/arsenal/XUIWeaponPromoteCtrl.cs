/*
 * Shows what a weapon's next star brings and costs, and sells it. SetParam chooses between the
 * promotion page and the one for a weapon with all its stars. UpdateMoney keeps the button true to
 * the balance when Update_Currency comes. Promote checks the terms again, takes the payment,
 * raises the level and opens the reward screen. hasUpgrade records this and decides which of the
 * two screens sends Battle_Exit2 on its way out.
 */
using System.Globalization;

namespace corvel;

/// <summary>Gives a weapon its next star, for a finished task and a price.</summary>
public sealed partial class XUIWeaponPromoteCtrl : XUIBase
{
    public const string Key = "ui_weapon_promote";

    private const string PromoteEvent = "weapon_promote";
    private const int PromoteSound = 2023;

    private WeaponGroup? _curWeaponGroup;
    private bool hasUpgrade;
    private Label tmptName = null!;
    private Node promote = null!;
    private Node master = null!;
    private Node btnUpgrade = null!;
    private Label tmptCurrencyNum = null!;

    /// <summary>The weapon, unless it has all its stars.</summary>
    private WeaponGroup? Candidate =>
        _curWeaponGroup is { } weapon && weapon.level < weapon.groupCfg.MaxMasterLevel ? weapon : null;

    /// <param name="param">The weapon, and the progress from which the bar grows; a negative one for none.</param>
    public override void SetParam(object? param)
    {
        // Anything but a pair that starts with a weapon is ignored, and the screen stays as it
        // was.
        if (param is not object[] { Length: 2 } values || values[0] is not WeaponGroup weapon) return;
        _curWeaponGroup = weapon;
        tmptName.Text = weapon.Title();
        (promote.Active, master.Active, moreMoney.Active) = (Candidate is not null, Candidate is null, false);
        var item = (master.Active ? master : promote).At("_Icon");
        Utils.SetWeaponIconItem(item, weapon.groupId, weapon.level, weapon.curUseSkinId, withNext: true);
        if (master.Active) return;

        ShowReward(weapon);
        ShowPrice(PriceOf(weapon));
        // The progress arrives boxed, from the arsenal as the int -1; Convert accepts that, where
        // an unboxing cast to float would throw.
        ShowTask(weapon, Convert.ToSingle(values[1], CultureInfo.InvariantCulture));
        UpdateMoney();
        OfferTopUp(weapon);
    }

    protected override void BindUIElement()
    {
        tmptName = At<Label>("Main/TitleBg/Title");
        promote = At("Main/_Promote");
        master = At("Main/_Master");
        btnUpgrade = promote.At("_BtnUpgrade");
        tmptCurrencyNum = btnUpgrade.At<Label>("_TmptCurrencyNum");
        moreMoney = promote.At("_MoreMoney");
        imgMoreTime = moreMoney.At<Image>("_ImgMoreTime");
    }

    protected override void PreInit()
    {
        OnClick("Dim", CloseUI);
        master.At("_BtnConfirm").OnClick(CloseUI);
        btnUpgrade.OnClick(Promote);
        imgMoreTime.Node.OnClick(OpenTopUp);
    }

    protected override void RegisterEvent() => XEventMgr.Register(ET.Update_Currency, UpdateMoney);

    protected override void UnregisterEvent() => XEventMgr.Unregister(ET.Update_Currency, UpdateMoney);

    /// <summary>
    /// A stage's result waits for this, however the screen goes. After a promotion the reward sends it.
    /// </summary>
    protected override void DoDestroy()
    {
        if (!hasUpgrade) XEventMgr.SendEvent(ET.Battle_Exit2);
    }

    private static void CloseUI() => XUIMgr.Instance.RemoveUI(Key);

    private static FTwoInt PriceOf(WeaponGroup weapon) => weapon.groupCfg.CurrentRequire(weapon.level) ?? default;

    /// <summary>
    /// Above 0 only when the player has too little: a price of 500 against 320 gives 180, against
    /// 600 it gives -100.
    /// </summary>
    private static int ShortfallOf(FTwoInt price) =>
        price.Val2 - PlayerData.Instance.GetCurrency((CurrencyType)price.Val1);

    private static (int Done, int Target) ProgressOf(WeaponGroup weapon)
    {
        int[] progress = XTaskData.Instance.GetTaskProgressArray(weapon.groupCfg.LevelRequire(weapon.level));
        return (progress[0], progress[1]);
    }

    private static bool IsTaskDone(WeaponGroup weapon) => ProgressOf(weapon) is var (done, target) && done >= target;

    private void UpdateMoney()
    {
        // Update_Currency may come before SetParam has set a weapon; there is nothing to price
        // then, nor once the last star is earned.
        if (Candidate is not { } weapon) return;
        bool canPay = ShortfallOf(PriceOf(weapon)) <= 0;
        bool isReady = canPay && IsTaskDone(weapon);
        // The colour of the price tells of money alone; the glow and the gray take the task into
        // account too.
        tmptCurrencyNum.Color = canPay ? Color.White : Lacking;
        btnUpgrade.Find("ui_BtnUpgrade_glow_01").SetActive(isReady);
        XUtil.SetColorToGray(btnUpgrade, !isReady);
    }

    private void Promote()
    {
        if (hasUpgrade || Candidate is not { } weapon || !IsTaskDone(weapon)) return;
        var price = PriceOf(weapon);
        // Payment is the last check, so an unfinished task costs nothing and a refused payment
        // leaves the weapon at its level.
        if (!PlayerData.Instance.ConsumeCurrency((CurrencyType)price.Val1, price.Val2, popTip: true)) return;

        UiSound.Play(PromoteSound);
        // Must be set before CloseUI, or DoDestroy would send Battle_Exit2 ahead of the reward
        // screen. It also keeps a second tap from paying again.
        hasUpgrade = true;
        int level = weapon.level = Counter.Add(weapon.level, 1);
        if (weapon.groupId == PlayerData.Instance.currWeaponGroupId) SDKMgr.TASetProperty();
        if (level < weapon.groupCfg.MaxMasterLevel)
        {
            // LevelRequire goes by the level that the weapon has: rising from 2 to 3 takes on the
            // task of level 3, then drops that of level 2.
            XTaskData.Instance.ReceiveNormalTask(weapon.groupCfg.LevelRequire(level));
            XTaskData.Instance.RemoveNormalTask(weapon.groupCfg.LevelRequire(level - 1));
        }

        CloseUI();
        // InitData takes the old level to be one below the current one, so the level has to be
        // raised before this.
        _ = XUIMgr.Instance.CreateUI<XUIWeaponPromoteRewardCtrl>(
            XUIWeaponPromoteRewardCtrl.Key, reward => reward.InitData(weapon, isUpgrade: true));
        // Group 12 at level 3 is reported as 1200003.
        SDKMgr.CustomEvent(PromoteEvent, weapon.EventValue(level));
        SDKMgr.TAEvent(PromoteEvent, new() { ["weapon_group_id"] = weapon.groupId, ["level"] = level });
    }
}

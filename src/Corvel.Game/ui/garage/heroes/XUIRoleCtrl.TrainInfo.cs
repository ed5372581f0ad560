/*
 * Draws the panel for the node in _selectedCfgId and moves the beginner's guide along.
 * UpdateSelectedInfo is the way in, run after a selection, an upgrade or a change of currency. An
 * unlocked node goes through ShowProgress, ShowPrice and ShowButtons; a locked one goes to
 * ShowRequirement, which says what is missing. Guide comes last and picks its step from the same
 * row and level.
 */
namespace corvel;

// The panel under the tree, and the guide that leads through the first upgrades.
public sealed partial class XUIRoleCtrl
{
    public const int SelectNodeStep = 12;
    public const int UpgradeStep = 13;

    private const int GuidedLevels = 3;

    /// <summary>With this share of a price, an advert may pay the rest.</summary>
    private const float AdvertShare = 0.8f;

    private static readonly Color Unaffordable = Color.Hex(0xFF6A5A);

    private Node train = null!;
    private Label tmptName = null!;
    private Label tmptLevel = null!;
    private Label tmptDesc = null!;
    private Label tmptDesc2 = null!;
    private Label tmptLock = null!;
    private Node upgrade = null!;
    private Node upgradeNormal = null!;
    private Node upgradeAds = null!;
    private Node max = null!;
    private Node newBee12 = null!;
    private Node newBee13 = null!;

    private WeaponCfg Weapon =>
        ConfigMgr.Require<WeaponCfg>(XWeaponData.Instance.GetWeaponId(_playerData.currWeaponGroupId));

    /// <summary>Spreads damage a second over the bullets of one interval.</summary>
    private static int PerBullet(WeaponCfg weapon, int damage) =>
        (int)(weapon.IntervalTime * damage / weapon.ShootBulletNum);

    /// <summary>
    /// A row without this text gives an empty string.
    /// </summary>
    private static string Describe(FLang? text, params object?[] values) =>
        text is { } known ? Language.GetCfgLang(known.Id, values) : "";

    private void BindTraining()
    {
        train = At("Main/_Train");
        var panel = train.At("Panel");
        (tmptName, tmptLevel) = (panel.At<Label>("_Name"), panel.At<Label>("_Level"));
        (tmptDesc, tmptDesc2) = (panel.At<Label>("_Desc"), panel.At<Label>("_Desc2"));
        (tmptLock, upgrade, max) = (panel.At<Label>("_Lock"), panel.At("_Upgrade"), panel.At("_Max"));
        (upgradeNormal, upgradeAds) = (upgrade.At("_Normal"), upgrade.At("_Ads"));
        (newBee12, newBee13) = (train.At("_NewBee12"), upgrade.At("_NewBee13"));
    }

    private void UpdateSelectedInfo()
    {
        var row = ConfigMgr.Require<TrainCfg>(_selectedCfgId);
        // Only switches the mark on; SelectNode takes it off the former node.
        dicTrainNodes.GetValueOrDefault(row.Id)?.transSelect.Active = true;
        // Each redraw stops the level's flash, so a caller that wants it must play it afterwards.
        HideEffect(LevelFlash);
        // A node is unlocked when it has an entry, even at level 0; without one, level comes out
        // as 0 as well.
        bool isUnlocked = _playerData.dicSkillLevel.TryGetValue(row.Id, out int level);
        (tmptLevel.Node.Active, tmptDesc2.Node.Active, tmptLock.Node.Active) = (isUnlocked, isUnlocked, !isUnlocked);
        (upgrade.Active, max.Active) = (isUnlocked && level < row.MaxLevel, isUnlocked && level >= row.MaxLevel);
        tmptName.Text = Language.GetLang(row.Name);
        if (isUnlocked) ShowProgress(row, level);
        else ShowRequirement(row);
        Guide(row, level);
    }

    private void ShowProgress(TrainCfg row, int level)
    {
        tmptLevel.Text = $"{level}/{row.MaxLevel}";
        bool isMax = level >= row.MaxLevel;
        // Values are stored from index 0, so level 3 of 10 has Para(2) now and Para(3) next, and
        // the text shows the latter with the difference. At level 0 the current value is 0, and
        // the whole first value counts as gain.
        int current = level > 0 ? row.Para(Math.Min(level, row.MaxLevel) - 1) : 0;
        int shown = isMax ? current : row.Para(level);
        tmptDesc.Text = isMax ? Describe(row.MaxDesc, current) : Describe(row.Desc, shown, shown - current);
        // Spread over the bullets: 100 damage a second at an interval of 0.5 with 5 bullets makes
        // 10 each.
        tmptDesc2.Text = Language.GetCustomLang("Train_Attack", PerBullet(Weapon, shown));

        // The other nodes add percentages and rounds, which are no damage.
        tmptDesc2.Node.Active = TypeOf(row) == combat.SkillType.DamagePerSecond;
        // A finished node has no next price; this call also takes the highlight off the button.
        if (isMax) ShowButtons(isAffordable: false, isNear: false);
        else if (row.Upgrade(level) is { } price) ShowPrice(price);
    }

    private void ShowPrice(FTwoInt price)
    {
        bool isAffordable = CanPay(price.Val1, price.Val2);
        SetCurrencyIcon(upgrade.At<Image>("Cost/Icon"), price.Val1);
        var count = upgrade.At<Label>("Cost/Count");
        (count.Text, count.Color) = (XUtil.FormatNumber(price.Val2), isAffordable ? Color.White : Unaffordable);
        // For a price of 1001 the share is cut to 800, so a player with 800 is near enough for the
        // advert.
        ShowButtons(isAffordable, isNear: CanPay(price.Val1, (int)(price.Val2 * AdvertShare)));
    }

    /// <summary>
    /// The advert button replaces the normal one only when the player is near the price but short
    /// of it; further off, the normal button stays and turns grey.
    /// </summary>
    private void ShowButtons(bool isAffordable, bool isNear)
    {
        upgradeAds.Active = isNear && !isAffordable;
        upgradeNormal.Active = !upgradeAds.Active;
        XUtil.SetColorToGray(upgradeNormal, !isAffordable);
        if (isAffordable) PlayEffect(ButtonHighlight, upgradeNormal);
        else HideEffect(ButtonHighlight);
    }

    private void ShowRequirement(TrainCfg row)
    {
        tmptDesc.Text = Language.GetLang(row.LockedDesc);
        if (row.Unlock is not { } needs) return;
        string needed = Language.GetLang(ConfigMgr.Require<TrainCfg>(needs.Val1).Name);
        // One obstacle is named at a time: first the level of the required node, and the stage
        // only once that level is reached.
        tmptLock.Text = LevelOf(needs.Val1) < needs.Val2
            ? Language.GetCustomLang("Train_Lock", needed, needs.Val2)
            : Language.GetCustomLang("Train_Lock2", row.StageRequire);
    }

    /// <summary>A player who cannot pay is let go; the guide comes back on the next visit.</summary>
    private void Guide(TrainCfg row, int level)
    {
        // UpdateSelectedInfo also runs on currency events, so the guide must hold back while the
        // screen is hidden or the other tab is open.
        if (!DataMgr.Instance.settingData.newbeeTalentEnable || !Node.IsLive || curActiveTabIndex != TrainTab) return;
        // The level is that of the selected node. Below 3, another node leads back to selecting
        // the first, and the first leads to the upgrade button if it can be paid for; at 3 or
        // more, only the first node ends the guide.
        if (level >= GuidedLevels)
        {
            if (row.Id == FirstNode) XEventMgr.SendEvent(ET.UI_Newbee, XUIMainBottomCtrl.TrainingGuideEnd);
        }
        else if (row.Id != FirstNode) _ = GameMain.Instance.ShowNewbee(SelectNodeStep, newBee12);
        else if (CanTrain(row)) _ = GameMain.Instance.ShowNewbee(UpgradeStep, newBee13);
        else GameMain.Instance.DestroyNewbee();
    }
}

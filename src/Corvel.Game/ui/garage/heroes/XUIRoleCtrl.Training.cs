/*
 * Runs the training tree: unlocking its nodes, selecting one and paying for its next level.
 * InitTrainView ties the configured rows to the nodes once, when the tab first opens. DoUpgrade
 * raises the level in the player's record and sends ET.Update_Train, which brings UpdateTrainView
 * to redraw the tree. dicSkillLevel holds the state: no entry means locked, and 0 means unlocked
 * but untrained.
 */
namespace corvel;

// The training tree and its upgrades.
public sealed partial class XUIRoleCtrl
{
    public const int FirstNode = 11;

    private readonly Dictionary<int, TrainNode> dicTrainNodes = new(16);
    private bool _hasInitTrain;
    private int _selectedCfgId = FirstNode;

    private int LevelOf(int trainId) => _playerData.dicSkillLevel.GetValueOrDefault(trainId);

    /// <summary>
    /// An amount of 0 can be paid without asking the record.
    /// </summary>
    private bool CanPay(int currency, int amount) =>
        amount == 0 || _playerData.IsCurrencyEnough((CurrencyType)currency, amount, false);

    private bool CanTrain(TrainCfg row) =>
        LevelOf(row.Id) < row.MaxLevel && row.Upgrade(LevelOf(row.Id)) is { } price && CanPay(price.Val1, price.Val2);

    private void InitTrainView()
    {
        _hasInitTrain = true;
        (_objEffUnlock, effectPlaces) = (new Node?[refEffUnlock.Length], new Node?[refEffUnlock.Length]);
        var content = train.At("ScrollRect/ViewPoint/Content");
        foreach (var row in ConfigMgr.GetConfigs<TrainCfg>())
        {
            // A row with no node of its id in the tree is left out.
            if (content.Find($"{row.Id}") is not { } node) continue;
            var added = dicTrainNodes[row.Id] = new TrainNode(row, node);
            node.OnClick(() => SelectNode(row.Id));
            // The last trained leader wins: with rows in ascending order, 11 and 21 trained and 31
            // not, the view opens on 21.
            if (added.LeadsTier && LevelOf(row.Id) > 0) _selectedCfgId = row.Id;
        }

        upgradeNormal.OnClick(() => DoUpgrade(isAds: false));
        upgradeAds.OnClick(() => AdMgr.PlayRewardAdThen("roleskill_upgrade", () => DoUpgrade(isAds: true)));
        UpdateSelectedInfo();
        if (dicTrainNodes.TryGetValue(_selectedCfgId, out var selected))
            XUtil.ScrollToCeneter(train.At<ScrollView>("ScrollRect"), selected.node.Rect);
    }

    private void UpdateTrainView(int idLevelup)
    {
        foreach (var (id, node) in dicTrainNodes)
        {
            var row = node.trainCfg;
            // A node opens once its stage and the required node's level are reached. TryAdd enters
            // it at level 0 and leaves a level already there alone, so this can run on every
            // redraw.
            if (row.Unlock is { } needs && _playerData.stage >= row.StageRequire && LevelOf(needs.Val1) >= needs.Val2)
                _playerData.dicSkillLevel.TryAdd(id, 0);
            // Drawn after the unlocking above, so a node that has just opened shows as such.
            node.Show(_playerData.dicSkillLevel.ContainsKey(id), LevelOf(id), CanTrain(row));
            if (id == idLevelup) PlayEffect(node.LeadsTier ? LeadNodeFlash : NodeFlash, node.node);
        }
        if (_selectedCfgId == idLevelup) UpdateSelectedInfo();
    }

    private void SelectNode(int id)
    {
        if (id == _selectedCfgId) return;
        dicTrainNodes.GetValueOrDefault(_selectedCfgId)?.transSelect.Active = false;
        _selectedCfgId = id;
        UpdateSelectedInfo();
    }

    /// <param name="isAds">An advert pays what the player lacks.</param>
    private void DoUpgrade(bool isAds)
    {
        // The row, level and price are read afresh, since an advert may have run between the press
        // and this call.
        var row = ConfigMgr.Require<TrainCfg>(_selectedCfgId);
        int level = LevelOf(row.Id);
        if (level >= row.MaxLevel || row.Upgrade(level) is not { } price) return;
        var currency = (CurrencyType)price.Val1;
        // With an advert, a player holding 850 of a price of 1000 pays the 850; one holding more
        // pays just the price.
        int amount = isAds ? Math.Min(_playerData.GetCurrency(currency), price.Val2) : price.Val2;
        if (!_playerData.ConsumeCurrency(currency, amount, true)) return;

        // Raised before the event goes out, as its listeners read the level from the record.
        _playerData.dicSkillLevel[row.Id] = ++level;
        XRedPointMgr.Instance.CheckRoleState(RedPoint.Training);
        _hasInitInfo = false;
        XEventMgr.SendEvent<int>(ET.Update_Train, row.Id);
        // Id and level are packed into one number: node 11 at level 3 gives 1103.
        SDKMgr.CustomEvent("talent", row.Id * 100 + level);
        SDKMgr.TAEvent("talent", new() { ["talent_id"] = (int)row.Id, ["level"] = level });
        UpdateSelectedInfo();
        // Played last, since UpdateSelectedInfo hides this very effect.
        PlayEffect(LevelFlash, tmptLevel.Node);
    }
}

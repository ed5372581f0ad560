namespace corvel;

// The dropped items, and the advert that pays everything a second time.
public sealed partial class XUIResultCtrl
{
    private const string RoleAtlas = "atlas_role_icon";
    private const int LastScaledCurrency = 7;
    private const int DropSound = 2203;
    private const float SecondsBetweenDrops = 0.3f;

    public AssetRef? refEffDrop;
    public AssetRef? refEffMoneyDouble;

    private readonly List<(int Item, int Amount, Node Cell)> grantedDrops = [];

    private Node transKill = null!;
    private Label tmptMoney = null!;
    private Node transDrop = null!;
    private Node btnDouble = null!;

    private static string Doubled(int amount) => $"<color=#F2AC4B>{2 * amount}</color>";

    private void BindRewards()
    {
        transKill = At("Main/Base/_TransKill");
        tmptMoney = transKill.At<Label>("Money/_TmptMoney");
        transDrop = At("Main/Base/Drop/_TransDrop");
        btnDouble = At("Main/Base/Bottom/_BtnDouble");
    }

    private void GrantDrops(Dictionary<int, int> drops, float moneyRate, float currencyRate)
    {
        var template = transDrop.At("Template");
        foreach (var (item, count) in drops)
        {
            if (item == (int)CurrencyType.Money)
            {
                // Paid with the rest of the money below. A campaign stage lists it under the kills; an activity has
                // no kill list, so it is a cell of its own among the dropped items.
                _pickedUpMoney += (int)(count * moneyRate);
                _totalMoney += (int)(count * moneyRate);
                if (!IsActivity || _pickedUpMoney == 0) continue;
            }
            var (paid, amount) = item == (int)CurrencyType.Money ? (item, _pickedUpMoney)
                : item <= LastScaledCurrency ? (item, (int)(count * currencyRate)) : ItemWorth.Granted(item, count);
            if (item != (int)CurrencyType.Money) PlayerData.Instance.AddItem(paid, amount);

            var cell = template.Clone(transDrop);
            Utils.SetItemIcon(cell, paid, amount);
            cell.Active = true;
            foreach (var part in cell.Children) part.Active = false;
            grantedDrops.Add((paid, amount, cell));
        }
        template.Destroy();
        transDrop.Parent!.Active = grantedDrops.Count > 0;
    }

    private IEnumerator<Wait> RevealDrops()
    {
        var sound = ConfigMgr.GetConfigById<SoundCfg>(DropSound);
        foreach (var (index, (_, _, cell)) in grantedDrops.Index())
        {
            this.PlayEffect(refEffDrop, cell.At("Icon"));
            foreach (var part in cell.Children) part.Active = true;
            if (sound is { } row) XSoundMgr.instance.PlaySfx($"{row.Res}{index + 1}", row.Volume);
            yield return Wait.RealSeconds(SecondsBetweenDrops);
        }
        _animator.Trigger("double_money");
    }

    private void OfferDouble() => AdMgr.PlayRewardAdThen(
        IsActivity ? "active_reward" : "level_reward",
        afterwards: GrantAgain,
        onReward: () => btnDouble.At<Image>().CatchesTaps = false);

    private void GrantAgain()
    {
        _animator.Trigger("double_money_finish");
        // Every currency's cell is paid again, an activity's money among them: the button doubles what the sheet shows.
        // A weapon or a part is one of a kind, and its cell stays as it is.
        foreach (var (item, amount, cell) in grantedDrops.Where(drop => ItemId.KindOf(drop.Item) == ItemKind.Currency))
        {
            PlayerData.Instance.AddItem(item, amount);
            cell.At<Label>("Count").Text = Doubled(amount);
        }
        if (IsActivity) DoublePhaseReward();
        else DoubleMoney();
        KeepWhatWasPaid();
    }

    private void DoubleMoney()
    {
        PlayerData.Instance.AddCurrency(CurrencyType.Money, _totalMoney);
        tmptMoney.Node.At<XUIProgressiveNumber>().Enabled = false;
        tmptMoney.Text = Doubled(_totalMoney);
        foreach (var (figure, money) in shownRows) figure.Text = Doubled(money);
        _totalMoney = 0;
        this.PlayEffect(refEffMoneyDouble, tmptMoney.Node.Parent!);
    }
}

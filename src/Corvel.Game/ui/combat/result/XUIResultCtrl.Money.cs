namespace corvel;

// The kill list of a campaign stage.
public sealed partial class XUIResultCtrl
{
    /// <summary>The template of the row for the money picked up during the fight, under the kill rows'.</summary>
    public const string PickupRow = "Pickup";

    private const string KillRow = "Item";

    /// <summary>A row is packed as a cow's record is: kills in the top byte, money below.</summary>
    private const int KillShift = 24;
    private const int OneKill = 1 << KillShift;
    private const int MoneyMask = OneKill - 1;
    private const int Percent = 100;
    private const int CountingSound = 2202;
    private const int InFrontOfRows = 4;
    private const float BackToTopSeconds = 0.45f;

    public float Time_MoneyGap = 0.4f;
    public AssetRef? refEffKill1;
    public AssetRef? refEffMoney;

    /// <summary>The rows by icon, in the order of their first kill.</summary>
    private readonly OrderedDictionary<int, int> rewardMoney = [];

    /// <summary>Each row's figure as it was added, for the double to show twice over.</summary>
    private readonly List<(Label Figure, int Money)> shownRows = [];
    private int _totalMoney;
    private int _pickedUpMoney;

    private void TallyKills(List<VehicleCfg> vehicles, List<PersonCfg> roles, Dictionary<int, int> cows, float rate)
    {
        foreach (var vehicle in vehicles) AddRewardMoney(vehicle.Icon, MoneyFor(vehicle.BaseMoney));
        foreach (var role in roles) AddRewardMoney(role.Icon, MoneyFor(role.BaseMoney));
        foreach (var (icon, record) in cows) AddRewardMoney(icon, MoneyFor(record & MoneyMask), record >>> KillShift);

        // Each kill is rounded down by itself, twice.
        int MoneyFor(int baseMoney) => (int)(baseMoney * _stageCfg.MoneyRate / Percent * rate);
    }

    private void AddRewardMoney(int icon, int money, int kills = 1)
    {
        rewardMoney[icon] = rewardMoney.GetValueOrDefault(icon) + kills * OneKill + money;
        _totalMoney += money;
    }

    private IEnumerator<Wait> StepShowReward()
    {
        // A loss that won nothing shows no empty tally, and offers no advert to double nothing.
        if (!_isSuccess && rewardMoney.Count == 0 && _totalMoney == 0 && grantedDrops.Count == 0)
        {
            _animator.Trigger("double_money_finish");
            yield break;
        }

        transKill.Active = true;
        var counter = tmptMoney.Node.At<XUIProgressiveNumber>();
        counter.SetContent(0, 0);
        if (rewardMoney.Count > 0 || _pickedUpMoney > 0) yield return Wait.For(Run(ShowKillRows(counter)));

        // The rows have added up to the total; the counter ends on it also when there were none.
        counter.ModifyTarget(_totalMoney);
        yield return Wait.For(Run(RevealDrops()));
    }

    private IEnumerator<Wait> ShowKillRows(XUIProgressiveNumber counter)
    {
        Node? coins = null;
        yield return Wait.For(this.PlayEffect(refEffMoney, tmptMoney.Node.Parent!, effect => coins = effect));
        XSoundMgr.instance.PlaySfx(CountingSound, isLoop: true);

        int money = 0;
        foreach (var (group, amount) in Rows())
        {
            counter.ModifyTarget(money += amount);
            yield return Wait.FrameEnd;
            transKill.At<ScrollView>().NormalisedY = 0;
            XUtil.RestartParticleSystem(coins);
            yield return Wait.RealSeconds(Time_MoneyGap);
            this.PlayEffect(refEffKill1, group.At("Mcount"), order: InFrontOfRows);
        }
        StopCountingSound();

        // The newest row was kept in view; now the list reads from its first row down to the total below it.
        var list = transKill.At<ScrollView>();
        Tween.To(list.Node, () => list.NormalisedY, top => list.NormalisedY = top, 1, BackToTopSeconds).InRealTime();
    }

    /// <summary>Each row as it is added: the kills and cow records by icon, then the money picked up.</summary>
    private IEnumerable<(Node Group, int Money)> Rows()
    {
        foreach (var (icon, row) in rewardMoney)
        {
            yield return (AddRow(KillRow, row & MoneyMask, group =>
            {
                XAtlasMgr.SetAtlasImage(group.At<Image>("Icon"), RoleAtlas, $"{icon}");
                group.At<Label>("Count").SetNumber(row >>> KillShift, "X ");
            }), row & MoneyMask);
        }
        if (_pickedUpMoney > 0) yield return (AddRow(PickupRow, _pickedUpMoney), _pickedUpMoney);
    }

    private Node AddRow(string template, int money, Action<Node>? fill = null)
    {
        var content = transKill.At("Viewport/Content");
        var row = content.At(template).Clone(content);
        var group = row.At("Group");
        fill?.Invoke(group);
        group.At<Label>("Mcount").SetNumber(money);
        shownRows.Add((group.At<Label>("Mcount"), money));
        row.Active = true;
        Layout.Rebuild(content);
        return group;
    }

    private static void StopCountingSound()
    {
        if (ConfigMgr.GetConfigById<SoundCfg>(CountingSound)?.Res is { } clip) XSoundMgr.instance?.StopSfx(clip);
    }
}

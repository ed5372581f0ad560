namespace corvel;

/// <summary>
/// Grants a list of rewards the moment it gets it, shows them, and may offer to multiply them for an advert.
/// </summary>
public sealed partial class XUIRewardShowCtrl : XUIBase
{
    public const string Key = "ui_reward_show";

    private const string Placement = "dailyTask_double";
    private const float PopSeconds = 0.2f;

    private XRewardInfo? rewardInfo;
    private int _collectionId;

    private Node transReward = null!;
    private Node template = null!;
    private Node bonus = null!;
    private Node btnDouble = null!;
    private Label tmptMulti = null!;
    private Node skip = null!;
    private Node btnConfirm = null!;

    /// <summary>Opens the screen, which grants the rewards.</summary>
    public static Job Open(XRewardInfo rewards) =>
        XUIMgr.Instance.CreateUI<XUIBase>(Key, screen => screen.SetParam(rewards));

    public override void SetParam(object? param)
    {
        var given = param as XRewardInfo ?? throw new ArgumentException($"{Key} needs an {nameof(XRewardInfo)}.");

        // What the player owns already shows and pays as its worth, each reward reckoned once those before it are
        // granted: the same thing twice comes once and then as its worth, and a skin after its weapon is held.
        List<int[]> paid = [];
        foreach (int[] pair in given.listReward)
        {
            paid.Add(AsPaid(pair));
            Grant(item: paid[^1][0], count: paid[^1][1]);
        }
        rewardInfo = new XRewardInfo
        {
            listReward = paid,
            multiNum = given.multiNum,
            showBattlePass = given.showBattlePass,
        };

        // On the disk at once, so that a crash while the rewards show does not take them back.
        DataMgr.Instance.SaveData();
        DrawRows(rewardInfo, multiplier: 1);
        tmptMulti.SetNumber(rewardInfo.multiNum);
        bonus.Active = btnDouble.Active = rewardInfo.multiNum > 0;
        btnConfirm.Active = !bonus.Active;
    }

    protected override void BindUIElement()
    {
        transReward = At("Main/_TransReward");
        template = transReward.At("_Template");
        bonus = At("Main/Buttons/_Bonus");
        btnDouble = bonus.At("_BtnDouble");
        tmptMulti = btnDouble.At<Label>("Factor/_TmptMulti");
        skip = bonus.At("_Skip");
        btnConfirm = At("Main/Buttons/_BtnConfirm");
    }

    protected override void PreInit()
    {
        btnConfirm.OnClick(Close);
        skip.OnClick(Close);
        btnDouble.OnClick(OfferMultiplier);
    }

    private static void Close() => XUIMgr.Instance.RemoveUI(Key);

    private static int[] AsPaid(int[] pair) => pair[0] == ItemId.CollectionPiece
        ? pair
        : ItemWorth.Granted(pair[0], pair[1]) is var (item, count) ? [item, count] : pair;

    private static bool IsCounted(int[] pair) => ItemId.KindOf(pair[0]) == ItemKind.Currency;

    private void Grant(int item, int count)
    {
        if (item == ItemId.CollectionPiece)
        {
            XCollectionData.Instance.AddNewCollection(count, showAddRewardTips: false);
            _collectionId = count;
        }
        else
        {
            PlayerData.Instance.AddItem(item, count);
        }
    }

    private void OfferMultiplier()
    {
        if (rewardInfo is { } offered) AdMgr.PlayRewardAd(Placement, () => Multiply(offered));
    }

    private void Multiply(XRewardInfo rewards)
    {
        // A weapon, a hero or a part is one of a kind: the multiplier counts the currencies.
        foreach (int[] pair in rewards.listReward.Where(IsCounted))
            PlayerData.Instance.AddItem(pair[0], pair[1] * (rewards.multiNum - 1));
        if (IsDestroyed) return;

        // The offer is taken: nothing is left to decline, and Collect stands alone.
        btnDouble.Active = skip.Active = false;
        btnConfirm.Active = true;
        DrawRows(rewards, rewards.multiNum);
    }

    /// <summary>
    /// A collection piece gets no row, though it keeps its turn: it has a screen of its own afterwards.
    /// </summary>
    private void DrawRows(XRewardInfo rewards, int multiplier)
    {
        foreach (var row in transReward.Children) row.Active = false;
        int rows = 0;
        foreach (var (turn, pair) in rewards.listReward.Index())
        {
            if (pair[0] == ItemId.CollectionPiece) continue;
            var row = transReward.Children.ElementAtOrDefault(rows++) ?? template.Clone(transReward);
            row.Active = true;

            var root = row.At("Root");
            Utils.SetItemIcon(root, pair[0], IsCounted(pair) ? pair[1] * multiplier : pair[1]);
            root.KillTweens();
            root.LocalScale = Vector3.Zero;
            root.TweenScale(1, PopSeconds).Eased(Ease.OutBounce).Delayed(turn * PopSeconds).InRealTime();
        }
    }
}

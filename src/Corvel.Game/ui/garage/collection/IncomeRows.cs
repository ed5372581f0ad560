namespace corvel;

/// <summary>
/// One row for each currency that the collection earns, made from the container's only authored row. A claim from the
/// rows pays the units that they show, whatever has accrued since.
/// </summary>
internal sealed class IncomeRows(Node container)
{
    private readonly Dictionary<int, Node> rows = [];

    /// <summary>The whole units that each row stands for, before a multiplier.</summary>
    private readonly Dictionary<int, int> units = [];

    public static IEnumerable<CollectionReward> Rewards => XCollectionData.Instance.dicReward.Values;

    public static string SpeedText(float perMinute) => $"+{perMinute:0.##}/{Language.GetCustomLang("CommonTime_min")}";

    public static void ShowCurrency(Image icon, int currency) =>
        XAtlasMgr.SetAtlasImage(icon, "atlas_common", $"currency_{currency}");

    public Node RowOf(CollectionReward reward)
    {
        if (rows.TryGetValue(reward.rewardId, out var row)) return row;
        row = rows.Count == 0 ? container.Children[0] : container.Children[0].Clone(container);
        (row.Name, row.Active) = ($"{reward.rewardId}", true);
        ShowCurrency(row.At<Image>("Icon"), reward.rewardId);
        return rows[reward.rewardId] = row;
    }

    /// <summary>Takes what a currency can be claimed for now, and shows it.</summary>
    public void ShowClaimable(CollectionReward reward)
    {
        units[reward.rewardId] = XCollectionData.Claimable(reward);
        RowOf(reward).At<Label>("Now").SetNumber(units[reward.rewardId]);
    }

    /// <summary>
    /// Shows every currency's claim, as taken when the rows were first drawn, times the multiplier. A currency that
    /// pays nothing has no row: a slow one has often earned less than a unit.
    /// </summary>
    public void ShowClaims(int multiplier)
    {
        foreach (var reward in Rewards)
        {
            if (!units.ContainsKey(reward.rewardId)) units[reward.rewardId] = XCollectionData.Claimable(reward);
            var row = RowOf(reward);
            int shown = XCollectionData.Times(units[reward.rewardId], multiplier);
            row.At<Label>("Now").SetNumber(shown);
            row.Active = shown > 0;
        }
    }

    /// <summary>The same for amounts that do not come from what has accrued.</summary>
    public void ShowAmounts(Func<CollectionReward, int> amountOf)
    {
        foreach (var reward in Rewards)
        {
            var row = RowOf(reward);
            row.At<Label>("Now").SetNumber(amountOf(reward));
            row.Active = amountOf(reward) > 0;
        }
    }

    /// <summary>Sends each currency's icons from its row to the top bar.</summary>
    public void Fly(Func<CollectionReward, int> amountOf)
    {
        foreach (var reward in Rewards.Where(reward => amountOf(reward) > 0))
        {
            var from = UiSpace.ToScreen(RowOf(reward).At("Icon").Position);
            XEventMgr.SendEvent(ET.UI_Currency_Fly,
                new Dictionary<int, int> { [reward.rewardId] = amountOf(reward) }, from);
        }
    }

    /// <summary>Pays the units that the rows stand for, times the multiplier, as they show it.</summary>
    public void Claim(int multiplier)
    {
        var paid = XCollectionData.Instance.ClaimAllReward(multiplier, sendEvent: false, shown: units);
        units.Clear();
        Fly(reward => paid.GetValueOrDefault(reward.rewardId));
    }
}

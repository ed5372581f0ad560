namespace corvel;

/// <summary>One row for each currency that the collection earns, made from the container's only authored row.</summary>
internal sealed class IncomeRows(Node container)
{
    private readonly Dictionary<int, Node> rows = [];

    public static IEnumerable<CollectionReward> Rewards => XCollectionData.Instance.dicReward.Values;

    /// <summary>The whole units that a claim pays.</summary>
    public static int Accrued(CollectionReward reward) => (int)MathF.Floor(reward.accumulate);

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

    /// <summary>A currency that pays nothing has no row: a slow one has often earned less than a unit.</summary>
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

    public void Claim(int multiplier)
    {
        Fly(reward => Accrued(reward) * multiplier);
        XCollectionData.Instance.ClaimAllReward(multiplier, sendEvent: false);
    }
}

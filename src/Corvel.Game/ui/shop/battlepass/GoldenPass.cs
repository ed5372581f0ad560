namespace corvel;

/// <summary>How far a season's golden pass is bought. That holds when the season comes round again.</summary>
internal static class GoldenPass
{
    public const int Offered = -1;
    public const int Bought = 0;
    public const int Owned = 1;

    public static int StateOf(BattlePassCfg season) =>
        PlayerData.Instance.dicPurchase.GetValueOrDefault(season.PaymentId);
}

namespace corvel;

public static partial class Utils
{
    /// <summary>The packs are the products with consecutive ids from here on.</summary>
    public const int FirstDiscountPack = 201;

    /// <summary>The start of an offer is saved as the seconds since this moment.</summary>
    public static readonly DateTime DiscountEpoch = new(2021, 1, 1);

    /// <summary>
    /// The packs on offer, at most one of each group, with the one that ends soonest first; null when there is none.
    /// A pack's offer starts when this first considers it.
    /// </summary>
    public static List<RechargeCfg>? CheckDiscountPack()
    {
        // On a clock set before the epoch, a start would be saved as a number that means "bought".
        int now = GameTime.SecondsSince(DiscountEpoch);
        if (!DataMgr.Instance.isNetTime || now <= 0) return null;

        var player = PlayerData.Instance;
        List<RechargeCfg> offers = [];
        int soonest = int.MaxValue;
        for (int id = FirstDiscountPack; ConfigMgr.GetConfigById<RechargeCfg>(id) is { } pack; id++)
        {
            if (player.stage < pack.OpenStage || offers.Exists(offer => offer.Group == pack.Group)) continue;
            player.dicPurchase.TryAdd(id, now);
            int left = GetDiscountSecondsLeft(pack);
            if (left <= 0) continue;

            offers.Insert(left < soonest ? 0 : offers.Count, pack);
            soonest = Math.Min(soonest, left);
        }
        return offers.Count > 0 ? offers : null;
    }

    /// <summary>0 or less for a pack that is bought, expired or not offered yet.</summary>
    public static int GetDiscountSecondsLeft(RechargeCfg pack)
    {
        int start = PlayerData.Instance.dicPurchase.GetValueOrDefault(pack.Id);
        return start > 0 ? pack.LimitTime - GameTime.SecondsSince(DiscountEpoch.AddSeconds(start)) : 0;
    }
}

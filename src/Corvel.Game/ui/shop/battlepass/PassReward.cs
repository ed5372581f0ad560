namespace corvel;

/// <summary>The free or the golden reward of one level of the running season.</summary>
internal readonly record struct PassReward(int Index, bool IsGolden)
{
    public int Item => IsGolden ? Row.GoldenRewardType : Row.BaseRewardType;
    public int Count => IsGolden ? Row.GoldenRewardCount : Row.BaseRewardCount;
    public string Frame => IsGolden ? $"quality_{Row.GoldenRewardBg}" : $"quality_{Row.BaseRewardBg}";
    public bool IsHero => ItemId.KindOf(Item) == ItemKind.Hero;
    public bool IsWeapon => ItemId.KindOf(Item) == ItemKind.Weapon;
    public bool IsReached => Index < Pass.level;

    public bool IsClaimed => IsGolden
        ? Pass.listRewardState[Index] >= XBattlePassData.GoldenClaimed
        : Pass.listRewardState[Index] % XBattlePassData.GoldenClaimed == XBattlePassData.FreeClaimed;

    private static XBattlePassData Pass => XBattlePassData.Instance;

    private PassLevelCfg Row => ConfigMgr.Require<PassLevelCfg>(Pass.listPassLevelCfgId[Index]);

    /// <summary>The golden pass multiplies a free reward outright; without it an advert may.</summary>
    public void Claim(bool ownsGoldenPass)
    {
        // The count of a collection piece is its id.
        bool isMultiplied = !IsGolden && ownsGoldenPass && Item != ItemId.CollectionPiece;
        XUIRewardShowCtrl.Open(new XRewardInfo
        {
            listReward = [[Item, isMultiplied ? Count * Math.Max(1, (int)Row.IsAds) : Count]],
            multiNum = IsGolden || ownsGoldenPass ? 0 : Row.IsAds,
        });
        int claimed = IsGolden ? XBattlePassData.GoldenClaimed : XBattlePassData.FreeClaimed;
        Pass.listRewardState[Index] = Counter.Add(Pass.listRewardState[Index], claimed);
    }
}

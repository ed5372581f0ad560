namespace corvel;

/// <summary>A list of rewards on its way to "ui_reward_show", which grants and shows them.</summary>
public sealed class XRewardInfo
{
    /// <summary>Pairs of item id and count, in the order shown.</summary>
    public List<int[]> listReward = [];

    /// <summary>The multiplier offered for an advert; none when 0 or less.</summary>
    public int multiNum;

    /// <summary>The battle pass reminder follows the popup.</summary>
    public bool showBattlePass;
}

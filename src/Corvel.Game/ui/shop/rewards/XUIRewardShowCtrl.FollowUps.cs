/*
 * When the reward screen goes, opens whatever follows from what it granted: the new-collection
 * screen if a piece was among the rewards, and a banner with flying experience if the rewards
 * asked for the battle pass.
 */
namespace corvel;

public sealed partial class XUIRewardShowCtrl
{
    /// <summary>Only a picture: the opener has added the experience itself, whatever its amount.</summary>
    private static readonly Dictionary<int, int> FlyingExperience = new() { [(int)CurrencyType.BattlePassExp] = 100 };

    protected override void DoDestroy()
    {
        // Grant puts a piece's id here, taken from the count of its pair; 0 means that no piece
        // was granted.
        if (_collectionId > 0)
        {
            DataMgr.Instance.newCollectionId = _collectionId;
            _ = XUIMgr.Instance.CreateUI<XUICollectionNewCtrl>(XUICollectionNewCtrl.Key, screen => screen.ShowAtOnce());
        }
        if (rewardInfo is { showBattlePass: true })
            _ = XUIMgr.Instance.CreateUI<XUITaskTipsCtrl>(XUITaskTipsCtrl.Key, RemindOfPass);
    }

    private static void RemindOfPass(XUITaskTipsCtrl banner)
    {
        banner.ShowBattlePass();

        var flight = banner.Node.At("_PoolFly").TakeIdle().At<XFlyData>();
        var source = UiSpace.ToScreen(banner.Node.At("Main").Position);
        XFlyTool.Create(flight, FlyingExperience, source, UiSpace.ToScreen(flight.IconTemplate.Position));
    }
}

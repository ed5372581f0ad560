/*
 * Keeps the tabs' locks, badges and guide overlays in step with the player's stage, the red points
 * and the guide steps. OpeningStage reads a tab's threshold and IsOpen compares the stage with it,
 * for locks and badges alike. UpdateRedItem works from curActiveIndex, so it runs after a badge
 * changes and again when the highlight has finished its slide.
 */
namespace corvel;

// What the tabs carry: locks, badges and the guides' overlays.
public sealed partial class XUIMainBottomCtrl
{
    public const int TrainingGuideStart = 11;
    public const int TrainingGuideEnd = 14;
    public const int OfflineGuideStart = 21;
    public const int OfflineGuideEnd = 24;

    private static readonly Dictionary<int, int> TabOfBadge = new()
    {
        [RedPoint.HeroesTab] = HeroesTab,
        [RedPoint.GarageTab] = GarageTab,
        [RedPoint.WeaponsTab] = ArsenalTab,
    };

    private static int OpeningStage(int tab) => Misc.Int($"unlock_{tab}");

    private static bool IsOpen(int tab) => PlayerData.Instance.stage >= OpeningStage(tab);

    private void SetBtnText()
    {
        if (PlayerData.Instance.stage >= GameConst.miscUnlockAll) return;
        foreach (var (index, tab) in tabs.Index())
        {
            if (index != HomeTab) tab.ShowLock(!IsOpen(index), OpeningStage(index));
        }
    }

    private void UpdateRedPointState(int key, bool state)
    {
        int tab = TabOfBadge[key];
        tabs[tab].Badge.SetActive(state && IsOpen(tab));
        UpdateRedItem();
    }

    /// <summary>The selected tab's badge rides on the highlight instead.</summary>
    private void UpdateRedItem()
    {
        // While nothing is selected curActiveIndex is -1, ElementAtOrDefault gives null and the
        // mark is hidden.
        redItem.Active = tabs.ElementAtOrDefault(curActiveIndex)?.Badge is { Node.Active: true };
        // Hidden by alpha, not by Active, because Active holds the badge's own state, which the
        // line above reads.
        foreach (var (index, tab) in tabs.Index()) tab.Badge?.Alpha = index == curActiveIndex ? 0 : 1;
    }

    private void ShowGuide(int step)
    {
        int tab = step switch
        {
            TrainingGuideStart => HeroesTab,
            OfflineGuideStart => CollectionTab,
            TrainingGuideEnd or OfflineGuideEnd => HomeTab,
            _ => NoTab,
        };
        if (tab == NoTab) return;
        _ = GameMain.Instance.ShowNewbee(step, tabs[tab].Face.At("_Newbee"));

        var settings = DataMgr.Instance.settingData;
        // A guide ends at its last step while its flag is still set: step 14 with the talent flag,
        // or step 24 with the offline flag. Both flags are then cleared and saved.
        bool endsGuide = step == TrainingGuideEnd && settings.newbeeTalentEnable
            || step == OfflineGuideEnd && settings.newbeeOfflineEnable;
        if (!endsGuide) return;
        (settings.newbeeTalentEnable, settings.newbeeOfflineEnable) = (false, false);
        GameMain.Instance.indexNewbee = GameMain.NoGuide;
        DataMgr.Instance.SaveData(settings);
    }
}

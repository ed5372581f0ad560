/*
 * Draws the track as a pooled list of rows, one per level, and the tip that names the next hero.
 * DrawTrack adds the rows that are missing, hides the surplus and redraws the rest, filling
 * listRoleCfgId on the way. ShowBigReward searches that list, so the track has to be drawn before
 * the tip. DrawMarkers copies the fill of imgProgress, so DrawProgress has to run before both.
 */
namespace corvel;

public sealed partial class XUIBattlePassCtrl
{
    private const float WeaponIconScale = 1.2f;

    /// <summary>
    /// Grows and never shrinks: when a season of 30 levels follows one of 50, rows 30 to 49 stay in
    /// the list but inactive.
    /// </summary>
    private readonly List<Node> listTransItem = [];

    /// <summary>Per level, the item id of the hero that it gives, or 0.</summary>
    private readonly List<int> listRoleCfgId = [];

    /// <summary>
    /// The hero that the tip was last set for. No hero has the id -1, so the first call gets past
    /// the equality test even when it finds 0, and hides the tip.
    /// </summary>
    private int bigRewardCfgId = -1;

    /// <summary>The next season may begin while the screen is open, with a track of another length.</summary>
    private void DrawTrack()
    {
        while (listTransItem.Count < LevelCount) AddRow();
        listRoleCfgId.Clear();
        foreach (var (index, row) in listTransItem.Index())
        {
            row.Active = index < LevelCount;
            if (!row.Active) continue;

            var (free, golden) = (new PassReward(index, IsGolden: false), new PassReward(index, IsGolden: true));
            // Adds one entry per active row, so that list index and level index agree; the free
            // hero wins if both sides give one.
            listRoleCfgId.Add(free.IsHero ? free.Item : golden.IsHero ? golden.Item : 0);
            DrawSide(row.At("Left"), golden);
            DrawSide(row.At("Right"), free);
            DrawMarkers(row, index);
        }
    }

    private void AddRow() => listTransItem.Add(template.ListRow(listTransItem.Count));

    private void DrawSide(Node side, PassReward reward)
    {
        // Leaves the pass out of account: a reached golden reward is lit without it, and only Tips
        // below waits for ownership.
        bool isClaimable = reward is { IsReached: true, IsClaimed: false };
        string plate = !reward.IsReached ? "bg_uncomplete" : reward.IsGolden ? "bg_gold_complete" : "bg_base_complete";
        XAtlasMgr.SetAtlasImage(side.At<Image>("Bg"), "atlas_battlepass", plate);
        // A side without a lock node is skipped by the null-conditional assignment.
        side.Find("Bg/Lock")?.Active = !OwnsGoldenPass;
        side.At("Bg/Light").Active = isClaimable;

        var quality = side.At("Quality").SetClick(() => GetReward(reward));
        XAtlasMgr.SetAtlasImage(quality.At<Image>(), "atlas_common", reward.Frame);
        Utils.SetItemIcon(quality, reward.Item, reward.Count, reward.IsWeapon ? WeaponIconScale : 1);
        quality.Find("Effect_BattlePass_frame_glow02")?.Active = !reward.IsHero;
        quality.Find("Effect_BattlePass_frame_colorful_glow01")?.Active = reward.IsHero;

        side.At("HasGetReward").Active = reward.IsClaimed;
        side.At("Tips").Active = isClaimable && (OwnsGoldenPass || !reward.IsGolden);
        side.At("Legend").Active = reward is { IsHero: true, IsReached: false, IsClaimed: false };
        side.At("Reward_effect_point/ui_BattlePass_Reward_01").Active = isClaimable && !reward.IsHero;
        side.At("Reward_effect_point/ui_BattlePass_Reward_colorful_01").Active = isClaimable && reward.IsHero;
        side.At("Info").SetClick(() => XUIModelTipsCtrl.Open(reward.Item)).Active = reward.IsWeapon || reward.IsHero;
    }

    /// <summary>A row begins at the marker of its index; the last one also ends at a marker.</summary>
    private void DrawMarkers(Node row, int index)
    {
        int level = battlePassData.level;
        bool isLast = index + 1 == LevelCount;
        // At level 3 with the bar at 0.4, rows 0 to 2 are full, row 3 shows 0.4 and the rows after
        // it are empty.
        row.At<Image>("Line/ImgProgress").Fill = index < level ? 1 : index == level ? imgProgress.Fill : 0;
        DrawMarker(row.At("LevelRoot"), index, isLit: level >= index).Active = index > 0;
        DrawMarker(row.At("LevelRootEnd"), LevelCount, isLit: level >= index).Active = isLast;
        // The price sits on the marker where the next level begins, which belongs to the following
        // row: at level 3, row 4 shows it.
        DrawPrice(row.At("LevelRoot_diamond")).Active = GainsExp && index == level + 1;
        // The last row has no row after it, so its end marker takes the price. With 50 levels that
        // happens at level 49; at level 50 no row matches and no price is shown.
        DrawPrice(row.At("LevelRootEnd_diamond")).Active = GainsExp && index == level && isLast;
    }

    private static Node DrawMarker(Node marker, int number, bool isLit)
    {
        marker.At<Label>("Level").SetNumber(number);
        marker.At("Active").Active = isLit;
        return marker;
    }

    private Node DrawPrice(Node marker)
    {
        marker.At<Label>("Count").SetNumber(GameConst.miscBattlePassLevelUpCostDiamond);
        return marker.SetClick(BuyLevel);
    }

    /// <summary>Names the next hero that is neither reached nor scrolled to.</summary>
    private void ShowBigReward(float scrolledY)
    {
        // The scroll value runs from 1 at the top to 0 at the bottom. With 50 levels, 0.5 gives
        // 0.5 * 49 = 24.5, rounded up to 25. The inner Max stops an overshoot below the bottom
        // from pointing past the last row.
        int inView = (int)MathF.Ceiling((1 - MathF.Max(0, scrolledY)) * (LevelCount - 1));
        int hero = 0;
        // Stops at the first id that is not 0. If none is left, hero stays 0 and the tip is
        // hidden.
        for (int i = Math.Max(inView, battlePassData.level) + 1; i < listRoleCfgId.Count && hero == 0; i++)
            hero = listRoleCfgId[i];
        // Scrolling calls this repeatedly, so an unchanged hero returns before the icon and name
        // are looked up again.
        if (hero == bigRewardCfgId) return;

        bigRewardCfgId = hero;
        transTips.Active = hero > 0;
        if (hero == 0 || ConfigMgr.GetConfigById<RoleGroupCfg>(ItemId.RowOf(hero)) is not { } role) return;
        XAtlasMgr.SetAtlasImage(transTips.At<Image>("Hero/Icon"), "atlas_role_icon", $"{role.Icon:D2}");
        transTips.At<Label>("Hero/Name").Text = Language.GetLang(role.RoleName);
    }
}

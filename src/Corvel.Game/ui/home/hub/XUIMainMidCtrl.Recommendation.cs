namespace corvel;

// The weapon that is offered for a while to a player who is too weak for the next stage.
public sealed partial class XUIMainMidCtrl
{
    private static int RecommendationLeft =>
        GameConst.miscPowerGunTime - GameTime.SecondsSince(playerData.weaponRecommendTime);

    /// <summary>Not once the player has the weapon, however it came: an offer never gives what is owned.</summary>
    private static bool IsRecommending => playerData.weaponGroupRecommend > 0 && RecommendationLeft > 0
        && XWeaponData.Instance.GetWeaponGroupById(playerData.weaponGroupRecommend) is null;

    private void Recommend(StageCfg stage)
    {
        if (!IsRecommending)
        {
            bool isOwned = XWeaponData.Instance.GetWeaponGroupById(stage.StageWeapon) is not null;
            if (stage.StageWeapon <= 0 || isOwned) return;
            (playerData.weaponGroupRecommend, playerData.weaponRecommendTime) = (stage.StageWeapon, GameTime.Now);
            SetWeaponRecommend();
        }

        OpenRecommendation();
    }

    private void OpenRecommendation()
    {
        if (!IsRecommending)
        {
            SetWeaponRecommend();
            return;
        }

        int recommended = playerData.weaponGroupRecommend;
        _ = XUIMgr.Instance.CreateUI<XUIWeaponRecommendCtrl>(
            "ui_weapon_recommned", offer => offer.InitData(recommended, CurrentPower));
    }

    private void SetWeaponRecommend()
    {
        if (!IsRecommending)
        {
            EndRecommendation();
            return;
        }

        weaponRecommend.Active = true;
        weaponRecommend.At("CountDown").GetOrAdd<XCountdown>()
            .SetCountDownTime("", RecommendationLeft, "", CountdownOf.WeaponRecommendation);
    }

    private void EndRecommendation() => (playerData.weaponGroupRecommend, weaponRecommend.Active) = (0, false);
}

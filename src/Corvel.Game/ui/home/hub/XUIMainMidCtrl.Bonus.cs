/*
 * Drives the bonus entry from the saved row id, state and time in playerData. UpdateBonusAsync
 * reads them afresh at each call, picks what to show and, while something is pending, sets one
 * delayed call of itself for the next change. It can therefore be called from events or on showing
 * alike. SetBonusTime switches between countdown and glow.
 */
namespace corvel;

// The entry of the free weapon: offered, then on its timer, then away until the next one is due.
public sealed partial class XUIMainMidCtrl
{
    private const int MostBonusRowsSkipped = 10;

    public AssetRef? refEffBonus;

    private Node? objEffBonus;
    private Routine? glowLoad;
    private Routine? bonusTimer;

    /// <summary>Moves the record on past missing rows.</summary>
    private static BonusCfg? FindBonus()
    {
        var bonus = ConfigMgr.GetConfigById<BonusCfg>(playerData.bonusCfgId, ignoreWarning: true);
        // Ten missing rows in succession can be crossed. After a longer gap the result is null and
        // the record stays ten ids further on.
        for (int skipped = 0; bonus is null && skipped < MostBonusRowsSkipped; skipped++)
        {
            playerData.bonusStats = XUIBonusCtrl.NotStarted;
            playerData.bonusCfgId = Counter.Add(playerData.bonusCfgId, 1);
            bonus = ConfigMgr.GetConfigById<BonusCfg>(playerData.bonusCfgId, ignoreWarning: true);
        }

        return bonus;
    }

    private void UpdateBonusAsync()
    {
        // An event may call this while a timer is pending, and two timers would then both call
        // back.
        bonusTimer?.Stop();
        if (FindBonus() is not { } bonus)
        {
            btnBonus.Active = false;
            return;
        }

        int elapsed = GameTime.SecondsSince(playerData.bonusTime);
        switch (playerData.bonusStats)
        {
            // With a NextTime of 600, second 600 moves on to the next id and the repeated call
            // shows it; at 599 the entry hides for one more second.
            case XUIBonusCtrl.Collected when elapsed >= bonus.NextTime:
                (playerData.bonusCfgId, playerData.bonusStats) =
                    (Counter.Add(playerData.bonusCfgId, 1), XUIBonusCtrl.NotStarted);
                UpdateBonusAsync();
                break;
            case XUIBonusCtrl.Collected:
                btnBonus.Active = false;
                UpdateBonusAfter(bonus.NextTime - elapsed);
                break;
            case XUIBonusCtrl.Waiting when elapsed < bonus.Time:
                SetBonusTime(visible: true, bonus.Time - elapsed);
                UpdateBonusAfter(bonus.Time - elapsed);
                break;
            // Waiting arrives here only when its time is up, as the case above takes the rest.
            case XUIBonusCtrl.Waiting or XUIBonusCtrl.NotStarted:
                SetBonusTime(visible: false, 0);
                break;
        }
    }

    /// <summary>A hidden hub needs no timer: it looks again when it is shown.</summary>
    private void UpdateBonusAfter(int seconds)
    {
        if (IsRunning) bonusTimer = Run(DelayCall(seconds, UpdateBonusAsync));
    }

    /// <summary>Shows the entry with its countdown, or else with its glow.</summary>
    private void SetBonusTime(bool visible, int leftTime)
    {
        var timer = btnBonus.At("Group/CountTime");
        (btnBonus.Active, timer.Active) = (true, visible);
        objEffBonus?.Active = !visible;
        if (visible) timer.At("Time").GetOrAdd<XCountdown>().SetCountDownTime("", leftTime, "");
        else if (objEffBonus is null && IsRunning && glowLoad is null or { IsDone: true })
            glowLoad = Run(LoadFx(refEffBonus, btnBonus.At("Group"), KeepGlow));

        // The state may have changed during the load, so the glow follows the timer as it stands
        // on arrival.
        void KeepGlow(Node glow) => (objEffBonus, glow.LocalPosition, glow.Active) = (glow, default, !timer.Active);
    }
}

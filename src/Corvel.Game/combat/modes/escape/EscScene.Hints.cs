/*
 * Teaches shooting and aiming in stages 1 and 2 through coroutines that time the Battle_NewBee
 * hints and switch touch off and on by event. SetUp runs ShowFirstHint after its WaveNext call;
 * WaveNext itself hides the Shoot hint later and runs TeachAiming when waveIndex is 1. Both
 * lessons send their hint before touch comes back.
 */
namespace corvel.combat;

// The lessons of the first two stages.
public sealed partial class EscScene
{
    private const float SecondsBeforeFirstHint = 4;
    private const float SecondsBeforeAimHint = 2;
    private const float SecondsToAim = 3;
    private const float SecondsOfLastHint = 2;

    public bool isTutorial => stageCfg.Id is 1 or 2;

    public static void ShowHint(Hint hint, bool isShown) => XEventMgr.SendEvent(ET.Battle_NewBee, (int)hint, isShown);

    private static IEnumerator<Wait> ShowFirstHint()
    {
        if (DataMgr.Instance.isDataEmpty)
        {
            DataMgr.Instance.isDataEmpty = false;
            SDKMgr.TAEvent("new_tick", new() { ["time"] = -1 });
        }
        XEventMgr.SendEvent(ET.Battle_EnableTouch, false);
        yield return Wait.Seconds(SecondsBeforeFirstHint);
        ShowHint(Hint.Shoot, true);
        XEventMgr.SendEvent(ET.Battle_EnableTouch, true);
    }

    /// <summary>
    /// Holds the fire until the player has moved the crosshair to another target, or has had time to.
    /// </summary>
    private IEnumerator<Wait> TeachAiming()
    {
        var hero = _heroComp!;
        XEventMgr.SendEvent(ET.Battle_EnableTouch, false);
        hero.disableFire = true;
        yield return Wait.Seconds(SecondsBeforeAimHint);

        ShowHint(stageCfg.Id == 1 ? Hint.FirstAim : Hint.SecondAim, true);
        XEventMgr.SendEvent(ET.Battle_EnableTouch, true);
        // The lock at this moment is the baseline; merely losing it does not count as moving. With
        // fewer than two vehicles there is nothing to switch to, and otherwise the three-second
        // limit ends the hold on fire.
        var (first, since) = (crosshair.targetAim, Clock.Now);
        yield return Wait.Until(() => crosshair.hasTarget && crosshair.targetAim != first
            || currVehicles.Count < 2 || Clock.Now - since > SecondsToAim);

        ShowHint(Hint.FireAtWill, true);
        hero.disableFire = false;
        yield return Wait.Seconds(SecondsOfLastHint);
        ShowHint(Hint.FireAtWill, false);
    }
}

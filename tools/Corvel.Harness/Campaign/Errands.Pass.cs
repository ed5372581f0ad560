/*
 * Claims free battle pass rewards in two halves: a round opens the pass from the home screen, then
 * TryAnswer calls TryClaimPassReward until it returns false and the bot closes the window.
 */
namespace Corvel.Harness;

internal sealed partial class Errands
{
    /// <summary>The first level reached whose free reward still waits, or -1.</summary>
    private static int WaitingPassLevel => XBattlePassData.Instance is { isOpening: true } pass
        ? pass.listRewardState.FindIndex(0, pass.level, state => state % XBattlePassData.GoldenClaimed == 0)
        : -1;

    private IEnumerable<bool> ClaimPassRewards()
    {
        if (WaitingPassLevel < 0) yield break;
        foreach (bool step in Tap(XUIMainMidCtrl.Key, "Head/_BattlePase")) yield return step;
    }

    private bool TryClaimPassReward(Node screen)
    {
        if (WaitingPassLevel < 0) return false;
        var reward = screen.At($"Main/_ScrollRect/Viewport/_Content/{WaitingPassLevel}/Right/Quality");
        // A failed tap turns the wheel one notch instead, and the bot's next step tries again.
        if (!world.TryTap(reward)) world.Input.Wheel(world.Host.Display.Size / 2, reward.Position.Y < 0 ? -1 : 1);
        return true;
    }
}

/*
 * Checks what the result screen pays for an activity, a stage whose Type is Balloon or Timing and
 * ends in pairs of a percentage and a reward. Each test writes the Type with Start, ends the stage
 * with Finish, then reads the wallet, the bar and the count. The score comes from Finish's other:
 * kills under the soldier's id for Balloon, a count under key 0 for Timing.
 */
using corvel;
using Corvel.Harness;

namespace Corvel.Content.Tests;

public class ActivityPointsTests : ResultTest
{
    private const string Board = "Main/Base/_TransKill2/_Canvas";
    private const string Bar = $"{Board}/Progress/_ImgProgress";

    /// <summary>
    /// Timing scores 3 x TIMING_SCORE 100 = 300 of 500, or 60%: the phases at 20 and 60 pay 1 + 2 =
    /// 3, and the one at 61 pays nothing.
    /// </summary>
    [Theory]
    [InlineData("Balloon, 0, 3, 60, 67, 4, 100, 10", Soldier, 2, 22, 33, 4, true, 803, 801)] // 67% of 33 counts as 22
    [InlineData("Timing, 60, 3, 80, 20, 1, 60, 2, 61, 4", 0, 3, 300, 500, 3, false, 813, 811)]
    public void The_score_pays_the_phases_that_it_reaches(
        string type, int key, int count, int score, int possible, int reward, bool isMarkLit,
        int scoreTask, int roundsTask)
    {
        Start($"Type: [{type}]");
        // The tasks must be held before Finish, because ending the stage is what moves their
        // progress.
        foreach (int task in (int[])[scoreTask, roundsTask]) XTaskData.Instance.ReceiveNormalTask(task);
        Finish(kills: 3, other: new() { [key] = count });
        WaitFor(Double);
        World.RunSeconds(1);

        Assert.Equal((reward, 0), (Player.gear, Player.money));
        Assert.Equal(($"{score}", $"X{reward}"),
            (TextAt($"{Board}/Count/_TmptPoint"), TextAt($"{Board}/bg/_TmptCount")));
        Assert.Equal((float)score / possible, Screen.At<Image>(Bar).Fill, 3);
        Assert.Equal(isMarkLit, Screen.At($"{Bar}/MarkStage").Active);
        Assert.Equal(score, XTaskData.Instance.GetTaskProgressArray(scoreTask)[0]);
        Assert.Equal(1, XTaskData.Instance.GetTaskProgressArray(roundsTask)[0]);
    }

    [Fact]
    public void The_double_pays_the_whole_reward_while_the_bar_lags_behind()
    {
        Start("Type: [Timing, 60, 3, 80, 60, 6]");
        Finish(other: new() { [0] = 3 });
        // Slows the bar, so the 2 x 6 = 12 has to come from the score and not from how far the bar
        // has filled.
        Screen.At<XUIResultCtrl>().SpeedPoint = 1;
        Tap(Double);
        World.WatchAdvert();
        World.RunSeconds(1);
        Assert.Equal((12, "X12", "active_reward"), (Player.gear, TextAt($"{Board}/bg/_TmptCount"), AdMgr.adPlacement));
    }

    [Fact]
    public void A_possible_score_of_nothing_leaves_the_bar_empty()
    {
        // Without kills the share would be 0 / 0, which has to fill the bar to 0.
        Start("Type: [Balloon, 0, 3, 80]");
        Finish(kills: 0, other: new() { [Soldier] = 1 });
        WaitFor(Double);
        Assert.Equal(0, Screen.At<Image>(Bar).Fill);
    }

    [Fact]
    public void A_lost_activity_grants_nothing_and_has_a_way_out()
    {
        // A phase at 0% would be reached by any score, so only the loss can hold back its 6.
        Start("Type: [Timing, 60, 3, 80, 0, 6]");
        Finish(won: false, kills: 3, other: new() { [0] = 3 }, drops: new() { [3] = 5 });
        Tap(Claim);
        Assert.Equal((0, 0), (Player.gear, Player.money));
        Assert.Equal([(false, 900, false)], Exits);
    }
}

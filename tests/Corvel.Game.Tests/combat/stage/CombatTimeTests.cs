/*
 * Checks how a dodge, the hero's dying and a pause share one game clock when they overlap, end out
 * of turn or are reset. AssertPace reads both the scale and the physics step, which is 0.02 times
 * the scale.
 */
using corvel.combat;

namespace corvel.Tests;

public sealed class CombatTimeTests : WorldTest
{
    [Fact]
    public void TheEndOfADodgeUndoesNeitherAPauseNorTheHerosDying()
    {
        CombatTime.BeginDodge();
        AssertPace(0.2f, 0.004f);
        CombatTime.BeginDying(0);
        World.RunFrames();
        AssertPace(0.04f, 0.0008f);

        CombatTime.SetPaused(true);
        // The dodge runs out within these two seconds, and its end must leave the clock stopped.
        World.RunSeconds(2);
        Assert.Equal(0, Clock.Scale);
        CombatTime.SetPaused(false);
        AssertPace(0.04f, 0.0008f);

        CombatTime.EndDying();
        AssertPace(1, 0.02f);
    }

    [Fact]
    public void AReviveAnsweredBeforeTheSlowMotionCallsItOff()
    {
        CombatTime.BeginDying(0.2f);
        CombatTime.EndDying();
        World.RunSeconds(1);

        AssertPace(1, 0.02f);
    }

    [Fact]
    public void LeavingAStageResetsEverythingThatWasRunningOrPending()
    {
        CombatTime.BeginDodge();
        CombatTime.BeginDying(0.1f);
        CombatTime.SetPaused(true);

        CombatTime.Reset();
        AssertPace(1, 0.02f);
        // Outlasts the 0.1 s delay, so a slow motion still pending would show here.
        World.RunSeconds(1);
        AssertPace(1, 0.02f);
    }

    private static void AssertPace(float scale, float step)
    {
        Assert.Equal(scale, Clock.Scale);
        Assert.Equal(step, Clock.PhysicsStep, 1e-7f);
    }
}

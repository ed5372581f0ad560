/*
 * Moves the crosshair of the arena by locking it to a target or by dragging, lets the world run,
 * and reads where it and its marks have got to. The constructor enters the arena ahead of each
 * test. A lock has two halves that the tests change separately: aim says whether the target may be
 * aimed at, and the collider from PutTarget gives its place.
 */
using corvel.combat;

namespace corvel.Tests;

public sealed class CrosshairTests : ArenaTest
{
    private readonly DestroyableObj aim = new() { IsAimable = true };

    public CrosshairTests() => Enter();

    [Fact]
    public void ItFollowsALockedTargetUntilThatLeavesTheAimingArea()
    {
        var target = PutTarget("Role", x: 2);
        Crosshair.FocusAim(aim, target);
        World.RunSeconds(0.5f);
        Assert.True(Cast.Ray(Crosshair.GetRay(), 50, GameConst.LayerTarget, out _));
        Assert.Equal(Arena.cameraScene.WorldToScreen(target.Node.Position).X, Crosshair.ScreenPoint.X, 0.5f);

        // Losing the right to aim ends hasTarget at once, but the collider is kept until the
        // target moves out of the aiming area.
        aim.IsAimable = false;
        Assert.Equal((false, target), (Crosshair.hasTarget, Crosshair.targetCollider));

        target.Node.Position += Vector3.Down * 2;
        World.RunFrames(2);
        Assert.Null(Crosshair.targetCollider);
    }

    /// <summary>
    /// The lock gives way between a move of (1, 0.6), about 1.17 long, and one of (1, 0.8), about
    /// 1.28 long.
    /// </summary>
    [Theory]
    [InlineData(0.6f, true)]
    [InlineData(0.8f, false)]
    public void MoreThanATwitchBreaksTheLock(float up, bool holds)
    {
        Crosshair.FocusAim(aim, PutTarget("Role"));
        Crosshair.Move(1, up);

        Assert.Equal(holds, Crosshair.hasTarget);
    }

    [Fact]
    public void ADragIsFollowedInFullUnlessItWouldLeaveTheAimingArea()
    {
        Crosshair.Move(100, 200);
        World.RunSeconds(1);
        var reached = Crosshair.rectTransform!.Position;
        Assert.Equal(0, Vector2.Distance(new Vector2(100, 200), reached), 0.3f);

        // A move that would end outside is refused as a whole: the crosshair stays where it was
        // and does not stop at the edge.
        Crosshair.Move(0, -400);
        World.RunSeconds(1);
        Assert.Equal(reached, Crosshair.rectTransform.Position);
    }

    [Fact]
    public void RecoilSpreadsTheMarksAndSettles()
    {
        var mark = Crosshair.rectTransform!.Node.At<Reticle>().marks[0].Rect;
        float rest = mark.Position.Length();

        Crosshair.ChangeRecoil(1);
        World.RunFrames(3);
        // The marks are pushed outwards, so the distance from the centre is compared with that at
        // rest.
        Assert.InRange(mark.Position.Length() - rest, 7, 10);
        World.RunSeconds(0.5f);
        Assert.Equal(rest, mark.Position.Length(), 0.02f);
    }
}

using corvel.combat;

namespace Corvel.Harness;

/// <summary>
/// The shooting of a fair player. It holds its fire on whatever the crosshair has locked, lifts to let it lock again,
/// and otherwise drags it onto a target, never quite exactly. It goes for projectiles and prizes first, and now and
/// then for a head.
/// </summary>
internal sealed class Marksman(BaseScene stage, Hand hand, Rng dice)
{
    /// <summary>The most that a drag ends off its mark, as shares of the screen's height and of the drag.</summary>
    private const float Tremor = 0.012f;

    private const float Overshoot = 0.08f;
    private const float HeadShare = 0.3f;

    private readonly Eyes eyes = new(stage);

    /// <summary>What it has made up its mind to aim at by hand.</summary>
    private Collider? chosen;

    public BaseScene Stage => stage;

    /// <summary>One decision. A target is noticed in one, and aimed at in the next.</summary>
    public void Act()
    {
        if (hand.IsDragging) return;
        var targets = eyes.Targets();
        if (chosen is not null && !eyes.IsTarget(chosen))
        {
            chosen = null;
            hand.Lift();
        }
        else if (!IsUrgent(chosen) && Nearest(targets.Where(IsUrgent)) is { } urgent)
        {
            chosen = urgent;
        }
        else if (chosen is not null)
        {
            AimAt(chosen);
        }
        else if (stage.crosshair.hasTarget && eyes.IsTarget(stage.crosshair.targetCollider))
        {
            Fire();
        }
        else
        {
            LookForTarget(targets);
        }
    }

    private static bool IsUrgent(Collider? target) =>
        target is not null && Eyes.KindOf(target) == TargetType.Destroyable;

    private void LookForTarget(List<Collider> targets)
    {
        if (hand.IsDown)
        {
            hand.Lift();
            return;
        }
        bool wantsHead = dice.Chance(HeadShare);
        chosen = Nearest(targets.Where(target => wantsHead == (Eyes.KindOf(target) == TargetType.Head)))
            ?? Nearest(targets);
    }

    private Collider? Nearest(IEnumerable<Collider> targets) =>
        targets.MinBy(target => Vector2.DistanceSquared(eyes.PixelOf(target), stage.crosshair.ScreenPoint));

    private void AimAt(Collider target)
    {
        Fire();
        var crosshair = stage.crosshair.ScreenPoint;
        if (eyes.At(crosshair) == target) return;
        var way = eyes.PixelOf(target) - crosshair;
        var error = dice.InCircle() * (Tremor * UiSpace.ScreenSize.Y + Overshoot * way.Length());
        hand.Drag((way + error) / BaseHeroComp.DragGain);
    }

    /// <summary>A press that the game has not taken, as during a hint, is made again.</summary>
    private void Fire()
    {
        if (stage.heroComp.state.Type == StateType.Idle) hand.Lift();
        hand.Press();
    }
}

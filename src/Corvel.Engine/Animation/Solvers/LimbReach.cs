namespace Corvel.Engine;

/// <summary>
/// Bends a limb of two bones so that its end lies on a target, such as the second hand on a weapon's grip. The bones
/// are the end's parent and grandparent. A target out of reach is pointed at.
/// </summary>
public sealed class LimbReach : Component
{
    private const float Slack = 1e-3f;

    private BoneMemo upperMemo;
    private BoneMemo lowerMemo;

    /// <summary>The hand or foot.</summary>
    public Node? Tip { get; set; }

    public Node? Target { get; set; }

    /// <summary>Where the elbow points, in this node's space.</summary>
    public Vector3 Bend { get; set; } = Vector3.Down;

    /// <summary>From 0 to 1. A clip can lower it to let go.</summary>
    public float Weight { get; set; } = 1;

    // Late, since the target rides on what the aim solver turns.
    protected override void OnLateFrame()
    {
        if (Tip is not { Parent: { Parent: { } upper } lower }) return;
        upperMemo.Begin(upper);
        lowerMemo.Begin(lower);
        if (Target is { IsLive: true } && Weight > 0) Reach(upper, lower, Tip, Target.Position);
        upperMemo.End(upper, Weight);
        lowerMemo.End(lower, Weight);
    }

    private void Reach(Node upper, Node lower, Node tip, Vector3 goal)
    {
        var shoulder = upper.Position;
        float first = Vector3.Distance(shoulder, lower.Position);
        float second = Vector3.Distance(lower.Position, tip.Position);
        if (first < Slack || second < Slack) return;

        var (folded, straight) = (MathF.Abs(first - second) + Slack, first + second - Slack);
        float span = Math.Clamp(Vector3.Distance(shoulder, goal), folded, straight);
        float along = (first * first - second * second + span * span) / (2 * span);
        var line = (goal - shoulder).Direction();
        var bend = Node.Rotation.Apply(Bend);
        var outwards = (bend - line * Vector3.Dot(bend, line)).Direction();
        var elbow = line * along + outwards * MathF.Sqrt(MathF.Max(first * first - along * along, 0));

        upper.Rotation = Rotations.Between(lower.Position - shoulder, elbow) * upper.Rotation;
        lower.Rotation = Rotations.Between(tip.Position - lower.Position, goal - lower.Position) * lower.Rotation;
    }
}

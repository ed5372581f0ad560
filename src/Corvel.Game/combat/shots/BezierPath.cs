/// <summary>Each time it is enabled, lobs its node from where it first stood to a target, nose first.</summary>
public sealed class BezierPath : Component
{
    public Node target = null!;

    /// <summary>Degrees: the apex is as high as a straight climb at this angle would be half-way.</summary>
    public float angle = 45;

    /// <summary>The seconds of a flight on the level.</summary>
    public float duration = 1;

    private ParabolaPath path = null!;
    private Vector3 initPos;
    private Vector3 initRot;

    protected override void OnCreated() => (initPos, initRot) = (Node.Position, Node.Euler);

    protected override void OnEnabled()
    {
        (Node.Position, Node.Euler) = (initPos, initRot);
        float height = Vector3.Distance(initPos, target.Position) * MathF.Tan(angle * Maths.ToRadians) / 2;
        float gravity = height * -2 / (duration * duration / 4);
        path = new ParabolaPath(initPos, target.Position, height, gravity) { isClampStartEnd = true };
        LookAhead();
    }

    protected override void OnFrame()
    {
        path.time += Clock.Delta;
        Node.Position = path.position;
        LookAhead();
        if (path.time >= path.totalTime) Enabled = false;
    }

    private void LookAhead() => Node.Face(path.GetPosition(path.time + Clock.Delta));
}

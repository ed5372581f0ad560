/// <summary>Spins its node while it is enabled.</summary>
public sealed class XRotateUtil : Component
{
    /// <summary>Degrees a second, about the node's own axes.</summary>
    public Vector3 rotate;

    protected override void OnFrame() => Node.Turn(rotate * Clock.Delta);
}

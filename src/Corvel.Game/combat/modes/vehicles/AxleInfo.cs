namespace corvel.combat;

/// <summary>A pair of wheels and their models, any of which may be missing.</summary>
[Copied]
public sealed class AxleInfo
{
    public Wheel? leftWheel;
    public Wheel? rightWheel;
    public bool motor;
    public bool steering;
    public Node? leftMesh;
    public Node? rightMesh;
}

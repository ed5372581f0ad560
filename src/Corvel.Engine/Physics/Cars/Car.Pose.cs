namespace Corvel.Engine;

internal sealed partial class Car
{
    // Doubles: in slow motion, kilometres down the road, a step is near the smallest change that a float can hold.
    private double x;
    private double z;
    private double lastX;
    private double lastZ;
    private float height;
    private float yaw;
    private float lastYaw;
    private (Vector3 Position, Quaternion Rotation) written;

    private Vector3 Heading => new(Maths.Sin(yaw), 0, Maths.Cos(yaw));
    private bool WasMovedByOthers => written != (body.Node.LocalPosition, body.Node.LocalRotation);

    public void ShowExact() => ShowBetween(1);

    /// <summary>Puts the node between the two latest steps.</summary>
    public void ShowBetween(float blend)
    {
        if (WasMovedByOthers) AdoptNodePose();
        var node = body.Node;
        node.Position = new Vector3((float)double.Lerp(lastX, x, blend), height, (float)double.Lerp(lastZ, z, blend));
        node.Rotation = Rotations.Euler(0, lastYaw + Maths.AngleBetween(lastYaw, yaw) * blend, 0);
        written = (node.LocalPosition, node.LocalRotation);
    }

    private void AdoptNodePose()
    {
        var node = body.Node;
        (x, height, z) = (node.Position.X, node.Position.Y, node.Position.Z);
        yaw = MathF.Atan2(node.Forward.X, node.Forward.Z) * Maths.ToDegrees;
        (lastX, lastZ, lastYaw) = (x, z, yaw);
        written = (node.LocalPosition, node.LocalRotation);
    }
}

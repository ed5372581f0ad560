namespace corvel;

/// <summary>Trembles around the place where it stood on its first frame.</summary>
public sealed class CameraShake : Component
{
    public float strength = 0.001f;

    private Vector3 posCamera;

    protected override void OnFirstFrame() => posCamera = Node.LocalPosition;

    protected override void OnLateFrame()
    {
        // A paused fight holds still.
        if (Clock.Delta > 0) Node.LocalPosition = posCamera + Dice.Looks.InSphere() * strength;
    }
}

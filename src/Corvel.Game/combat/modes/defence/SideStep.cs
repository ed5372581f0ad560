namespace corvel.combat;

/// <summary>The short step out of cover to a firing spot, or back.</summary>
/// <param name="margin">The share of the way that is left out at each end.</param>
internal sealed class SideStep(float seconds, float margin = 0)
{
    private float _moveTime;
    private Vector3 _tempPosition;
    private Quaternion _tempRotation;

    public void Begin(Node node) => (_moveTime, _tempPosition, _tempRotation) = (seconds, node.Position, node.Rotation);

    public void Cancel() => _moveTime = 0;

    public void Advance(Node node, in Position goal, float deltaTime)
    {
        if (_moveTime <= 0) return;
        _moveTime = MathF.Max(0, _moveTime - deltaTime);
        float left = Math.Clamp(_moveTime / seconds, margin, 1 - margin);
        node.Position = Vector3.Lerp(goal.pos, _tempPosition, left);
        node.Rotation = Rotations.Blend(goal.rot, _tempRotation, left);
    }
}

using corvel.combat;

namespace corvel;

/// <summary>The ring on a soldier's head that runs while it winds up, as a warning.</summary>
public sealed class AimProgress : Component
{
    public const string Key = "AimProgress";

    private const float LingerSeconds = 0.3f;

    private BaseScene? _scene;
    private BaseEnemyComp _owner = null!;
    private Node _transFollow = null!;
    private ClipPlayer _animation = null!;
    private float _lingerLeft;

    /// <param name="time">The seconds that the ring takes to close.</param>
    public static async Job Show(BaseScene scene, BaseEnemyComp owner, float time)
    {
        if (owner.colliderHead is not { } head) return;
        (await HudSpace.Take<AimProgress>(scene, Key))?.Init(scene, owner, head.Node, time);
    }

    /// <summary>Back to the pool.</summary>
    public new void Destroy()
    {
        _scene?.PreloadPool.Return(Node);
        _scene = null;
    }

    protected override void OnPhysicsStep()
    {
        if (_scene is null) return;
        if (!_animation.IsPlaying) _lingerLeft -= Clock.Delta;
        if (_owner.isDestroyed || _lingerLeft <= 0) Destroy();
    }

    /// <summary>After the camera has moved, or the ring would tremble on a passing vehicle.</summary>
    protected override void OnPresent()
    {
        if (_scene is not null) HudSpace.Place(Node, _scene.cameraScene, _transFollow.Position);
    }

    private void Init(BaseScene scene, BaseEnemyComp owner, Node head, float time)
    {
        (_scene, _owner, _transFollow, _lingerLeft) = (scene, owner, head, LingerSeconds);
        _animation = Node.GetInTree<ClipPlayer>() ?? throw new MissingPartException($"{Node} has no animation.");
        _animation.Speed = _animation.Length / MathF.Max(time, Clock.PhysicsStep);
        _animation.Restart();
        OnPresent();
    }
}

using corvel;
using corvel.combat;

/// <summary>
/// Where the hero aims. The player drags it over the upper part of the screen, or it follows a locked target. Its own
/// node stands in the world, at the point that the hero's arms turn to while nothing is locked.
/// </summary>
public sealed partial class CrosshairController : Component
{
    private const int MarginPixels = 50;
    private const float LockBreakDragSq = 1.44f;
    private const float SmallestDragSq = 0.05f;
    private const float AimPointInterval = 0.07f;
    private const float AimPointDistance = 20;

    /// <summary>The share of the way that is covered in a second's worth of steps.</summary>
    public float InterpSpeed = 15;

    /// <summary>Keeps the aim point in the world up to date, while the hero shoots.</summary>
    public bool useIK;

    private Camera? sceneCamera;

    /// <summary>The drag that the reticle has not yet followed, in canvas units.</summary>
    private Vector2 _offset;

    private float _updateIKInterval;

    public IAim? targetAim { get; private set; }

    /// <summary>A collider that has been destroyed counts as none.</summary>
    public Collider? targetCollider
    {
        get => field.Exists() ? field : null;
        private set;
    }

    public bool hasTarget => targetCollider is not null && targetAim is { IsAimable: true };

    /// <summary>The pixels that can be aimed at: all but a margin and the lower two fifths.</summary>
    public static Rect screenRect
    {
        get
        {
            var (width, height) = ((int)UiSpace.ScreenSize.X, (int)UiSpace.ScreenSize.Y);
            return new Rect(MarginPixels, 2 * height / 5, width - 2 * MarginPixels, 3 * height / 5 - MarginPixels);
        }
    }

    /// <summary>The pixel under the middle of the reticle.</summary>
    public Vector2 ScreenPoint => HudSpace.Canvas.LocalToScreen(rectTransform?.Position ?? Vector2.Zero);

    public void Init(Camera sceneCamera) => this.sceneCamera = sceneCamera;

    /// <summary>Drags the reticle. More than a twitch breaks the lock.</summary>
    public void Move(float deltaX, float deltaY)
    {
        _offset += new Vector2(deltaX, deltaY);
        if (targetAim is null || _offset.LengthSquared() <= LockBreakDragSq) return;
        if (targetCollider is { } locked) Node.Position = locked.Node.Position;
        (targetAim, targetCollider) = (null, null);
    }

    /// <summary>The finger was lifted: what is left of the drag is dropped.</summary>
    public void Stop() => _offset = Vector2.Zero;

    /// <summary>Locks on a collider, or with nulls lets go.</summary>
    public void FocusAim(IAim? target, Collider? collider)
    {
        (targetAim, targetCollider) = (target, collider);
        Stop();
    }

    /// <summary>From the scene's camera through the reticle.</summary>
    public Ray GetRay() => sceneCamera?.ScreenToRay(ScreenPoint) ?? new Ray(Node.Position, Vector3.Forward);

    public Node GetAimTarget() => targetCollider?.Node ?? Node;

    protected override void OnPhysicsStep()
    {
        if (rectTransform is not { } reticle || sceneCamera is null) return;
        float share = Clock.Delta * InterpSpeed;
        if (targetCollider is { } locked)
        {
            FollowTarget(reticle, sceneCamera.WorldToScreen(locked.Node.Position), share);
        }
        else
        {
            FollowDrag(reticle, share);
            if (useIK) MoveAimPoint();
        }
        crosshairMgr?.Show(MathF.Max(0, GlobalScale), GlobalTintColor, isLocked: hasTarget);
        SettleRecoil(Clock.Delta);
    }

    private void FollowTarget(UiRect reticle, Vector3 seen, float share)
    {
        // What is behind the camera projects onto the screen too, mirrored.
        if (seen.Z <= 0 || !screenRect.Contains(seen.XY())) FocusAim(null, null);
        else reticle.Position = Maths.Lerp(reticle.Position, HudSpace.Canvas.ScreenToLocal(seen.XY()), share);
    }

    private void FollowDrag(UiRect reticle, float share)
    {
        if (_offset.LengthSquared() <= SmallestDragSq) return;
        if (!screenRect.Contains(HudSpace.Canvas.LocalToScreen(reticle.Position + _offset)))
        {
            Stop();
            return;
        }
        var travel = _offset * Maths.Clamp01(share);
        reticle.Position += travel;
        _offset -= travel;
    }

    private void MoveAimPoint()
    {
        _updateIKInterval -= Clock.Delta;
        if (_updateIKInterval >= 0) return;
        _updateIKInterval = AimPointInterval;
        Node.Position = GetRay().At(AimPointDistance);
    }
}

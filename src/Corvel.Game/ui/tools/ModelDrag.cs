namespace corvel;

/// <summary>Lets a finger on a widget turn a model's holder.</summary>
public sealed class ModelDrag
{
    private const float DegreesPerPixel = 0.2f;

    private readonly Node holder;
    private readonly bool canTilt;
    private Vector2 onDownPos;
    private Quaternion oriRot;

    /// <summary>Null until the gesture's first move has picked its axis.</summary>
    private bool? isTilting;

    private ModelDrag(Node area, Node holder, bool canTilt)
    {
        (this.holder, this.canTilt) = (holder, canTilt);
        XUIEventTrigger.AddListener(XUIEventType.onDown, OnDown, area);
        XUIEventTrigger.AddListener(XUIEventType.onDrag, OnDrag, area);
    }

    /// <param name="canTilt">A drag that starts up or down tilts the holder instead of turning it.</param>
    public static void Bind(Node area, Node holder, bool canTilt = false) => _ = new ModelDrag(area, holder, canTilt);

    /// <summary>
    /// As <see cref="Bind"/>, for a holder on a turntable: a finger stops its turning, which starts again
    /// <paramref name="restSeconds"/> after the finger has let go.
    /// </summary>
    public static void BindTurntable(Node area, Node holder, float restSeconds)
    {
        Bind(area, holder);
        var turntable = holder.GetOrAdd<XRotateUtil>();
        Later? resume = null;
        XUIEventTrigger.AddListener(XUIEventType.onDown, _ =>
        {
            turntable.Enabled = false;
            resume?.Stop();
        }, area);
        XUIEventTrigger.AddListener(XUIEventType.onUp,
            _ => resume = Later.Call(restSeconds, () => turntable.Enabled = true, owner: area), area);
    }

    private void OnDown(PointerEvent pointer) =>
        (onDownPos, oriRot, isTilting) = (pointer.Position, holder.LocalRotation, null);

    /// <summary>Works on rotations, since angles cannot be read back from a holder that points straight up.</summary>
    private void OnDrag(PointerEvent pointer)
    {
        var degrees = (pointer.Position - onDownPos) * DegreesPerPixel;
        isTilting ??= canTilt && MathF.Abs(degrees.Y) > MathF.Abs(degrees.X);
        holder.LocalRotation = isTilting.Value
            ? oriRot * Rotations.Euler(new Vector3(degrees.Y, 0, 0))
            : Rotations.Euler(new Vector3(0, -degrees.X, 0)) * oriRot;
    }
}

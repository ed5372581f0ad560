namespace corvel.combat;

/// <summary>The hero on the back of the car, whose head can be hit only while up and shooting.</summary>
public sealed class EscHeroComp : BaseHeroComp
{
    /// <summary>The crosshair moves this much further than the finger.</summary>
    public const float DragGain = 1.2f;

    private EscScene _scene = null!;

    /// <summary>For the aiming lesson: a touch moves the crosshair, but does not shoot.</summary>
    public bool disableFire { get; set; }

    public override BaseScene scene => _scene;

    private bool IsFirstLesson => _scene is { isTutorial: true, waveIndex: 0 };

    public async Job Init(VehicleHeroCtrl vehicleCtrl, Node transParent, WeaponCfg heroWeaponCfg)
    {
        _scene = vehicleCtrl.scene!;
        _scene.heroComp = this;
        await Init(transParent, heroWeaponCfg);
        if (!objRole.Exists()) return;
        InitTouch();
        colliderHead.Enabled = false;
        isInitDone = true;
    }

    public override void DoShootEnter()
    {
        colliderHead.Enabled = true;
        base.DoShootEnter();
    }

    public override void DoShootExit()
    {
        colliderHead.Enabled = false;
        base.DoShootExit();
    }

    protected override void PressGesture_StateUpdated(PressGesture gesture)
    {
        if (!_scene.isAllOk || isDead || _scene.isTouchEnable < 0) return;
        if (gesture.State == GestureState.Began)
            Press();
        else if (isTouch && gesture.State == GestureState.Executing)
            crosshair.Move(gesture.DeltaX * DragGain, gesture.DeltaY * DragGain);
        else if (isTouch)
            Release();
    }

    private void Press()
    {
        isTouch = true;
        if (IsFirstLesson) EscScene.ShowHint(Hint.Shoot, false);
        if (!disableFire) TryEnterShootMode();
    }

    private void Release()
    {
        isTouch = false;
        crosshair.Stop();
        StopShooting();
        if (!crosshair.hasTarget) _scene.TryLockNearest();
        if (IsFirstLesson) EscScene.ShowHint(Hint.Shoot, true);
    }
}

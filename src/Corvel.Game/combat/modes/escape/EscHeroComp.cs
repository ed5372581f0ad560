namespace corvel.combat;

/// <summary>The hero on the back of the car, whose head can be hit only while up and shooting.</summary>
public sealed class EscHeroComp : BaseHeroComp
{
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

    protected override void OnPressed()
    {
        if (IsFirstLesson) EscScene.ShowHint(Hint.Shoot, false);
        if (!disableFire) base.OnPressed();
    }

    protected override void OnReleased()
    {
        base.OnReleased();
        if (IsFirstLesson) EscScene.ShowHint(Hint.Shoot, true);
    }
}

namespace corvel.combat;

/// <summary>
/// A beam, which its owner aims in every physics step. It lands one hit an interval, and on a new target the interval
/// starts again. Put it under what fires it: between two steps it travels with its parent.
/// </summary>
public sealed class LaserCtrl : Component
{
    private const int StartSound = 2209;
    private const int LoopSound = 2210;

    /// <summary>Repeats of the pattern for each unit of length.</summary>
    public float MainTextureLength = 1;

    /// <summary>Repeats of the noise for each unit of length.</summary>
    public float NoiseTextureLength = 0.5f;

    /// <summary>Holds the particles of the muzzle.</summary>
    public Node FireNode = null!;

    /// <summary>Holds the particles of the impact.</summary>
    public Node HitNode = null!;

    private List<Beam> Laser = [];
    private BaseScene _scene = null!;
    private WeaponCfg _weaponCfg;
    private WeaponEffectCfg _effectCfg;
    private Collider? lastHit;
    private Vector3 _localEnd;
    private float maxLength;
    private float intervalTime;
    private float tickTime;
    private bool isFromHero;
    private int harm;

    public bool isStart { get; private set; }

    /// <summary>Leaves the beam stopped.</summary>
    public void Init(
        BaseScene scene, WeaponCfg weaponCfg, WeaponEffectCfg effectCfg, float range, bool isFromHero, int harm)
    {
        (_scene, _weaponCfg, _effectCfg, maxLength) = (scene, weaponCfg, effectCfg, range);
        (this.isFromHero, this.harm) = (isFromHero, harm);
        Laser = Node.GetAllInTree<Beam>(includeInactive: true);
        Stop();
    }

    /// <summary>Starts the beam.</summary>
    public void Preheat(float intervalTime, Vector3 position)
    {
        tickTime = this.intervalTime = intervalTime;
        _localEnd = Vector3.Zero;
        Node.Position = position;
        Node.Active = isStart = true;
        FireNode.PlayParticles();
        Utils.PlaySfx(StartSound);
        XSoundMgr.instance.PlaySfx(LoopSound, isLoop: true);
    }

    public void Stop()
    {
        Silence();
        lastHit = null;
        HitNode.Active = false;
        Node.Active = false;
    }

    public void Tick(float deltaTime, Vector3 position, Vector3 direction)
    {
        if (!isStart) return;
        var ray = new Ray(position, direction.Direction());
        bool isHit = Cast.Ray(ray, maxLength, isFromHero ? GameConst.LayerTarget2 : GameConst.LayerHero, out var hit);
        Stretch(position, isHit ? hit.Point : ray.At(maxLength));
        ShowImpact(isHit);
        if (isHit) Burn(hit, deltaTime);
    }

    protected override void OnPresent()
    {
        foreach (var line in Laser) (line.From, line.To) = (Node.Position, Node.ToWorld(_localEnd));
    }

    /// <summary>Also when it goes with its owner in mid-fire, which must not leave the hum playing.</summary>
    protected override void OnDisabled() => Silence();

    private void Silence()
    {
        if (!isStart) return;
        isStart = false;
        if (ConfigMgr.GetConfigById<SoundCfg>(LoopSound) is { } hum) XSoundMgr.instance?.StopSfx(hum.Res);
    }

    private void Stretch(Vector3 from, Vector3 to)
    {
        Node.Position = from;
        Node.Face(to);
        _localEnd = Node.ToLocal(to);
        HitNode.Position = to;
        float length = Vector3.Distance(from, to);
        foreach (var line in Laser)
        {
            var material = line.OwnMaterial;
            material.SetTiling(Beam.PatternSlot, new Vector2(length * MainTextureLength, 1));
            if (!material.Has(Beam.NoiseSlot)) continue;
            material.SetTiling(Beam.NoiseSlot, new Vector2(length * NoiseTextureLength, 1));
        }
    }

    private void ShowImpact(bool isHit)
    {
        if (HitNode.Active == isHit) return;
        HitNode.Active = isHit;
        if (isHit) HitNode.PlayParticles();
    }

    private void Burn(in Hit hit, float deltaTime)
    {
        if (hit.Collider != lastHit && Utils.ConvertTargetType(hit.Collider.Node.Tag) != TargetType.Default)
        {
            (lastHit, tickTime) = (hit.Collider, intervalTime);
        }
        tickTime -= deltaTime;
        if (tickTime > 0) return;
        tickTime += intervalTime;
        if (isFromHero) HeroHit.Report(hit, _weaponCfg, _effectCfg);
        else _scene.DoHeroHurt(hit.Collider, hit.Point, _weaponCfg, _effectCfg, harm);
    }
}

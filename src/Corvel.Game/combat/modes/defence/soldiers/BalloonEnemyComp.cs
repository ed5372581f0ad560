/*
 * Keeps two pools of hit points, the soldier's own for the head and the balloon's for the body,
 * and brings him down when either runs out. The constructor equips him before it starts the route,
 * which then moves him through _moveComp. Shots come in through DoHurt and blasts through
 * CrashPieces, and both end in CrashBalloon, which frees the box to fall. A soldier who completes
 * a leaving route goes straight to Destroy, so his box goes with him unpaid.
 */
namespace corvel.combat;

/// <summary>An unarmed soldier who drifts by under a balloon, with a box that pays when he is brought down.</summary>
public sealed partial class BalloonEnemyComp : BaseEnemyComp, IAim
{
    private const float FallSeconds = 2;
    private const float Throw = 100;
    private const float BalloonRise = 10;

    /// <summary>The two characters that start this far from the end of the model's name choose the burst.</summary>
    private const int GradeFromEnd = 5;

    private readonly BaseScene _scene;
    /// <summary>
    /// Stays 0 when the row's Dropbox has the wrong length, and shots at the body then have no
    /// effect.
    /// </summary>
    private int _hpBalloon;
    private Node? _objBox;
    private Node? _transBalloon;

    public BalloonEnemyComp(BaseScene scene, PersonCfg personCfg, FDefGroup fGroup, float hpFactor, float harmFactor)
    {
        (_scene, this.personCfg, _fGroup, personType) = (scene, personCfg, fGroup, PersonType.FootArmy);
        Init(scene.enemiesParent, hasWeapon: false, hpFactor, harmFactor);
        if (personCfg.DropboxLength == BalloonBoxCtrl.Cells) TakeBalloonAndBox();
        else Log.Error($"PersonCfg {personCfg.Id} dropbox length != 4");
        // The follower's own speed is saved before StartMove overwrites it with _initSpeed times
        // the path's SpeedRatio, so the ratios of successive paths do not multiply up.
        _moveComp = transCache.GetOrAdd<PathFollower>();
        (_initSpeed, _moveComp.Ended) = (_moveComp.Speed, MoveEnd);
        StartMove();
    }

    public bool IsAimable { get; set; } = true;

    public override BaseScene scene => _scene;

    /// <summary>A hit on the body is a hit on the balloon.</summary>
    public override bool DoHurt(Vector3 posCollide, TargetType targetType, WeaponCfg bulletCfg)
    {
        if (IsStoppedByArmour(targetType))
        {
            HurtArmour(posCollide);
            return false;
        }

        bool isHead = targetType == TargetType.Head;
        if (isHead && hp > 0) HurtBody(posCollide, isHead);
        else if (targetType == TargetType.Role && _hpBalloon > 0) HurtBalloon(posCollide);
        else return false;
        // Looks only at the pool that was hit: a balloon with 50 left that takes 20 a shot goes to
        // 30, 10 and -10, and the third shot returns true.
        if ((isHead ? hp : _hpBalloon) > 0) return false;
        CountKill(isHead);
        CrashBalloon(bulletCfg, posCollide, targetType);
        return true;
    }

    public override void CrashArmor(Vector3 direction) => ThrowArmour(direction);

    /// <summary>A blast bursts the balloon.</summary>
    public override void CrashPieces(WeaponCfg? bulletCfg, Vector3 direction) =>
        CrashBalloon(bulletCfg, (_transBalloon ?? transCache).Position, TargetType.Role);

    public override void Destroy(float delayTime)
    {
        // CrashBalloon may have moved both out from under the soldier, so each is given the delay
        // itself.
        _objBox?.DestroyAfter(delayTime);
        _transBalloon?.DestroyAfter(delayTime);
        base.Destroy(delayTime);
    }

    private void TakeBalloonAndBox()
    {
        (_hpBalloon, _transBalloon) = (personCfg.Dropbox(BalloonBoxCtrl.BalloonHpAt), transCache.Find("Balloon"));
        string key = CombatKeys.BalloonBox(personCfg.Dropbox(BalloonBoxCtrl.ModelAt));
        _objBox = _scene.InstantiateCached(key, _hangPoints.Find("Hand") ?? transCache);
        _objBox?.At<BalloonBoxCtrl>().Init(_scene, personCfg);
    }

    private void HurtBalloon(Vector3 posCollide)
    {
        _hpBalloon -= heroComp.StrikeAt(posCollide, SkillTargetType.Role, _modelType);
        BaseScene.Flash(_transBalloon?.Get<MeshView>()?.OwnMaterial);
    }

    private void CrashBalloon(WeaponCfg? bulletCfg, Vector3 posCollide, TargetType targetType)
    {
        if (isDestroyed) return;
        isDestroyed = true;
        if (targetType == TargetType.Head) LetBalloonGo();
        else _transBalloon?.Active = false;
        // Taken off the body before the body is thrown, or it would be carried along. The
        // FallSeconds until Destroy are its time to reach the road and pay.
        _objBox?.SetParent(transCache.Parent);
        if (_objBox?.Get<ColliderBox>() is { } box)
            BaseScene.CrashPart(box, Dice.Rules.Range(0.1f, 0.2f), 0, 0, Vector3.Zero, Vector3.Zero);
        // Throws him along the line from the hero to the point of impact. A null weapon counts as
        // force 1 and gives 100; a BulletForce of 3 gives 300.
        CrashPieces2((posCollide - heroComp.transCache.Position).Direction() * (bulletCfg?.BulletForce ?? 1) * Throw);
        Destroy(FallSeconds);
        if (BurstEffect(personCfg) is { } burst)
            XEventMgr.SendEvent(ET.Battle_PlayFx, burst, _scene.cameraScene.WorldToScreen(posCollide).XY());
    }

    /// <summary>The pooled effects that a soldier of this row asks for: his balloon's burst and his box's landing.</summary>
    public static string?[] EffectsOf(PersonCfg personCfg) => [BurstEffect(personCfg), BalloonBoxCtrl.LandingEffect];

    /// <summary>Null for a model whose name is too short to choose one.</summary>
    private static string? BurstEffect(PersonCfg personCfg) => personCfg.Model is { Length: >= GradeFromEnd } model
        ? $"Effect_Balloon{model.AsSpan()[^GradeFromEnd..][..2]}"
        : null;

    private void LetBalloonGo()
    {
        if (_transBalloon is not { } balloon) return;
        balloon.SetParent(_scene.transCrashNode);
        balloon.Get<Collider>()?.Enabled = false;
        // Let go at a height of 3, it ends at 13, slow at first, just as the delay passed to
        // Destroy runs out.
        balloon.TweenPosition(balloon.Position + Vector3.Up * BalloonRise, FallSeconds).Eased(Ease.InCubic);
    }
}

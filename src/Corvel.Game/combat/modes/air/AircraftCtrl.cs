namespace corvel.combat;

/// <summary>
/// What drones and the helicopter do alike, beside their vehicle body: fly from path to path, wait at each stop, turn
/// to the hero and fire from two guns. A point of the route is a path, tenths of a second at its end, and two values
/// that each kind reads in its own way.
/// </summary>
public abstract partial class AircraftCtrl : Component
{
    /// <summary>The route that goes back and forth over its last two paths.</summary>
    public const int ShuttleRoute = 11;

    /// <summary>It stops firing this long before it leaves.</summary>
    private const float CeaseFireSeconds = 0.25f;

    private const float LeanRate = 2;
    private const float LeanTolerance = 0.01f;

    protected VehicleHolderCtrl _holderCtrl = null!;
    protected BaseScene _scene = null!;
    protected Animator _animator = null!;

    /// <summary>The route point that is being flown, or waited at.</summary>
    protected FFourShort _currPolicy;

    /// <summary>Seconds left at this stop.</summary>
    protected float _timeMove;

    /// <summary>Seconds to the next shot or launch.</summary>
    protected float _stateTime;

    private FDefGroup _fGroup;
    private PathFollower _moveComp = null!;
    private WaypointPath? _currPath;
    private int _currPoint;
    private float _initSpeed;
    private float _updateTime;
    private Vector2 _lean;

    public enum State
    {
        Idle,
        Move,
        Fire,
    }

    public State state { get; private set; }

    /// <summary>The points of the route whose paths have not been flown to their end.</summary>
    protected int PointsLeft => _fGroup.PointsLength - _currPoint;

    public virtual void DoVehicleInit(BaseScene scene, FGroup? fGroup, FDefGroup? fDefGroup, WeaponCfg? weaponCfg)
    {
        (_scene, _fGroup, _updateTime) = (scene, fDefGroup.GetValueOrDefault(), Clock.PhysicsNow);
        _weaponCfg = weaponCfg;
        if (weaponCfg is { } weapon) _effectCfg = ConfigMgr.Require<WeaponEffectCfg>(weapon.EffectType);

        Node.SetParent(scene.transBullets.Parent);
        if (scene.GetPosition(_fGroup.Spawn, out var spawn)) SetPosition(spawn);

        _initSpeed = _moveComp.Speed;
        if (scene.sceneType is SceneType.Defense or SceneType.Escape)
            (_moveComp.LookAhead, _moveComp.LocksRotation) = (scene.sceneType == SceneType.Defense ? 1 : 0, true);
        StartMove();
    }

    /// <summary>A chase's points travel with its focus.</summary>
    public void SetPosition(in Position posInfo)
    {
        if (_scene.sceneType == SceneType.Escape) (Node.LocalPosition, Node.LocalRotation) = (posInfo.pos, posInfo.rot);
        else (Node.Position, Node.Rotation) = (posInfo.pos, posInfo.rot);
    }

    /// <summary>Without the next path it stays where it is.</summary>
    public virtual void StartMove()
    {
        if (PointsLeft <= 0) return;
        _currPolicy = _fGroup.Points(_currPoint).GetValueOrDefault();
        if (_scene.GetPath(_currPolicy.Val1) is not { } path) return;
        (_moveComp.Path, _moveComp.Speed, _currPath) = (path, _initSpeed * path.SpeedRatio, path);
        _moveComp.Begin();
        ChangeState(State.Move);
    }

    public void MoveEnd()
    {
        bool turnsBack = _fGroup is { Type: ShuttleRoute, PointsLength: > 1 } && PointsLeft == 1;
        _currPoint += turnsBack ? -1 : 1;
        _currPath = null;
        _timeMove = _currPolicy.Val2 * BaseScene.SecondsPerTenth;
        ChangeState(State.Idle);
    }

    public void ChangeState(State newState)
    {
        if (newState == state) return;
        if (state == State.Fire) ExitFire();
        state = newState;
        if (newState == State.Fire) EnterFire();
        else if (newState == State.Idle) EnterIdle();
    }

    public virtual void UpdateState(float deltaTime)
    {
        if (state == State.Fire && (_stateTime -= deltaTime) < 0) Fire();
    }

    /// <summary>It has come to a stop.</summary>
    protected abstract void EnterIdle();

    protected override void OnCreated()
    {
        (_holderCtrl, _animator) = (Node.At<VehicleHolderCtrl>(), Node.At<Animator>());
        _moveComp = Node.At<PathFollower>();
        _moveComp.Ended = MoveEnd;
        _holderCtrl.delVehicleInit = DoVehicleInit;
        _holderCtrl.delVehicleBroken = DoVehicleBroken;
        _holderCtrl.delDriverDie = WillToCrash;
    }

    protected override void OnPhysicsStep()
    {
        if (!_holderCtrl.InitDone) return;
        float deltaTime = Clock.PhysicsNow - _updateTime;
        _updateTime = Clock.PhysicsNow;

        if (_holderCtrl.isDestroyed) _moveComp.Stop();
        else if (_isDestroyed) Fall(deltaTime);
        else Fly(deltaTime);
    }

    private void Fly(float deltaTime)
    {
        Lean(deltaTime);
        if (_currPath is null && PointsLeft > 0)
        {
            _timeMove -= deltaTime;
            if (_timeMove < CeaseFireSeconds && state == State.Fire) ChangeState(State.Move);
            if (_timeMove < 0) StartMove();
        }
        _holderCtrl.UpdateTime(deltaTime);
        UpdateState(deltaTime);
    }

    /// <summary>Towards the next waypoint; at a stop it levels out.</summary>
    private void Lean(float deltaTime)
    {
        var wanted = Vector2.Zero;
        if (_currPath is { Waypoints: var waypoints } && _moveComp.Waypoint + 1 < waypoints.Count)
        {
            var way = waypoints[_moveComp.Waypoint + 1].LocalPosition - Node.LocalPosition;
            wanted = Vector2.Clamp(way.XY(), -Vector2.One, Vector2.One);
        }

        var gap = Vector2.Abs(wanted - _lean);
        if (MathF.Max(gap.X, gap.Y) <= LeanTolerance) return;
        _lean = Vector2.Lerp(_lean, wanted, LeanRate * deltaTime);
        _animator.Set("horizontal", _lean.X);
        _animator.Set("vertical", _lean.Y);
    }
}

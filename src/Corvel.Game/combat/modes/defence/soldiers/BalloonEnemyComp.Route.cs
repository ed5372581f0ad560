namespace corvel.combat;

// A move of the route is a path and the tenths of a second to wait after it.
public sealed partial class BalloonEnemyComp
{
    /// <summary>The kind of route that repeats its last two moves.</summary>
    private const int Shuttle = 11;

    /// <summary>The kind of route that leaves the stage after its last move.</summary>
    private const int Leave = 12;

    private const float LeanPerSpeed = 2;
    private const float LeanTolerance = 0.01f;

    private readonly FDefGroup _fGroup;
    private readonly PathFollower _moveComp;
    private readonly float _initSpeed;
    private int _currPoint;
    private FFourShort _currPolicy;

    /// <summary>Null while he waits.</summary>
    private WaypointPath? _currPath;

    private float _timeMove;

    /// <summary>The animator's "horizontal" and "vertical": wanted, and shown.</summary>
    private Vector2 _leanTo;

    private Vector2 _leanNow;

    public override void FixedUpdate(float deltaTime)
    {
        if (isDestroyed) return;
        Lean(deltaTime);
        if (_currPath is not null) return;
        _leanTo = Vector2.Zero;
        _timeMove -= deltaTime;
        if (_timeMove < 0) GoOn();
    }

    private void StartMove()
    {
        if (_fGroup.Points(_currPoint) is not { } move) return;
        (_currPolicy, _currPath) = (move, _scene.GetPath(move.Val1));
        if (_currPath is null) return;
        (_moveComp.Path, _moveComp.Speed) = (_currPath, _initSpeed * _currPath.SpeedRatio);
        _moveComp.Begin();
        // He keeps his face to the hero, however he drifts.
        transCache.Rotation =
            Rotations.Facing((heroComp.transCache.Position - _currPath.Waypoints[^1].Position).With(y: 0));
    }

    private void MoveEnd()
    {
        (_currPath, _timeMove) = (null, _currPolicy.Val2 * BaseScene.SecondsPerTenth);
        ShowLean(Vector2.Zero);
        _scene.ChangeAimTarget(force: false);
    }

    private void GoOn()
    {
        bool isLast = _currPoint >= _fGroup.PointsLength - 1;
        if (!isLast || _fGroup.Type == Shuttle && _currPoint > 0)
        {
            _currPoint += isLast ? -1 : 1;
            StartMove();
        }
        else if (_fGroup.Type == Leave)
        {
            isDestroyed = true;
            _scene.RemoveEnemy(this);
            Destroy(0);
        }
    }

    private void Lean(float deltaTime)
    {
        if (_currPath is not null && _moveComp.Waypoint < _currPath.Waypoints.Count - 1)
        {
            var way = _currPath.Waypoints[_moveComp.Waypoint + 1].Position - transCache.Position;
            _leanTo =
                new Vector2(way.X < 0 ? 1 : -1, way.Z < 0 ? -1 : 1) * MathF.Min(1, _moveComp.Speed * LeanPerSpeed);
        }

        var gap = Vector2.Abs(_leanTo - _leanNow);
        if (gap.X > LeanTolerance || gap.Y > LeanTolerance)
            ShowLean(_leanNow = Maths.Lerp(_leanNow, _leanTo, deltaTime));
    }

    private void ShowLean(Vector2 lean)
    {
        _animator.Set(GameConst.HashCode_horizontal, lean.X);
        _animator.Set(GameConst.HashCode_vertical, lean.Y);
    }
}

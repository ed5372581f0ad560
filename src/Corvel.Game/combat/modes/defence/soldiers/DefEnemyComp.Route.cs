namespace corvel.combat;

// A point of the route is a position, the tenths of a second there, a firing spot and the style of getting there.
public partial class DefEnemyComp
{
    /// <summary>On any other kind of route he stays where he first halts.</summary>
    public const int WholeRoute = 1;

    private const int BeforeFirstPoint = -1;

    private readonly FDefGroup _fGroup;
    private readonly PathFollower _moveComp;
    private readonly MoveState _moveState;
    private int _currPoint = BeforeFirstPoint;
    private FFourShort? _currPolicy;
    private float _timeLeftMove;
    private float _timeJump;
    private float _timeSlide;
    private Position _offset;
    private Position _initPosition;
    private Position _firePosition;

    private bool HasNextPoint => _currPoint < _fGroup.PointsLength - 1;

    public override void DoMoveExit() => ShowStyle(null);

    /// <summary>Sets off for the next point.</summary>
    private void StartMove()
    {
        var (here, next) = (_currPolicy.GetValueOrDefault(), _fGroup.Points(_currPoint + 1).GetValueOrDefault());
        var style = (MoveStyle)next.Val4;
        Follow(_scene.GetPath(DefLevel.LegKey(here.Val1, next.Val1, style)), style);
    }

    /// <summary>Without a path he is there at once.</summary>
    private void Follow(WaypointPath? path, MoveStyle style)
    {
        if (path is null)
        {
            MoveEnd();
            return;
        }

        (_moveComp.Path, _moveComp.Speed) = (path, personCfg.Speed * path.SpeedRatio);
        _moveComp.Begin();
        _stateMachine.ChangeState(_moveState);
        _step.Cancel();
        ShowStyle(style);
    }

    /// <summary>He passes the first point, and any that he reaches from a point without a stay.</summary>
    private void MoveEnd()
    {
        bool passesThrough = _currPoint == BeforeFirstPoint || _currPolicy is { Val2: <= 0 };
        _currPoint = Math.Min(_currPoint + 1, _fGroup.PointsLength - 1);
        if (_fGroup.Points(_currPoint) is { } point) ArriveAt(point, turns: !(passesThrough && HasNextPoint));
        if (passesThrough && HasNextPoint) StartMove();
        else ChangeState(StateType.Idle);
        _scene.ChangeAimTarget(force: false);
    }

    private void ArriveAt(FFourShort point, bool turns)
    {
        (_currPolicy, _timeLeftMove) = (point, point.Val2 * BaseScene.SecondsPerTenth);
        if (!_scene.GetPosition(point.Val1, out var position))
        {
            Log.Warning($"DefenseGroup Position {point.Val1} NOT EXIST");
            return;
        }

        transCache.Position = position.pos;
        if (turns) transCache.Rotation = position.rot;
        (_initPosition, _offset) = (position, position.GetOffset(point.Val3));
        if (HasFiringSpot) _firePosition = _offset;
    }

    private void Stay(float deltaTime)
    {
        _timeLeftMove -= deltaTime;
        if (_timeLeftMove < 0 && state == _idleState && _fGroup.Type == WholeRoute && HasNextPoint) StartMove();
    }

    /// <summary>A jump or a slide is stretched to last as long as its path. Null is standing still.</summary>
    private void ShowStyle(MoveStyle? style)
    {
        _animator.Set(GameConst.HashCode_run, style == MoveStyle.Run);
        _animator.Set("walk", style == MoveStyle.Walk);
        _animator.Set("jump", style == MoveStyle.Jump);
        _animator.Set("slide", style == MoveStyle.Slide);
        _animator.Speed = style switch
        {
            MoveStyle.Jump => _timeJump * _moveComp.Speed / _moveComp.Path!.Length,
            MoveStyle.Slide => _timeSlide * _moveComp.Speed / _moveComp.Path!.Length,
            _ => 1,
        };
    }
}

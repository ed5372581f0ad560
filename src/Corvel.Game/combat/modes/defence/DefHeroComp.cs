/*
 * Moves the hero between positions and, at each, between cover and a firing spot. StartMove stores
 * both spots for a key and sends him along a path, whose end calls MoveEnd, or puts him there at
 * once. FixedUpdate steps him towards the spot that the current state asks for, then runs the
 * states and the skill timer.
 */
namespace corvel.combat;

/// <summary>The hero on foot, who runs from cover to cover and steps out of it to shoot.</summary>
public sealed partial class DefHeroComp : BaseHeroComp
{
    private const float MoveTime = 0.14f;
    private const float StepMargin = 0.01f;
    private const float SkillSeconds = 0.2f;

    private readonly SideStep _step = new(MoveTime, StepMargin);
    private DefScene _scene = null!;
    private PathFollower moveComp = null!;
    private Node moveNode = null!;
    private MoveState _moveState = null!;
    private Position _initPosition;
    private Position _firePosition;
    private float _skillTime;

    public override BaseScene scene => _scene;

    public async Job Init(DefScene scene, Node transHero, WeaponCfg heroWeaponCfg)
    {
        (_scene, moveNode, moveComp) = (scene, transHero, transHero.At<PathFollower>());
        // Set before the await, because the scene's set-up does not await Init but polls
        // heroComp.isInitDone.
        scene.heroComp = this;
        _moveState = new MoveState(this);
        _initPosition = _firePosition = new Position(0, transHero.Position, transHero.Rotation);
        await Init(transHero, heroWeaponCfg);
        if (!objRole.Exists()) return;
        InitTouch();
        colliderHead.Enabled = true;
        isInitDone = true;
    }

    /// <summary>Goes to the position of that key: along its path, or without one at once.</summary>
    public void StartMove(int path)
    {
        if (_scene.info.dicHeroInfo.TryGetValue(path, out var position))
            (_initPosition, _firePosition) = (position, position.offset![0]);
        // A dead hero is not moved. DoHeroRevive sees the flag and calls MoveEnd, which uses the
        // position stored above.
        if (isDead)
        {
            _owesMove = true;
        }
        else if (_scene.info.dicHeroPath.TryGetValue(path, out var route))
        {
            (moveComp.Path, moveComp.Ended) = (route, MoveEnd);
            moveComp.Begin();
            stateMachine.ChangeState(_moveState);
            // A side step still under way would head for the new position while the follower moves
            // the same node.
            _step.Cancel();
        }
        else
        {
            MoveEnd();
            animator.Trigger(GameConst.HashCode_idle);
        }
    }

    public void MoveEnd()
    {
        (moveNode.Position, moveNode.Rotation) = (_initPosition.pos, _initPosition.rot);
        ChangeState(StateType.Idle);
    }

    public void FixedUpdate(float deltaTime)
    {
        _step.Advance(moveNode, state == _shootState ? _firePosition : _initPosition, deltaTime);
        StepStates(deltaTime);
        _skillTime += deltaTime;
        // The remainder is dropped: with steps of 0.15 seconds the sum is 0.15, then 0.3, so the
        // skill is updated on the second step and counting restarts from 0.
        if (_skillTime <= SkillSeconds) return;
        UpdateSkill();
        _skillTime = 0;
    }

    public override void DoShootEnter()
    {
        base.DoShootEnter();
        _step.Begin(moveNode);
    }

    public override void DoShootExit()
    {
        base.DoShootExit();
        _step.Begin(moveNode);
    }

    public override void DoMoveEnter()
    {
        animator.Set(GameConst.HashCode_run, true);
        animator.Trigger(GameConst.HashCode_idle);
    }

    public override void DoMoveExit() => animator.Set(GameConst.HashCode_run, false);
}

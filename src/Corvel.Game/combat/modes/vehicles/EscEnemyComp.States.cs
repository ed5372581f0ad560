/*
 * Moves a soldier between idle and shooting, and turns the operator's gun at the hero's head.
 * FixedUpdate takes the fire point, runs the decisions on a timer, and updates the state machine
 * last, so it runs after any change of state made in that step.
 */
namespace corvel.combat;

// When it shoots and reloads.
public sealed partial class EscEnemyComp
{
    private const float OperatorCheckSeconds = 0.2f;
    private const float CheckSeconds = 0.4f;

    /// <summary>On this kind of vehicle every seat aims with its body, as passengers always do.</summary>
    private const int AimingVehicle = 2;

    private float _timeUpdateInterval;

    public override void FixedUpdate(float deltaTime)
    {
        TakeFirePoint();
        _timeUpdateInterval -= deltaTime;
        // The interval restarts in full and the overshoot is dropped: a passenger's 0.4 with steps
        // of 0.15 runs out on the third, after 0.45 seconds.
        if (_timeUpdateInterval < 0 && !isDestroyed)
        {
            _timeUpdateInterval = personType == PersonType.Operator ? OperatorCheckSeconds : CheckSeconds;
            if (isArmed) DecideToShoot();
            if (personType == PersonType.Operator && !_scene.isEnd) TurnGun();
        }
        _stateMachine.Update(deltaTime);
    }

    public override void DoShootEnter()
    {
        base.DoShootEnter();
        // Other operators get no aim target here, because TurnGun turns them together with the
        // gun.
        if (personType == PersonType.Passenger || _vehicleIndex == AimingVehicle)
            _aim?.Target = heroComp.colliderHead.Node;
    }

    private void DecideToShoot()
    {
        // A beaten hero is thrown onto the road, and nobody turns round to shoot at him there.
        if (_scene.isEnd)
        {
            _aim?.Target = null;
            ChangeState(StateType.Idle);
            return;
        }

        // Negative when the vehicle is ahead of the hero, which is within any positive range, so
        // then only its heading can stop the fire.
        float behind = heroComp.transCache.Position.Z - _vehicleSelf.Node.Position.Z;
        float dot = _vehicleSelf.Node.Forward.Z;
        if (state == _idleState && behind < _weaponCfg.Range && dot > _dotDirection)
            ChangeState(StateType.Shoot);
        else if (state == _shootState && (behind > _weaponCfg.Range || dot < _dotDirection))
            ChangeState(StateType.Idle);
    }

    private void TurnGun()
    {
        if (!_objWeapon.Exists() || !_transWeaponFire.Exists()) return;
        var turn = Rotations.Between(Vector3.Forward, heroComp.colliderHead.Node.Position - posWeaponFire);
        _objWeapon.Parent?.Rotation = turn;
        transCache.Rotation = turn;
    }

    protected override void PullTrigger()
    {
        base.PullTrigger();
        _animWeapon?.Restart();
    }
}

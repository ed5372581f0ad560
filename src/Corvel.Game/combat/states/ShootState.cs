/*
 * Leaves aiming and firing to the Target: DoShootEnter on entry, DoShoot on each machine update,
 * DoShootExit when ChangeState leaves.
 */
namespace corvel.combat;

/// <summary>Aiming and firing.</summary>
public sealed class ShootState(ITarget target) : IState
{
    private readonly Target _target = (Target)target;

    public StateType Type => StateType.Shoot;

    public void Enter() => _target.DoShootEnter();

    public void Execute(float deltaTime) => _target.DoShoot(deltaTime);

    public void Exit() => _target.DoShootExit();
}

/*
 * Passes entry and each step to the Target and does nothing on exit; an ITarget of another class
 * fails the cast.
 */
namespace corvel.combat;

/// <summary>Waiting, with the weapon down.</summary>
public sealed class IdleState(ITarget target) : IState
{
    private readonly Target _target = (Target)target;

    public StateType Type => StateType.Idle;

    public void Enter() => _target.DoIdleEnter();

    public void Execute(float deltaTime) => _target.DoIdle(deltaTime);

    public void Exit() { }
}

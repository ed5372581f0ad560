/*
 * Tells the Target when a move begins and ends; Execute is empty, so machine updates advance
 * nothing through this state.
 */
namespace corvel.combat;

/// <summary>On the way to another position.</summary>
public sealed class MoveState(ITarget target) : IState
{
    private readonly Target _target = (Target)target;

    public StateType Type => StateType.Move;

    public void Enter() => _target.DoMoveEnter();

    public void Execute(float deltaTime) { }

    public void Exit() => _target.DoMoveExit();
}

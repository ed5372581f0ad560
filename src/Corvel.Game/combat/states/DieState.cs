namespace corvel.combat;

/// <summary>Fallen. Only a revive leads out of it.</summary>
public sealed class DieState(ITarget target) : IState
{
    private readonly Target _target = (Target)target;

    public StateType Type => StateType.Die;

    public void Enter() => _target.DoDieEnter();

    public void Execute(float deltaTime) { }

    public void Exit() => _target.DoDieExit();
}

/*
 * Forwards entry, steps and exit to the Target; ChangeState runs DoReloadExit on leaving, whether
 * or not the reload has finished.
 */
namespace corvel.combat;

/// <summary>Filling the magazine.</summary>
public sealed class ReloadState(ITarget target) : IState
{
    private readonly Target _target = (Target)target;

    public StateType Type => StateType.Reload;

    public void Enter() => _target.DoReloadEnter();

    public void Execute(float deltaTime) => _target.DoReload(deltaTime);

    public void Exit() => _target.DoReloadExit();
}

namespace corvel.combat;

/// <summary>One state of a <see cref="StateMachine"/>. States are compared by identity.</summary>
public interface IState
{
    StateType Type { get; }

    void Enter();

    void Execute(float deltaTime);

    void Exit();
}

namespace corvel.combat;

/// <summary>Holds a fighter's current state.</summary>
public sealed class StateMachine
{
    /// <summary>Enters the default state before it returns.</summary>
    public StateMachine(ITarget target, IState defaultState)
    {
        this.target = target;
        currentState = defaultState;
        defaultState.Enter();
    }

    public ITarget target { get; }

    /// <summary>Setting it neither leaves the old state nor enters the new one.</summary>
    public IState currentState { get; set; }

    /// <summary>The new state is current before it is entered, so its entry may change the state again.</summary>
    public void ChangeState(IState newState)
    {
        if (newState == currentState) return;
        currentState.Exit();
        currentState = newState;
        newState.Enter();
    }

    public void Update(float deltaTime) => currentState.Execute(deltaTime);
}

namespace corvel.combat;

/// <summary>What a <see cref="StateMachine"/> drives.</summary>
public interface ITarget;

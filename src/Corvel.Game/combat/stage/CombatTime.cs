namespace corvel.combat;

/// <summary>
/// The only writer of the time scale and the physics step. A pause outranks the hero's dying, which outranks a dodge,
/// so the end of one never undoes another.
/// </summary>
public static class CombatTime
{
    private const float NormalStep = 0.02f;
    private const float DyingScale = 0.04f;
    private const float DodgeScale = 0.2f;
    private const float DodgeRealSeconds = 1;

    private static State Now => PerWorld<State>.Value;

    public static void SetPaused(bool isPaused)
    {
        Now.IsPaused = isPaused;
        Apply();
    }

    /// <summary>Slows the game after some game seconds, unless <see cref="EndDying"/> comes first.</summary>
    public static void BeginDying(float delay)
    {
        Now.DyingStart?.Stop();
        Now.DyingStart = Later.Call(delay, static () => SetDying(true));
    }

    /// <summary>The offer of a revive has been answered.</summary>
    public static void EndDying()
    {
        Now.DyingStart?.Stop();
        SetDying(false);
    }

    /// <summary>Slows the game for one real second from now.</summary>
    public static void BeginDodge()
    {
        Now.DodgeEnd?.Stop();
        Now.DodgeEnd = Later.Call(Wait.RealSeconds(DodgeRealSeconds), EndDodge);
        Apply();
    }

    public static void EndDodge()
    {
        Now.DodgeEnd?.Stop();
        Now.DodgeEnd = null;
        Apply();
    }

    /// <summary>Back to normal, with nothing pending: the stage is being left.</summary>
    public static void Reset()
    {
        EndDodge();
        EndDying();
        SetPaused(false);
    }

    private static void SetDying(bool isDying)
    {
        Now.IsDying = isDying;
        Apply();
    }

    /// <summary>The step shrinks with the scale, so slow motion is as smooth as normal play.</summary>
    private static void Apply()
    {
        float pace = Now switch
        {
            { IsDying: true } => DyingScale,
            { DodgeEnd: not null } => DodgeScale,
            _ => 1,
        };
        Clock.Scale = Now.IsPaused ? 0 : pace;
        Clock.PhysicsStep = NormalStep * pace;
    }

    private sealed class State
    {
        public bool IsPaused;
        public bool IsDying;
        public Later? DyingStart;
        public Later? DodgeEnd;
    }
}

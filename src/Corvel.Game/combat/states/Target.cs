namespace corvel.combat;

/// <summary>A fighter, hero or enemy: the states call these as they are entered, stepped and left.</summary>
public abstract class Target : ITarget
{
    public abstract void DoIdleEnter();

    public abstract void DoIdle(float deltaTime);

    public abstract void DoShootEnter();

    public abstract void DoShoot(float deltaTime);

    public abstract void DoShootExit();

    public abstract void DoReloadEnter();

    public abstract void DoReload(float deltaTime);

    public abstract void DoReloadExit();

    public abstract void DoDieEnter();

    public abstract void DoDieExit();

    public abstract void DoMoveEnter();

    public abstract void DoMoveExit();
}

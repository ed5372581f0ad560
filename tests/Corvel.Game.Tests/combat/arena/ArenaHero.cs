using corvel.combat;

namespace corvel.Tests;

/// <summary>Stands still, and shoots while a finger is down.</summary>
internal sealed class ArenaHero(BaseScene arena) : BaseHeroComp
{
    public override BaseScene scene => arena;

    protected override void PressGesture_StateUpdated(PressGesture gesture)
    {
        isTouch = gesture.State is GestureState.Began or GestureState.Executing;
        if (gesture.State == GestureState.Began) TryEnterShootMode();
        else if (!isTouch) StopShooting();
    }
}

namespace corvel.combat;

// A press shoots, a drag aims, and lifting the finger lets the crosshair lock again.
public abstract partial class BaseHeroComp
{
    /// <summary>The crosshair moves this much further than the finger.</summary>
    public const float DragGain = 1.2f;

    protected virtual void OnPressed() => TryEnterShootMode();

    protected virtual void OnReleased()
    {
        crosshair.Stop();
        StopShooting();
        if (!crosshair.hasTarget) scene.TryLockNearest();
    }

    /// <summary>Steps the states. A finger held on the fight lets go as a window comes over it.</summary>
    public void StepStates(float deltaTime)
    {
        if (isTouch && BaseScene.IsCovered) LetGo();
        stateMachine.Update(deltaTime);
    }

    /// <summary>
    /// The finger held on the fight counts as lifted, as when the pause comes, under which the states do not step:
    /// after it the fire waits for a new press.
    /// </summary>
    public void LetGo()
    {
        if (!isTouch) return;
        isTouch = false;
        OnReleased();
    }

    private void PressGesture_StateUpdated(PressGesture gesture)
    {
        // Also during a pause, or the hero would fire on by itself afterwards.
        if (isTouch && gesture.State is not (GestureState.Began or GestureState.Executing))
        {
            isTouch = false;
            OnReleased();
        }
        if (isDead || !scene.TakesPointer) return;
        if (gesture.State == GestureState.Began)
        {
            isTouch = true;
            OnPressed();
        }
        else if (isTouch)
        {
            crosshair.Move(gesture.DeltaX * DragGain, gesture.DeltaY * DragGain);
        }
    }
}

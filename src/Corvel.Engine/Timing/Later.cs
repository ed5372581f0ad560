/*
 * Hands one stored delegate to the world's scheduler along with a wait; a repeating call hands it
 * over again each time it fires, and both Stop and the owner's destruction turn IsDone true.
 */
namespace Corvel.Engine;

/// <summary>
/// A delayed or repeating call. It outlives deactivation, and is dropped when its owner is destroyed.
/// </summary>
public sealed class Later : ICancellable
{
    private readonly Action action;
    private readonly Action fire;
    private readonly Wait? repeat;
    private readonly Node? owner;

    private Later(Wait first, Wait? repeat, Action action, Node? owner)
    {
        (this.action, this.repeat, this.owner, fire) = (action, repeat, owner, Fire);
        World.Current.Scheduler.Add(first, fire, this);
    }

    public bool IsDone
    {
        get => field || owner is { IsDestroyed: true };
        private set;
    }

    Node? ICancellable.Place => owner;

    public static Later Call(float seconds, Action action, Node? owner = null) =>
        Call(Wait.Seconds(seconds), action, owner);

    public static Later Call(Wait wait, Action action, Node? owner = null) => new(wait, null, action, owner);

    public static Later Repeat(Wait first, Wait interval, Action action, Node? owner = null) =>
        new(first, interval, action, owner);

    public void Stop() => IsDone = true;

    private void Fire()
    {
        // The next wait is queued before the action runs, so an action that calls Stop marks the
        // entry just added as done; a single call already counts as done while its action runs.
        if (repeat is { } interval) World.Current.Scheduler.Add(interval, fire, this);
        else IsDone = true;
        Guard.Run(action, owner);
    }
}

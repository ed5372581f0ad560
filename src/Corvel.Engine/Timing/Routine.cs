/*
 * Advances an iterator until it yields a wait that is not yet completed, then queues the same
 * delegate with the scheduler to carry on from there.
 */
namespace Corvel.Engine;

/// <summary>Steps spread over frames, owned by a component. See <see cref="Component.Run"/>.</summary>
public sealed class Routine : ICancellable
{
    private readonly Component owner;
    private readonly IEnumerator<Wait> steps;
    private readonly Action advance;

    internal Routine(Component owner, IEnumerator<Wait> steps) =>
        (this.owner, this.steps, advance) = (owner, steps, Advance);

    /// <summary>Finished, stopped or failed.</summary>
    public bool IsDone { get; private set; }

    Node? ICancellable.Place => owner.Node;

    public void Stop() => IsDone = true;

    internal void Advance()
    {
        try
        {
            // IsDone is tested before each step, so a call that comes after Stop runs no further
            // step.
            while (!IsDone && steps.MoveNext())
            {
                // A wait that is already completed is not queued; the next step runs within this
                // call.
                if (steps.Current.IsCompleted) continue;
                World.Current.Scheduler.Add(steps.Current, advance, this);
                return;
            }
        }
        catch (Exception failure)
        {
            Log.Error(failure, owner.Node);
        }
        IsDone = true;
    }
}

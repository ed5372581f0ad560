using System.Runtime.CompilerServices;
using System.Runtime.ExceptionServices;

namespace Corvel.Engine;

/// <summary>
/// The result type of the game's async methods. A job runs at once up to its first wait, stays on the world's thread,
/// belongs to no node, and resumes whoever awaits it inside the call that completes it. A failure that nobody awaits
/// is logged, so <c>_ = Start();</c> is safe.
/// </summary>
[AsyncMethodBuilder(typeof(JobBuilder))]
public class Job : INotifyCompletion
{
    private Action? waiters;
    private ExceptionDispatchInfo? failure;
    private bool isFailureSeen;

    public static Job Done { get; } = new() { IsCompleted = true };

    public bool IsCompleted { get; private set; }

    /// <summary>The node of the component whose method this is, to name in the log.</summary>
    internal Node? Place { get; set; }

    public static Job<T> From<T>(T result)
    {
        var job = new Job<T>();
        job.Complete(result);
        return job;
    }

    public static async Job All(params IEnumerable<Job> jobs)
    {
        foreach (var job in jobs.ToList()) await job;
    }

    /// <summary>Finishes a job made with <c>new</c>.</summary>
    public void Complete()
    {
        IsCompleted = true;
        var resume = waiters;
        waiters = null;
        resume?.Invoke();
    }

    public void Fail(Exception exception)
    {
        failure = ExceptionDispatchInfo.Capture(exception);
        World.Current.Scheduler.Watch(this);
        Complete();
    }

    public Job GetAwaiter() => this;

    public void GetResult()
    {
        if (!IsCompleted) throw new InvalidOperationException("The job has not finished.");
        if (failure is null) return;
        isFailureSeen = true;
        failure.Throw();
    }

    public void OnCompleted(Action continuation) => waiters += continuation;

    internal void ReportIfUnseen()
    {
        if (!isFailureSeen) Log.Error(failure!.SourceException, Place);
    }
}

/// <summary>A <see cref="Job"/> with a result.</summary>
[AsyncMethodBuilder(typeof(JobBuilder<>))]
public sealed class Job<T> : Job
{
    private T result = default!;

    public T Result => GetResult();

    public void Complete(T value)
    {
        result = value;
        Complete();
    }

    public new Job<T> GetAwaiter() => this;

    public new T GetResult()
    {
        base.GetResult();
        return result;
    }
}

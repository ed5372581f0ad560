namespace Corvel.Desktop;

internal static class Background
{
    /// <summary>Runs the work on the thread pool, and ends the job on the world's thread.</summary>
    public static Job<T> Run<T>(Func<Task<T>> work)
    {
        var world = World.Current;
        var job = new Job<T>();
        Task.Run(work).ContinueWith(task => world.Post(() => End(job, task)), TaskScheduler.Default);
        return job;
    }

    private static void End<T>(Job<T> job, Task<T> task)
    {
        if (task.IsCompletedSuccessfully) job.Complete(task.Result);
        else job.Fail(task.Exception?.GetBaseException() ?? new TaskCanceledException(task));
    }
}

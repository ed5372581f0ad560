namespace Corvel.Desktop.Tests;

public abstract class NetworkTest : WorldTest
{
    protected static readonly TimeSpan Brief = TimeSpan.FromMilliseconds(300);

    /// <summary>Steps the world for as long as the real network takes.</summary>
    protected T Await<T>(Job<T> job)
    {
        Assert.False(job.IsCompleted);
        Assert.True(SpinWait.SpinUntil(Step, TimeSpan.FromSeconds(30)));
        return job.Result;

        bool Step()
        {
            World.RunFrames();
            return job.IsCompleted;
        }
    }
}

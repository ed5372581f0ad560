/*
 * Holds resume actions in three lists: loads, frame ends and the other waits. Add turns a wait
 * into a sleeper with the clock reading at which it falls due. The lists share one Run pass, which
 * resumes what is due in the order it was added and keeps the rest. Failed jobs are held apart
 * until RunFrameEnd has run its sleepers, so code resumed there can still await them before they
 * are reported.
 */
namespace Corvel.Engine;

/// <summary>Holds everything that waits, and resumes it at its place in the frame.</summary>
internal sealed class Scheduler
{
    private readonly List<Sleeper> waits = [];
    private readonly List<Sleeper> loads = [];
    private readonly List<Sleeper> frameEnds = [];
    private readonly List<Job> failedJobs = [];

    public int Count => waits.Count + loads.Count + frameEnds.Count;

    public void Add(Wait wait, Action resume, ICancellable? owner = null)
    {
        var list = wait.Kind switch
        {
            WaitKind.Load => loads,
            WaitKind.FrameEnd => frameEnds,
            _ => waits,
        };
        var time = World.Current.Time;
        // Even a wait of zero seconds ends on a later frame: added in frame 7, it resumes in frame
        // 8 at the earliest.
        long firstFrame = list == waits ? time.Frame + 1 : 0;
        list.Add(new Sleeper(wait, Reading(wait.Kind, time) + wait.Amount, firstFrame, resume, owner));
    }

    /// <summary>The failure is logged at the end of the frame, unless someone has awaited the job by then.</summary>
    public void Watch(Job failed) => failedJobs.Add(failed);

    public void RunLoads() => Run(loads);

    public void RunWaits() => Run(waits);

    public void RunFrameEnd()
    {
        Run(frameEnds);
        ReportFailedJobs();
    }

    public void ReportFailedJobs()
    {
        foreach (var job in failedJobs) job.ReportIfUnseen();
        failedJobs.Clear();
    }

    private static void Run(List<Sleeper> list)
    {
        // Resuming may add sleepers to this same list. They land past this end, so they wait for
        // the next run, and RemoveRange leaves them in place.
        int end = list.Count;
        int kept = 0;
        for (int i = 0; i < end; i++)
        {
            var sleeper = list[i];
            if (sleeper.Owner is { IsDone: true }) continue;
            try
            {
                if (IsDue(sleeper)) sleeper.Resume();
                else list[kept++] = sleeper;
            }
            catch (Exception failure)
            {
                // The sleeper was not kept, so one whose condition or resume throws is not tried
                // again.
                sleeper.Owner?.Stop();
                Log.Error(failure, sleeper.Owner?.Place);
            }
        }
        list.RemoveRange(kept, end - kept);
    }

    private static bool IsDue(in Sleeper sleeper)
    {
        var time = World.Current.Time;
        // The condition is tested last, so it is not called before the wait is due. Without one,
        // null != false lets the sleeper through.
        return time.Frame >= sleeper.FirstFrame
            && Reading(sleeper.Wait.Kind, time) + Timekeeper.Tolerance >= sleeper.Due
            && sleeper.Wait.Condition?.Invoke() != false;
    }

    private static double Reading(WaitKind kind, Timekeeper time) => kind switch
    {
        WaitKind.Seconds => time.Now,
        WaitKind.RealSeconds => time.RealNow,
        _ => time.Frame,
    };

    private readonly record struct Sleeper(Wait Wait, double Due, long FirstFrame, Action Resume, ICancellable? Owner);
}

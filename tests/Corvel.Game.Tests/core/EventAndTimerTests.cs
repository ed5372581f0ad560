/*
 * Checks how XEventMgr delivers events and how XTimerTaskMgr fires timed tasks, above all when a
 * callback changes the registrations or tasks while they are being run through. The timer tests
 * pass their own moments to Tick, counted from Noon, so they do not wait for a clock. Callbacks
 * write to the journal, which shows who ran and in what order.
 */
namespace corvel.Tests;

public sealed class EventAndTimerTests : WorldTest
{
    private static readonly DateTime Noon = new(2027, 1, 1, 12, 0, 0);

    private readonly Journal journal = [];

    private static XTimerTaskMgr Timers => XTimerTaskMgr.Instance;

    [Fact]
    public void ChangesDuringASendApplyFromTheNextOne()
    {
        XEventMgr.Register<int>(ET.UI_Newbee, First);
        XEventMgr.Register<int>(ET.UI_Newbee, Second);
        XEventMgr.SendEvent(ET.UI_Newbee, 1);
        XEventMgr.SendEvent(ET.UI_Newbee, 2);
        // First removes Second during the first send, yet Second still receives 1; the removal
        // shows in the second send, which only First receives.
        journal.Expect("first1 second1 first2");

        void First(int value)
        {
            journal.Add($"first{value}");
            XEventMgr.Unregister<int>(ET.UI_Newbee, Second);
        }

        void Second(int value) => journal.Add($"second{value}");
    }

    [Fact]
    public void AnotherPayloadFormIsNotDeliveredAndCannotBeRegistered()
    {
        XEventMgr.Register<bool>(ET.Battle_Pause, paused => journal.Add($"{paused}"));
        XEventMgr.SendEvent(ET.Battle_Pause, 1);
        XEventMgr.SendEvent(ET.Battle_Pause);
        // The event already has a listener that takes a bool, so one without a payload is refused
        // with an exception, whereas the two sends of another form above are merely not delivered.
        Assert.Throws<ArgumentException>(() => XEventMgr.Register(ET.Battle_Pause, () => { }));
        XEventMgr.SendEvent(ET.Battle_Pause, true);
        journal.Expect("True");
    }

    [Fact]
    public void DueTasksFireOnceNewestFirstRepeatFromTheTickAndAStartToComeCountsAsNow()
    {
        Timers.AddTask(new TimerTask(1, Noon, 10, () => journal.Add("repeat"), repeat: true));
        Timers.AddTask(new TimerTask(2, Noon, 10, () => journal.Add("once"), repeat: false));
        foreach (int second in (int[])[-50, -41]) Timers.Tick(Noon.AddSeconds(second));
        // The start at noon is still to come, so the first tick, at -50, counts as the start. At
        // -41 only nine of the ten seconds have passed.
        journal.Expect("");
        foreach (int second in (int[])[-40, 35, 44]) Timers.Tick(Noon.AddSeconds(second));
        // At -40 both fire, the later added one first. At 35 the repeating task fires once, though
        // 75 seconds have passed, and counts anew from that tick, so it is not due at 44 but at
        // 45.
        journal.Expect("once repeat repeat");
        Timers.Tick(Noon.AddSeconds(45));
        journal.Expect("repeat");
    }

    [Fact]
    public void ACallbacksRemovalsApplyAtOnceAndItsAdditionsFromTheNextTick()
    {
        Timers.AddTask(new TimerTask(1, Noon, 0, () => journal.Add("kept"), false));
        Timers.AddTask(new TimerTask(2, Noon, 0, () => journal.Add("removed"), false));
        Timers.AddTask(new TimerTask(3, Noon, 0, Replace, false));
        Timers.Tick(Noon);
        // Replace was added last and so runs first: task 2 is gone before its turn, and task 4 has
        // to wait for the next tick.
        journal.Expect("kept");
        Timers.Tick(Noon);
        journal.Expect("added");

        void Replace()
        {
            Timers.RemoveTask(2);
            Timers.AddTask(new TimerTask(4, Noon, 0, () => journal.Add("added"), false));
        }
    }

    [Fact]
    public void ASendAndATickAllocateNothing()
    {
        XEventMgr.Register<int, Vector2>(ET.Battle_FlyScore, (_, _) => { });
        XEventMgr.Register<int, Vector2>(ET.Battle_FlyScore, (_, _) => { });
        // With a length of zero and repeat set, the task is due at every tick, so the measured
        // tick does run a callback.
        Timers.AddTask(new TimerTask(1, Noon, 0, () => { }, repeat: true));
        Assert.Equal(0, Allocations.Of(() =>
        {
            XEventMgr.SendEvent(ET.Battle_FlyScore, 5, Vector2.One);
            Timers.Tick(Noon);
        }));
    }
}

using System.Collections.Concurrent;
using System.Reflection;

namespace Corvel.Engine;

/// <summary>
/// Calls each recurring hook on the running components that override it, in the order they were enabled.
/// </summary>
internal sealed class Hooks
{
    private const int Recurring = (int)Hook.AppQuit + 1;

    private static readonly ConcurrentDictionary<Type, Hook[]> Overridden = new();

    private readonly Roster<Component>[] listeners =
        [.. Enumerable.Range(0, Recurring).Select(_ => new Roster<Component>())];
    private readonly Queue<Component> awaitingFirstFrame = new();

    public void Join(Component component)
    {
        foreach (var hook in HooksOf(component)) listeners[(int)hook].Add(component);
        if (!component.HadFirstFrame) awaitingFirstFrame.Enqueue(component);
    }

    public void Leave(Component component)
    {
        foreach (var hook in HooksOf(component)) listeners[(int)hook].Remove(component);
    }

    public void RunFirstFrames()
    {
        while (awaitingFirstFrame.TryDequeue(out var component))
        {
            if (!component.IsRunning || component.HadFirstFrame) continue;
            component.HadFirstFrame = true;
            component.Call(Hook.FirstFrame);
        }
    }

    /// <summary>What is enabled during a pass has its first frame after it, and joins from the next pass.</summary>
    public void Run(Hook hook)
    {
        RunFirstFrames();
        foreach (var component in listeners[(int)hook]) component.Call(hook);
    }

    private static Hook[] HooksOf(Component component) => Overridden.GetOrAdd(component.GetType(), static type =>
    [
        .. Enum.GetValues<Hook>().Take(Recurring).Where(hook =>
            type.GetMethod($"On{hook}", BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes)!
                .DeclaringType != typeof(Component)),
    ]);
}

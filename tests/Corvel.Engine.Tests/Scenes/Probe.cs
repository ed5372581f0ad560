/*
 * Turns a component's hooks into text that tests can compare, each override passing its name to
 * Note. Step, frame and late are written only for a recurring probe, which keeps the journal
 * short.
 */
namespace Corvel.Engine.Tests;

/// <summary>Writes each hook that it receives into a shared journal, as "node.hook".</summary>
public sealed class Probe(List<string> journal, bool recurring = false) : Component
{
    public Action<string>? Then { get; init; }

    protected override void OnCreated() => Note("created");

    protected override void OnEnabled() => Note("enabled");

    protected override void OnFirstFrame() => Note("first");

    protected override void OnPhysicsStep() => Note("step", recurring);

    protected override void OnFrame() => Note("frame", recurring);

    protected override void OnLateFrame() => Note("late", recurring);

    protected override void OnDisabled() => Note("disabled");

    protected override void OnDestroyed() => Note("destroyed");

    protected override void OnAppPause() => Note("pause");

    protected override void OnAppResume() => Note("resume");

    protected override void OnAppQuit() => Note("quit");

    private void Note(string hook, bool write = true)
    {
        if (write) journal.Add($"{Node.Name}.{hook}");
        // Runs after the entry is written, so a hook that throws or destroys its node is already
        // in the journal. It is called for unwritten hooks too.
        Then?.Invoke(hook);
    }
}

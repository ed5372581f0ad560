namespace Corvel.Engine;

/// <summary>Runs each piece of work inside the call that adds it.</summary>
public sealed class InlineWorkQueue : IWorkQueue
{
    public void Add(Action work) => Guard.Run(work);

    public void Finish() { }
}

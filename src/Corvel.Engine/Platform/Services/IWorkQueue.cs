namespace Corvel.Engine;

/// <summary>Runs slow work one piece at a time, in the order given. The work must not touch the world.</summary>
public interface IWorkQueue
{
    void Add(Action work);

    /// <summary>Returns once everything added so far has run.</summary>
    void Finish();
}

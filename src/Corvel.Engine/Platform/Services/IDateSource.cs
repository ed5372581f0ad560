namespace Corvel.Engine;

/// <summary>Tells the date in the Daytime protocol (RFC 867).</summary>
public interface IDateSource
{
    bool IsReachable { get; }

    /// <summary>One attempt: the reply's text, or null when there was none. Ends on a later frame.</summary>
    Job<string?> Ask();
}

namespace Corvel.Engine;

/// <summary>The maker's server.</summary>
public interface IGameServer
{
    /// <summary>
    /// Ends on a later frame. A network or HTTP failure is a reply with an error, never an exception.
    /// </summary>
    Job<ServerReply> Get(string path);
}

namespace Corvel.Engine;

/// <param name="Error">Null when the request succeeded.</param>
public sealed record ServerReply(string Body, string? Error = null);

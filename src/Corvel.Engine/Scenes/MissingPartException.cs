namespace Corvel.Engine;

/// <summary>A template lacks a node or a component that its controller needs.</summary>
public sealed class MissingPartException(string message) : Exception(message);

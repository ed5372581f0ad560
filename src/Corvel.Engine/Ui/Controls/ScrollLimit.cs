namespace Corvel.Engine;

/// <summary>What a scroll view does at the ends of its content.</summary>
public enum ScrollLimit
{
    /// <summary>It can be pulled past them, and springs back.</summary>
    Elastic,
    Unrestricted,
}

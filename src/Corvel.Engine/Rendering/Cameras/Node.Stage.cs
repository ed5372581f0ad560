namespace Corvel.Engine;

public sealed partial class Node
{
    /// <summary>This node is the <see cref="Camera.Subject"/> of a camera.</summary>
    internal bool IsStage { get; set; }
}

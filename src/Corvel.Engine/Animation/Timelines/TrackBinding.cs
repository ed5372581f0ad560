namespace Corvel.Engine;

/// <summary>The node that a timeline's track acts on.</summary>
[Copied]
public sealed class TrackBinding
{
    public string Track { get; set; } = "";
    public Node? Node { get; set; }
}

namespace corvel;

/// <summary>A further model of a cut-scene, and the tracks that act on it.</summary>
[Copied]
public sealed class TimelinePair
{
    public string[] keys = [];
    public Node? parent;
    public AssetRef? asset;

    /// <summary>Stays when the cut-scene is released without force.</summary>
    public bool aliveOnFinish;

    [NotCopied]
    public Node? obj;
}

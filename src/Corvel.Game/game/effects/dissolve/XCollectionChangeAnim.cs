namespace corvel;

/// <summary>Lets a collection piece appear and vanish. The piece is invisible until it first appears.</summary>
public sealed class XCollectionChangeAnim : DissolveSwap
{
    public const string AppearKey = "collection_appear_effect.prefab";
    public const string DisappearKey = "collection_disappear_effect.prefab";
    public const float Seconds = 2.3f;

    /// <summary>The node with the piece's mesh. The effect plays at the model's first child.</summary>
    public Node? transSrc;

    /// <summary>Enable it to show the piece without the effect.</summary>
    public MeshView? srcRenderer => transSrc?.Get<MeshView>();

    public void PlayAnim(bool isAppear)
    {
        if (srcRenderer is not { } piece) return;
        Abandon();
        piece.Enabled = false;
        Swap(isAppear ? AppearKey : DisappearKey, Node.Children[0], piece, piece, Seconds, _ =>
        {
            if (isAppear) piece.Enabled = true;
            Release();
        });
    }

    public void Release() => ReleaseEffects();

    protected override void OnCreated()
    {
        if (transSrc is null) ReportMissing("transSrc");
        srcRenderer?.Enabled = false;
    }
}

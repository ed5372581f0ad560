namespace corvel;

/// <summary>Dissolves a weapon into being, when it has been promoted or bought.</summary>
public sealed class XWeaponPromoteAnim : DissolveSwap
{
    public const string EffectKey = "gun_change_effect.prefab";
    public const float Seconds = 1.7f;

    /// <summary>The node whose material has the textures of all the pieces.</summary>
    public Node? transScr;

    /// <summary>The model's pieces, each a child with a <see cref="MeshView"/>.</summary>
    public List<Node> listGear = [];

    public void PlayAnim()
    {
        foreach (var gear in listGear)
        {
            gear.Active = false;
            var textures = (transScr ?? gear).At<MeshView>();
            Swap(EffectKey, Node, gear.At<MeshView>(), textures, Seconds, _ => gear.Active = true);
        }
    }

    protected override void OnFirstFrame()
    {
        if (transScr is null) ReportMissing("transSrc");
        if (listGear is not { Count: > 0 }) ReportMissing("listGear");
    }
}

namespace corvel;

/// <summary>
/// Reveals a model through a dissolve: its own surface hides while an effect in its shape plays in its place.
/// </summary>
public abstract class DissolveSwap : Component
{
    /// <summary>The child of an effect that shows the dissolving copy.</summary>
    public const string Surface = "ani/dissolve";

    private static readonly string[] TextureSlots = ["_MainTex", "_NormalTex", "_Mask1Tex"];

    /// <summary>Named after their keys.</summary>
    private readonly List<Node> listFx = [];

    private int round;

    /// <summary>Plays an effect over a part that the caller has hidden, and ends the swap after a delay.</summary>
    /// <param name="end">Is given the effect; is called at once, with none, when the effect cannot be loaded.</param>
    protected void Swap(string key, Node parent, MeshView part, MeshView textures, float delay, Action<Node?> end)
    {
        int awaited = round;
        AddressableManager.Instantiate(key, OnLoaded, OnFailed, parent, inWorldSpace: true);

        void OnLoaded(string name, Node effect)
        {
            effect.Name = name;
            if (awaited != round)
            {
                AddressableManager.ReleaseInstance(name, effect);
                return;
            }

            listFx.Add(effect);
            Dress(effect, part, textures.Material);
            After(delay, () => end(effect));
        }

        void OnFailed(string name)
        {
            if (awaited == round) end(null);
        }
    }

    protected void After(float seconds, Action action) => Tween.Sequence(Node).Wait(seconds).Call(action).Named(this);

    protected void ReleaseEffect(Node effect)
    {
        listFx.Remove(effect);
        AddressableManager.ReleaseInstance(effect.Name, effect);
    }

    protected void ReleaseEffects()
    {
        while (listFx.Count > 0) ReleaseEffect(listFx[^1]);
    }

    /// <summary>Gives up the swaps that are loading or playing; their parts stay hidden.</summary>
    protected void Abandon()
    {
        round++;
        Tween.KillAll(this);
        ReleaseEffects();
    }

    protected void ReportMissing(string setting) => Log.Error($"{Node.Name} missing {setting} !!!");

    protected override void OnDestroyed() => Abandon();

    private static void Dress(Node effect, MeshView part, Material textures)
    {
        effect.LocalNormalize();
        effect.SetLayerOfTree(part.Node.Layer);
        foreach (var view in effect.GetAllInTree<MeshView>(includeInactive: true)) view.Mesh = part.Mesh;
        foreach (var emitter in effect.GetAllInTree<ParticleEmitter>(includeInactive: true))
            emitter.SourceMesh = part.Mesh;
        var material = effect.At<MeshView>(Surface).OwnMaterial;
        foreach (string slot in TextureSlots) material.SetTexture(slot, textures.Texture(slot));
    }
}

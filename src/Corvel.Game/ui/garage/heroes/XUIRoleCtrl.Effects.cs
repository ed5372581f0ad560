namespace corvel;

// The training tab's effects: each is loaded once, and moved to where it is needed.
public sealed partial class XUIRoleCtrl
{
    private const int LeadNodeFlash = 0;
    private const int NodeFlash = 1;
    private const int LevelFlash = 2;
    private const int ButtonHighlight = 3;

    /// <summary>The flashes of a tier's first node, of the others and of the level; the button's highlight.</summary>
    public AssetRef[] refEffUnlock = [];

    private Node?[] _objEffUnlock = [];

    /// <summary>Where each effect should be; null for one that should not show, even if it is on its way.</summary>
    private Node?[] effectPlaces = [];

    private void PlayEffect(int slot, Node parent)
    {
        if (slot >= _objEffUnlock.Length || !Node.IsLive) return;
        effectPlaces[slot] = parent;
        if (_objEffUnlock[slot] is { } effect) Show(effect);
        else Run(LoadFx(refEffUnlock[slot], parent, Keep));

        void Keep(Node loaded)
        {
            _objEffUnlock[slot]?.Destroy();
            Show(_objEffUnlock[slot] = loaded);
        }

        void Show(Node shown)
        {
            shown.Active = effectPlaces[slot] is not null;
            if (!shown.Active) return;
            shown.SetParent(effectPlaces[slot], keepWorld: false);
            shown.Rect.Position = Vector2.Zero;
            XUtil.RestartParticleSystem(shown);
        }
    }

    private void HideEffect(int slot)
    {
        if (slot >= _objEffUnlock.Length) return;
        effectPlaces[slot] = null;
        _objEffUnlock[slot]?.Active = false;
    }

    private void HideEffects()
    {
        for (int slot = 0; slot < _objEffUnlock.Length; slot++) HideEffect(slot);
    }
}

using corvel;
using corvel.combat;

public sealed partial class CrosshairController
{
    public const string ReticleKey = "Crosshair";
    public const string HighlightKey = "CrosshairHighlight";

    /// <summary>The weight of the recoil's target against its last value, in each step.</summary>
    private const float exponentialAlpha = 0.8f;

    private const float RecoilDecayPerSecond = 3;
    private const float SmallestRecoil = 0.001f;

    public AssetRef crosshairReference = ReticleKey;
    public AssetRef hightlightReference = HighlightKey;
    public float GlobalScale = 1;
    public Color GlobalTintColor = Color.White;

    /// <summary>The spread of the reticle for each unit of recoil.</summary>
    public float RecoilMultiplierPixels = 10;

    /// <summary>A shot sets it; it decays, and the drawn recoil follows it.</summary>
    public float accumulatedRecoil;

    private Reticle? crosshairMgr;
    private ClipPlayer? _highAnim;
    private Node? _highlight;
    private float recoil;
    private bool _isVisible = true;

    /// <summary>The drawn reticle on the heads-up canvas; null until it has been loaded.</summary>
    public UiRect? rectTransform { get; private set; }

    public void SetVisible(bool visible)
    {
        _isVisible = visible;
        rectTransform?.Node.Active = visible;
    }

    /// <summary>Marks a hit.</summary>
    public void ShowHighlight() => _highAnim?.Restart();

    public void ChangeRecoil(float shakeRecoil) => accumulatedRecoil = shakeRecoil;

    public float GetRecoil() => recoil;

    public void SetRecoil(float r)
    {
        recoil = r;
        crosshairMgr?.SetSpread(r * RecoilMultiplierPixels);
    }

    protected override void OnCreated() => _ = LoadReticle();

    protected override void OnDestroyed()
    {
        AddressableManager.ReleaseInstance(hightlightReference.Key, _highlight);
        AddressableManager.ReleaseInstance(crosshairReference.Key, rectTransform?.Node);
    }

    private async Job LoadReticle()
    {
        // Under this node first, so that nothing is left on the canvas when the stage goes during the load.
        if ((await AddressableManager.InstantiateAsync(crosshairReference, Node)).Value is not { } reticle) return;
        reticle.SetParent(HudSpace.Canvas.Node, keepWorld: false);
        reticle.Active = _isVisible;
        rectTransform = reticle.Rect;
        crosshairMgr = reticle.Get<Reticle>();

        _highlight = (await AddressableManager.InstantiateAsync(hightlightReference, reticle)).Value;
        _highAnim = _highlight?.GetInTree<ClipPlayer>(includeInactive: true);
    }

    private void SettleRecoil(float deltaTime)
    {
        accumulatedRecoil = MathF.Max(0, accumulatedRecoil - RecoilDecayPerSecond * deltaTime);
        if (accumulatedRecoil <= SmallestRecoil && recoil <= SmallestRecoil) return;
        SetRecoil(recoil * (1 - exponentialAlpha) + accumulatedRecoil * exponentialAlpha);
    }
}

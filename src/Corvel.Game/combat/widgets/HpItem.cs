using corvel.combat;

namespace corvel;

/// <summary>
/// The hit points of a vehicle or of one of its parts. It shows when hurt, and puts out all the others.
/// </summary>
public sealed class HpItem : Component
{
    public const string Key = "HpItem1";

    private const float HoldSeconds = 3;
    private const float FadeSeconds = 0.5f;
    private const float FillSeconds = 0.3f;
    private const float NearestDepth = 2;
    private const float FarthestDepth = 12;
    private const float ScaleAtHero = 1.4f;
    private const float ScaleFarthest = 0.21f;

    private BaseScene? _scene;
    private Node? _transFollow;
    private Node imgBg = null!;
    private FadeGroup _fade = null!;
    private Label _lblHp = null!;
    private Image _imgSlider = null!;
    private int _maxHp;
    private int _curHp;
    private float _shownTime;
    private (float From, float To, float Time) _fill;

    /// <summary>Its turn on the screen is running, even if another bar has put it out meanwhile.</summary>
    public bool isVisible { get; private set; }

    /// <summary>A full bar, hidden. The caller adds it to <see cref="BaseScene.listHpItem"/>.</summary>
    public static async Job<HpItem?> Show(BaseScene scene, Node parent, int maxHp)
    {
        var bar = await HudSpace.Take<HpItem>(scene, Key);
        bar?.Init(scene, parent, maxHp);
        return bar;
    }

    public void SetMaxHp(int max) => _maxHp = max;

    public void SetHp(int curHp)
    {
        if (curHp == _curHp || _scene is null) return;
        if (curHp < _curHp) ComeForward(_scene);
        _curHp = curHp;
        _lblHp.Text = XUtil.FormatNumber(curHp);
        _fill = (_imgSlider.Fill, (float)curHp / Math.Max(1, _maxHp), 0);
    }

    /// <summary>Back to the pool.</summary>
    public new void Destroy()
    {
        _scene?.listHpItem.Remove(this);
        _scene?.PreloadPool.Return(Node);
        _scene = null;
    }

    protected override void OnFrame()
    {
        if (_scene is null) return;
        _fill.Time += Clock.Delta;
        _imgSlider.Fill = Maths.Lerp(_fill.From, _fill.To, Ease.OutQuad.At(Maths.Clamp01(_fill.Time / FillSeconds)));
        if (!isVisible) return;

        _shownTime += Clock.Delta;
        _fade.Alpha = 1 - Maths.Clamp01((_shownTime - HoldSeconds) / FadeSeconds);
        if (_shownTime >= HoldSeconds + FadeSeconds) imgBg.Active = isVisible = false;
    }

    /// <summary>After the camera has moved, or the bar would tremble on a passing vehicle.</summary>
    protected override void OnPresent()
    {
        if (!isVisible || _scene is null || !_transFollow.Exists()) return;
        HudSpace.Place(Node, _scene.cameraScene, _transFollow.Position);
        if (_scene.sceneType != SceneType.Escape || _scene.rigidHero is not { } hero) return;
        float depth = Math.Clamp(hero.Node.Position.Z - _transFollow.Position.Z, NearestDepth, FarthestDepth);
        Node.LocalScale = new Vector3(Maths.Lerp(ScaleAtHero, ScaleFarthest, depth / FarthestDepth));
    }

    private void Init(BaseScene scene, Node parent, int maxHp)
    {
        (_scene, _transFollow, _maxHp, _curHp) = (scene, parent, maxHp, maxHp);
        imgBg = Node.At("imgBg");
        _fade = imgBg.GetOrAdd<FadeGroup>();
        _lblHp = imgBg.At<Label>("lblHp");
        _imgSlider = imgBg.At<Image>("imgSlider");
        _imgSlider.Fill = 1;
        _fill = (1, 1, 0);
        imgBg.Active = isVisible = false;
    }

    private void ComeForward(BaseScene scene)
    {
        foreach (var other in scene.listHpItem)
        {
            if (other != this) other.imgBg.Active = false;
        }
        if (isVisible) return;
        imgBg.Active = isVisible = true;
        (_shownTime, _fade.Alpha) = (0, 1);
    }
}

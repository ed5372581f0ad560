using corvel.combat;

namespace corvel;

/// <summary>The number that floats up from a hit. It stays where it was put; its template moves and fades it.</summary>
public sealed class HarmNumber : Component
{
    public const string NormalKey = "HarmNumber1";
    public const string SkillKey = "HarmNumber2";

    private const float LifeSeconds = 2.5f;

    public Label lblText = null!;

    private BaseScene? _scene;
    private float remainTime;

    public static DamageType StyleOf(bool isWeaponSkill) => isWeaponSkill ? DamageType.Skill : DamageType.Normal;

    /// <summary>Shows the damage with a minus before it.</summary>
    public static async Job Show(int damage, DamageType type, BaseScene scene, Vector3 pos)
    {
        string key = type == DamageType.Skill ? SkillKey : NormalKey;
        if (await HudSpace.Take<HarmNumber>(scene, key) is not { } number) return;
        number.lblText.SetNumber(damage, prefix: "-");
        (number._scene, number.remainTime) = (scene, LifeSeconds);
        HudSpace.Place(number.Node, scene.cameraScene, pos);
    }

    protected override void OnFrame()
    {
        if (_scene is not { } scene) return;
        remainTime -= Clock.Delta;
        if (remainTime >= 0) return;
        _scene = null;
        scene.PreloadPool.Return(Node);
    }
}

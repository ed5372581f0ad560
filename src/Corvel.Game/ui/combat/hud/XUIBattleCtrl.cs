using corvel.combat;

namespace corvel;

/// <summary>The heads-up display, open for the whole of a stage.</summary>
public sealed partial class XUIBattleCtrl : XUIBase
{
    public BaseScene? Stage { get; private set; }

    public void SetData(BaseScene baseScene, StageCfg stageCfg, WeaponCfg weaponCfg, int maxAmmo, int maxHp) =>
        Stage = baseScene;
}

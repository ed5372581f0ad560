/*
 * Works out the figures on the information panel from the weapon, the car and the trained skills.
 * ToggleInfo opens and shuts the panel, and calls InitProps only while _hasInitInfo is false. A
 * change of weapon, an upgrade and each enabling of the screen clear that flag, so the work is put
 * off until the panel is next opened.
 */
using corvel.combat;
using static corvel.XUtil;

namespace corvel;

// The hero's figures for the next stage, each with the part that training or the car adds.
public sealed partial class XUIRoleCtrl
{
    private const int Hundred = 100;

    private Node information = null!;
    private bool _hasShowInfo;
    private bool _hasInitInfo;

    private static SkillType TypeOf(TrainCfg row) =>
        (SkillType)ConfigMgr.Require<PassiveSkillCfg>(row.SkillId).SkillType;

    /// <summary>
    /// The percentage that part makes of the whole, rounded down: 25 beside 50 gives 2500 / 75 =
    /// 33. The two must not add up to zero.
    /// </summary>
    private static string Share(int part, int rest) => FormatNumber(part * Hundred / (part + rest));

    /// <summary>
    /// Turns a percentage into a multiplier: 25 gives 1.25.
    /// </summary>
    private static float Factor(int percent) => 1 + (float)percent / Hundred;

    private Node InfoButton => skin.At("_BtnInfo");

    private void UpdateWeaponHandler() => _hasInitInfo = false;

    /// <summary>The (i) opens the panel and shuts it again, and is the way back while it is open.</summary>
    private void ToggleInfo()
    {
        _hasShowInfo = !_hasShowInfo;
        if (_hasShowInfo && !_hasInitInfo) InitProps();
        animator?.Trigger(_hasShowInfo ? "show_info" : "hide_info");
        XUIBackControl.SetOpen(InfoButton, _hasShowInfo);
    }

    private void InitProps()
    {
        _hasInitInfo = true;
        var weapon = Weapon;
        int baseHp = Misc.Int("Hero_InitHp");
        // The car adds health from gear level 1 on; below that, or with no configuration for the
        // level, it adds 0.
        int carHp = _playerData.gearLevel >= 1 ? _playerData.GearLevelCfg?.Hp ?? 0 : 0;
        int dps = Trained(SkillType.DamagePerSecond);
        int attack = PerBullet(weapon, dps);
        int fireRate = Trained(SkillType.FireRate);
        int reload = Trained(SkillType.ReloadSpeed);
        int speed = Trained(SkillType.BulletSpeed);
        int rounds = Trained(SkillType.Magazine);

        SetProp("Hp", FormatNumber(baseHp + carHp), Share(carHp, baseHp));
        SetProp("Dps", FormatNumber(dps + weapon.CombatPower), Share(dps, weapon.CombatPower));
        SetProp("Attack", FormatNumber(attack + weapon.BulletDamage), Share(attack, weapon.BulletDamage));
        // A faster rate shortens the interval, so it divides: 25 percent turns 0.5 into 0.4.
        SetProp("AttackSp", WeaponFigures.Seconds(weapon.IntervalTime / Factor(fireRate)), fireRate);
        float reloadStep = weapon.ReloadTime / Factor(reload);
        SetProp("ReloadSp", WeaponFigures.ReloadStep(weapon, reloadStep, weapon.BulletNum + rounds), reload);
        SetProp("BulletSp", FormatNumber(weapon.BulletSpeed * Factor(speed)), speed);
        // Training adds whole rounds here, not a percentage, so the added part is turned into a
        // share as for health and damage.
        SetProp("Magazine", weapon.BulletNum + rounds, Share(rounds, weapon.BulletNum));
        SetProp("FireBullet", weapon.ShootBulletNum);
    }

    private void SetProp(string row, params object?[] values) =>
        information.At<Label>($"Info/{row}/Number").Text = Language.GetCustomLang($"Prop_{row}", values);

    /// <summary>
    /// Adds up the current values of the trained nodes of one type. Level 0 means unlocked but
    /// untrained and is skipped; level 3 reads Para(2), and a level beyond the table takes its last
    /// value.
    /// </summary>
    private int Trained(SkillType type)
    {
        int sum = 0;
        foreach (var (id, level) in _playerData.dicSkillLevel)
        {
            if (level >= 1 && ConfigMgr.GetConfigById<TrainCfg>(id) is { } row && TypeOf(row) == type)
                sum += row.Para(Math.Min(level, row.ParaLength) - 1);
        }
        return sum;
    }
}

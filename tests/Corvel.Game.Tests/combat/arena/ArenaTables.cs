/*
 * Holds table rows for the arena as text, and the ids of those rows that tests name in code. Rows
 * point to one another by id: a stage to its waves, a wave to its groups, a group to roles and
 * their weapons. A row with like takes over the fields of the row it names and states only what
 * differs. The constants repeat ids from the text, so the two must be changed together.
 */
namespace corvel.Tests;

/// <summary>Rows of the arena's own, so that tuning the game moves none of its figures.</summary>
internal static class ArenaTables
{
    /// <summary>
    /// The two hero guns below are like this one, so a change to its row reaches them in each field
    /// they do not set. Its damage of 100 is a third of the 300 Hp that the soldiers have.
    /// </summary>
    public const int Pistol = 1601;
    /// <summary>
    /// Five bullets of 10 to a shot, 50 in all, spread by its Accuracy. It carries skill 920, where
    /// the pistol has none.
    /// </summary>
    public const int Shotgun = 4690;
    /// <summary>
    /// Keeps the pistol's damage of 100 and interval of 0.19, but has no preheat, 50 bullets and
    /// another DamageType.
    /// </summary>
    public const int BeamGun = 6890;
    /// <summary>
    /// Three bullets of 7 to a shot, 21 in all, at a speed of 10 where the pistol has 100.
    /// </summary>
    public const int EnemyGun = 190;
    /// <summary>
    /// Damage 30 and a DamageType of its own. In group 29900 the helmeted soldier carries it.
    /// </summary>
    public const int Grenade = 1190;
    /// <summary>
    /// Differs from the grenade in Id and GroupId alone, so damage, speed and the rest are changed
    /// there.
    /// </summary>
    public const int Rocket = 1290;
    /// <summary>
    /// The plain case: 300 Hp and no Armour, to compare the next two with.
    /// </summary>
    public const int Soldier = 29090;
    /// <summary>
    /// Has the soldier's 300 Hp and adds Armour of [1, 150], so a different outcome for the same
    /// shot comes from the armour or the model.
    /// </summary>
    public const int Helmeted = 29091;
    /// <summary>
    /// Again 300 Hp, with Armour of [2, 100] and a collider for it.
    /// </summary>
    public const int ShieldBearer = 29092;

    /// <summary>
    /// To read it, follow the ids: stage 900 has wave 9000, that has group 29900, and that has the
    /// three soldiers with their weapons. Groups 901, 902 and 999 have no DefenseGroup row here,
    /// because Arena.GroupNext only notes their number. Wave 9999 and the model Missing_01 are
    /// named but not defined here. WeaponTrial 900 is like row 1, which is not in this text, so the
    /// patch needs other tables beneath it. The indentation of the closing quotes is taken off each
    /// line, so they have to stay level with the table names.
    /// </summary>
    public const string Patch = """
        Misc: {Hero_InitHp: 100, COW_PASSIVE_SKILL: "904,1;906"}
        RoleGroup: [{Id: 1, UnlockSkill: 0, EquipSkill: 905}]
        WeaponEffect: [{Id: 900, FxTrail: Tracer, FxMuzzle: Spark, FxExplode: Spark}]
        Weapon:
          - {Id: 1601, BulletModel: Slug, EffectType: 900, BulletDamage: 100, PreheatTime: 0.49, IntervalTime: 0.19,
             BulletNum: 5, ReloadNum: 1, TriggerReload: 3, ReloadTime: 0.49, BulletSpeed: 100, Range: 50, AimShake: 1,
             ShootBulletNum: 1, SkillId: 0, DamageType: 0}
          - {Id: 4690, like: 1601, GroupId: 46, BulletDamage: 10, IntervalTime: 0.5, ShootBulletNum: 5,
             Accuracy: [0, 10], SkillId: 920}
          - {Id: 6890, like: 1601, GroupId: 68, DamageType: 2, PreheatTime: 0, BulletNum: 50}
          - {Id: 190, GroupId: Pistol, Model: Stick, BulletModel: Slug, EffectType: 900, BulletDamage: 7, BulletNum: 2,
             BulletSpeed: 10, ShootBulletNum: 3, PreheatTime: 0.5, PreheatBar: true}
          - {Id: 1190, GroupId: Grenade, BulletModel: Shell, EffectType: 900, BulletDamage: 30, BulletNum: 9,
             BulletSpeed: 10, ShootBulletNum: 1, DamageType: 150, AimShake: 2}
          - {Id: 1290, like: 1190, GroupId: Roket}
        Person:
          - {Id: 29090, Model: Enemy_01, Hp: 300}
          - {Id: 29091, Model: Enemy_06, Hp: 300, Armour: [1, 150]}
          - {Id: 29092, Model: Enemy_02, Hp: 300, Armour: [2, 100], ArmourCollider: true}
          - {Id: 29093, Model: Missing_01, Hp: 1}
        Vehicle: [{Id: 10900, Model: Cart_01_01, Hp: 1}]
        WeaponTrial: [{Id: 900, like: 1, WeaponId: 4690}]
        PassiveSkill:
          - {Id: 901, SkillType: 1, Overlap: true}
          - {Id: 902, SkillType: 2, SkillPara: 10}
          - {Id: 903, SkillType: 3, SkillPara: 0.5}
          - {Id: 904, SkillType: 5}
          - {Id: 905, SkillType: 4, SkillPara: 1, AddType: 2, AddTypePara: 3}
          - {Id: 906, SkillType: 10}
          - {Id: 907, SkillType: 8, SkillPara: 0.4}
          - {Id: 908, SkillType: 11, Overlap: true}
          - {Id: 909, SkillType: 9, TargetType: 1}
          - {Id: 911, SkillType: 1, SkillPara: 1, TargetType: 2011}
          - {Id: 912, like: 911, TargetType: 2010}
          - {Id: 913, like: 911, TargetType: 2001}
          - {Id: 914, like: 911, TargetType: 3002}
          - {Id: 915, like: 911, TargetType: 1}
          - {Id: 920, SkillType: 1, SkillPara: 0.5, WeaponType: Shotgun}
          - {Id: 921, SkillType: 2, SkillPara: 4, WeaponType: Shotgun}
        Train: [{Id: 12, SkillId: 904, Para: [10, 20]}]
        DropPack:
          - {Id: 900, Drop: [[3, 0, 1], [4, 3000, 1], [5, 3000, 1]], MustDrop: [[2, 20]]}
          - {Id: 901, MustDrop: [[2, 20], [2, 5]]}
          - {Id: 902, MustDrop: [[901, 0]]}
        DefenseGroup:
          - {Id: 29900, Data: [{Role: 29090, Weapon: 190}, {Role: 29091, Weapon: 1190}, {Role: 29092, Weapon: 190}]}
          - {Id: 29901, Data: [{Role: 29093}]}
          - {Id: 29902, Data: [{Role: 10900}]}
        Wave:
          - {Id: 9000, Group: [[29900]], HpFactor: 1, HarmFactor: 1}
          - {Id: 9001, like: 9000, Group: [[901], [902]]}
          - {Id: 9002, like: 9001, Type: 1}
          - {Id: 9003, like: 9000, Type: 1, Group: [[999], [901]]}
          - {Id: 9004, like: 9000, Group: [[999], [999]]}
          - {Id: 9005, like: 9000, Group: [[29901]]}
          - {Id: 9006, Group: [[29902]], HpFactor: 3, HarmFactor: 1.5}
        Stage:
          - {Id: 900, Scene: 11, Type: [Normal], Wave: [[9000]], HpFactor: 1, HarmFactor: 1, SkillId: 921}
          - {Id: 901, like: 900, Wave: [[9001], [9002, 15]], ProgressWarnning: [0, 1]}
          - {Id: 902, like: 900, Wave: [[9999], [9004], [9003]]}
          - {Id: 903, like: 900, Wave: [[9005]]}
          - {Id: 904, like: 900, Type: [Timing, 60]}
          - {Id: 905, like: 900, Wave: [[9006]], HpFactor: 2, HarmFactor: 2}
          - {Id: 906, like: 900, Type: [Normal, 0, 0, 31], OpenBuff: [1, 2, 0], Wave: [[9000], [9000]]}
          - {Id: 907, like: 900, WeaponTrial: [1, 900], Wave: [[9000], [9000], [9000]]}
          - {Id: 6, like: 900, Type: [Normal], Wave: [[9000]]}
        """;
}

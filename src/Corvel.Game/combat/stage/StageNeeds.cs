/*
 * Walks a stage's config rows once, in the constructor, from waves to groups to members, and from
 * those to vehicles, people and weapons. Each step adds to two shared collections: a count per
 * template key and a list of distinct effect keys. The scene's own effects go in first, then what
 * the waves bring, then a weapon lent for trial, then the hero weapon's effects. The tables must
 * be loaded by then, since a row that is not found is skipped without a log.
 */
namespace corvel.combat;

/// <summary>Every template that a stage can spawn and every pooled effect that it can show, each listed once.</summary>
public sealed class StageNeeds
{
    /// <summary>From here on a group id names a defence group, and a role a soldier.</summary>
    public const int FirstDefenceId = 20001;

    public const int CarrierDrone = 10011;

    private const int FirstVehicleRole = 10001;
    private const int LastVehicleRole = 19999;
    private const int BalloonBoxCells = 4;

    private static readonly int[] CarriedDrones = [10009, 10010];

    private readonly Dictionary<string, int> templates = [];
    private readonly List<string> effects = [];

    /// <summary>Rows that are missing are passed over.</summary>
    public StageNeeds(StageCfg stage, WeaponCfg heroWeapon, params ReadOnlySpan<string?> sceneEffects)
    {
        AddEffects(sceneEffects);
        // A wave or group that is listed twice is counted twice, so the counts are totals over the
        // whole stage.
        foreach (var entry in stage.Wave())
        {
            if (Find<WaveCfg>(entry.Val1) is not { } wave) continue;
            foreach (var group in wave.Group()) AddGroup(group.Val1);
        }
        if (stage.WeaponTrial is { } trial && Find<WeaponTrialCfg>(trial.Val2) is { } lent) AddWeapon(lent.WeaponId);
        // Only the effects are taken here; the hero weapon's model adds nothing to the template
        // counts.
        AddEffectsOf(heroWeapon);
    }

    /// <summary>By key, how many of each the waves bring.</summary>
    public IReadOnlyDictionary<string, int> Templates => templates;

    /// <summary>Pool keys.</summary>
    public IReadOnlyList<string> Effects => effects;

    private static T? Find<T>(int id) where T : struct, IRow => ConfigMgr.GetConfigById<T>(id, ignoreWarning: true);

    /// <summary>
    /// A new key starts from 0, so three adds of one key leave 3.
    /// </summary>
    private void AddTemplate(string key) => templates[key] = templates.GetValueOrDefault(key) + 1;

    private void AddGroup(int groupId)
    {
        // The id alone picks the table: 20000 is sought only as an escape group, 20001 only as a
        // defence group.
        if (groupId >= FirstDefenceId && Find<DefenseGroupCfg>(groupId) is { } defence)
        {
            foreach (var member in defence.Data()) AddMember(member);
        }
        else if (groupId < FirstDefenceId && Find<GroupCfg>(groupId) is { } escape)
        {
            foreach (var member in escape.Data()) PreProcessVehicle(member.Vehicle);
            if (escape.Event?.Val1 == (int)BattleEvent.Cow) AddTemplate(CombatKeys.Cow);
            if (escape.Event?.Val1 == (int)BattleEvent.AirDrop) AddTemplate(CombatKeys.AirDrop);
        }
    }

    private void AddMember(FDefGroup member)
    {
        // From 20001 on the role is a person, from 10001 to 19999 a vehicle; any other, such as
        // 20000, adds nothing.
        if (member.Role >= FirstDefenceId)
        {
            AddPerson(member.Role);
            AddWeapon(member.Weapon);
            if (member.Role >= DefScene.FirstBalloonRole && Find<PersonCfg>(member.Role) is { } balloonist)
                AddEffects(BalloonEnemyComp.EffectsOf(balloonist));
        }
        else if (member.Role is >= FirstVehicleRole and <= LastVehicleRole)
        {
            PreProcessVehicle(member.Role);
            // 10011 is itself in the vehicle range, so one such member counts three vehicles: its
            // own, 10009 and 10010.
            if (member.Role == CarrierDrone) Array.ForEach(CarriedDrones, PreProcessVehicle);
        }
    }

    private void PreProcessVehicle(int vehicleId)
    {
        // A vehicle without a model is dropped together with its seats, so its crew and their
        // weapons are not counted either.
        if (Find<VehicleCfg>(vehicleId) is not { Model.Length: > 0 } vehicle) return;
        AddTemplate(CombatKeys.Vehicle(vehicle.Model));
        foreach (var seat in vehicle.Person())
        {
            AddPerson(seat.Val1);
            AddWeapon(seat.Val3);
        }
    }

    private void AddPerson(int personId)
    {
        if (Find<PersonCfg>(personId) is not { } person) return;
        if (!string.IsNullOrEmpty(person.Model)) AddTemplate(CombatKeys.Role(person.Model));
        if (person.Armour is { } armour) AddTemplate(CombatKeys.Armour(armour.Val1));
        // The exact length check also guarantees that entry 0, which makes the key, exists.
        if (person.DropboxLength == BalloonBoxCells) AddTemplate(CombatKeys.BalloonBox(person.Dropbox(0)));
    }

    private void AddWeapon(int weaponId)
    {
        if (weaponId <= 0 || Find<WeaponCfg>(weaponId) is not { } weapon) return;
        if (!string.IsNullOrEmpty(weapon.Model)) AddTemplate(CombatKeys.Weapon(weapon.Model));
        // A bomb's bullet is counted as a template here and also listed as an effect by
        // AddEffectsOf.
        if (Utils.IsBombWeaponType((WeaponType)weapon.GroupId) && !string.IsNullOrEmpty(weapon.BulletModel))
        {
            AddTemplate(CombatKeys.Bullet(weapon.BulletModel));
        }
        AddEffectsOf(weapon);
    }

    private void AddEffectsOf(WeaponCfg weapon)
    {
        // Added before the lookup, so a weapon without an effect row still lists its bullet.
        AddEffects(weapon.BulletModel);
        if (Find<WeaponEffectCfg>(weapon.EffectType) is not { } looks) return;
        AddEffects(looks.FxMuzzle, looks.FxTrail, looks.FxHitRole, looks.FxHitMetel, looks.FxExplode);
    }

    private void AddEffects(params ReadOnlySpan<string?> keys)
    {
        foreach (string? key in keys)
        {
            if (!string.IsNullOrEmpty(key) && !effects.Contains(key)) effects.Add(key);
        }
    }
}

/*
 * Takes the stage through its waves and groups. WaveNext plays the cut-scene that precedes a wave,
 * if there is one, and TriggerWaveNext calls it again to start the wave and then the hero's move.
 * GroupNext creates the enemies of a group, and RemoveEnemy and RemoveVehicle call TryNextGroup
 * once the field is clear. WaveEnd leads to the result.
 */
namespace corvel.combat;

// From group to group and from wave to wave, up to the result.
public sealed partial class DefScene
{
    public const int FirstBalloonRole = 29101;

    private const int FirstVehicleRole = 10001;
    private const int LastVehicleRole = 10999;
    private const int NoMove = -1;
    private const float SecondsBeforeEnding = 2.5f;

    /// <summary>The move that the hero makes when the wave goes on.</summary>
    private int _wavePathId;

    public override bool IsFieldClear => currEnemies.Count == 0 && base.IsFieldClear;

    public override void WaveNext()
    {
        // Removing the record is what lets the second call, from TriggerWaveNext, reach
        // base.WaveNext. Records are keyed from 1, so waveIndex 0 looks for record 1.
        if (waveIndex >= stageCfg.WaveLength || !_waveTimeline.Remove(waveIndex + 1, out var record))
        {
            base.WaveNext();
            return;
        }

        _ = TryTimeline(record.pathId);
        _wavePathId = record.pathId;
        // TriggerWaveNext reads _wavePathId, so that is set first. Below 0 nothing is scheduled
        // and the wave waits for the Battle_NextWave event.
        if (record.delay > 0) Run(DelayCall(record.delay * SecondsPerTenth, TriggerWaveNext));
        else if (record.delay == 0) TriggerWaveNext();
    }

    public override void WaveEnd()
    {
        if (isEnd) return;
        base.WaveEnd();
        RunAfter(Wait.Seconds(SecondsBeforeEnding), () =>
        {
            // TryTimeline does not call back for an unknown id, so without this test the result
            // would not be shown.
            if (info.dicTimeline.ContainsKey(DefLevel.Ending)) _ = TryTimeline(DefLevel.Ending, () => ShowResult(true));
            else ShowResult(true);
        });
    }

    /// <summary>A bomber who has blown himself up or a balloon that has got away counts as a kill.</summary>
    public override void RemoveEnemy(BaseEnemyComp enemyComp)
    {
        if (currEnemies.Remove(enemyComp)) CountEnemiesOut();
        listKillRole.Add(enemyComp.personCfg);
        if (IsFieldClear) TryNextGroup();
        if (crosshair.targetAim == enemyComp) LockNearestOrNothing();
    }

    public override bool RemoveVehicle(VehicleHolderCtrl vehicle, bool isByKill)
    {
        if (!base.RemoveVehicle(vehicle, isByKill)) return false;
        if (IsFieldClear) TryNextGroup();
        return true;
    }

    protected override async Job GroupNext(int groupIndex, WaveCfg waveCfg)
    {
        var entry = waveCfg.Group(groupIndex).GetValueOrDefault();
        if (ConfigMgr.GetConfigById<DefenseGroupCfg>(entry.Val1) is not { DataLength: > 0 } group)
        {
            DiscountEnemies(entry.Val1, 0);
            return;
        }

        // Counted before the delay, so the totals already include a group that is still waiting.
        enemyCountWave += group.DataLength;
        enemyCountGroup = IsSequentialWave ? group.DataLength : 0;
        if (entry.Val2 > 0) await Wait.Seconds(entry.Val2 * SecondsPerTenth);
        if (IsDestroyed) return;
        // Count does the creating here, as its test calls CreateEnemy for each member. If 2 of 5
        // fail, 5 were added above and 2 are discounted.
        int missing = group.Data().Count(member => !CreateEnemy(member, waveCfg));
        if (missing > 0) DiscountEnemies(group.Id, missing);
    }

    /// <summary>A move is made once: the trial screen sends the same event, and must not start the run again.</summary>
    private void TriggerWaveNext()
    {
        // Taken and cleared before WaveNext, which may store the move of another cut-scene.
        int move = _wavePathId;
        _wavePathId = NoMove;
        WaveNext();
        if (move >= 0) _heroComp!.StartMove(move);
    }

    private bool CreateEnemy(FDefGroup fGroup, WaveCfg waveCfg)
    {
        if (fGroup.Role is >= FirstVehicleRole and <= LastVehicleRole)
            return CreateDefenseVehicle(fGroup, waveCfg) is not null;
        var soldier =
            CreateSoldier(fGroup, stageCfg.HpFactor * waveCfg.HpFactor, stageCfg.HarmFactor * waveCfg.HarmFactor);
        if (soldier is not null) currEnemies.Add(soldier);
        return soldier is not null;
    }

    /// <summary>
    /// Null if the person, or a weapon or prefab he needs, is missing, and GroupNext then discounts
    /// him. Balloons come before the weapon lookup because they take none, while a bomber also
    /// needs his bullet's prefab in the cache.
    /// </summary>
    private BaseEnemyComp? CreateSoldier(FDefGroup fGroup, float hpFactor, float harmFactor)
    {
        if (fGroup.Role < StageNeeds.FirstDefenceId) return null;
        if (ConfigMgr.GetConfigById<PersonCfg>(fGroup.Role) is not { } person) return null;
        if (!BaseEnemyComp.CanMake(this, person)) return null;
        if (fGroup.Role >= FirstBalloonRole) return new BalloonEnemyComp(this, person, fGroup, hpFactor, harmFactor);
        if (ConfigMgr.GetConfigById<WeaponCfg>(fGroup.Weapon) is not { } weapon) return null;
        if ((WeaponType)weapon.GroupId != WeaponType.Bomb)
            return new DefEnemyComp(this, person, weapon, fGroup, hpFactor, harmFactor);
        return dicPrefabCache.ContainsKey(CombatKeys.Bullet(weapon.BulletModel))
            ? new BombEnemyComp(this, person, weapon, fGroup, hpFactor, harmFactor)
            : null;
    }
}

/*
 * Turns one group of a wave into vehicles, aircraft or an event's object on the road. GroupNext
 * picks the table by the group's id and hands over to SendVehicles or SendAircraft, which add the
 * group to enemyCountWave, wait out its delay and then create its entries. Whatever could not be
 * made is reported to DiscountEnemies, so the counts must be raised before anything is created.
 */
namespace corvel.combat;

// What a wave brings onto the road.
public sealed partial class EscScene
{
    /// <returns>Null when its row or its model is missing.</returns>
    public VehicleHolderCtrl? CreateVehicle(FGroup fGroup, WaveCfg waveCfg)
    {
        if (ConfigMgr.GetConfigById<VehicleCfg>(fGroup.Vehicle) is not { } row) return null;
        if (InstantiateVehicle(row, waveCfg) is not { } vehicle) return null;
        // Spawn points are relative to the focus, so the same row works wherever the focus has got
        // to.
        if (GetPosition(fGroup.Spawn, out var spawn))
            (vehicle.Node.Position, vehicle.Node.Rotation) = (transFocus.Position + spawn.pos, Quaternion.Identity);
        _ = vehicle.Init(this, fGroup, null, row);
        currVehicles.Add(vehicle);

        // Offers the newcomer as a target only while the player is not touching and the crosshair
        // has none, so it does not pull the aim off another.
        if (!heroComp.isTouch && !crosshair.hasTarget && vehicle.GetFocusAim(crosshair.GetRay(), out var part, out _))
            heroComp.ChangeFocusAim(vehicle, part);
        return vehicle;
    }

    protected override Job GroupNext(int groupIndex, WaveCfg waveCfg)
    {
        var entry = waveCfg.Group(groupIndex).GetValueOrDefault();
        float delay = entry.Val2 * SecondsPerTenth;
        if (entry.Val1 < StageNeeds.FirstDefenceId && ConfigMgr.GetConfigById<GroupCfg>(entry.Val1) is { } cars)
            return SendVehicles(cars, delay, waveCfg);
        if (entry.Val1 >= StageNeeds.FirstDefenceId && ConfigMgr.GetConfigById<DefenseGroupCfg>(entry.Val1) is { } air)
            return SendAircraft(air, delay, waveCfg);
        // Reached when the id has no row; neither sender has run, so there is nothing to take off.
        DiscountEnemies(entry.Val1, 0);
        return Job.Done;
    }

    private async Job SendAircraft(DefenseGroupCfg group, float delay, WaveCfg wave)
    {
        enemyCountWave += group.DataLength;
        if (delay > 0) await Wait.Seconds(delay);
        if (IsDestroyed) return;
        // Counting does the creating: Count visits each entry, where Any would stop at the first
        // null. Of 5 entries with 2 nulls, 5 were added above and 2 are reported.
        int missing = group.Data().Count(entry => CreateDefenseVehicle(entry, wave) is null);
        if (missing > 0 || group.DataLength == 0) DiscountEnemies(group.Id, missing);
    }

    private async Job SendVehicles(GroupCfg group, float delay, WaveCfg wave)
    {
        enemyCountWave += group.DataLength;
        if (group.Event is null) enemyCountGroup = IsSequentialWave ? group.DataLength : 0;
        if (delay > 0) await Wait.Seconds(delay);
        // The stage may have been torn down during the wait.
        if (IsDestroyed) return;
        if (group.Event is { } happening)
        {
            // An event group makes its one object instead of the cars in its data.
            if (!await SendEventObject(happening, group, wave) && !IsDestroyed) DiscountEnemies(group.Id, 0);
            return;
        }
        int missing = group.Data().Count(entry => CreateVehicle(entry, wave) is null);
        if (missing > 0 || group.DataLength == 0) DiscountEnemies(group.Id, missing);
    }

    private async Job<bool> SendEventObject(FTwoShort happening, GroupCfg group, WaveCfg wave)
    {
        var (key, parent) = (BattleEvent)happening.Val1 switch
        {
            BattleEvent.AirDrop => (CombatKeys.AirDrop, transFocus.Find("Plane")),
            BattleEvent.Cow => (CombatKeys.Cow, transFocus),
            _ => (null, null),
        };
        if (key is null || (await AddressableManager.InstantiateAsync(key, parent)).Value is not { } made) return false;
        // Val2 is the object's basic hit points: 200 with factors of 1.5 and 1.25 gives 375, and a
        // fraction is dropped.
        int hp = (int)(wave.HpFactor * happening.Val2 * stageCfg.HpFactor);
        made.At<DestroyableObj>().Init(this, key, happening.Val1, hp, group.EventReward);
        return true;
    }
}

/*
 * Plays real stages with a bot until a chosen enemy reaches a chosen state, then takes a picture
 * or a strip. Pose does the playing: it gets to the last wave, waits for the moment and plays a
 * little longer. Strip calls Pose with no extra time and lets the returned bot carry the fight on
 * between frames.
 */
using corvel.combat;
using Corvel.Harness;

namespace Corvel.Dev;

/// <summary>The boss and the aircraft in mid-fight, and strips of their ends.</summary>
public sealed class BigFightShots : IShotFamily
{
    /// <summary>
    /// Limits each of the two waits in Pose separately, so one shot may take twice this.
    /// </summary>
    private const float LongestWait = 120;
    private const int BossStage = 10;
    private const int HelicopterStage = 21;
    private const int CarrierStage = 31;

    public IEnumerable<Shot> Shots() =>
    [
        new("fight-boss-laser", studio => Pose<VehicleBoss8Ctrl>(studio, BossStage, seconds: 0.5f,
            boss => boss.state == VehicleBoss8Ctrl.State.Fire)),
        new("fight-boss-rockets", studio => Pose<VehicleBoss8Ctrl>(studio, BossStage, seconds: 0.3f,
            boss => boss is { stage: 2, state: VehicleBoss8Ctrl.State.Aim })),
        new("fight-boss-change", studio => Strip<VehicleBoss8Ctrl>(studio, BossStage, 0.2f, boss => boss.stage == 2)),
        new("fight-boss-wreck", studio => Strip<VehicleBoss8Ctrl>(studio, BossStage, 0.3f,
            boss => boss.attackedGroups[1].hp == 0 && boss.InitDone)),
        new("fight-helicopter", studio => Pose<PathEnemyCtrl>(studio, HelicopterStage, seconds: 0.95f,
            helicopter => helicopter.Node.At<Animator>().IsOn("fire"), holdsFire: true)),
        new("fight-helicopter-fall", studio => Strip<PathEnemyCtrl>(studio, HelicopterStage, 0.5f,
            helicopter => helicopter.Node.Get<Body>() is not null)),
        new("fight-carrier", studio => Pose<DroneEnemyCtrl>(studio, CarrierStage, seconds: 2.3f,
            drone => drone.type == DroneEnemyCtrl.Type.Carrier && drone.Node.At<Animator>().IsOn("fire"),
            holdsFire: true)),
    ];

    /// <summary>Plays until such an enemy is at that moment, and so many seconds more.</summary>
    /// <param name="holdsFire">Until then the bot lets that wave be, so that it is still there to be seen.</param>
    private static FightingBot Pose<T>(
        Studio studio, int stageId, float seconds, Func<T, bool> isMoment, bool holdsFire = false) where T : Component
    {
        var (stage, bot) = StageShots.Enter(studio, stageId);
        // The result is ignored: if the last wave is not reached in time, the search for the
        // moment still goes ahead.
        bot.TryPlayUntil(() => stage.waveIndex == stage.stageCfg.WaveLength - 1, LongestWait);
        // Set only now, because the bot has to shoot its way through the earlier waves.
        bot.IsIdle = holdsFire;
        // A miss is logged and the shot goes on, so the picture then shows whatever the stage has
        // reached.
        if (!bot.TryPlayUntil(() => stage.currVehicles.Any(IsAtMoment), LongestWait))
            Log.Error($"The moment for the picture did not come in stage {stageId}.");
        bot.IsIdle = false;
        bot.PlaySeconds(seconds);
        return bot;

        // Vehicles without a T component are passed over, so a mixed wave does no harm.
        bool IsAtMoment(VehicleHolderCtrl vehicle) => vehicle.Node.Get<T>() is { } enemy && isMoment(enemy);
    }

    /// <summary>
    /// Pose runs in full while the arguments are evaluated, so the moment has come before the first
    /// frame.
    /// </summary>
    private static void Strip<T>(Studio studio, int stageId, float secondsApart, Func<T, bool> isMoment)
        where T : Component => studio.Strip(8, secondsApart, advance: Pose(studio, stageId, 0, isMoment).PlaySeconds);
}

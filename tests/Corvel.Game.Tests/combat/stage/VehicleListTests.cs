/*
 * Blasts three vehicles that drop out of the arena's list while the blast is going through it, and
 * checks that each is reached and counted once, for the wave and for a task. Cart sends its
 * removal from inside DoRangeAttack, which is what changes the list in mid-pass.
 */
using corvel.combat;

namespace corvel.Tests;

public sealed class VehicleListTests : ArenaTest
{
    [Fact]
    public void ABlastReachesEveryVehicleThoughEachDropsOutAndEachIsCountedOnce()
    {
        Replace(CombatKeys.Vehicle("Cart_01_01"), () => new Node("Cart").With(new Cart { modelType = 1 }));
        Enter(905);
        var wave = ConfigMgr.Require<WaveCfg>(9006);
        var member = ConfigMgr.Require<DefenseGroupCfg>(29902).Data(0)!.Value;
        var carts = Enumerable.Range(0, 3).Select(_ => Arena.CreateDefenseVehicle(member, wave)!).ToList();
        Assert.All(carts, cart => Assert.Equal((6, 3), (cart.hpFactor, cart.harmFactor)));
        // The carts were created directly, so the wave's count is set by hand; three removals
        // bring it to 0.
        Arena.enemyCountWave = carts.Count;

        // Kills by the starting pistol, of whatever model.
        int watched = TaskParam.Kill(16, 0, 0);
        Dictionary<int, int> wrecks = new() { [watched] = 0 };
        Player.taskData.dicData[TaskType.DestroyCarNum] = wrecks;
        Arena.DoRangeAttack(Vector3.Zero, damage: 1, rangeSq: 1);

        Assert.Equal((0, 3, 3), (Arena.currVehicles.Count, Arena.listKillVehicle.Count, wrecks[watched]));
        // A second removal of the same cart is refused and moves neither count.
        Assert.False(Arena.RemoveVehicle(carts[0], isByKill: true));
        Assert.Equal((0, 3), (Arena.enemyCountWave, wrecks[watched]));
    }

    /// <summary>Falls apart at any blast.</summary>
    private sealed class Cart : VehicleHolderCtrl
    {
        public override Job Init(BaseScene scene, FGroup? fGroup, FDefGroup? fDefGroup, VehicleCfg vehicleCfg) =>
            Job.Done;

        public override void DoRangeAttack(Vector3 pos, int damage, float rangeSq) =>
            XEventMgr.SendEvent<VehicleHolderCtrl, bool>(ET.Battle_RemoveVehicle, this, false);
    }
}

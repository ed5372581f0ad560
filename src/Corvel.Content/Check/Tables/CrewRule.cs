/*
 * Builds each vehicle's model, checks its body, then passes each seat to FaultOf, which returns
 * the first fault it meets or null. It names its Tables, so the game may run it on a worker beside
 * other rules: it may only read and build loose trees.
 */
using corvel;
using corvel.combat;

namespace Corvel.Content.Check;

/// <summary>
/// Each vehicle's model has the nodes that its row needs, and each armed member of its crew a fire clip.
/// </summary>
public sealed class CrewRule : IRule
{
    public IReadOnlyList<Type> Tables => [typeof(VehicleCfg), typeof(PersonCfg), typeof(WeaponCfg)];

    public void Check(ContentCheck check)
    {
        foreach (var vehicle in ConfigMgr.GetConfigs<VehicleCfg>())
        {
            if (check.Catalogue.Make<Template>(CombatKeys.Vehicle(vehicle.Model))?.Build() is not { } model) continue;
            if (model.Get<VehicleHolderCtrl>() is not { } body || model.Find("ExplodePoint") is null)
            {
                check.Report(vehicle, nameof(vehicle.Model), "it needs a vehicle body and an ExplodePoint");
                // The seats are looked up from the body, so without one they cannot be checked.
                continue;
            }
            foreach (var seat in vehicle.Person())
            {
                if (FaultOf(check, vehicle, body, seat) is { } fault)
                    check.Report(vehicle, nameof(vehicle.Person), $"seat {seat.Val2} {fault}");
            }
        }
    }

    private static string? FaultOf(ContentCheck check, VehicleCfg vehicle, VehicleHolderCtrl body, FFourShort seat)
    {
        if (ConfigMgr.GetConfigById<PersonCfg>(seat.Val1, ignoreWarning: true) is not { } person) return null;
        if ((body.hangPointParent ?? body.Node).Find(EscEnemyComp.SeatPath(seat.Val2)) is null)
            return "is not in the model";
        // A seat whose weapon id finds no row counts as unarmed and needs neither gun nor clip.
        if (ConfigMgr.GetConfigById<WeaponCfg>(seat.Val3, ignoreWarning: true) is not { } weapon) return null;

        var gun = body.FindGroup(TargetType.Weapon)?.parts.FirstOrDefault()?.mesh;
        // Only the operator fires the vehicle's own gun here; a missing group, part or mesh also
        // leaves gun null and is reported.
        if (seat.Val2 == EscEnemyComp.OperatorSeat && gun?.Find("FirePoint") is null)
            return "has no gun with a FirePoint";

        string clip = EscEnemyComp.FireClip(weapon.ActType, vehicle.ActType, seat.Val2);
        var animator = check.Catalogue.Make<Template>(CombatKeys.Role(person.Model))?.Build().Get<Animator>();
        return animator is not null && animator.FindClip(clip) is null ? $"has no clip {clip}" : null;
    }
}

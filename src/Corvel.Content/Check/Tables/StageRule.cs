/*
 * Resolves numbers whose target table is not fixed by their column. Check walks stages, waves,
 * defence groups and dialogue lines, and gives each row to a helper that picks the table from the
 * number's range or its position. The helpers share no state and report against the row that holds
 * the number, so one row can give several reports.
 */
using corvel;

namespace Corvel.Content.Check;

/// <summary>
/// The references of stages and groups whose table depends on the number's range or its place in a list.
/// </summary>
public sealed class StageRule : IRule
{
    private const int LastEscapeGroup = 20000;
    /// <summary>
    /// A line's Id holds its dialogue in front of the last two digits: 1200 to 1299 all belong to
    /// dialogue 12.
    /// </summary>
    private const int LinesPerDialogue = 100;

    public void Check(ContentCheck check)
    {
        // Play goes on from there until a stage is missing: such a gap simply ends the campaign.
        check.RequireRows<StageCfg>("the start of the campaign", [1]);
        foreach (var stage in ConfigMgr.GetConfigs<StageCfg>()) CheckStage(check, stage);
        foreach (var wave in ConfigMgr.GetConfigs<WaveCfg>()) CheckGroups(check, wave);
        foreach (var group in ConfigMgr.GetConfigs<DefenseGroupCfg>()) CheckRoles(check, group);
        foreach (var line in ConfigMgr.GetConfigs<DialogueCfg>())
        {
            CheckSpeaker(check, line, nameof(line.PosLeftRes), line.PosLeftRes);
            CheckSpeaker(check, line, nameof(line.PosRightRes), line.PosRightRes);
        }
    }

    private static void CheckStage(ContentCheck check, StageCfg stage)
    {
        int unlock = stage.Unlock?.Val1 ?? 0;
        // The hundreds choose the table and are taken off for weapons and heroes: 105 is weapon
        // group 5 and 203 is role group 3. A part keeps its full number, so 3101 is gear 3101.
        // Zero or less, or no Unlock, means no prize and passes. Numbers between the ranges, such
        // as 200, fail.
        bool unlockExists = unlock switch
        {
            <= 0 => true,
            > 100 and < 200 => check.Has<WeaponGroupCfg>(unlock - 100),
            > 200 and < 300 => check.Has<RoleGroupCfg>(unlock - 200),
            _ => unlock is > 3000 and < 4000 && check.Has<GearCfg>(unlock),
        };
        if (!unlockExists) check.Report(stage, nameof(stage.Unlock), $"{unlock} is no weapon, hero or part");

        if (stage.LoadingPara(2) is > 0 and var piece && !check.Has<CollectionCfg>(piece))
            check.Report(stage, nameof(stage.LoadingPara), $"Collection has no row {piece}");

        // Other stage types use these settings differently, so their numbers must not be read as
        // dialogues.
        if (stage.Type(0) != (int)StageType.Normal) return;
        // The first pair holds the stage's own settings and is skipped. Of the settings 0, 5, 30,
        // 12 only the 12 is looked up, as the last number of the second pair.
        foreach (short dialogue in stage.Type().Chunk(2).Skip(1).Select(pair => pair[^1]))
            if (!ConfigMgr.GetConfigs<DialogueCfg>().Any(line => line.Id / LinesPerDialogue == dialogue))
                check.Report(stage, nameof(stage.Type), $"the dialogue {dialogue} has no lines");
    }

    private static void CheckGroups(ContentCheck check, WaveCfg wave)
    {
        // The limit itself still belongs to GroupCfg: 20000 is looked up there, 20001 in
        // DefenseGroupCfg.
        foreach (short id in wave.Group().Select(group => group.Val1))
            if (!(id > LastEscapeGroup ? check.Has<DefenseGroupCfg>(id) : check.Has<GroupCfg>(id)))
                check.Report(wave, nameof(wave.Group), $"there is no group {id}");
    }

    private static void CheckRoles(ContentCheck check, DefenseGroupCfg group)
    {
        foreach (short role in group.Data().Select(enemy => enemy.Role))
            if (!IsRole(check, role)) check.Report(group, nameof(group.Data), $"{role} is no vehicle or soldier");
    }

    /// <summary>
    /// Vehicles run from 10001 to 10999 and soldiers from 20001 up. A number outside both, zero
    /// included, is reported without a lookup.
    /// </summary>
    private static bool IsRole(ContentCheck check, int role) => role switch
    {
        > 10000 and < 11000 => check.Has<VehicleCfg>(role),
        > 20000 => check.Has<PersonCfg>(role),
        _ => false,
    };

    /// <summary>
    /// An empty speaker and the player's hero need no address, so neither is looked up.
    /// </summary>
    private static void CheckSpeaker(ContentCheck check, DialogueCfg line, string column, string? key)
    {
        if (key is not (null or "" or XUIDialogCtrl.PlayersHero) && !check.HasKey(key))
            check.Report(line, column, $"nothing has the address '{key}'");
    }
}

/*
 * Keeps the content tables in step with row ids that are fixed in code, either as literals here or
 * in GameConst. Check passes each group of ids to RequireRows, with the config type as the table
 * and a phrase for what needs them. The GameConst ids follow their constants, while the literals
 * have to be kept up by hand.
 */
using corvel;

namespace Corvel.Content.Check;

/// <summary>The rows that code asks for by number are there.</summary>
public sealed class FixedRowsRule : IRule
{
    public void Check(ContentCheck check)
    {
        check.RequireRows<DeviceInfoCfg>("the quality level", 0, 1, 2);
        check.RequireRows<SceneCfg>("the start", 101, 103, 104, 105);
        check.RequireRows<StageCfg>("a new player", 1);
        check.RequireRows<SoundCfg>("the interface", GameConst.ClickSoundId, 2207);
        check.RequireRows<SoundCfg>("the cow", 3);
        check.RequireRows<TaskCfg>("the first daily refreshes", GameConst.fixedDailyTask.SelectMany(set => set));
        check.RequireRows<EventCombatCfg>("the activity cycle", GameConst.ListActivity);
        check.RequireRows<BattlePassCfg>("the first season", 1);
        check.RequireRows<BonusCfg>("the first offer", 1);
        check.RequireRows<TrainCfg>("the training guide", 11);
        check.RequireRows<RechargeCfg>("the hub", GameConst.Purchase_Gun, GameConst.Purchase_Batman);
        // Range takes a start and a count, not an end, so this asks for 101 to 106.
        check.RequireRows<RechargeCfg>("the shop", Enumerable.Range(101, 6));
        check.RequireRows<LanguageCfg>("the income tip", 4);
        check.RequireRows<LanguageCfg>("the reminders", Enumerable.Range(49, 12));
        check.RequireRows<LanguageCfg>("the difficulty names", Enumerable.Range(2001, 4));
    }
}

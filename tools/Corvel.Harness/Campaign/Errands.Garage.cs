/*
 * Levels the car as one lazy leg of a round: it opens the garage tab, then taps breakout or
 * level-up until neither is possible.
 */
namespace Corvel.Harness;

// The car's level, and the parts that come with it.
internal sealed partial class Errands
{
    private static bool NeedsBreakout => DataMgr.Instance.garageLevelNeedBreakout;

    private static bool CanLevelCar =>
        ConfigMgr.GetConfigById<GearLevelCfg>(Player.gearLevel + 1) is { } next && Player.gear >= next.NeedTool;

    private IEnumerable<bool> LevelCar()
    {
        if (!(CanLevelCar || NeedsBreakout) || Player.stage < Misc.Int("unlock_1")) yield break;
        var steps = Visit(XUIMainBottomCtrl.GarageTab).Concat(Tap(XUIGarageCtrl.Key, "Main/TabGroup/1"));
        foreach (bool step in steps) yield return step;
        while (CanLevelCar || NeedsBreakout)
        {
            var before = (Player.gearLevel, NeedsBreakout);
            string button = NeedsBreakout ? "BtnUnlock" : "BtnLevelUp";
            foreach (bool step in Tap(XUIGarageCtrl.Key, $"Main/RootLevelUp/{button}")) yield return step;
            // Tap also ends normally when its tries run out, so only a changed level or breakout
            // flag shows progress; without this check the loop might never end.
            if ((Player.gearLevel, NeedsBreakout) == before) yield break;
        }
    }
}

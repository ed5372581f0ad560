using corvel;
using corvel.tables;

namespace Corvel.Content.Check;

/// <summary>What the result, chest, trial and dialogue screens need of the rows that they show.</summary>
public sealed class RewardRule : IRule
{
    private const int Chests = 3;
    private const int ActivitySettings = 4;
    private const int ThresholdAt = 3;
    private const int BestTrialQuality = 3;

    public void Check(ContentCheck check)
    {
        foreach (var stage in ConfigMgr.GetConfigs<StageCfg>())
        {
            if (stage.Unlock is { Val1: > 0 } unlock) CheckUnlock(check, stage, new UnlockPrize(unlock.Val1));
            if (stage.ThreeChestRewardLength >= Chests)
                check.Report(stage, nameof(stage.ThreeChestReward), "no chest is left for the weapon");
            bool hasPhases = stage.TypeLength >= ActivitySettings && stage.TypeLength % 2 == 0;
            if (stage.Type(0) == (int)StageType.Normal) continue;
            if (hasPhases) CheckShares(check, stage);
            else check.Report(stage, nameof(stage.Type), "an activity has four settings, then pairs for its phases");
        }
        foreach (var trial in ConfigMgr.GetConfigs<WeaponTrialCfg>())
        {
            if (trial.Quality is < 1 or > BestTrialQuality)
                check.Report(trial, nameof(trial.Quality), $"there is no background for the quality {trial.Quality}");
        }
        CheckSpots(check);
    }

    /// <summary>
    /// The result screen takes the threshold and each phase's first number as a percent of the most points: more lies
    /// past the bar's end, out of reach, and with high scores its product with the points overflows into a phase
    /// that is paid at once.
    /// </summary>
    private static void CheckShares(ContentCheck check, StageCfg stage)
    {
        var phases = stage.Type().Skip(ActivitySettings).Chunk(2).Select(pair => pair[0]);
        foreach (short share in phases.Prepend(stage.Type(ThresholdAt)).Where(share => share > Limits.Percent))
            check.Report(stage, nameof(stage.Type), $"{share} is past the bar, which the activity counts in percent");
    }

    private static void CheckUnlock(ContentCheck check, StageCfg stage, UnlockPrize prize)
    {
        string[] sprites = [prize.Picture, prize.Shadow, prize.Filling];
        if (!check.HasKey(prize.Effect) || !sprites.All(sprite => check.HasSprite(prize.Atlas, sprite)))
            check.Report(stage, nameof(stage.Unlock), $"'{prize.Atlas}' or '{prize.Effect}' is missing");
    }

    private static void CheckSpots(ContentCheck check)
    {
        if (check.Catalogue.Make<Template>(XUIDialogCtrl.Key) is not { } screen) return;
        var spots = screen.Build().At<XUIDialogCtrl>().transScene.At("Position");
        foreach (var line in ConfigMgr.GetConfigs<DialogueCfg>())
        {
            CheckSpot(nameof(line.PosLeftRoot), line.PosLeftRes, line.PosLeftRoot);
            CheckSpot(nameof(line.PosRightRoot), line.PosRightRes, line.PosRightRoot);

            void CheckSpot(string column, string? speaker, int spot)
            {
                if (!string.IsNullOrEmpty(speaker) && spots.Find($"{spot}") is null)
                    check.Report(line, column, $"the speakers' stage has no spot {spot}");
            }
        }
    }
}

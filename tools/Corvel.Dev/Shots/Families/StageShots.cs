/*
 * Plays real stages with a bot and pictures them at chosen moments. Enter starts a world, equips
 * the hero and returns the stage with its bot; MidFight plays on from there to a shot fired in a
 * busy wave, and From to any condition on the stage. The remaining helpers build on these two and
 * mostly end in Strip, which lets the bot keep fighting between frames. Waits are limited, and
 * when one runs out the picture is taken all the same.
 */
using corvel;
using corvel.combat;
using Corvel.Content;
using Corvel.Harness;

namespace Corvel.Dev;

/// <summary>Every stage in mid-fight, played by the bot, and strips of what moves in a fight.</summary>
public sealed class StageShots : IShotFamily
{
    /// <summary>
    /// Limit in seconds for the bot to reach a wave, a wreck or another awaited moment.
    /// </summary>
    private const float LongestWait = 90;

    /// <summary>How long the picture waits for its wave to close in.</summary>
    private const float ApproachSeconds = 4.5f;

    private const int ArmouryStage = 8;
    private const int DefenceStage = 7;

    /// <summary>The last digit of a defence scene's number.</summary>
    private const int DefenceScene = 2;

    /// <summary>One for each kind of muzzle flash and tracer.</summary>
    private static readonly int[] ShownWeapons = [26, 38, 46, 57, 66, 68];

    /// <summary>
    /// The list is built in full when Shots is called, so StageIds opens its own world at that
    /// point. The fights themselves wait until their shot is taken.
    /// </summary>
    public IEnumerable<Shot> Shots() =>
    [
        .. StageIds().Select(id => new Shot($"stage-{id:D2}", studio => MidFight(studio, id))),
        .. DefenceScenes.Levels.SelectMany(level => Plaza.EachYard.Select(yard =>
            new Shot($"level-{level.Number:D2}-{yard}", studio => InYard(studio, level.Number, yard)))),
        new("chase-opening", studio => Strip(studio, Enter(studio, 2).Bot, 0.6f)),
        new("chase-firing", studio => Strip(studio, MidFight(studio, 1), 1 / 30f)),
        new("chase-wreck", Wreck),
        new("chase-death", studio => Death(studio, 1)),
        new("defence-opening", studio => Strip(studio, Enter(studio, DefenceStage).Bot, 0.7f)),
        new("defence-move", studio => From(studio, DefenceStage, stage => stage.waveIndex == 1, 0.7f)),
        new("defence-firing", studio => Strip(studio, MidFight(studio, DefenceStage), 0.2f)),
        new("defence-ending", studio => From(studio, DefenceStage, stage => stage.isEnd, 0.65f)),
        new("defence-death", studio => Death(studio, DefenceStage)),
        .. ShownWeapons.Select(group =>
            new Shot($"chase-weapon-{group}", studio => Strip(studio, MidFight(studio, ArmouryStage, group), 1 / 20f))),
    ];

    /// <summary>
    /// The ids are needed before any studio exists, so a short-lived headless world is made to load
    /// the configuration. The list is filled before that world is disposed of.
    /// </summary>
    private static List<int> StageIds()
    {
        using var world = new World(HeadlessHost.Create());
        ConfigMgr.Init();
        return [.. ConfigMgr.GetConfigs<StageCfg>().Select(stage => (int)stage.Id)];
    }

    /// <summary>
    /// Starts over from an empty world, so it can be called whatever went before. The bot is made
    /// after the stage has been entered.
    /// </summary>
    internal static (BaseScene Stage, FightingBot Bot) Enter(Studio studio, int stageId, int? weapon = null)
    {
        studio.World.StartEmpty();
        XPerfMgr.Instance.SetQualityLevel((int)XPerfMgr.QualityLevel.High);
        Loadout.Equip(ConfigMgr.Require<StageCfg>(stageId));
        // Overrides the loadout and so must follow Equip. The assignment inside the call does two
        // things: it makes the group the current weapon and passes it to AddWeapon.
        if (weapon is { } group) PlayerData.Instance.AddWeapon(PlayerData.Instance.currWeaponGroupId =
            group, checkRed: false);
        return (studio.World.EnterStage(stageId), new FightingBot(studio.World));
    }

    /// <summary>
    /// Up to the wave with the most enemies, which is let come near, and then to one of the hero's shots.
    /// </summary>
    private static FightingBot MidFight(Studio studio, int stageId, int? weapon = null, int? wave = null)
    {
        var (stage, bot) = Enter(studio, stageId, weapon);
        // A wave given by the caller wins. Otherwise a normal stage takes the zero-based index of
        // its largest wave, the first on a tie: sizes 3, 6, 6 give 1. Other stage types take 0.
        int busiest = wave ?? (stage.stageType == StageType.Normal
            ? stage.stageCfg.Wave().Index().MaxBy(wave => EnemiesOf(wave.Item.Val1)).Index
            : 0);
        // Asks for living enemies as well as the wave number, since the number alone doesn't show
        // that the wave has appeared. The >= also accepts a later wave.
        bot.TryPlayUntil(() => stage.waveIndex >= busiest && stage.enemyCountWave > 0, LongestWait);
        // The bot holds back while the wave approaches; otherwise it could thin the wave out
        // before the picture.
        bot.IsIdle = true;
        bot.PlaySeconds(ApproachSeconds);

        bot.IsIdle = false;
        bot.PlaySeconds(0.9f);
        // Remembered so that the next wait ends when the count falls, say from 30 to 29. A reload
        // raises the count and doesn't end it.
        int rounds = stage.heroComp.ammo;
        bot.TryPlayUntil(() => stage.heroComp.ammo < rounds, limitSeconds: 3);
        // One step beyond the moment the shot was noticed.
        bot.Step();
        return bot;
    }

    /// <summary>A yard of a level, in the first wave that the campaign fights there.</summary>
    private static void InYard(Studio studio, int level, int yard)
    {
        // The world is started here for the query to read the configuration. MidFight starts it
        // again for the fight.
        studio.World.StartEmpty();
        // Keeps normal stages whose scene number ends in 2 and whose scene order is this level,
        // then the moves whose path ends in the yard. Scene 12 passes, since 12 % 10 is 2. Waves
        // in the path data count from 1 and waveIndex from 0, hence the minus one. First throws if
        // no stage fights in that yard.
        var (stageId, wave) = (
            from stage in ConfigMgr.GetConfigs<StageCfg>()
            where stage.Type(0) == (int)StageType.Normal && stage.Scene % 10 == DefenceScene &&
                stage.SceneOrder(0) == level
            from move in DefScene.PathData.Of(stage)
            where Plaza.Moves.Single(each => each.Key == move.pathId).To == yard
            select ((int)stage.Id, move.wave - 1)).First();
        MidFight(studio, stageId, wave: wave);
    }

    /// <summary>
    /// Adds up the groups of a wave. The id decides the table: below FirstDefenceId it is a chase
    /// group, from there on a defence group.
    /// </summary>
    private static int EnemiesOf(int waveId) => ConfigMgr.Require<WaveCfg>(waveId).Group().Sum(group =>
        group.Val1 < StageNeeds.FirstDefenceId
            ? ConfigMgr.Require<GroupCfg>(group.Val1).DataLength
            : ConfigMgr.Require<DefenseGroupCfg>(group.Val1).DataLength);

    private static void Wreck(Studio studio)
    {
        var bot = MidFight(studio, ArmouryStage);
        var stage = Stages.Current!;
        // Vehicles may already have been destroyed during MidFight, so the wait is for one more
        // than this count.
        int wrecks = stage.listKillVehicle.Count;
        bot.TryPlayUntil(() => stage.listKillVehicle.Count > wrecks, LongestWait);
        Strip(studio, bot, 0.12f);
    }

    /// <summary>
    /// Plays from the start of the stage without MidFight's pause or shot, and the strip begins as
    /// soon as the condition holds.
    /// </summary>
    private static void From(Studio studio, int stageId, Func<BaseScene, bool> moment, float secondsApart)
    {
        var (stage, bot) = Enter(studio, stageId);
        bot.TryPlayUntil(() => moment(stage), LongestWait);
        Strip(studio, bot, secondsApart);
    }

    private static void Death(Studio studio, int stageId)
    {
        var bot = MidFight(studio, stageId);
        // The largest int, so that the hit is fatal whatever health the hero has left.
        Stages.Current!.DoHeroHurt(int.MaxValue);
        studio.World.RunSeconds(1);
        // Back is pressed a second after the hit, and the strip shows what follows.
        studio.World.PressBack();
        Strip(studio, bot, 0.2f);
    }

    /// <summary>
    /// Passing the bot's PlaySeconds as the advance keeps the bot playing between the eight frames.
    /// </summary>
    private static void Strip(Studio studio, FightingBot bot, float secondsApart) =>
        studio.Strip(8, secondsApart, advance: bot.PlaySeconds);
}

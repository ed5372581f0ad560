/*
 * Gives the result screen's tests a small stage and the steps to end it. Start must come first: it
 * loads the tables, empties the wallet and begins to record Battle_Exit in Exits. Finish then
 * opens the result screen directly with the kills and drops a test names, so no fight is played.
 * Tap, WaitFor and TextAt work on that open screen.
 */
using corvel;
using Corvel.Harness;

namespace Corvel.Content.Tests;

/// <summary>Ends a stage of the test's own, numbered 900, for a player who owns no currency.</summary>
public abstract class ResultTest : GameTest
{
    protected const string Key = XUIResultCtrl.Key;
    protected const string Double = "Main/Base/Bottom/_BtnDouble";
    protected const string Skip = "Main/Base/Bottom/_BtnSkip";
    protected const string Claim = "Main/Base/Bottom/_BtnClaim";
    protected const int Soldier = 20900;

    /// <summary>Each <see cref="ET.Battle_Exit"/>, as won, stage and next stage.</summary>
    protected List<(bool, int, bool)> Exits { get; } = [];

    /// <summary>
    /// Looked up afresh on each use. It is null once the screen has closed, in spite of the
    /// declared type, so a test that may outlive the screen has to allow for that.
    /// </summary>
    protected static Node Screen => Screens.Shown(Key)!;

    protected static string TextAt(string path) => Screen.At<Label>(path).Text;

    protected void Start(string stageColumns = "")
    {
        // A test that brings its own Type replaces the default, as the row must not hold the
        // column twice.
        string type = stageColumns.Contains("Type:") ? "" : "Type: [Normal, 0],";
        StartEmpty(player => (player.money, player.gear, player.exp, player.diamond) = (0, 0, 0, 0), $$"""
            Misc: {TIMING_SCORE: 100}
            Person: [{Id: {{Soldier}}, Model: Enemy_01, Icon: 101, Hp: 1, BaseMoney: 7, Dropbox: [1, 1, 11, 1]}]
            Stage: [{Id: 900, Scene: 11, HpFactor: 1, HarmFactor: 1, MoneyRate: 150, {{type}}
                Wave: [[11, 0], [11, 0], [11, 0], [11, 0], [11, 0]], {{stageColumns}}}]
            """);
        XEventMgr.Register<bool, int, bool>(ET.Battle_Exit, (won, stage, next) => Exits.Add((won, stage, next)));
    }

    /// <summary>
    /// The rates set the figures that tests expect: money is multiplied by 1.1 and other currency
    /// by 1.5, with fractions cut, so 5 gear pay 7.
    /// </summary>
    protected void Finish(
        bool won = true, int kills = 0, Dictionary<int, int>? other = null, Dictionary<int, int>? drops = null)
    {
        var soldiers = Enumerable.Repeat(ConfigMgr.Require<PersonCfg>(Soldier), kills).ToList();
        World.OpenScreen<XUIResultCtrl>(Key, screen => screen.InitData(
            won, ConfigMgr.Require<StageCfg>(900), null, soldiers, other, drops, moneyRate: 1.1f, currencyRate: 1.5f));
    }

    protected void Tap(string path) => World.TapOn(Key, path);

    protected void WaitFor(string button) => World.RunUntil(() => Screen.At(button).CanBeTapped(), what: button);

    /// <summary>Puts an empty screen in place of one whose own behaviour is not the point.</summary>
    protected void Replace(string key) => Catalogue.Remove(key).AddTemplate(key, () => Kit.Screen<Blank>());

    protected sealed class Blank : XUIBase
    {
        /// <summary>
        /// Keeps what the opener passed, for a test to inspect.
        /// </summary>
        public object? Param { get; private set; }

        public override void SetParam(object? param) => Param = param;
    }
}

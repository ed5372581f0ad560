/*
 * Runs content rules over game data and compares the errors they report, down to file, line and
 * column where these matter. One group patches a single fault into the shipped tables and looks at
 * what it adds; another reads small texts written in the test, so that places can be counted by
 * hand. The rest cover a screen without its parts, a rule that throws, and data with no files at
 * all. Most runs go through Errors, which builds the rules from their types and hands them to
 * CheckRun with the game's catalogue.
 */
using Corvel.Content;
using Corvel.Content.Check;
using Corvel.Dev.Check;

namespace Corvel.Tools.Tests;

public sealed class ContentCheckTests
{
    /// <summary>
    /// The source files are found once and shared by the cases. Parsed data is not shared: it is
    /// read anew wherever it is needed, so a patch in one case cannot reach another.
    /// </summary>
    private static readonly SourceFile[] Shipped = [.. SourceFile.AllUnder(SourceFile.FindDataFolder())];

    /// <summary>
    /// Each case names a rule, a patch of the tables and a part of the one message expected. Places
    /// count from 1 within the patch: in "Stage: [{Id: 1, Wave: [[999, 0]]}]" the 999 begins at
    /// column 25, hence (1,25), and in the case with [[11, 700]] the 700 begins at column 29. A
    /// patch must break just one thing under its rule: Dropbox [1, 998, 997, 999] may give a single
    /// error, the one that names 999.
    /// </summary>
    [Theory]
    [InlineData(typeof(ReferenceRule), "Stage: [{Id: 1, Wave: [[999, 0]]}]", "(1,25): error: Wave: Wave has no row")]
    [InlineData(typeof(ReferenceRule), "Group: [{Id: 1, Data: [{Vehicle: 5}]}]", "Vehicle has no row 5")]
    [InlineData(typeof(ReferenceRule), "Person: [{Id: 1, Dropbox: [1, 998, 997, 999]}]", "DropPack has no row 999")]
    [InlineData(typeof(ReferenceRule), "DropPack: [{Id: 1, MustDrop: [[30099, 1]]}]", "there is no item 30099")]
    [InlineData(typeof(AddressRule), "Person: [{Id: 1, Armour: [9, 5]}]", "'Role/Armor_09.prefab'")]
    [InlineData(typeof(AddressRule), "Sound: [{Id: 201, Res: ../click}]", "no sound has the address '../click'")]
    [InlineData(typeof(SpriteRule), "OpenBuff: [{Id: 1, Icon: 777}]", "has no sprite 'skill_icon_777'")]
    [InlineData(typeof(FilledRule), "Stage: [{Id: 1, LoadingPara: [1, 2]}]", "needs 0 or 3 elements, not 2")]
    [InlineData(typeof(FilledRule), "Stage: [{Id: 1, HpFactor: 0}]", "HpFactor: needs a value")]
    [InlineData(typeof(FilledRule), "Person: [{Id: 20001, Hp: -1}]", "Hp: holds -1 where a number above 0 up to 100000")]
    [InlineData(typeof(FilledRule), "EventCombat: [{Id: 1, BonusRate: [100, -1]}]", "BonusRate: holds -1 where 0 up to 10000")]
    [InlineData(typeof(FilledRule), "Stage: [{Id: 1, Wave: [[11, 700]]}]", "(1,29): error: Wave.Val2: holds 700 where 0 up")]
    [InlineData(typeof(FiringRule), "Weapon: [{Id: 1601, ShootBulletNum: 0}]", "ShootBulletNum: holds 0 where a number above 0")]
    [InlineData(typeof(FiringRule), "Weapon: [{Id: 101, BulletSpeed: 0}]", "BulletSpeed: holds 0 where a number above 0")]
    [InlineData(typeof(FiringRule), "Weapon: [{Id: 1601, IntervalTime: 10}]", "the gun harms 2.5 a second, where 50 or more")]
    [InlineData(typeof(FiringRule), "Weapon: [{Id: 1601, BulletDamage: 0}]", "the gun harms 0 a second")]
    [InlineData(typeof(FiringRule), "Weapon: [{Id: 1601, Range: 10}]", "Range: holds 10 where 60 or more belongs for a hero")]
    [InlineData(typeof(FiringRule), "Weapon: [{Id: 1601, PreheatTime: 3}]", "PreheatTime: holds 3 where 0 up to 2 belongs")]
    [InlineData(typeof(FiringRule), "Weapon: [{Id: 1601, ReloadTime: 8}]", "ReloadTime: holds 8 where 0 up to 5 belongs")]
    [InlineData(typeof(FiringRule), "Weapon: [{Id: 1601, DamageType: 7}]", "DamageType: holds 7 where 0 up to 2 belongs")]
    [InlineData(typeof(FilledRule), "Person: [{Id: 20001, Speed: 0.5}]", "Speed: holds 0.5 where 1 up to 50 belongs")]
    [InlineData(typeof(FilledRule), "BattlePass: [{Id: 1, LastTime: 0}]", "LastTime: holds 0 where a number above 0 up to")]
    [InlineData(typeof(MiscRule), "Misc: {MAX_ENERGY: lots}", "MAX_ENERGY holds \"lots\"")]
    [InlineData(typeof(MiscRule), "Misc: {Hero_InitRole: '1,77'}", "Hero_InitRole needs row 77")]
    [InlineData(typeof(StageRule), "Wave: [{Id: 11, Group: [[29999]]}]", "there is no group 29999")]
    [InlineData(typeof(StageRule), "Stage: [{Id: 1, Type: [Normal, 0, 1, 999]}]", "the dialogue 999 has no lines")]
    [InlineData(typeof(ChaseRule), "Group: [{Id: 101, Data: [[10001, 1, 2, [[77]]]]}]", "the road has no Spawns/77")]
    [InlineData(typeof(ChaseRule), "Stage: [{Id: 1, SceneOrder: [1, 2]}]", "the end of the road would show")]
    [InlineData(typeof(ChaseRule), "Group: [{Id: 4304, EventReward: [Diamond, 90]}]", "a cow pays money (2), not 1")]
    [InlineData(typeof(ChaseRule), "Group: [{Id: 4304, EventReward: [Money, 16777216]}]", "a cow pays 1 to 10000")]
    [InlineData(typeof(DefenceRule), "Stage: [{Id: 3, SceneOrder: [77]}]", "there is no level 77")]
    [InlineData(typeof(DefenceRule), "Stage: [{Id: 3, SceneOrder: [1, 1, 2, -1, 0, 3, 9, -1, 0]}]", "no move 9 starts")]
    [InlineData(typeof(DefenceRule), "DefenseGroup: [{Id: 20301, Data: [[20001, 112, 0, 11, [[11]]]]}]",
        "out of sight")]
    [InlineData(typeof(DefenceRule), "DefenseGroup: [{Id: 20301, Data: [[20001, 112, 1, 27, [[27], [23]]]]}]", "27230")]
    [InlineData(typeof(CrewRule), "Vehicle: [{Id: 10001, Person: [[20101, 6]]}]", "seat 6 is not in the model")]
    [InlineData(typeof(CrewRule), "Vehicle: [{Id: 10001, ActType: 77}]", "seat 3 has no clip Fire1773")]
    [InlineData(typeof(PoolRule), "Weapon: [{Id: 101, BulletModel: Pea}]", "'Pea' is not pooled")]
    [InlineData(typeof(RewardRule), "Stage: [{Id: 1014, Type: [Timing, 60, 5, 80, 30, 8, 600, 16, 100, 30]}]",
        "600 is past the bar")]
    [InlineData(typeof(WeaponRule), "WeaponGroup: [{Id: 16, LevelRequire: [10160]}]", "needs 5 elements, not 1")]
    [InlineData(typeof(TaskRule), "Task: [{Id: 701, TaskType: OwnWeapon}]", "nothing counts towards OwnWeapon")]
    [InlineData(typeof(TaskRule), "DailyTask: [{Id: 999, GroupId: 9, TaskId: 701}]", "hands out the task 701")]
    [InlineData(typeof(TaskRule), "EventCombat: [{Id: 1, TaskId: [801, 801]}]", "names a task twice")]
    [InlineData(typeof(GoodsRule), "Recharge: [{Id: 299, Googleplay: late}]", "without gaps needs row")]
    [InlineData(typeof(TextRule), "Task: [{Id: 701, TaskTitle: [Task_Stages, 1, 2]}]", "takes 1 arguments, not 2")]
    public void OneFaultAddsOneError(Type rule, string patch, string expected)
    {
        var faulty = GameData.Read(Shipped);
        faulty.Patch(patch);

        // Errors that the shipped data already gives are taken away, so the case depends on the
        // patch alone. Except works on sets: a message repeated word for word counts once, and one
        // that differs in any character, its place included, counts as new.
        var added = Errors(faulty, rule).Except(Errors(GameData.Read(Shipped), rule));

        // Single fails on no error as well as on two, so a rule that misses the fault and one that
        // reports it twice in different words are both caught.
        Assert.Contains(expected, Assert.Single(added));
    }

    [Fact]
    public void EveryFaultOfATranslationIsListedWithItsPlace()
    {
        var data = GameData.Read([new SourceFile("texts/a.yaml", """
            code:
              Wait:
                en: Wait {0} of {1}
                jp: "{1} {0}"
                kr: Wait {0}
                cn: Wait {0} {1
                tw: <b>{0}</b> {1}
            """)]);

        Assert.Equal(
            [
                "data/texts/a.yaml(5,9): error: Wait has other placeholders in kr than in en",
                "data/texts/a.yaml(6,9): error: Wait has a stray brace in cn",
                "data/texts/a.yaml(7,9): error: Wait has <b> in tw, which a label shows as it stands",
            ],
            Errors(data, typeof(TextRule)));
    }

    [Fact]
    public void ATextThatTheGateWouldRefuseFromOutsideIsNamedInEveryKind()
    {
        // One entry under each of labels, code and rows. {0,8:N2} is the control that must pass:
        // its width of 8 is within 32 and its format is accepted.
        var data = GameData.Read([new SourceFile("texts/a.yaml", """
            labels:
              Power: {en: "Power {0:D99999999}", jp: "{0,40}"}
            code:
              Fine: {en: "{0,8:N2}"}
            rows:
              Line: {id: 5, en: "{0:yyyy}"}
            """)]);

        // The errors are sorted before the comparison, so the test fixes which ones appear but not
        // the order in which the rule finds them.
        Assert.Equal(
            [
                "data/texts/a.yaml(2,15): error: Power in en: {0:D99999999} is no placeholder of the game's texts",
                "data/texts/a.yaml(2,42): error: Power in jp: {0,40} is wider than 32",
                "data/texts/a.yaml(6,21): error: En: {0:yyyy} is no placeholder of the game's texts",
            ],
            Errors(data, typeof(TextGateRule)).Order());
    }

    [Fact]
    public void A_text_in_any_language_that_speaks_of_tapping_is_named()
    {
        // Leave speaks of tapping in four languages, while its tw text says click and must pass.
        // Story is about touching a crate, not about input, so its words for touch must not be
        // reported in any of the five languages.
        var data = GameData.Read([new SourceFile("texts/a.yaml", """
            code:
              Leave:
                en: Tap outside to close
                jp: 外側をタップして閉じる
                kr: 바깥을 터치해 닫기
                cn: 轻触空白处关闭
                tw: 點擊空白處關閉
              Story:
                en: Nobody touches the crate.
                jp: 誰も箱に触るな
                kr: 아무도 상자를 건드리지 마
                cn: 谁也别碰箱子
                tw: 誰也別碰箱子
            """)]);

        Assert.Equal(
            [
                "data/texts/a.yaml(3,9): error: Leave says \"Tap\" in en; a mouse clicks",
                "data/texts/a.yaml(4,9): error: Leave says \"タップ\" in jp; a mouse clicks",
                "data/texts/a.yaml(5,9): error: Leave says \"터치\" in kr; a mouse clicks",
                "data/texts/a.yaml(6,9): error: Leave says \"轻触\" in cn; a mouse clicks",
            ],
            Errors(data, typeof(TextRule)));
    }

    [Fact]
    public void AScreenThatLacksABoundPartIsNamed()
    {
        // Puts a bare screen under the name of the real one, so the parts that its controller
        // binds are not there. CheckRun is called directly because Errors would use the unchanged
        // catalogue.
        var catalogue = GameContent.Catalogue()
            .Remove("ui_more_money").AddTemplate("ui_more_money", () => Kit.Screen<corvel.XUIMoreMoneyCtrl>());

        string error = Assert.Single(CheckRun.Run(GameData.Read(Shipped), catalogue, [new ScreenRule()]));

        Assert.Matches("^ui_more_money: .*Main/_BtnVideo", error);
    }

    [Fact]
    public void ARuleThatThrowsIsAnErrorAndTheOthersStillRun()
    {
        // The throwing rule goes first, so errors from the two after it show that the run went on.
        // With no files read, the key and the row that they ask for are both missing.
        var errors = Errors(GameData.Read([]), typeof(ThrowingRule), typeof(MiscRule), typeof(FixedRowsRule));

        Assert.StartsWith("ThrowingRule: error:", errors[0]);
        Assert.Contains(errors, error => error.EndsWith("no key MAX_ENERGY."));
        Assert.Contains("data/tables/Scene: error: the start needs row 101", errors);
    }

    /// <summary>
    /// With no texts loaded, a text that the source code asks for cannot be found, and the error
    /// must point into src rather than at a data file.
    /// </summary>
    [Fact]
    public void ATextThatTheSourceAsksForAndNoFileHasIsFound() => Assert.Contains(
        Errors(GameData.Read([]), typeof(CodeTextRule)),
        error => error.StartsWith("src") && error.Contains("there is no text"));

    /// <summary>
    /// Makes a new instance of each rule for each run, so nothing a rule keeps can pass from one
    /// run to the next. A rule listed here needs a public constructor without parameters, or
    /// CreateInstance throws.
    /// </summary>
    private static List<string> Errors(GameData data, params Type[] rules) =>
        CheckRun.Run(data, GameContent.Catalogue(), rules.Select(rule => (IRule)Activator.CreateInstance(rule)!));

    private sealed class ThrowingRule : IRule
    {
        public void Check(ContentCheck check) => throw new InvalidOperationException();
    }
}

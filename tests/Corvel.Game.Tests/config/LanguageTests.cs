/*
 * Checks the three text stores that ConfigMgr.ChangeLanguage fills: interface labels, texts asked
 * for by code and texts of table rows. Packaged compiles the small YAML below into the files the
 * game loads, and tests then override or delete one of them. Bad overrides are refused whole with
 * an error, while a text that is missing reads as empty with a warning.
 */
using corvel.tables;
using Corvel.TableCompiler;

namespace corvel.Tests;

public sealed class LanguageTests() : WorldTest(host: HeadlessHost.Create() with { Package = Packaged() })
{
    private const string Texts = """
        labels:
          Play: {en: Play, jp: 遊ぶ, kr: 시작, cn: 开始, tw: 開始}
        code:
          Wait: {en: "{{Wait}} {0}", jp: "待つ {0}", kr: "대기 {0}", cn: "等 {0}", tw: "候 {0}"}
        rows:
          Braces: {id: 7, en: "{{a}}", jp: あ, kr: 가, cn: 关, tw: 關}
          Three: {en: "{2}-{1}-{0}"}
          Wide: {id: 9, en: "Power {0:D99999999} {1,99999999}"}
        """;

    [Theory]
    [InlineData(22, "遊ぶ 待つ 1 あ")]
    [InlineData(23, "시작 대기 1 가")]
    [InlineData(40, "开始 等 1 关")]
    [InlineData(41, "開始 候 1 關")]
    [InlineData(14, "Play {Wait} 1 {a}")]
    public void ALanguageFillsAllThreeStores(int language, string expected)
    {
        ConfigMgr.ChangeLanguage(language);

        // Language 14 has no texts of its own and falls back to English. GetCfgLang formats even
        // without arguments, so {{a}} reads {a} here.
        Assert.Equal(
            expected, $"{Language.dicUiLang["Play"]} {Language.GetCustomLang("Wait", 1)} {Language.GetCfgLang(7)}");
    }

    [Fact]
    public void TextsAreFormattedOnlyWhenThereAreArgumentsAndMissingOnesAreEmpty()
    {
        ConfigMgr.Init();
        ConfigMgr.ChangeLanguage(10);

        // The first tip passes a, b and c to {2}-{1}-{0}. The second has no arguments, so its
        // braces stay doubled, and the third has no content at all.
        Assert.Equal(
            ["c-b-a", "{{a}}", ""],
            ConfigMgr.GetConfigs<TipsCfg>().Select(tip => Language.GetLang(tip.GetContent)));
        // A lone null counts as no argument, so the text is not formatted.
        Assert.Equal("{{Wait}} {0}", Language.GetCustomLang("Wait", (object?)null));
        Assert.Equal("", Language.GetLang(null, null));
        Assert.Empty(TakeWarnings());

        Assert.Equal("", Language.GetCfgLang(8) + Language.GetCustomLang("Nope") + Language.GetLang(default(FLang)));
        Assert.Equal(
            ["Language 8 not Exist! ", "CustomLanguage Nope not Exist! ", "Language 0 not Exist! "], TakeWarnings());
    }

    [Theory]
    [InlineData("""{"Play": "Go"}""", "Go")]
    [InlineData("\uFEFF" + """{"Play": "Go"}""", "Go")]
    [InlineData("""{"Play": "G""", "Play")]
    [InlineData("""{"Play": 3}""", "Play")]
    [InlineData("[]", "Play")]
    [InlineData("", "Play")]
    [InlineData("""{"Play": "Power {0:D99999999}"}""", "Play")]
    [InlineData("""{"Go": "Go", "Play": "{0,-99999999}"}""", "Play")]
    [InlineData("""{"Play": "{0:N2} of {1,8}"}""", "{0:N2} of {1,8}")]
    public void ACorruptOverrideIsNamedAndThePackagedFileIsUsed(string json, string expected)
    {
        // The copy in the data folder is tried before the packaged one. A byte order mark is
        // accepted; one bad text, such as a huge width, refuses the file along with its good
        // texts.
        Host.Current.Data.Write("en1.json", System.Text.Encoding.UTF8.GetBytes(json));

        ConfigMgr.ChangeLanguage(10);

        Assert.Equal(expected, Language.dicUiLang["Play"]);
        Assert.Equal(expected == "Play" ? ["en1.json"] : [], TakeErrors().Select(error => error.Split(' ')[0]));
    }

    [Fact]
    public void ALongLabelRefusesItsFile()
    {
        // One letter past the limit of 500.
        Host.Current.Data.Write("en1.json", System.Text.Encoding.UTF8.GetBytes($$"""{"Play": "{{new string('o', 501)}}"}"""));

        ConfigMgr.ChangeLanguage(10);

        Assert.Equal("Play", Language.dicUiLang["Play"]);
        Assert.EndsWith("en1.json is ignored: its text Play is refused: it is 501 characters long, where 500 is the most.",
            Assert.Single(TakeErrors()));
    }

    /// <summary>A text that no gate held, as a packaged one, cannot pad or write digits without bound either.</summary>
    [Fact]
    public void AWidthPastTheBoundIsNeverFormatted()
    {
        ConfigMgr.ChangeLanguage(10);
        string shown = "";

        long allocated = Allocations.Of(() => shown = Language.GetCfgLang(9, 5, 6));

        Assert.Equal("Power {0:D99999999} {1,99999999}", shown);
        // Padding to 99,999,999 characters would take about 200 MB, so 64 KiB proves that it was
        // never begun.
        Assert.InRange(allocated, 0, 64 << 10);
        Assert.Equal(["A text is shown as it stands: {0:D99999999} is no placeholder of the game's texts."],
            TakeWarnings());
    }

    [Fact]
    public void AMissingFileLeavesItsStoreInTheLastLanguage()
    {
        ConfigMgr.ChangeLanguage(22);
        Host.Current.Package.Delete("en1.json");
        // Silent, so the one error expected below comes from ChangeLanguage.
        Assert.Null(XFileUtil.LoadBytesFromFile("en1.json", reportError: false));

        ConfigMgr.ChangeLanguage(10);

        // The stores load separately: the labels stay Japanese, while the row texts have moved on
        // to English.
        Assert.Equal(("遊ぶ", "{a}"), (Language.dicUiLang["Play"], Language.GetCfgLang(7)));
        Assert.Equal(["SD StreamAsset NOT FIND:en1.json"], TakeErrors());
    }

    [Theory]
    [InlineData("ja-JP", 22)]
    [InlineData("ko", 23)]
    [InlineData("zh-Hans-HK", 40)]
    [InlineData("zh_TW.UTF-8", 41)]
    [InlineData("fr-FR", 10)]
    public void TheDevicesLanguageIsUsedWhenTheGameSpeaksIt(string locale, int expected)
    {
        var host = World.Host;
        World.Dispose();
        // Rebuilds the world on the same host with only the locale changed. In zh-Hans-HK the
        // script decides over the region and gives 40; fr-FR has no texts and gives English, 10.
        World = new World(host with { Device = host.Device with { Locale = locale } });

        Assert.Equal(expected, Language.GetSystemLanguage());
    }

    // Aligning pads a single digit to two, 5 to 05, and leaves 100 and -1 as they are.
    [Theory]
    [InlineData(5, false, "5")]
    [InlineData(5, true, "05")]
    [InlineData(10, false, "10")]
    [InlineData(100, true, "100")]
    [InlineData(-1, true, "-1")]
    public void NumbersHaveReadyTexts(int number, bool align, string expected) =>
        Assert.Equal(expected, ConstString.GetConstStr(number, align));

    private static MemoryFolder Packaged()
    {
        const string tips = "[{Id: 1, Content: [Three, a, b, c]}, {Id: 2, Content: Braces}, {Id: 3}]";
        var data = GameData.Read([new SourceFile("texts/a.yaml", Texts), new SourceFile("tables/Tips.yaml", tips)]);
        var folder = new MemoryFolder();
        // Writes all that the compiler puts out, tables and label files alike, so a test can
        // remove or shadow one by its path.
        foreach (var (path, bytes) in Output.Files(data)) folder.Write(path, bytes);
        return folder;
    }
}

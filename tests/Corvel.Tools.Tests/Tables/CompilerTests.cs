/*
 * Feeds small YAML sources to GameData.Read and checks the mistakes, rows and text numbers that
 * come out. Mistakes are collected in the result with their place and not thrown, so each bad
 * source can be compared with the one mistake it should give.
 */
namespace Corvel.Tools.Tests;

public sealed class CompilerTests
{
    /// <summary>
    /// Lines and columns count from 1 and point at the culprit: in "- {Id: 1, Scene: 40000}" the
    /// value starts at column 18. An unknown column is marked at its name, and a row without an Id
    /// at its start.
    /// </summary>
    [Theory]
    [InlineData("tables/Stage.yaml", "- Id: 1\n  Scnee: 2", 2, 3, "'Scnee' is none of the columns")]
    [InlineData("tables/Stage.yaml", "- {Id: 1, Scene: 40000}", 1, 18, "from -32768 to 32767, not '40000'")]
    [InlineData("tables/Stage.yaml", "- {Id: 1, HpFactor: NaN}", 1, 21, "expected a number")]
    [InlineData("tables/Stage.yaml", "- {Id: 1, Type: [Normal, Balloon]}", 1, 26, "not 'Balloon'")]
    [InlineData("tables/Stage.yaml", "- {Id: 1, Wave: [[1, 2, 3]]}", 1, 18, "too many values")]
    [InlineData("tables/Stage.yaml", "- {Id: 1, Wave: [11]}", 1, 18, "expected [Val1, Val2]")]
    [InlineData("tables/Stage.yaml", "- Id: 1\n- Id: 1", 2, 3, "already in tables/Stage.yaml(1,3)")]
    [InlineData("tables/Stage.yaml", "- Scene: 1", 1, 3, "has no Id")]
    [InlineData("tables/Stage.yaml", "- {Id: 1, like: 2}", 1, 17, "no earlier row")]
    [InlineData("tables/Stage.yaml", "- Id: 1\n  Id: 2", 2, 3, "not valid YAML")]
    [InlineData("tables/Stage.yaml", "- Id: 1\n  Wave: [[1, 2]\n- Id: 2", 3, 1, "not valid YAML")]
    [InlineData("tables/Tips/a.yaml", "- {Id: 1, Content: Nope}", 1, 20, "'Nope'")]
    [InlineData("tables/Stages.yaml", "- Id: 1", 1, 1, "no table 'Stages'")]
    [InlineData("texts/a.yaml", "code:\n  Hi: {en: Hi, there}", 2, 16, "'there' is not a language")]
    [InlineData("texts/a.yaml", "code:\n  Hi:\n    en: {0}", 3, 9, "needs quotes")]
    [InlineData("texts/a.yaml", "rows:\n  A: {id: 4}\n  B: {id: 4}", 3, 3, "the id 4 is taken")]
    public void AMistakeNamesItsFileLineAndColumn(string file, string yaml, int line, int column, string message)
    {
        // Single also requires that one slip brings no further mistakes after it.
        var mistake = Assert.Single(GameData.Read([new SourceFile(file, yaml)]).Mistakes);

        Assert.Contains(message, mistake.Message);
        Assert.Equal(new Place(file, line, column), mistake.Place);
    }

    [Fact]
    public void ARowTakesItsOwnColumnsThenItsModelsThenTheDefaultsOfItsFile()
    {
        var data = GameData.Read(
        [
            new SourceFile("tables/Shop/a.yaml", """
                - defaults: {OrderId: 1, MinStage: 1}
                - {Id: 1, OrderId: 2, BuyDesc: [Money, 30]}
                - defaults: {OrderId: 3, WeaponGroupId: 3}
                - {Id: 2, like: 1, MinStage: 4}
                """),
            new SourceFile("tables/Shop/b.yaml", "- {Id: 3, BuyDesc: {Val1: Diamond}}"),
        ]);

        byte[] file = TableWriter.Write(data.Tables[typeof(ShopCfg)].Values);
        var rows = ((SortedIndex<ShopCfg>)ConfigFactory.CreateCfgByType(typeof(ShopCfg), file)).Rows;

        // Row 2 has its own MinStage 4, takes OrderId 2 from row 1 although the defaults say 3,
        // and gets WeaponGroupId 3 from the defaults because row 1 has none. Row 3 is in another
        // file, so no defaults reach it and its unset columns are 0.
        Assert.Equal(
            ["2 1 0 2", "2 4 3 2", "0 0 0 1"],
            rows.Select(row => $"{row.OrderId} {row.MinStage} {row.WeaponGroupId} {row.BuyDesc?.Val1}"));
    }

    [Fact]
    public void ATextKeepsItsNumberWhenOthersAreAdded()
    {
        static int NumberOfB(string yaml) =>
            GameData.Read([new SourceFile("texts/a.yaml", yaml)]).Texts[(TextKind.Rows, "B")].Number;

        // B comes first in one source and second in the other, so a number counted from its
        // position would differ.
        Assert.Equal(NumberOfB("rows: {B: {en: b}}"), NumberOfB("rows: {A: {en: a}, B: {en: b}, C: {en: c}}"));
    }
}

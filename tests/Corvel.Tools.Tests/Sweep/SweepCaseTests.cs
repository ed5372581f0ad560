/*
 * Checks that a sweep case puts its number into the written table, and which numbers get a case at
 * all. Cases are looked up by their text, written over the shipped data by Rows and read back
 * through the game's own ConfigFactory, so the assertions see what the game would load.
 */
using corvel.tables;
using Corvel.Dev;
using Corvel.TableCompiler;

namespace Corvel.Tools.Tests;

public sealed class SweepCaseTests
{
    /// <summary>
    /// Shared by all the cases here, so writing a case must leave it unchanged, or one case would
    /// show up in the next.
    /// </summary>
    private static readonly GameData Shipped = GameData.Read(SourceFile.AllUnder(SourceFile.FindDataFolder()));

    /// <summary>
    /// A number is written as its column's own kind, in a plain column, a record's field and a vector's element, and a
    /// tunable as text in its own row alone.
    /// </summary>
    [Fact]
    public void A_case_sets_its_number_in_every_row_as_the_column_holds_it()
    {
        // ToDictionary throws on a repeated key, so this also requires each case to have a text of
        // its own.
        var cases = SweepCase.All().ToDictionary(item => item.ToString());

        var people = Rows<PersonCfg>(cases["Person.Speed at its least, 1"]);
        var strong = Rows<PersonCfg>(cases["Person.Hp at its most, 100000"]);
        var waves = Rows<WaveCfg>(cases["Wave.Group.Val2 at its most, 600"]);
        var balloons = Rows<PersonCfg>(cases["Person.Dropbox[1] at its most, 32767"]);

        Assert.Equal(Shipped.Tables[typeof(PersonCfg)].Count, people.Count);
        Assert.All(people, person => Assert.Equal(1f, person.Speed));
        Assert.All(strong, person => Assert.Equal(100_000, person.Hp));
        Assert.All(waves.SelectMany(wave => wave.Group()), group => Assert.Equal(600, group.Val2));
        var tunables = Rows<MiscCfg>(cases["Misc.Hero_InitHp at its least, 100"]);
        Assert.Equal("100", Assert.Single(tunables, row => row.Key == "Hero_InitHp").Para1);
        Assert.Equal("16", Assert.Single(tunables, row => row.Key == "Hero_InitWeapon").Para1);
        // Assert.All passes on an empty sequence, so at least one row with four elements must
        // exist for the next check to mean anything.
        Assert.Contains(balloons, person => person.DropboxLength == 4);
        Assert.All(balloons.Where(person => person.DropboxLength == 4), person =>
            Assert.Equal([32767], person.Dropbox().Skip(1).Take(1).Select(value => (int)value)));
    }

    [Fact]
    public void A_range_above_0_is_swept_from_its_smallest_step()
    {
        var cases = SweepCase.All().Select(item => item.ToString()).ToList();

        Assert.Contains("Stage.HpFactor at its least, 0.01", cases);
        Assert.Contains("Person.Hp at its least, 1", cases);
        // A number that has cases must not be listed as unjudged as well, while one without a
        // judged range must be.
        Assert.DoesNotContain(SweepCase.Unjudged(), number => number == "Person.Speed");
        Assert.Contains("Stage.Scene", SweepCase.Unjudged());
    }

    private static List<T> Rows<T>(SweepCase item) where T : struct, IRow =>
        [.. ((SortedIndex<T>)ConfigFactory.CreateCfgByType(typeof(T), item.Write(Shipped))).Rows];
}

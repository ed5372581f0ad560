/*
 * Checks that list columns say how many elements they need, and that a list below its least count
 * is reported. UncountedLists.In runs over the real tables and over Fixture, which also nests a
 * record. The theory instead builds one row by hand and lets FilledRule report on it through
 * ContentCheck.
 */
using corvel;
using corvel.tables;
using Corvel.Content.Check;

namespace Corvel.Content.Tests;

public sealed class UncountedListsTests
{
    [Fact]
    public void EveryListOfEveryTableSaysHowManyElementsItNeeds()
    {
        var uncounted = ConfigMap.Items
            .SelectMany(table => UncountedLists.In(table.Type).Select(column => $"{table.File}.{column}"));
        Assert.Empty(uncounted);
    }

    [Fact]
    public void AListWithoutACountIsFoundInARowAndInARecord()
    {
        // AtLeast(0) is enough of a statement, so MayBeEmpty and Routes are not named themselves;
        // only the list inside the record of Routes is.
        Assert.Equal(["Plain", "Routes.Points"], UncountedLists.In(typeof(Fixture)));
    }

    [Theory]
    [InlineData(0, "Filled: needs at least 1 elements, not 0")]
    [InlineData(1, null)]
    public void AListShorterThanItsLeastCountIsAFault(int elements, string? expected)
    {
        var place = new Place("tables/Fixture.yaml");
        var data = new GameData();
        // Needed and Three hold enough to meet their own attributes, so a fault can come from
        // Filled alone, the one cell whose length varies.
        var cells = new Dictionary<string, Cell>
        {
            ["Filled"] = new(place, Enumerable.Repeat(new Cell(place, (short)4), elements).ToList()),
            ["Needed"] = new(place, new List<Cell> { new(place, (short)1) }),
            ["Three"] = new(place, new List<Cell> { new(place, (short)1), new(place, (short)2), new(place, (short)3) }),
        };
        // The entry is filed under TipsCfg but carries the shape of Fixture, whose attributes the
        // rule has to go by.
        data.Tables[typeof(TipsCfg)][1] = new Entry(corvel.tables.Shape.Of(typeof(Fixture)), place, cells);
        var check = new ContentCheck(data, new Catalogue(), "data/", _ => "data/tables/Fixture.yaml");

        check.Apply(new FilledRule());

        Assert.Equal(expected is null ? [] : [expected], check.Faults.Select(fault => fault.Message));
    }

    private readonly struct Fixture
    {
        [Slot(0), AtLeast(1), AnyValue] public Cells<short> Filled() => default;
        [Slot(1), AtLeast(0), AnyValue] public Cells<short> MayBeEmpty() => default;
        [Slot(2), Count(3), AnyValue] public Cells<short> Three() => default;
        [Slot(3), Required, AnyValue] public Cells<short> Needed() => default;
        [Slot(4), AnyValue] public Cells<short> Plain() => default;
        [Slot(5), AtLeast(0)] public Cells<FGroupLike> Routes() => default;
        [Slot(6), AnyValue] public short One => 0;
    }

    private readonly struct FGroupLike
    {
        [Slot(0), AnyValue] public Cells<short> Points() => default;
    }
}

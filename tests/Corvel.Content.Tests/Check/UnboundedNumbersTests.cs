/*
 * Checks that the numbers in the content tables declare a range. One test runs UnboundedNumbers.In
 * over the tables in ConfigMap.Items and expects nothing back; the other runs it on Fixture, which
 * mixes covered and uncovered columns, to show that gaps really are found.
 */
using corvel;
using corvel.tables;
using Corvel.Content.Check;

namespace Corvel.Content.Tests;

public sealed class UnboundedNumbersTests
{
    [Fact]
    public void EveryNumberOfEveryTableSaysItsRange()
    {
        var unbounded = ConfigMap.Items
            .SelectMany(table => UnboundedNumbers.In(table.Type).Select(column => $"{table.File}.{column}"));
        Assert.Empty(unbounded);
    }

    [Fact]
    public void ANumberWithoutARangeIsFoundInAColumnAVectorOrARecord()
    {
        // Pair is named only by Val2, as its Row covers Val1. Few covers element 0 but not element
        // 1, whereas Both covers the two.
        Assert.Equal(["Plain", "Kind", "Pair.Val2", "Few", "Ratio"], UnboundedNumbers.In(typeof(Fixture)));
    }

    private readonly struct Fixture
    {
        [Slot(0), Within(0, 600)] public short Wait => 0;
        [Slot(1), Required] public short Plain => 0;

        // Names that may be written bound nothing: any other number reads too.
        [Slot(2), Named<WeaponType>] public short Kind => 0;

        [Slot(3), Row<WaveCfg>(Field = "Val1")] public FTwoShort? Pair => null;
        [Slot(4), Count(0, 2), Sprite("atlas_common", At = 0)] public Cells<short> Few() => default;
        [Slot(5), Count(0, 2), Within(0, 9, At = 0), AnyValue(At = 1)] public Cells<short> Both() => default;
        [Slot(6)] public float Ratio => 0;
        [Slot(7)] public string? Name => null;
        [Slot(8), Positive(10, Field = "Val2"), Item(Field = "Val1")] public Cells<FTwoInt> Prices() => default;
    }
}

/*
 * Compares the shipped binary tables with the source data through PlainTable, a separate reader
 * that knows only the slot layouts listed here. The test goes through the tables of ConfigMap and
 * pairs each source row with its row in the file, and AssertSame then compares them column by
 * column, descending into nested records. A column moved to another slot or given another type
 * therefore shows up as a difference.
 */
using corvel.tables;

namespace Corvel.Tools.Tests;

/// <summary>
/// The shipped files are standard FlatBuffers, with the slots that overrides in players' folders rely on.
/// </summary>
public sealed class FileFormatTests
{
    /// <summary>Each type's slots in order, as <see cref="PlainTable.Read"/> spells them; "-" is reserved.</summary>
    private static readonly Dictionary<string, string[]> Slots = """
        BattlePass s i i s s FLang - - - s
        Bonus s i x [f f i i
        Collection s x x x s x - FLang FLang [FIntFloat
        DailyTask s s i i i i i
        DefenseGroup s [FDefGroup
        DeviceInfo i [x
        Dialogue i s x s s x s s FLang
        DropPack s [FThreeInt [FTwoInt
        EnemyIK s s s s [f
        EventCombat s i i s FLang FLang s s FLang [s [s [i [i [FLang
        Gear s s s s s s s x
        GearLevel s s s s
        Group s [FGroup FTwoShort FTwoInt
        Language i x x x x x
        Misc s x x
        ModelTips i x FLang [x [x f FLang f
        OpenBuff s s f s s FLang
        PassiveSkill s FLang FLang s s f - - s s s f b
        PassLevel s s - i s s s i s x s
        Person s x b i FTwoShort b [s f s s
        Recharge s x x s b s s FLang FLang x [i [FTwoInt i [FTwoInt i FLang FLang s
        RoleGroup s FLang s s s s FLang x s s FLang
        RoleProp s
        Scene s FLang x b x s
        Shop s - s s i FTwoInt x
        ShopBox s s s s s
        Sound s x f
        Stage s s [s FTwoInt [s i FThreeShort b s [s FFourShort s s [FTwoShort FTwoShort [s [s f f i [FTwoShort [s s
        Task s s s s i x FLang - s
        Tips s FLang
        Train s FTwoShort s s s s s [s [FTwoInt FLang FLang FLang FLang
        Vehicle s i s x s s [FFourShort s - s
        Wave s s [FTwoShort f f
        Weapon s x i s s i f f s f f s f b s s s f x s s FTwoShort s s [f f
        WeaponEffect s x x x x x s s s s s s
        WeaponGroup s s FLang [i s s - - s [i [FTwoInt [FTwoInt [i - i
        WeaponSkin i FLang - s - s x
        WeaponTrial i FLang s s b
        FLang i [x
        FIntFloat i f
        FTwoShort s s
        FThreeShort s s s
        FFourShort s s s s
        FTwoInt i i
        FThreeInt i i i
        FGroup s s s [FTwoShort
        FDefGroup s s s s [FFourShort
        """.Split('\n').Select(line => line.Split(' ')).ToDictionary(words => words[0], words => words[1..]);

    [Fact]
    public void AReaderThatKnowsOnlyTheSlotsFindsWhatWasWritten()
    {
        var data = GameData.Read(SourceFile.AllUnder(SourceFile.FindDataFolder()));
        // The order counts too: the layouts must stand in the order of ConfigMap.Items. Names that
        // begin with F are nested records without a file of their own.
        Assert.Equal(Slots.Keys.Where(name => name[0] != 'F'), ConfigMap.Items.Select(item => item.File));

        foreach (var (type, name) in ConfigMap.Items)
        {
            string shipped = Path.Combine(AppContext.BaseDirectory, "Configs", $"{name}.bin");
            var rows = PlainTable.Rows(File.ReadAllBytes(shipped));
            Assert.NotEmpty(rows);
            // Zip below stops at the shorter side, so without this check missing or extra rows
            // would go unnoticed.
            Assert.Equal(data.Tables[type].Count, rows.Length);
            // Reserved slots have no column: Shop lists seven slots, one of them "-", so it must
            // have six columns.
            Assert.Equal(Slots[name].Count(slot => slot != "-"), Shape.Of(type).Columns.Count);
            foreach (var (written, row) in data.Tables[type].Values.Zip(rows)) AssertSame(written, row, name);
        }
    }

    /// <summary>
    /// The layout names the line of Slots to read by: the table's name at first, then the record's
    /// name for each nested entry.
    /// </summary>
    private static void AssertSame(Entry written, PlainTable table, string layout)
    {
        foreach (var column in written.Shape.Columns)
        {
            string slot = Slots[layout][column.Slot];
            string record = slot.TrimStart('[');
            // PlainTable knows a record only as a table, so "[FTwoInt" is read as "[t" and "FLang"
            // as "t". The capital F matters, since a small f is a float.
            object? read = table.Read(column.Slot, record[0] == 'F' ? slot.Replace(record, "t") : slot);
            // A column that the row does not set has no cell and is expected to have no elements,
            // just as a slot missing from the file reads as null.
            var expected = written.Cells.GetValueOrDefault(column.Name)?.Elements ?? [];
            // A single value is wrapped so that it compares like a vector of one. An absent slot
            // and an empty vector both count as no elements.
            var found = read as object[] ?? (read is null ? [] : [read]);
            Assert.Equal(expected.Count, found.Length);
            foreach (var (cell, value) in expected.Zip(found))
            {
                if (cell.Value is Entry inner) AssertSame(inner, (PlainTable)value, record);
                else Assert.Equal(cell.Value, value);
            }
        }
    }
}

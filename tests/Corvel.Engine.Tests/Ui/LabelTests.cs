/*
 * Checks how a label lays out and draws its text. Each test makes a Label, in a box on the shared
 * Screen or on its own, and reads back what layout gave it: line count, shown size, letter
 * positions, mesh corners or preferred width. No test runs a frame itself before it reads. The
 * icon atlas and the locale are set before the label that depends on them gets its text.
 */
namespace Corvel.Engine.Tests;

public sealed class LabelTests : UiTest
{
    /// <summary>
    /// The last three columns are the expected lines, whether the text is shown smaller than 30,
    /// and whether it still does not fit. "Claim the reward" shrinks on one line without wrapping
    /// but keeps its size on two lines with it. "Congratulations" has nowhere to break, so it
    /// shrinks even with wrapping on. A box of 0 by 0 sets no limit.
    /// </summary>
    [Theory]
    [InlineData("Fight", 200, 40, false, 1, false, false)]
    [InlineData("Claim the reward", 200, 40, false, 1, true, false)]
    [InlineData("Claim the reward", 200, 80, true, 2, false, false)]
    [InlineData("Congratulations", 200, 80, true, 1, true, false)]
    [InlineData("領取今天所有的獎勵", 200, 80, true, 2, false, false)]
    [InlineData("One\nTwo", 200, 80, false, 2, false, false)]
    [InlineData("Far more words than will ever fit", 100, 40, false, 1, true, true)]
    [InlineData("No box, so no limit at all", 0, 0, true, 1, false, false)]
    public void TextWrapsThenShrinksThenOverflows(
        string text, float width, float height, bool wraps, int lines, bool shrinks, bool overflows)
    {
        var label = Box(Screen, "Text", width, height).Add(new Label { Text = text, Size = 30, Wraps = wraps });

        Assert.Equal((lines, shrinks, overflows), (label.LineCount, label.ShownSize < 30, label.Overflows));
    }

    [Fact]
    public void ALineDoesNotStartWithClosingPunctuation()
    {
        // At a size of 30 about three of these letters fit in 95, so a plain break would put the
        // full stop at the head of line two. The letter before it has to go down as well, which is
        // why letter 2 must stand lower than letter 1.
        var label = Box(Screen, "Text", 95, 100).Add(new Label { Text = "今天好。明天", Size = 30, Wraps = true });

        Assert.True(label.FootOf(2)!.Value.Y < label.FootOf(1)!.Value.Y);
    }

    [Fact]
    public void TagsColourLettersAndShowIconsWhileOtherBracketsStay()
    {
        Catalogue.Add(TextSettings.Current.IconAtlas, () => new Atlas().Add("coin", Sprite.Solid));
        var label = Box(Screen, "Text", 0, 0).Add(new Label { Color = Color.Black });
        label.Text = "a<color=#FF0000>b</color><icon=coin><c>";

        // One corner speaks for each letter. Six are left: a in the label's black, b in red, the
        // icon in white instead of the label's colour, and the three characters of <c>, which is
        // no tag and stays as text.
        var colors = label.CurrentMesh().Corners.GroupBy(corner => corner.Letter).OrderBy(letter => letter.Key);

        Assert.Equal(
            "000000 FF0000 FFFFFF 000000 000000 000000",
            string.Join(' ', colors.Select(c => c.First().Color.ToHex())));
    }

    /// <summary>
    /// The last row is a private-use code point, there to show that the flag can come out true.
    /// </summary>
    [Theory]
    [InlineData("en", "Zażółć ×2 → 100%", false)]
    [InlineData("ja", "日本語のテキスト", false)]
    [InlineData("ko", "한국어", false)]
    [InlineData("zh-TW", "繁體中文", false)]
    [InlineData("en", "\U0010FFFD", true)]
    public void EveryScriptHasItsGlyphs(string locale, string text, bool isMissing)
    {
        TextSettings.Current.Locale = locale;

        Assert.Equal(isMissing, Box(Screen, "Text", 0, 0).Add(new Label { Text = text }).HasMissingGlyph);
    }

    [Fact]
    public void PairsAreKerned()
    {
        // The margin of 1 keeps a mere rounding difference from passing as kerning.
        Assert.True(WidthOf("AV") < WidthOf("A") + WidthOf("V") - 1);

        static float WidthOf(string text) => new Label { Text = text }.PreferredWidth;
    }
}

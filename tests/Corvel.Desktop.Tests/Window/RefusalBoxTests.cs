/*
 * Checks when a refused start may show a message box and how its text is formed. `Sentence` turns
 * the error text into one sentence, and `Wrapped` then breaks that into lines of at most
 * `LineLength` characters. No window is opened, as the display variables are passed in through a
 * function.
 */
namespace Corvel.Desktop.Tests;

public sealed class RefusalBoxTests
{
    [Theory]
    [InlineData(":0", null, true)]
    [InlineData(null, "wayland-0", true)]
    [InlineData("", "", false)]
    [InlineData(null, null, false)]
    public void A_box_is_shown_only_where_a_display_is_named(string? x, string? wayland, bool isShown)
    {
        Dictionary<string, string?> variables = new() { ["DISPLAY"] = x, ["WAYLAND_DISPLAY"] = wayland };
        Assert.Equal(isShown, RefusalBox.HasDisplay(name => variables.GetValueOrDefault(name)));
    }

    [Fact]
    public void The_box_says_what_the_error_stream_says_as_a_sentence()
    {
        Assert.Equal("The game is already running with the data folder /a.",
            RefusalBox.Sentence("the game is already running with the data folder /a"));
        // The line break becomes a space, and a full stop that is already there is not doubled.
        Assert.Equal(
            "OpenGL 3.3 is not available (none).", RefusalBox.Sentence("OpenGL 3.3 is not available\n(none)."));
    }

    [Fact]
    public void A_long_sentence_is_broken_into_lines_that_fit_a_narrow_screen_and_loses_nothing()
    {
        // The path has 124 characters and no space, so breaking at spaces alone would leave it in
        // one piece.
        string folder = "/home/someone/.local/share/" + string.Concat(Enumerable.Repeat("a-long-name/", 8)) + "x";
        string sentence = RefusalBox.Sentence($"the game is already running with the data folder {folder}");

        string[] lines = RefusalBox.Wrapped(sentence).Split('\n');

        Assert.All(lines, line => Assert.InRange(line.Length, 1, RefusalBox.LineLength));
        Assert.Equal("The game is already running with the data folder", lines[0]);
        // A break may take the place of a space, so spaces are dropped on both sides before the
        // rest is compared.
        Assert.Equal(sentence.Replace(" ", ""), string.Concat(lines).Replace(" ", ""));
        Assert.All(lines[1..], line => Assert.Matches("^[a-z/.-]+$", line));
        Assert.Equal("Short.", RefusalBox.Wrapped("Short."));
    }
}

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
        Assert.Equal(
            "OpenGL 3.3 is not available (none).", RefusalBox.Sentence("OpenGL 3.3 is not available\n(none)."));
    }
}

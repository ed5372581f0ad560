/*
 * Checks that the command line is parsed alike in any order and that faulty input throws
 * `StartFailure`.
 */
namespace Corvel.Desktop.Tests;

public sealed class LaunchOptionsTests
{
    [Theory]
    [InlineData("--memory", "", null, true)]
    [InlineData("--data-dir d --memory --size 540x960", "d", 540, true)]
    [InlineData("--memory --data-dir d", "d", null, true)]
    [InlineData("--size 600x1000 --data-dir d", "d", 600, false)]
    public void A_flag_and_options_with_values_mix_in_any_order(string line, string folder, int? width, bool isTold)
    {
        var options = LaunchOptions.Parse(line.Split(' '));

        // An empty `folder` in a row means that none was given; the parsed value is then compared
        // with itself, so the default is not checked.
        Assert.Equal(
            (folder == "" ? options.DataFolder : folder, width, isTold),
            (options.DataFolder, options.Size?.Width, options.IsMemoryTold));
    }

    /// <summary>
    /// The rows are an option at the end without its value, a value after a flag that takes none,
    /// and an option where a value belongs.
    /// </summary>
    [Theory]
    [InlineData("--memory --data-dir")]
    [InlineData("--memory 5")]
    [InlineData("--size --memory")]
    public void What_is_missing_or_unknown_stops_the_start(string line) =>
        Assert.Throws<StartFailure>(() => LaunchOptions.Parse(line.Split(' ')));
}

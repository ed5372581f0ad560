/*
 * Plays the shipped executable on a virtual display by sending it mouse input and reading the
 * files it writes. The test moves on when an expected text turns up in the `events` or `metrics`
 * file, so these reports set its pace. `Reported` is polled through `Programs.WaitUntil`, and
 * disposing `programs` ends the processes and deletes the folder.
 */
namespace Corvel.Desktop.Tests;

/// <summary>
/// The shipped game from no save, in a real window with a real mouse, followed through its analytics.
/// </summary>
public sealed class FirstLaunchTests : IDisposable
{
    private readonly Programs programs = new();

    private string Data => Path.Combine(programs.Folder, "data");

    public void Dispose() => programs.Dispose();

    [Fact]
    public void A_new_player_is_led_into_stage_1_shoots_their_way_to_the_second_wave_pauses_and_quits()
    {
        programs.StartDisplay();
        var game = programs.StartShippedGame("--data-dir", Data, "--size", "360x640");
        Programs.WaitUntil(() => Reported("events", "\"time\":-1"), "the first fight");
        Assert.True(Reported("events", "finish_logo") && Reported("events", "stage_start"));

        // Each release locks on to the nearest enemy, and holding fires at it.
        programs.Run("xdotool", "mousemove", "400", "450");
        Programs.WaitUntil(
            () =>
            {
                // One `xdotool` call presses, holds for 1.5 seconds and releases. It is repeated
                // until the wave is reported as complete, for at most three minutes.
                programs.Run("xdotool", "mousedown", "1", "sleep", "1.5", "mouseup", "1");
                return Reported("metrics", "Complete");
            },
            "the first wave to be cleared",
            TimeSpan.FromMinutes(3));

        programs.Run("xdotool", "mousemove", "552", "31", "click", "1");
        Programs.WaitUntil(() => Reported("events", "click_pause"), "the pause");
        // A plain `kill` sends TERM, which has to end in exit code 0 with nothing on the error
        // stream.
        programs.Run("sh", "-c", $"kill {game.Id}");
        Assert.Equal((0, ""), Programs.Outcome(game));
        Assert.DoesNotContain("Error", File.ReadAllText(Path.Combine(Data, LogFile.Name)));
        Assert.All(["PlayerData", "SettingData"], record => Assert.True(File.Exists($"{Data}/corvel.{record}.data1")));
    }

    private bool Reported(string service, string text)
    {
        string path = $"{Data}/services/{service}.jsonl";
        if (!File.Exists(path)) return false;
        // Sharing for reading and writing lets this open the file while the game still has it open
        // for writing.
        using var reader = new StreamReader(new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
        return reader.ReadToEnd().Contains(text);
    }
}

/*
 * Drives the developer's build of the game on a virtual display and judges it by its pixels, log,
 * exit code and error stream. `OpenWindow` starts the display and waits for the day sky, so a test
 * that uses it begins with a drawn picture. `BlueAt` and `IsMoving` read the display's memory from
 * the file that `Dump` loads. Refused starts go through `AssertRefused`, or through
 * `AssertRefusedInBox` once there is a display to show the box on.
 */
using System.Buffers.Binary;
using System.Diagnostics;

namespace Corvel.Desktop.Tests;

/// <summary>The real window on a virtual display, worked with a real pointer.</summary>
public sealed class WindowTests : IDisposable
{
    /// <summary>
    /// Blue values of the sky: above `Day` it counts as day, below `Night` as night. The gap keeps
    /// a half-changed picture from passing as either.
    /// </summary>
    private const int Day = 200;
    private const int Night = 130;

    private readonly Programs programs = new();

    private string Data => Path.Combine(programs.Folder, "data");

    public void Dispose() => programs.Dispose();

    [Fact]
    public void An_instant_click_in_a_letterboxed_window_changes_the_picture_and_the_back_key_quits()
    {
        var game = OpenWindow();
        // A 3:4 picture in a window of 800 by 640 is 480 wide, which leaves bars of 160 on both
        // sides. So x = 100 lies in a bar, and x = 400 in the picture.
        Assert.InRange(BlueAt(100, 20), 40, 60);

        programs.Run("xdotool", "mousemove", "400", "580", "click", "1");
        Programs.WaitUntil(() => BlueAt(400, 20) < Night, "night");
        programs.Run("xdotool", "key", "Escape");

        AssertCleanEnd(game);
    }

    [Fact]
    public void The_world_stands_still_while_the_window_lacks_the_focus()
    {
        OpenWindow();
        string window = programs.Run("xdotool", "search", "--name", "^Corvel$");
        // Depth 0 limits the search to the root window; giving that the focus takes it from the
        // game without opening another window.
        string desktop = programs.Run("xdotool", "search", "--maxdepth", "0", "--name", "");
        programs.Run("xdotool", "windowfocus", "--sync", window);
        Programs.WaitUntil(IsMoving, "the first movement");

        programs.Run("xdotool", "windowfocus", desktop);
        Programs.WaitUntil(() => !IsMoving(), "the pause");
        programs.Run("xdotool", "windowfocus", window);
        Programs.WaitUntil(IsMoving, "the resume");
    }

    [Theory]
    [InlineData("TERM")]
    [InlineData("INT")]
    public void A_signal_is_an_orderly_quit_and_a_second_copy_is_turned_away_in_a_box(string signal)
    {
        var game = OpenWindow();
        // The first copy is still running and holds the data folder, which is what the second one
        // is refused for.
        AssertRefusedInBox("already running", "--data-dir", Data);

        // The game was started through `env`, which replaces itself with the program, so this id
        // is the game's own and the signal reaches it directly.
        programs.Run("sh", "-c", $"kill -{signal} {game.Id}");

        AssertCleanEnd(game);
    }

    [Fact]
    public void What_keeps_the_game_from_starting_is_told_in_one_line()
    {
        string file = Path.Combine(programs.Folder, "file");
        File.WriteAllText(file, "");

        AssertRefused("unknown option '--fast'", "--fast");
        AssertRefused("--size needs", "--size", "0x960");
        AssertRefused("--data-dir needs", "--data-dir");
        // The parent of this path is a plain file, so no folder can be made there.
        AssertRefused("cannot be written", "--data-dir", Path.Combine(file, "data"));
        // This has to come before `StartDisplay`, as later processes are given a display.
        AssertRefused("no display", "--data-dir", Data);

        programs.StartDisplay();
        // The variable makes Mesa report OpenGL 2.1, below the 3.3 that the game asks for. It
        // affects only processes started from here on.
        programs.Variables["MESA_GL_VERSION_OVERRIDE"] = "2.1";
        AssertRefusedInBox("OpenGL 3.3", "--data-dir", Data);
    }

    [Fact]
    public void The_mouse_is_mapped_through_the_density_and_the_letterbox()
    {
        var box = new Letterbox(WindowSize: new(1000, 400), Pixels: new(2000, 800));

        // The density is 2000 / 1000 = 2. A 3:4 picture 800 pixels high is 600 wide, and centring
        // it leaves (2000 - 600) / 2 = 700 on the left.
        Assert.Equal(new Rect(700, 0, 600, 800), box.Area);
        // The mouse at (400, 100) is at pixel (800, 200). Less the left bar, x is 100; y counts
        // from the bottom, so it is 800 - 200 = 600.
        Assert.Equal(new Vector2(100, 600), box.ToScreen(400, 100));
    }

    private Process OpenWindow()
    {
        programs.StartDisplay();
        var game = programs.StartGame("--data-dir", Data, "--size", "800x640");
        Programs.WaitUntil(() => game.HasExited || BlueAt(400, 20) > Day, "the day sky");
        // The error stream is read only after an exit, since `ReadToEnd` would wait for as long as
        // the game runs.
        Assert.False(game.HasExited, game.HasExited ? game.StandardError.ReadToEnd() : null);
        return game;
    }

    /// <summary>
    /// Compares the whole display one second apart, so a single changed byte counts as movement,
    /// and each call takes at least that second.
    /// </summary>
    private bool IsMoving()
    {
        byte[] before = Dump();
        Thread.Sleep(TimeSpan.FromSeconds(1));
        return !before.SequenceEqual(Dump());
    }

    private byte[] Dump() => File.ReadAllBytes(Path.Combine(programs.Folder, "Xvfb_screen0"));

    private void AssertCleanEnd(Process game)
    {
        // `Outcome` waits for the exit, so the log is complete when it is read below.
        Assert.Equal((0, ""), Programs.Outcome(game));
        string log = File.ReadAllText(Path.Combine(Data, LogFile.Name));
        Assert.EndsWith("Ended.\n", log);
        Assert.DoesNotContain("Error", log);
    }

    private void AssertRefused(string reason, params string[] options)
    {
        var (code, errors) = Programs.Outcome(programs.StartGame(options));
        Assert.Equal(1, code);
        Assert.Contains(reason, Assert.Single(errors.TrimEnd().Split('\n')));
    }

    /// <summary>The box keeps the copy waiting until it is answered; its text is the error stream's.</summary>
    private void AssertRefusedInBox(string reason, params string[] options)
    {
        var refused = programs.StartGame(options);
        string box = "";
        Programs.WaitUntil(() => (box = BoxWindow()).Length > 0 || refused.HasExited, "the box");
        // The wait also stops when the copy exits, so this tells a box that waits for its answer
        // from a refusal without one.
        Assert.False(refused.HasExited);
        programs.Run("xdotool", "windowfocus", "--sync", box, "key", "Return");

        var (code, errors) = Programs.Outcome(refused);
        Assert.Equal(1, code);
        Assert.Contains(reason, Assert.Single(errors.TrimEnd().Split('\n')));
    }

    /// <summary>A search by name does not find the box's title, and other windows come and go meanwhile.</summary>
    private string BoxWindow()
    {
        foreach (string window in Ask("search", "--class", "").Split('\n', StringSplitOptions.RemoveEmptyEntries))
        {
            if (Ask("getwindowname", window) == RefusalBox.Title) return window;
        }
        return "";

        string Ask(params string[] arguments)
        {
            var answer = programs.Start("xdotool", arguments);
            // A window can vanish between the search and the question for its name. `Programs.Run`
            // would fail the test on that exit code; here it just counts as no answer.
            return Programs.Outcome(answer).Code == 0 ? answer.StandardOutput.ReadToEnd().Trim() : "";
        }
    }

    /// <summary>
    /// From the display's window dump: a header, a table of colours, then rows of blue, green, red, unused.
    /// </summary>
    private byte BlueAt(int x, int y)
    {
        byte[] dump = Dump();
        // The header is made of big-endian 32-bit numbers: its own size, the bytes in a row, and
        // the number of colours, at 12 bytes each.
        var (headerBytes, rowBytes, colours) = (Field(0), Field(12), Field(19));
        // With rows of 3200 bytes, the pixel (400, 20) starts 20 * 3200 + 400 * 4 = 65600 bytes
        // after the colour table, and its first byte is blue.
        return dump[headerBytes + colours * 12 + y * rowBytes + x * 4];

        int Field(int index) => BinaryPrimitives.ReadInt32BigEndian(dump.AsSpan(index * 4));
    }
}

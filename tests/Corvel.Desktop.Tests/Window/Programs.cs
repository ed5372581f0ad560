using System.Diagnostics;

namespace Corvel.Desktop.Tests;

/// <summary>
/// The processes that a test starts, and a folder for them. Whatever is left of both ends with the test.
/// </summary>
internal sealed class Programs : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    private readonly List<Process> started = [];

    public string Folder { get; } = Directory.CreateTempSubdirectory("corvel-").FullName;

    /// <summary>Changes to the environment; null removes a variable.</summary>
    public Dictionary<string, string?> Variables { get; } = new()
    {
        ["DISPLAY"] = null,
        ["WAYLAND_DISPLAY"] = "none",
        ["SDL_VIDEO_DRIVER"] = null,
        ["SDL_AUDIO_DRIVER"] = "dummy",
    };

    public static void WaitUntil(Func<bool> condition, string what, TimeSpan? patience = null)
    {
        for (var watch = Stopwatch.StartNew(); !condition(); Thread.Sleep(50))
            Assert.True(watch.Elapsed < (patience ?? Patience), $"Still waiting for {what}.");
    }

    /// <summary>Waits for the end, and gives the exit code and what was written to the error stream.</summary>
    public static (int Code, string Errors) Outcome(Process process)
    {
        WaitUntil(() => process.HasExited, "the process to end");
        return (process.ExitCode, process.StandardError.ReadToEnd());
    }

    public Process Start(string program, params string[] arguments)
    {
        var start =
            new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (var (name, value) in Variables) start.Environment[name] = value;
        started.Add(Process.Start(start)!);
        return started[^1];
    }

    public string Run(string program, params string[] arguments)
    {
        var process = Start(program, arguments);
        Assert.Equal(0, Outcome(process).Code);
        return process.StandardOutput.ReadToEnd().Trim();
    }

    /// <summary>The real window, on the sample world of the developer's tool.</summary>
    public Process StartGame(params string[] options)
    {
        // A test run that was started in the background ignores Ctrl-C, and its children would inherit that.
        string tool = Path.Combine(AppContext.BaseDirectory, "Corvel.Dev.dll");
        return Start("env", ["--default-signal=INT", "dotnet", tool, "sample", .. options]);
    }

    /// <summary>The executable that players run.</summary>
    public Process StartShippedGame(params string[] options) =>
        Start("dotnet", [Path.Combine(AppContext.BaseDirectory, "Corvel.Desktop.dll"), .. options]);

    /// <summary>A virtual display of 800 by 640 for all later processes. It keeps its pixels in the folder.</summary>
    public void StartDisplay()
    {
        var server = Start("Xvfb", "-displayfd", "1", "-screen", "0", "800x640x24", "-noreset", "-fbdir", Folder);
        Variables["DISPLAY"] = $":{server.StandardOutput.ReadLine()}";
    }

    public void Dispose()
    {
        foreach (var process in Enumerable.Reverse(started))
        {
            // Asked first, so that the display server takes its socket away.
            if (!process.HasExited) Process.Start("sh", ["-c", $"kill {process.Id}"]).WaitForExit();
            if (!process.WaitForExit(TimeSpan.FromSeconds(5))) process.Kill();
            process.Dispose();
        }
        Directory.Delete(Folder, recursive: true);
    }
}

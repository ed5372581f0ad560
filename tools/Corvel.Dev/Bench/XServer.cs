using System.Diagnostics;
using System.Globalization;

namespace Corvel.Dev;

/// <summary>
/// A virtual X server of the bench's own, and the pointer in its windows. Without a display named, the server takes
/// the first number that no other server holds.
/// </summary>
internal sealed class XServer : IDisposable
{
    private const string Screen = "540x960x24";
    private const int PatienceMilliseconds = 30_000;

    private readonly Process server;

    private XServer(Process server, string display) => (this.server, Display) = (server, display);

    /// <summary>As <c>:N</c>.</summary>
    public string Display { get; }

    public static XServer Start(string? display)
    {
        // The server writes the number of its display once it takes connections, or ends if it cannot have it.
        string[] where = display is null ? [] : [display];
        var server = Run(
            "Xvfb", [.. where, "-displayfd", "1", "-screen", "0", Screen, "-nolisten", "tcp"], isOutputRead: true);
        try
        {
            var line = server.StandardOutput.ReadLineAsync();
            if (!line.Wait(PatienceMilliseconds) || line.Result is not { } number)
                throw new InvalidOperationException($"Xvfb could not open {display ?? "a display"}.");
            return new XServer(server, ":" + int.Parse(number, CultureInfo.InvariantCulture));
        }
        catch
        {
            Stop(server);
            throw;
        }
    }

    /// <summary>The first window of a process, once it has one.</summary>
    public string WindowOf(Process process)
    {
        string pid = process.Id.ToString(CultureInfo.InvariantCulture);
        for (var waited = Stopwatch.StartNew(); waited.ElapsedMilliseconds < PatienceMilliseconds; Thread.Sleep(100))
        {
            if (process.HasExited) break;
            if (TryTool(["search", "--pid", pid, "--name", "Corvel"], out string found)) return found.Split('\n')[0];
        }
        throw new InvalidOperationException("The game opened no window.");
    }

    /// <summary>Presses the pointer at a share of the window's width and height, holds, and lets go.</summary>
    public void Press(string window, Vector2 share, TimeSpan held)
    {
        var size = Tool("getwindowgeometry", "--shell", window).Split('\n')
            .Select(line => line.Split('=')).Where(pair => pair is ["WIDTH" or "HEIGHT", _])
            .ToDictionary(pair => pair[0], pair => int.Parse(pair[1], CultureInfo.InvariantCulture));
        Tool("mousemove", "--window", window,
            ((int)(share.X * size["WIDTH"])).ToString(CultureInfo.InvariantCulture),
            ((int)(share.Y * size["HEIGHT"])).ToString(CultureInfo.InvariantCulture), "mousedown", "1");
        Thread.Sleep(held);
        Tool("mouseup", "1");
    }

    /// <summary>The back key: Esc.</summary>
    public void PressBack(string window) => Tool("key", "--window", window, "Escape");

    public ProcessStartInfo WithDisplay(ProcessStartInfo start)
    {
        start.Environment["DISPLAY"] = Display;
        return start;
    }

    public void Dispose() => Stop(server);

    private string Tool(params string[] arguments) => TryTool(arguments, out string output) ? output
        : throw new InvalidOperationException($"xdotool {string.Join(' ', arguments)} failed.");

    private bool TryTool(string[] arguments, out string output)
    {
        using var tool = Run("xdotool", arguments, isOutputRead: true, Display);
        output = tool.StandardOutput.ReadToEnd().Trim();
        tool.WaitForExit();
        return tool.ExitCode == 0;
    }

    private static Process Run(string program, string[] arguments, bool isOutputRead, string? display = null)
    {
        var start = new ProcessStartInfo(program, arguments)
        {
            RedirectStandardOutput = isOutputRead,
            RedirectStandardError = true,
        };
        if (display is not null) start.Environment["DISPLAY"] = display;
        try
        {
            var process = Process.Start(start)!;
            process.ErrorDataReceived += (_, _) => { };
            process.BeginErrorReadLine();
            return process;
        }
        catch (System.ComponentModel.Win32Exception)
        {
            throw new InvalidOperationException($"{program} is needed: ./dev test installs it.");
        }
    }

    private static void Stop(Process server)
    {
        if (!server.HasExited) server.Kill();
        server.WaitForExit();
        server.Dispose();
    }
}

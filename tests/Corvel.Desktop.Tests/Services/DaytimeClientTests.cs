/*
 * Runs the daytime client against real TCP servers on this machine. One test goes through the
 * configured services, the other builds the client itself. The inherited `Await` steps the world
 * until the job completes, and null stands for a query without a usable answer.
 */
using System.Text;
using corvel;

namespace Corvel.Desktop.Tests;

public class DaytimeClientTests : NetworkTest
{
    private static readonly byte[] Line =
        Encoding.ASCII.GetBytes("\n60117 23-06-22 08:15:30 50 0 0 123.4 UTC(NIST) * \n");

    [Fact]
    public void ReadsAReplyThatArrivesInPiecesFromTheConfiguredHost()
    {
        using var server = new LoopbackServer(async (stream, stop) =>
        {
            // The first 20 bytes end inside the time, after `08:1`, so the client has to join the
            // pieces before the reply can be parsed.
            await stream.WriteAsync(Line.AsMemory(0, 20), stop);
            await Task.Delay(30, stop);
            await stream.WriteAsync(Line.AsMemory(20), stop);
        });
        var dates = DesktopServices.Create(new ServiceSettings { TimeServers = [server.Address] }).Dates;

        Assert.True(dates.IsReachable);
        Assert.Equal(new DateTime(2023, 6, 22, 8, 15, 30), DaytimeReply.Parse(Await(dates.Ask())));
    }

    [Fact]
    public void GivesUpOnAFloodASilentServerAndAClosedPort()
    {
        using var flood = new LoopbackServer(async (stream, stop) =>
        {
            while (true) await stream.WriteAsync(Line, stop);
        });
        using var silent = new LoopbackServer((_, stop) => Task.Delay(Timeout.Infinite, stop));

        // With no time limit set, the null has to come from the flood itself and not from a
        // timeout.
        Assert.Null(Ask(flood.Address, Timeout.InfiniteTimeSpan));
        Assert.Null(Ask(silent.Address, Brief));
        Assert.Null(Ask(LoopbackServer.ClosedAddress(), Timeout.InfiniteTimeSpan));
    }

    private string? Ask(string address, TimeSpan timeout) =>
        Await(new DaytimeClient([new Uri($"daytime://{address}")]) { Timeout = timeout }.Ask());
}

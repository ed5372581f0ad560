/*
 * Listens on a port that the system picks and hands each accepted connection to the given
 * function. Connections are served as separate tasks, so a slow one does not hold up the next.
 * `Dispose` cancels the token that the accept loop and the functions share, then closes the
 * listener.
 */
using System.Net;
using System.Net.Sockets;

namespace Corvel.Desktop.Tests;

/// <summary>A real TCP server on a free port of this machine.</summary>
internal sealed class LoopbackServer : IDisposable
{
    private readonly TcpListener listener = new(IPAddress.Loopback, 0);
    private readonly CancellationTokenSource stop = new();

    public LoopbackServer(Func<Stream, CancellationToken, Task> serve)
    {
        listener.Start();
        // Port 0 is replaced by a real one in `Start`, so the address can be read only after it.
        Address = listener.LocalEndpoint.ToString()!;
        _ = Task.Run(async () =>
        {
            while (true) _ = Serve(await listener.AcceptTcpClientAsync(stop.Token));
        });

        async Task Serve(TcpClient client)
        {
            using (client) await serve(client.GetStream(), stop.Token);
        }
    }

    public string Address { get; }

    /// <summary>An address on which nothing listens.</summary>
    public static string ClosedAddress()
    {
        using var server = new LoopbackServer((_, _) => Task.CompletedTask);
        return server.Address;
    }

    public void Dispose()
    {
        stop.Cancel();
        listener.Dispose();
    }
}

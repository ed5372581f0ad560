/*
 * Fetches the date as text over the Daytime protocol: it connects, sends nothing and reads until
 * the server closes. Ask leaves the work to Background, and Read turns a network failure, a
 * timeout or an oversized reply into null.
 */
using System.Net.NetworkInformation;
using System.Net.Sockets;
using System.Text;

namespace Corvel.Desktop;

/// <summary>Asks one of the servers, picked at random, over TCP.</summary>
public sealed class DaytimeClient(IReadOnlyList<Uri> servers) : IDateSource
{
    private const int DaytimePort = 13;
    private const int MaxReplyBytes = 512;

    /// <summary>For a whole attempt, from looking up the name to the end of the reply.</summary>
    public TimeSpan Timeout { get; init; } = TimeSpan.FromSeconds(5);

    public bool IsReachable => servers.Any(server => server.IsLoopback) || NetworkInterface.GetIsNetworkAvailable();

    public Job<string?> Ask() => Background.Run(() => Read(servers[Random.Shared.Next(servers.Count)]));

    private async Task<string?> Read(Uri server)
    {
        using var deadline = new CancellationTokenSource(Timeout);
        using var client = new TcpClient();
        try
        {
            // The URI counts as having its default port when the host was written without one, and
            // then 13 is used.
            await client.ConnectAsync(server.IdnHost, server.IsDefaultPort ? DaytimePort : server.Port, deadline.Token);
            // One byte beyond the limit tells a reply of exactly 512 bytes, which is accepted,
            // from a longer one.
            byte[] reply = new byte[MaxReplyBytes + 1];
            int length = await client.GetStream()
                .ReadAtLeastAsync(reply, reply.Length, throwOnEndOfStream: false, deadline.Token);
            return length > MaxReplyBytes ? null : Encoding.ASCII.GetString(reply, 0, length);
        }
        catch (Exception failure) when (failure is SocketException or IOException or OperationCanceledException)
        {
            return null;
        }
    }
}

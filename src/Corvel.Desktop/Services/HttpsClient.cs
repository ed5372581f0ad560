/*
 * Fetches text from paths on one server. Get hands Send to Background, and Send reports a failed
 * request as a reply with an error, not as an exception. Each request has its own client and
 * handler, disposed together.
 */
using System.Security.Cryptography.X509Certificates;
using System.Text;

namespace Corvel.Desktop;

/// <summary>Sends GET requests to one server, whose certificate must be valid for its name.</summary>
public sealed class HttpsClient(Uri server) : IGameServer
{
    private const int MaxReplyBytes = 64 * 1024;

    public TimeSpan Timeout { get; init; } = TimeSpan.FromSeconds(15);

    /// <summary>The authorities to trust in place of the system's.</summary>
    internal X509ChainPolicy? Trust { get; init; }

    public Job<ServerReply> Get(string path) => Background.Run(() => Send(new Uri(server, path)));

    private async Task<ServerReply> Send(Uri address)
    {
        var handler = new SocketsHttpHandler { SslOptions = { CertificateChainPolicy = Trust } };
        // GetAsync buffers the whole body, so the timeout covers that too, and a body above 64 KiB
        // throws HttpRequestException and ends in the catch below.
        using var client = new HttpClient(handler) { Timeout = Timeout, MaxResponseContentBufferSize = MaxReplyBytes };
        try
        {
            using var response = await client.GetAsync(address);
            string body = Encoding.UTF8.GetString(await response.Content.ReadAsByteArrayAsync());
            string? error = response.IsSuccessStatusCode
                ? null
                : $"HTTP {(int)response.StatusCode} {response.ReasonPhrase}";
            // An error status keeps its body, so a 404 gives both text and error.
            return new ServerReply(body, error);
        }
        catch (Exception failure) when (failure is HttpRequestException or OperationCanceledException)
        {
            return new ServerReply("", failure.GetBaseException().Message);
        }
    }
}

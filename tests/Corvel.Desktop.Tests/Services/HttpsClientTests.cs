/*
 * Runs the HTTPS client against a local server that speaks TLS with a certificate made for the
 * test. `Serve` records the request line and answers with a fixed status and body, while
 * `Trusting` builds a client that accepts the current certificate as its root. Failures are
 * expected as a `ServerReply` with an error, not as exceptions.
 */
using System.Net;
using System.Net.Security;
using System.Security.Cryptography;
using System.Security.Cryptography.X509Certificates;
using System.Text;

namespace Corvel.Desktop.Tests;

public class HttpsClientTests : NetworkTest
{
    private const string Path = "/vantor/login";

    private readonly List<string> requests = [];
    /// <summary>
    /// The server reads this field anew for each connection and `Trusting` reads it when it builds
    /// a client, so a test can change the certificate while the server runs.
    /// </summary>
    private X509Certificate2 certificate = CertificateFor(IPAddress.Loopback);

    [Theory]
    [InlineData("200 OK", null)]
    [InlineData("503 Busy", "HTTP 503 Busy")]
    public void SendsAGetAndHandsBackTheBody(string status, string? error)
    {
        using var server = Serve(status, """{"code":200}""");

        Assert.Equal(new ServerReply("""{"code":200}""", error), Await(Trusting(server.Address).Get(Path)));
        Assert.Equal([$"GET {Path} HTTP/1.1"], requests);
    }

    [Fact]
    public void SendsNothingToAServerWithAnUnknownCertificateOrOneForAnotherName()
    {
        using var server = Serve("200 OK", "{}");
        var configured = DesktopServices.Create(new ServiceSettings { ServerHost = server.Address }).Server!;
        // This client has no trust policy of its own, so the self-signed certificate is unknown to
        // it.
        Assert.NotNull(Await(configured.Get(Path)).Error);

        certificate = CertificateFor(IPAddress.Parse("192.0.2.1"));
        // Now the certificate is trusted as a root, which leaves the address it was issued for as
        // the reason to refuse.
        Assert.NotNull(Await(Trusting(server.Address).Get(Path)).Error);
        Assert.Empty(requests);
    }

    [Fact]
    public void FailsOnAHugeReplyASilentServerAndAClosedPort()
    {
        using var huge = Serve("200 OK", new string('x', 1_000_000));
        using var silent = new LoopbackServer((_, stop) => Task.Delay(Timeout.Infinite, stop));
        var impatient = new HttpsClient(new Uri($"https://{silent.Address}")) { Timeout = Brief };

        Assert.NotNull(Await(Trusting(huge.Address).Get(Path)).Error);
        Assert.NotNull(Await(impatient.Get(Path)).Error);
        Assert.NotNull(Await(Trusting(LoopbackServer.ClosedAddress()).Get(Path)).Error);
    }

    private static X509Certificate2 CertificateFor(IPAddress address)
    {
        using var key = ECDsa.Create(ECCurve.NamedCurves.nistP256);
        var request = new CertificateRequest("CN=Test", key, HashAlgorithmName.SHA256);
        var names = new SubjectAlternativeNameBuilder();
        names.AddIpAddress(address);
        request.CertificateExtensions.Add(names.Build());
        using var made = request.CreateSelfSigned(DateTime.UtcNow.AddDays(-1), DateTime.UtcNow.AddDays(1));
        // The export and reload give a certificate with its private key that outlives `made` and
        // `key`, both disposed on return.
        return X509CertificateLoader.LoadPkcs12(made.Export(X509ContentType.Pkcs12), null);
    }

    private HttpsClient Trusting(string address) => new(new Uri($"https://{address}"))
    {
        Trust = new X509ChainPolicy
        {
            TrustMode = X509ChainTrustMode.CustomRootTrust,
            CustomTrustStore = { certificate },
            RevocationMode = X509RevocationMode.NoCheck,
        },
    };

    private LoopbackServer Serve(string status, string body) => new(async (stream, stop) =>
    {
        await using var secure = new SslStream(stream);
        await secure.AuthenticateAsServerAsync(certificate);
        var reader = new StreamReader(secure);
        // Null means that the client hung up without a request, as after a rejected certificate;
        // nothing is recorded then.
        if (await reader.ReadLineAsync(stop) is not { } request) return;
        requests.Add(request);
        while (await reader.ReadLineAsync(stop) is { Length: > 0 }) { }
        // The length is counted in characters, which equals the bytes sent only as long as the
        // bodies are ASCII.
        string reply = $"HTTP/1.1 {status}\r\nContent-Length: {body.Length}\r\n\r\n{body}";
        await secure.WriteAsync(Encoding.UTF8.GetBytes(reply), stop);
    });
}

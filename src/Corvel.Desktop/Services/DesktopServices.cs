/*
 * Turns the host names in the settings into URIs and chooses services by what is left: without a
 * usable time server the device gives the date, and without a usable server host Server is null.
 */
namespace Corvel.Desktop;

/// <summary>Puts together the outside services of a desktop run.</summary>
public static class DesktopServices
{
    public static OutsideServices Create(ServiceSettings settings)
    {
        var timeServers = settings.TimeServers.Select(host => Address("daytime", host)).OfType<Uri>().ToList();
        var server = settings.ServerHost.Length > 0 ? Address(Uri.UriSchemeHttps, settings.ServerHost) : null;
        return new OutsideServices
        {
            Settings = settings,
            DiskWork = new BackgroundWorkQueue(),
            Dates = timeServers.Count > 0 ? new DaytimeClient(timeServers) : new DeviceDateSource(),
            Server = server is null ? null : new HttpsClient(server),
        };
    }

    private static Uri? Address(string scheme, string host)
    {
        bool isUri = Uri.TryCreate($"{scheme}://{host}/", UriKind.Absolute, out var address);
        // A path or query means more than a host was written: "host:8080" passes with its port,
        // "host/a" does not.
        if (isUri && address is { Host.Length: > 0, PathAndQuery: "/" }) return address;
        Log.Warning($"'{host}' in {ServiceSettings.FileName} is not a host and is ignored.");
        return null;
    }
}

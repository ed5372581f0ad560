using System.Text.Json;

namespace corvel;

/// <summary>Asks the maker's server how often to show full-screen adverts, and applies its answer.</summary>
public sealed class ServerAdRule
{
    private const string RequestPath = "/vantor/login";
    private const int SecondsBetweenRequests = 600;
    private const float SecondsBeforeRetry = 6;
    private const int MaxRetries = 9;
    private const int CodeWithData = 200;

    /// <summary>The result screens passed since the last advert of any kind.</summary>
    public int adsInterval;

    private DateTime _timeRequest;
    private int _timesRetry;

    /// <summary>All 0, so no adverts, until the server has answered.</summary>
    public ServerAdData serverAdData { get; private set; }

    private bool IsRequestDue => GameTime.SecondsSince(_timeRequest) > SecondsBetweenRequests;

    /// <summary>Whether leaving the result screen now shows a full-screen advert.</summary>
    public bool IsOpenAds() =>
        serverAdData.open != 0
        && serverAdData.start < PlayerData.Instance.stage
        && adsInterval >= serverAdData.interval;

    /// <summary>Sends nothing when no server is configured.</summary>
    public async Job RequestServer()
    {
        while (OutsideServices.Current.Server is { } server && IsRequestDue)
        {
            var reply = await server.Get(RequestPath);
            if (reply.Error is null)
            {
                Accept(reply.Body);
                return;
            }
            if (++_timesRetry > MaxRetries)
            {
                Log.Error($"{reply.Error}\n{reply.Body}");
                return;
            }
            await Wait.RealSeconds(SecondsBeforeRetry);
        }
    }

    private static ServerAdData? Read(string body)
    {
        try
        {
            return JsonSerializer.Deserialize<Reply>(body) is { code: CodeWithData } reply ? reply.data.Android : null;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    private void Accept(string body)
    {
        _timesRetry = 0;
        _timeRequest = GameTime.Now;
        if (Host.Current.IsDevelopmentBuild) Log.Info(body);
        if (Read(body) is not { } rule) return;

        serverAdData = rule;
        if (rule.open == 0) return;
        adsInterval = rule.interval;
        AdMgr.CacheFullScreenAd();
    }

    private readonly record struct Reply(int code, Platforms data);

    /// <summary>The reply also has an "iOS" block; every other platform takes this one.</summary>
    private readonly record struct Platforms(ServerAdData Android);
}

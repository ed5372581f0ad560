/*
 * Checks ServerAdRule, which asks the game server whether adverts may be shown, against a server
 * whose reply each test scripts. The constructor puts that server into the machine and only then
 * starts the game. Each test sets Reply, calls Request to ask and let world time pass, and then
 * reads the rule or the running count of requests.
 */
namespace corvel.Tests;

public class ServerAdRuleTests : PlayerTest
{
    private const string Rule = """
        {"code": 200, "data": {"iOS": {"start": 50}, "Android": {"start": 5, "interval": 2, "open": 1}}}
        """;

    private readonly ScriptedServer server = new();
    private readonly ServerAdRule rule = new();

    public ServerAdRuleTests()
    {
        Machine = Machine with { Services = new OutsideServices { Server = server } };
        StartWithDate();
    }

    /// <summary>
    /// Stage 6 passes and stage 5 does not, so the stage must exceed the Android start of 5; the
    /// iOS start of 50 would refuse both.
    /// </summary>
    [Theory]
    [InlineData(Rule, 6, true)]
    [InlineData(Rule, 5, false)]
    [InlineData("""{"code": 500, "data": {"Android": {"open": 1}}}""", 6, false)]
    [InlineData("""{"code": 200}""", 6, false)]
    [InlineData("<html>", 6, false)]
    public void OnlyASoundReplySwitchesAdvertsOn(string body, int stage, bool showsAdvert)
    {
        Player.stage = stage;
        server.Reply = new ServerReply(body);
        Request(seconds: 1);
        Assert.Equal(showsAdvert, rule.IsOpenAds());

        rule.adsInterval = 1;
        Assert.False(rule.IsOpenAds());
    }

    [Fact]
    public void RetriesNineTimesAndThenNotAgainUntilASuccess()
    {
        server.Reply = new ServerReply("sorry", "HTTP 503");
        Request(seconds: 53);
        Assert.Equal(9, server.Requests);
        World.RunSeconds(30);
        Assert.Equal(["HTTP 503\nsorry"], TakeErrors());
        Request(seconds: 30);
        Assert.Equal((11, 1), (server.Requests, TakeErrors().Count));

        // The count runs on through the test. Of these two calls, 300 seconds apart, only one
        // reaches the server, taking 11 to 12; after that success a single offline call retries
        // again and makes two requests within 7 seconds.
        server.Reply = new ServerReply(Rule);
        Request(seconds: 300);
        Request(seconds: 360);
        Assert.Equal(12, server.Requests);

        server.Reply = new ServerReply("", "offline");
        Request(seconds: 7);
        Assert.Equal(14, server.Requests);
    }

    private void Request(float seconds)
    {
        _ = rule.RequestServer();
        World.RunSeconds(seconds);
    }

    private sealed class ScriptedServer : IGameServer
    {
        public ServerReply Reply { get; set; } = new("");
        public int Requests { get; private set; }

        public async Job<ServerReply> Get(string path)
        {
            Assert.Equal("/vantor/login", path);
            Requests++;
            await Wait.NextFrame;
            return Reply;
        }
    }
}

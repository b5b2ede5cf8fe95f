/*
 * Runs the country lookup against a small HTTP server on the loopback address, or against a
 * delegate that records the requests. The constructor directs the game to the server, clears the
 * stored code and restarts, because the lookup begins when the game starts. Answer then serves one
 * request at a time while the game keeps stepping, and Code shows what has been stored.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;
using Sparkpit.Content.Art;
using Sparkpit.Content.Matches;
using Sparkpit.Engine.Hosting;
using Sparkpit.PvP;

namespace Sparkpit.Game.Tests.PvP;

public sealed class CountryLookupTests : GameTest
{
    /// <summary>
    /// Port 0 lets the system pick a free port, so the address is known only after Start.
    /// </summary>
    private readonly TcpListener _server = new(IPAddress.Loopback, 0);

    public CountryLookupTests()
    {
        _server.Start();
        Host.Platform.Configuration[NationalFlagManagerSO.AddressSetting] = $"http://{_server.LocalEndpoint}/";
        Host.Platform.Server = address => new SystemPlatform().Get(address, CancellationToken.None);
        Code.Clear();
        Restart();
    }

    private static PPrefStringVariable Code => Contestants.Countries.playerCountryCode;

    public override void Dispose()
    {
        _server.Dispose();
        base.Dispose();
    }

    /// <summary>
    /// A known code gives its own flag. An unknown code is stored as it came but shows the US flag,
    /// and a null still sets the key, so that the question counts as answered.
    /// </summary>
    [Theory]
    [InlineData("\"SE\"", "SE", "SE")]
    [InlineData("\"ZZ\"", "ZZ", "US")]
    [InlineData("null", "", "US")]
    public void Bad_replies_are_retried_until_a_good_one_which_is_kept_for_good(string json, string stored, string flag)
    {
        var good = $$"""{ "geoplugin_status": 200, "geoplugin_countryCode": {{json}} }""";
        Answer("<html>");
        Answer("""{ "geoplugin_status": 404, "geoplugin_countryCode": "FR" }""");
        // A good reply padded to two million characters, so its length alone must get it refused.
        Answer(good.PadRight(2_000_000));
        Answer($$"""{ "geoplugin_status": 200, "geoplugin_countryCode": "{{new string('A', 200_000)}}" }""");
        Assert.False(Code.hasKey);
        Answer(good);
        StepUntil(() => Code.hasKey);
        ExpectLogged("is not one");

        // Any further request would now throw, which shows that the restart relies on the stored
        // code.
        Host.Platform.Server = _ => throw new InvalidOperationException("The country is already known.");
        Restart();
        Step();

        Assert.Equal(stored, Code.value);
        Assert.Same(Flags.Of(flag), Contestants.Database.localPlayerPersonalInfo.nationalFlag);
        var image = new UiEntity("Flag").Add(new Image());
        image.Entity.Add(new NationalFlagUI { m_NationalFlagManagerSO = Contestants.Countries, m_NationalFlagImage = image });
        image.Entity.SetParent(Entity.Spawn("Screen"));
        Assert.Same(Flags.Of(flag), image.Sprite);
    }

    [Fact]
    public void A_service_that_fails_is_asked_less_and_less_often_and_then_no_more_until_the_next_start()
    {
        List<float> asked = [];
        Host.Platform.Server = _ =>
        {
            asked.Add(Time.RealNow);
            return Task.FromResult("<html>");
        };
        Restart();
        // The nine pauses add up to 183.5 s, so 400 s leaves ample time for an eleventh request to
        // show up if one were made.
        RunFor(400);

        var pauses = asked.Zip(asked.Skip(1), (earlier, later) => later - earlier).ToList();
        Assert.Equal(10, asked.Count);
        // Rounds to the nearest half second, as frames make each pause a little uneven: 1.1
        // becomes 2.2, then 2, then 1.
        Assert.Equal([0.5f, 1, 2, 4, 8, 16, 32, 60, 60], pauses.Select(pause => MathF.Round(pause * 2) / 2));
        ExpectLogged("is not one");
        Assert.False(Code.hasKey);
        Restart();
        RunFor(0.1f);
        Assert.Equal(11, asked.Count);
    }

    /// <summary>The request is answered on other threads, so this waits by the wall clock.</summary>
    private static void StepUntil(Func<bool> condition) => Assert.True(SpinWait.SpinUntil(
        () =>
        {
            Step();
            return condition();
        },
        TimeSpan.FromSeconds(30)));

    /// <summary>Every answer is late: the game runs on for a while before it comes.</summary>
    private void Answer(string body)
    {
        // Takes the waiting request, holds the reply back for two seconds of game time and checks
        // that no second request has come meanwhile. Content-Length counts characters, which
        // equals bytes because the bodies are ASCII.
        StepUntil(_server.Pending);
        using var client = _server.AcceptSocket();
        client.Receive(new byte[4096]);
        RunFor(2);
        Assert.False(_server.Pending());

        // The client hangs up on a reply that is too long.
        var reply = $"HTTP/1.1 200 OK\r\nConnection: close\r\nContent-Length: {body.Length}\r\n\r\n{body}";
        _ = Record.Exception(() => client.Send(Encoding.ASCII.GetBytes(reply)));
    }
}

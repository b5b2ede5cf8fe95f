/*
 * Checks which addresses may be opened or fetched, how a real HTTP exchange ends, and how
 * configuration sources are merged. The address test answers from the host's replaceable platform,
 * while the request test plays the server itself on a loopback socket. The configuration test
 * reads the same path twice, first with a valid file and then with a broken one.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;
using Sparkpit.Engine.Hosting;

namespace Sparkpit.Engine.Tests.Services;

public sealed class ServicesTests : EngineTest
{
    [Theory]
    [InlineData("https://example.org/help?a=1", true)]
    [InlineData("HTTP://example.org", true)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("/bin/sh", false)]
    [InlineData("javascript:alert(1)", false)]
    [InlineData("", false)]
    public void Only_web_addresses_are_opened_or_fetched(string address, bool allowed)
    {
        Host.Platform.Server = _ => Task.FromResult("reply");
        App.OpenLink(address);
        using var request = new HttpGet(address);

        Assert.Equal(allowed, Host.Platform.OpenedLinks.Count == 1);
        // A refused address also counts as done, with no success and an empty text, so a caller
        // waiting for IsDone does not hang.
        Assert.Equal((true, allowed, allowed ? "reply" : ""), (request.IsDone, request.Succeeded, request.Text));
    }

    [Theory]
    [InlineData(200, 10, true)]
    [InlineData(500, 10, false)]
    [InlineData(200, 2_000_000, false)]
    public async Task A_real_request_succeeds_only_with_a_good_reply_of_bounded_size(int status, int length, bool succeeds)
    {
        // Port 0 lets the system pick a free port, which LocalEndpoint then reports.
        using var server = new TcpListener(IPAddress.Loopback, 0);
        server.Start();
        var reply = new SystemPlatform().Get(new Uri($"http://{server.LocalEndpoint}/"), CancellationToken.None);
        using var client = await server.AcceptSocketAsync().WaitAsync(TimeSpan.FromSeconds(30));
        await client.ReceiveAsync(new byte[4096]);
        var response = $"HTTP/1.1 {status} X\r\nContent-Length: {length}\r\n\r\n{new string('x', length)}";
        // Not awaited, because a client that rejects the length may stop reading and leave the two
        // million bytes unsent.
        _ = client.SendAsync(Encoding.ASCII.GetBytes(response));

        Assert.Equal(succeeds ? null : typeof(HttpRequestException), (await Record.ExceptionAsync(() => reply))?.GetType());
    }

    [Fact]
    public void Variables_override_the_configuration_file_and_a_broken_file_is_ignored()
    {
        var path = Path.Combine(Host.DataFolder, "settings.json");
        // With the prefix Game_, GAME_SAVE_PASSWORD matches SavePassword despite case and
        // underscores. OTHER_SIZE lacks the prefix, so Size stays 3 from the file.
        var variables = new Dictionary<string, string> { ["GAME_SAVE_PASSWORD"] = "variable", ["OTHER_SIZE"] = "9" };
        File.WriteAllText(path, """{ "SavePassword": "file", "Size": 3 }""");
        var values = ConfigurationSources.Read(path, "Game_", variables);
        Assert.Equal(("variable", "3"), (values["SavePassword"], values["Size"]));

        File.WriteAllText(path, "[");
        Assert.Single(ConfigurationSources.Read(path, "Game_", variables));
        ExpectLogged("is ignored");
    }
}

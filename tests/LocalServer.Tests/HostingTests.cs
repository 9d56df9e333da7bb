using System.Globalization;
using System.Net.Http.Json;

namespace BrindleDash.LocalServer.Tests;

public class HostingTests
{
    [Fact]
    public async Task A_restart_keeps_keys_cookies_wallets_and_rewards()
    {
        await using var server = await TestServer.Start();
        var player = await server.SignedIn();
        await player.UploadWallet(185);
        await player.Buy();
        var keys = File.ReadAllText(server.Running.WireKeysFile);

        await server.Restart();

        Assert.Equal(keys, File.ReadAllText(server.Running.WireKeysFile));
        Assert.Equal(185, (int)(await player.LoadWallet()).Succeeded()["clientData"]!["wallet"]!["gem"]!);
        Assert.Single(await player.OrderIds());
    }

    [Fact]
    public async Task A_data_folder_removed_under_the_server_is_made_again_with_all_that_it_held()
    {
        await using var server = await TestServer.Start();
        var player = await server.SignedIn();
        await player.UploadWallet(185);
        await player.Buy();
        var orders = await player.OrderIds();

        // Until the folder can be made again, the server goes on with what it holds.
        Directory.Delete(server.Folder, recursive: true);
        File.WriteAllText(server.Folder, "");
        await server.SignedIn("astrid@example.org");
        Assert.Equal(orders, await player.OrderIds());

        File.Delete(server.Folder);
        (await player.Claim(orders)).Succeeded();
        Assert.Empty(await player.OrderIds());
        await server.Restart();

        Assert.Equal(185, (int)(await player.LoadWallet()).Succeeded()["clientData"]!["wallet"]!["gem"]!);
        Assert.Equal(orders, await player.OrderIds("list_history"));
        (await server.Guest().SignIn("astrid@example.org")).Succeeded();
        Assert.Contains("server.db is gone from", server.Log);
        if (!OperatingSystem.IsWindows())
        {
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(Path.Combine(server.Folder, "server.db")));
        }
    }

    [Fact]
    public async Task Wire_keys_removed_under_the_server_are_written_again_as_they_were()
    {
        await using var server = await TestServer.Start();
        string[] files = ["wire-keys.json", "wire-private-key.pem"];
        var kept = files.Select(file => File.ReadAllText(Path.Combine(server.Folder, file))).ToList();

        // Until the folder can be made again, the server answers with the keys it holds.
        Directory.Delete(server.Folder, recursive: true);
        File.WriteAllText(server.Folder, "");
        (await server.Guest().GetConfig("Shop")).Succeeded();
        Assert.Contains("The wire keys are gone from", server.Log);

        File.Delete(server.Folder);
        (await server.Guest().GetConfig("Shop")).Succeeded();
        Assert.Equal(kept, files.Select(file => File.ReadAllText(Path.Combine(server.Folder, file))));
        if (!OperatingSystem.IsWindows())
        {
            foreach (var file in files)
            {
                Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(Path.Combine(server.Folder, file)));
            }
        }
    }

    [Theory]
    [InlineData("wire-keys.json", "")]
    [InlineData("wire-keys.json", "{}")]
    [InlineData("wire-private-key.pem", "torn")]
    public async Task Damaged_keys_are_replaced(string file, string content)
    {
        await using var server = await TestServer.Start();
        var player = await server.SignedIn();
        File.WriteAllText(Path.Combine(server.Folder, file), content);

        await server.Restart();

        (await player.LoadWallet()).Succeeded();
    }

    [Fact]
    public async Task Secrets_reach_neither_the_log_nor_the_database_nor_other_users()
    {
        await using var server = await TestServer.Start();
        var player = await server.SignedIn();
        var token = (await player.Buy()).Split('/')[^1];
        await player.Http.GetAsync(player.At($"/mistyped/{token}"));
        await player.AskForCode();
        string[] secrets = [TestServer.Password, token, player.Cookies.GetAllCookies().Single().Value, player.Key("SIGN_KEY")];

        await server.Running.DisposeAsync();

        Assert.Contains("POST /hpay/sys/login 200 Success", server.Log);
        Assert.All([.. secrets, server.MailedCode, TestServer.Email], secret => Assert.DoesNotContain(secret, server.Log));
        Assert.All(secrets, secret => Assert.DoesNotContain(secret, File.ReadAllText(Path.Combine(server.Folder, "server.db"))));
        if (!OperatingSystem.IsWindows())
        {
            foreach (var file in Directory.GetFiles(server.Folder, "*", SearchOption.AllDirectories))
            {
                Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(file));
            }
        }
    }

    [Theory]
    [InlineData("/timestamp.php", "^1800000000$")]
    [InlineData("/terms", "<h1>Terms of use</h1>")]
    [InlineData("/privacy", "<h1>Privacy</h1>")]
    [InlineData("/contact", "<h1>Contact</h1>")]
    [InlineData("/site.css", "#261733")]
    public async Task Pages_need_no_account(string path, string pattern)
    {
        await using var server = await TestServer.Start();
        var guest = server.Guest();
        Assert.Matches(pattern, await guest.Http.GetStringAsync(guest.At(path)));
    }

    // A page whose own name has been pointed at loopback would otherwise read every reply as its own.
    [Theory]
    [InlineData("127.0.0.1:{0}", true)]
    [InlineData("LocalHost:{0}", true)]
    [InlineData("[::1]:{0}", true)]
    [InlineData("brindle.lan:{0}", true)]
    [InlineData("rebound.example:{0}", false)]
    [InlineData("localhost.rebound.example:{0}", false)]
    [InlineData("127.0.0.1", false)]
    [InlineData("localhost:1", false)]
    public async Task Only_the_servers_own_names_and_port_are_answered(string host, bool answered)
    {
        await using var server = await TestServer.Start(hostNames: "brindle.lan");
        var caller = server.Guest();
        using var page = new HttpRequestMessage(HttpMethod.Get, caller.At("/terms"));
        using var signUp = new HttpRequestMessage(HttpMethod.Post, caller.At("/hpay/sys/register"))
        {
            Content = JsonContent.Create(new { requestData = new { email = TestServer.Email, phone = "", password = TestServer.Password } }),
        };

        foreach (var request in new[] { page, signUp })
        {
            request.Headers.Host = string.Format(CultureInfo.InvariantCulture, host, server.Running.Address.Port);
            using var response = await caller.Http.SendAsync(request);
            Assert.Equal(answered ? HttpStatusCode.OK : HttpStatusCode.BadRequest, response.StatusCode);
        }

        Assert.Equal(answered ? 1L : 0L, server.Sql("SELECT COUNT(*) FROM accounts"));
    }

    [Fact]
    public async Task A_port_is_taken_until_its_server_is_disposed()
    {
        await using var server = await TestServer.Start();
        var address = server.Running.Address;
        var samePort = new GameServerOptions(server.Folder) { Port = address.Port };
        await Assert.ThrowsAsync<IOException>(() => GameServer.StartAsync(samePort));

        server.Running.Dispose();

        await using var successor = await GameServer.StartAsync(samePort);
        Assert.Equal($"http://127.0.0.1:{address.Port}/", successor.Address.ToString());
    }
}

/*
 * Tests how the server treats connections that stall, crowd it or outnumber its descriptors. Raw
 * sockets are used where HttpClient would hide how a connection ends or could not send half a
 * request. Connect opens them, ClosedByServer waits for the server to end them, and Until waits
 * for the server to have counted them. Trickle sends a body slowly in the background while the
 * test makes another call. The last test runs the server as a process of its own, so that a crash
 * cannot take the tests down.
 */
using System.Diagnostics;
using System.Net.Sockets;
using System.Text;
using System.Text.RegularExpressions;

namespace BrindleDash.LocalServer.Tests;

public class ConnectionTests
{
    // The server lets an idle connection go after five seconds, and looks at its connections once a second.
    private static readonly TimeSpan WellAfterIdle = TimeSpan.FromSeconds(15);

    [Fact]
    public async Task A_connection_that_sends_nothing_half_a_head_or_nothing_more_is_let_go_within_seconds()
    {
        await using var server = await TestServer.Start();
        var port = server.Running.Address.Port;
        // The three sockets stall at different points: before the first byte, inside the head,
        // whose closing blank line is missing, and after a complete request on a connection kept
        // open.
        using var silent = await Connect(port);
        using var halfway = await Connect(port);
        await halfway.SendAsync(Encoding.ASCII.GetBytes($"POST /hpay/app/config/get HTTP/1.1\r\nHost: 127.0.0.1:{port}\r\n"));
        using var kept = await Connect(port);
        await kept.SendAsync(Encoding.ASCII.GetBytes($"GET /terms HTTP/1.1\r\nHost: 127.0.0.1:{port}\r\n\r\n"));

        var watch = Stopwatch.StartNew();
        await Task.WhenAll(ClosedByServer(silent), ClosedByServer(halfway), ClosedByServer(kept));

        // WhenAll ends with the last of the three, so this is the time of the slowest. The lower
        // bound catches a server that drops connections at once instead of giving them time.
        Assert.InRange(watch.Elapsed, TimeSpan.FromSeconds(3), WellAfterIdle);
    }

    [Fact]
    public async Task A_full_server_lets_the_longest_idle_connection_go_for_a_new_call()
    {
        await using var server = await TestServer.Holding(connections: 2);
        var port = server.Running.Address.Port;
        using var oldest = await Connect(port);
        using var older = await Connect(port);
        // Both places must be taken before the call is made, or the server would have no reason to
        // let one go.
        await Until(() => server.Running.HeldConnections == 2);

        (await server.Guest().GetConfig("Shop")).Succeeded();

        // Well before it would go for being idle.
        await ClosedByServer(oldest, TimeSpan.FromSeconds(3));
        // A poll for reading is true when data waits or the other side has closed. False therefore
        // means that the connection is still open.
        Assert.False(older.Poll(0, SelectMode.SelectRead), "The connection that came later is gone too.");
    }

    [Fact]
    public async Task A_body_that_trickles_in_is_cut_off_in_time_and_its_place_goes_to_a_call()
    {
        await using var server = await TestServer.Holding(connections: 2, bodyTimeout: TimeSpan.FromSeconds(2));
        var port = server.Running.Address.Port;
        // Each starts to send as soon as it is made, and together they fill both places.
        var trickles = new[] { new Trickle(port), new Trickle(port) };
        // Waits until the server is reading both bodies, so that the call below really finds it
        // full.
        await Task.WhenAll(trickles.Select(trickle => trickle.Reading));

        // The call waits with the system until a place is free.
        (await server.Guest().GetConfig("Shop")).Succeeded();

        foreach (var trickle in trickles)
        {
            var reply = await trickle.Answered;
            // The reply holds the interim 100 head, a blank line and then the real answer, so the
            // part at index 1 begins with the final status.
            Assert.StartsWith("HTTP/1.1 408 ", reply.Split("\r\n\r\n")[1]);
            // At 2048 bytes a second, a cut after two seconds comes at about 4 KB, far below the
            // 32 KB allowed here.
            Assert.True(trickle.Sent < Trickle.Length / 2, $"The body was cut off only after {trickle.Sent} bytes.");
        }
    }

    // More connections than the process has descriptors once made the runtime abort.
    [Fact]
    public async Task The_program_outlives_more_callers_than_it_has_descriptors_and_answers_once_they_go()
    {
        Assert.SkipUnless(OperatingSystem.IsLinux() && File.Exists("/usr/bin/prlimit"), "This needs prlimit.");
        var folder = Directory.CreateTempSubdirectory("brindle-server-");
        // The assembly's path without its extension is the program that can be started on Linux.
        var program = Path.ChangeExtension(typeof(GameServer).Assembly.Location, null);
        // The process may hold 512 descriptors, about half of what the callers below would need.
        using var process = Process.Start(new ProcessStartInfo("/usr/bin/prlimit", ["--nofile=512:512", program, "--data-dir", folder.FullName])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        })!;
        try
        {
            var listening = await process.StandardOutput.ReadLineAsync();
            // Skips other output until the line that names the port. A null means that the program
            // ended first, and then parsing the port fails the test.
            while (listening is not null && !listening.StartsWith("Listening", StringComparison.Ordinal))
            {
                listening = await process.StandardOutput.ReadLineAsync();
            }

            var port = int.Parse(Regex.Match(listening ?? "", @":(\d+)/").Groups[1].Value);
            // Kept in a list so that the connections stay open and press on the limit together.
            var callers = new List<Socket>();
            for (var caller = 0; caller < 1_000; caller++)
            {
                try
                {
                    callers.Add(await Connect(port));
                }
                catch (SocketException)
                {
                    // The server took this caller's place for a newer one before it was counted.
                }
            }

            // Gives the server a moment to run into the limit before it is checked for life.
            await Task.Delay(TimeSpan.FromSeconds(1));
            // The error output is read only after an exit, since reading it to the end would
            // otherwise wait for a process that is still running.
            Assert.False(process.HasExited, process.HasExited ? await process.StandardError.ReadToEndAsync() : "");
            // Closing the callers frees descriptors on the server, which must then answer an
            // ordinary call.
            callers.ForEach(caller => caller.Dispose());

            using var http = new HttpClient();
            var config = await http.PostAsync(
                $"http://127.0.0.1:{port}/hpay/app/config/get",
                new StringContent("""{"requestData":{"configKey":"Shop","configVersion":-1}}""", Encoding.UTF8, "application/json"));
            Assert.Contains("\"code\":200", await config.Content.ReadAsStringAsync());
        }
        finally
        {
            // The process has to be gone before its data folder is deleted, and this runs even
            // when a check above has failed.
            process.Kill();
            await process.WaitForExitAsync();
            folder.Delete(recursive: true);
        }
    }

    /// <summary>
    /// A request for the largest body, which comes at eight times the least rate that the host asks for by default, and would take half
    /// a minute in all.
    /// </summary>
    private sealed class Trickle
    {
        public const int Length = 64 * 1024;
        /// <summary>
        /// One chunk every 250 milliseconds makes 2048 bytes a second, so the 65536 bytes would
        /// take 32 seconds.
        /// </summary>
        private const int Chunk = 512;
        /// <summary>
        /// Lets whoever awaits Reading go on elsewhere, so that the test's next steps do not run
        /// inside SetResult and hold up the sending.
        /// </summary>
        private readonly TaskCompletionSource reading = new(TaskCreationOptions.RunContinuationsAsynchronously);

        public Trickle(int port) => Answered = Task.Run(() => SendAsync(port));

        /// <summary>Done once the server has begun to read the body, and so holds the connection for the request.</summary>
        public Task Reading => reading.Task;

        /// <summary>All that the server sent until it closed the connection.</summary>
        public Task<string> Answered { get; }

        public int Sent { get; private set; }

        private async Task<string> SendAsync(int port)
        {
            try
            {
                return await TrickleAsync(port);
            }
            catch (Exception error)
            {
                // An error before the body is being read must reach Reading too, or a test that
                // awaits it would hang. TrySet is needed because Reading may already be complete.
                reading.TrySetException(error);
                throw;
            }
        }

        private async Task<string> TrickleAsync(int port)
        {
            using var socket = await Connect(port);
            await socket.SendAsync(Encoding.ASCII.GetBytes(
                $"POST /hpay/app/config/get HTTP/1.1\r\nHost: 127.0.0.1:{port}\r\nContent-Type: application/json\r\n" +
                $"Content-Length: {Length}\r\nExpect: 100-continue\r\n\r\n"));
            using var deadline = new CancellationTokenSource(WellAfterIdle * 4);
            var buffer = new byte[4096];
            // The request asks for 100-continue, and the server's interim reply is the sign that
            // it has begun to read the body. No body byte is sent before that.
            var reply = new StringBuilder(Encoding.ASCII.GetString(buffer, 0, await socket.ReceiveAsync(buffer, deadline.Token)));
            Assert.StartsWith("HTTP/1.1 100 ", reply.ToString());
            reading.SetResult();

            // One receive stays open during the sending, so that an early answer is noticed. Its
            // result is used further down, since a second receive could take the bytes meant for
            // it.
            var receiving = socket.ReceiveAsync(buffer, deadline.Token).AsTask();
            while (Sent < Length && !receiving.IsCompleted)
            {
                try
                {
                    Sent += await socket.SendAsync(new byte[Chunk]);
                }
                catch (SocketException)
                {
                    // A failed send means that the server has closed the connection. What it
                    // answered before may still be there to read.
                    break;
                }

                // Waits out the pause between chunks, but stops at once when an answer arrives.
                await Task.WhenAny(receiving, Task.Delay(TimeSpan.FromMilliseconds(250)));
            }

            try
            {
                // Begins with the receive already under way and reads on until 0 bytes mark the
                // close. A reset counts as a close as well, and what was read up to then is
                // returned.
                for (var count = await receiving; count > 0; count = await socket.ReceiveAsync(buffer, deadline.Token))
                {
                    reply.Append(Encoding.ASCII.GetString(buffer, 0, count));
                }
            }
            catch (SocketException error) when (error.SocketErrorCode == SocketError.ConnectionReset)
            {
            }

            return reply.ToString();
        }
    }

    /// <summary>
    /// The caller owns the socket and must dispose it. It must also send at least part of a
    /// request, or the server treats the connection as idle.
    /// </summary>
    private static async Task<Socket> Connect(int port)
    {
        var socket = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);
        await socket.ConnectAsync(IPAddress.Loopback, port);
        return socket;
    }

    /// <summary>Reads what the server sends until it closes the connection, which it must do well before the deadline.</summary>
    private static async Task ClosedByServer(Socket socket, TimeSpan? within = null)
    {
        // If the server has not closed by then, the cancelled receive throws and the test fails.
        using var deadline = new CancellationTokenSource(within ?? WellAfterIdle);
        var buffer = new byte[4096];
        try
        {
            // The content does not matter here: a receive of 0 bytes is an orderly close, and a
            // reset is accepted too.
            while (await socket.ReceiveAsync(buffer, deadline.Token) > 0)
            {
            }
        }
        catch (SocketException error) when (error.SocketErrorCode == SocketError.ConnectionReset)
        {
        }
    }

    private static async Task Until(Func<bool> condition)
    {
        // Looks every 10 milliseconds and gives up after 15 seconds, so a condition that is not
        // met fails instead of hanging.
        for (var wait = Stopwatch.StartNew(); !condition(); await Task.Delay(10))
        {
            Assert.True(wait.Elapsed < WellAfterIdle, "The server never took the connections.");
        }
    }
}

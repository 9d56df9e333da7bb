using System.Text;

namespace BrindleDash.Playtest;

/// <summary>Stands between a game and its server, and loses or holds back whatever it is told to. It lasts through restarts.</summary>
public sealed class UnreliableNetwork
{
    private readonly List<(int DueIn, Action Deliver)> _held = [];

    /// <summary>Decides what becomes of each request.</summary>
    public Func<WebRequest, Fate> Weather { get; set; } = _ => Fate.Fine;

    public List<WebRequest> Sent { get; } = [];

    /// <summary>What the server answered, whatever became of the reply on its way back.</summary>
    public List<(WebRequest Request, WebReply Reply)> Answered { get; } = [];

    public int Count(string path) => Sent.Count(request => request.Url.EndsWith(path, StringComparison.Ordinal));

    /// <summary>Gives the requests to one path this fate, and leaves all others alone.</summary>
    public void Upset(string path, Fate fate) => Weather = request => request.Url.EndsWith(path, StringComparison.Ordinal) ? fate : Fate.Fine;

    public void Mend() => Weather = _ => Fate.Fine;

    /// <summary>Starts a game at its menu, with a server behind this network.</summary>
    public TestGame Start(Profile? profile = null, GameSetup? setup = null)
    {
        var game = TestGame.Start((profile ?? new Profile()).Into((setup ?? new GameSetup()) with
        {
            HasServer = true,
            Ports = ports => ports with { Http = new Line(this, ports.Http) },
        }));
        game.Stepped += Tick;
        return game.WaitForMenu();
    }

    private void Tick()
    {
        var waiting = _held.ConvertAll(held => held with { DueIn = held.DueIn - 1 });
        _held.Clear();
        _held.AddRange(waiting.Where(held => held.DueIn > 0));
        waiting.FindAll(held => held.DueIn <= 0).ForEach(held => held.Deliver());
    }

    /// <param name="Arrives">Whether the server gets the request.</param>
    /// <param name="Reply">What the game gets in place of the server's reply.</param>
    /// <param name="Seconds">How long the reply takes.</param>
    public sealed record Fate(bool Arrives = true, WebReply? Reply = null, double Seconds = 0)
    {
        public static readonly Fate Fine = new();
        public static readonly Fate ReplyLost = new(Reply: WebReply.Failed("The request timed out."));
        public static readonly Fate RequestLost = ReplyLost with { Arrives = false };

        public static Fate Answered(string body) => new(Arrives: false, new WebReply(200, Encoding.UTF8.GetBytes(body)));
    }

    private sealed class Line(UnreliableNetwork network, IHttpTransport server) : IHttpTransport
    {
        public void Send(WebRequest request, Action<WebReply> onReply)
        {
            network.Sent.Add(request);
            var fate = network.Weather(request);
            if (fate.Arrives)
            {
                server.Send(request, reply =>
                {
                    network.Answered.Add((request, reply));
                    Hold(reply);
                });
            }
            else
            {
                Hold(WebReply.Failed("The request was lost."));
            }

            void Hold(WebReply reply) => network._held.Add(((int)(fate.Seconds * GameTime.FramesPerSecond), () => onReply(fate.Reply ?? reply)));
        }

        public void ForgetCookies() => server.ForgetCookies();
    }
}

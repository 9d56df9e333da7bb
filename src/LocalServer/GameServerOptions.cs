namespace BrindleDash.LocalServer;

/// <param name="DataFolder">Holds the database, the keys and the outbox. It is made when missing.</param>
public sealed record GameServerOptions(string DataFolder)
{
    /// <summary>The loopback port; 0 takes a free one.</summary>
    public int Port { get; init; }

    /// <summary>Names besides its loopback address that the server answers to, without a port. A request under any other is refused.</summary>
    public IReadOnlyList<string> HostNames { get; init; } = [];

    /// <summary>Enciphered requests are refused when their time stamp is more than five minutes off this clock.</summary>
    public TimeProvider Time { get; init; } = TimeProvider.System;

    /// <summary>Gets one line for each request, on any thread. Lines hold routes and statuses, never a secret.</summary>
    public Action<string> Log { get; init; } = _ => { };

    /// <summary>The operator's switch for "/hpay/app/config/set", which any caller can then use.</summary>
    public bool AllowConfigSet { get; init; }

    /// <summary>Rounds of PBKDF2-HMAC-SHA256 for new passwords. The default is OWASP's figure; only tests should lower it.</summary>
    public int PasswordIterations { get; init; } = 600_000;

    /// <summary>The most connections held at once; by default as many as the process's descriptors leave room for.</summary>
    internal int? ConnectionLimit { get; init; }

    /// <summary>How long a request's body may take to come, more than one second; by default five seconds.</summary>
    internal TimeSpan? BodyTimeout { get; init; }
}

using System.Net;
using Microsoft.AspNetCore.Server.Kestrel.Core;
using Microsoft.AspNetCore.Server.Kestrel.Transport.Sockets;
using Microsoft.Extensions.Logging.Abstractions;
using Microsoft.Extensions.Options;

namespace Services;

/// <summary>
/// The game and report server that runs beside the game: on loopback, on a free port, under a path that is new in every run.
/// It is a bare Kestrel, since a web host's configuration and services would take several times as long to start.
/// </summary>
public sealed class GameServer : IDisposable
{
    private const long LongestRequest = 4 << 20;

    private readonly ServerStore store;
    private KestrelServer? kestrel;

    public GameServer(string databasePath)
    {
        store = new(databasePath);
        Address = Task.Run(Listen);
    }

    /// <summary>Known once the server listens.</summary>
    public Task<Uri> Address { get; }

    public void Dispose()
    {
        ((Task)Address).ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing).GetAwaiter().GetResult();
        kestrel?.Dispose();
        store.Dispose();
    }

    private async Task<Uri> Listen()
    {
        ListenOptions? socket = null;
        var options = new KestrelServerOptions { AddServerHeader = false, Limits = { MaxRequestBodySize = LongestRequest } };
        options.Listen(IPAddress.Loopback, 0, opened => socket = opened);
        var transport = new SocketTransportFactory(Options.Create(new SocketTransportOptions()), NullLoggerFactory.Instance);
        kestrel = new(Options.Create(options), transport, NullLoggerFactory.Instance);

        string root = $"/{System.Security.Cryptography.RandomNumberGenerator.GetHexString(32, lowercase: true)}/";
        await kestrel.StartAsync(new ServerRoutes(root, store), CancellationToken.None);
        return new($"http://{socket?.IPEndPoint}{root}");
    }
}

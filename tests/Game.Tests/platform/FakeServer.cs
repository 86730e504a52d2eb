/*
 * Listens on a free loopback port and answers each request with what the test's function returns
 * for its path. The constructor starts the accept loop, which gives each connection its own Serve
 * task, so a silent answer does not hold up the next one. Serve records a request before it looks
 * for an answer, so Requests also holds the unanswered ones.
 */
using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Tests;

/// <summary>Somebody else's HTTP server, which answers as a test tells it to.</summary>
internal sealed class FakeServer : IDisposable
{
    private readonly TcpListener listener = new(IPAddress.Loopback, 0);
    private readonly CancellationTokenSource stopping = new();
    private readonly Func<string, (int Status, string Body)?> answer;

    /// <param name="answer">By path, without its first slash. None: the server stays silent.</param>
    public FakeServer(Func<string, (int Status, string Body)?> answer)
    {
        this.answer = answer;
        listener.Start();
        // The port is known only after Start, because the listener was created with port 0.
        Url = $"http://{listener.LocalEndpoint}/";
        _ = Task.Run(Accept);
    }

    public string Url { get; }

    public ConcurrentQueue<(string Path, string Body)> Requests { get; } = [];

    public static (int, string) Ok(string data = "{}") => (200, $$"""{"message":"ok","data":{{data}}}""");

    /// <summary>Sends the game's requests, but not its reports, to this server.</summary>
    public void ServeGame(ContentEdits content) => content.Settings(new { GameServerUrl = Url + "{0}" });

    public void Dispose()
    {
        stopping.Cancel();
        listener.Dispose();
    }

    private async Task Accept()
    {
        while (true)
            _ = Serve(await listener.AcceptTcpClientAsync(stopping.Token));
    }

    private async Task Serve(TcpClient client)
    {
        using TcpClient connection = client;
        // Latin1 makes one character of each byte, so Content-Length, a count of bytes, is also
        // the right size for the character array.
        using var reader = new StreamReader(client.GetStream(), Encoding.Latin1);
        // "GET /levels/a.json HTTP/1.1" gives "levels/a.json".
        string path = (await reader.ReadLineAsync())!.Split(' ')[1][1..];
        char[] body = [];
        while (await reader.ReadLineAsync() is { Length: > 0 } header)
        {
            if (header.Split(": ") is ["Content-Length", var length])
                body = new char[int.Parse(length)];
        }

        if (body.Length > 0)
            await reader.ReadBlockAsync(body);
        Requests.Enqueue((path, new(body)));
        if (answer(path) is not var (status, text))
        {
            // Keeps the connection open without a reply until Dispose cancels the token.
            await Task.Delay(Timeout.Infinite, stopping.Token);
            return;
        }

        string head =
            $"HTTP/1.1 {status} Status\r\nContent-Length: {Encoding.UTF8.GetByteCount(text)}\r\nConnection: close\r\n\r\n";
        await client.GetStream().WriteAsync(Encoding.UTF8.GetBytes(head + text));
    }
}

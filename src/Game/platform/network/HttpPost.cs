using System.Net.Http.Headers;
using System.Text;

namespace Core.NetWork;

/// <summary>How one exchange ended.</summary>
/// <param name="Text">The server's answer, or what went wrong.</param>
public readonly record struct HttpOutcome(bool Succeeded, string Text)
{
    public string LogText => Succeeded ? LogMask.Answer(Text) : Text;
}

/// <summary>The transport under every sender: one POST of JSON, made off the main thread and answered on it.</summary>
public static class HttpPost
{
    /// <summary>An address that starts with this goes to the server that runs beside the game.</summary>
    public const string BuiltIn = "builtin://";

    private const int LongestAnswer = 8 << 20;

    private static readonly Lazy<HttpClient> Local = new(() => CreateClient(useProxy: false));
    private static readonly Lazy<HttpClient> Remote = new(() => CreateClient(useProxy: true));
    private static readonly HashSet<Task> InFlight = [];

    /// <summary>Ends with the last exchange now under way. A host waits a moment for it, for the upload at quit.</summary>
    public static Task Drained => Task.WhenAll([.. InFlight]);

    public static void Send(string address, HttpReqMessage request, Action<HttpOutcome> ended) =>
        Send(address, request, TimeSpan.FromSeconds(DataManager.Setting.ServerTimeout), null, ended);

    public static void Send(
        string address, HttpReqMessage request, TimeSpan timeout, Action<HttpRequestHeaders>? addHeaders,
        Action<HttpOutcome> ended)
    {
        string body = request.ToString();
        Task<HttpOutcome> exchange = Task.Run(() => Exchange(address, body, timeout, addHeaders));
        InFlight.Add(exchange);
        Mailbox.Await(exchange, outcome =>
        {
            InFlight.Remove(exchange);
            ended(outcome);
        });
    }

    /// <summary>A client for the address. What is meant for this machine never goes through a proxy.</summary>
    public static HttpClient ClientFor(Uri address) => (address.IsLoopback ? Local : Remote).Value;

    private static HttpClient CreateClient(bool useProxy) => new(new SocketsHttpHandler { UseProxy = useProxy })
    {
        Timeout = Timeout.InfiniteTimeSpan,
        MaxResponseContentBufferSize = LongestAnswer,
    };

    private static async Task<HttpOutcome> Exchange(
        string address, string body, TimeSpan timeout, Action<HttpRequestHeaders>? addHeaders)
    {
        try
        {
            using var patience = new CancellationTokenSource(timeout);
            Uri target = await Resolve(address).WaitAsync(patience.Token);
            using var request = new HttpRequestMessage(HttpMethod.Post, target);
            request.Content = new StringContent(body, Encoding.UTF8, new MediaTypeHeaderValue("application/json"));
            addHeaders?.Invoke(request.Headers);
            using HttpResponseMessage response = await ClientFor(target).SendAsync(request, patience.Token);
            return response.IsSuccessStatusCode
                ? new(true, Encoding.UTF8.GetString(await response.Content.ReadAsByteArrayAsync()).TrimStart('\uFEFF'))
                : new(false, $"HTTP status {(int)response.StatusCode}");
        }
        catch (OperationCanceledException)
        {
            return new(false, $"no answer within {timeout.TotalSeconds} s");
        }
        catch (Exception fault)
        {
            // Whatever it was, the caller is waiting to hear that the exchange has ended.
            return new(false, fault.Message);
        }
    }

    private static async Task<Uri> Resolve(string address)
    {
        if (!address.StartsWith(BuiltIn, StringComparison.Ordinal))
            return new(address);

        Uri server = await (Outside.BuiltInServer ?? throw new HttpRequestException("there is no built-in server"));
        return new(server, address[BuiltIn.Length..]);
    }
}

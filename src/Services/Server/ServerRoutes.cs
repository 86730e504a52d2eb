/*
 * Answers the game's requests for saves, rewards, test groups and reports with JSON. The server
 * calls CreateContext, ProcessRequestAsync and DisposeContext in turn for a request. Answer checks
 * method and path, parses the body and turns expected exceptions into refusals, while Serve picks
 * the route and works with the store.
 */
using System.Text.Json.Nodes;
using Microsoft.AspNetCore.Hosting.Server;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Http.Features;
using Microsoft.Data.Sqlite;

namespace Services;

/// <summary>What the built-in server answers to each request.</summary>
internal sealed class ServerRoutes(string root, ServerStore store) : IHttpApplication<HttpContext>
{
    private const string ReportPath = "report/api/s02/";
    private const int GroupA = 0;

    /// <summary>
    /// Only these names are accepted after ReportPath, and each is also the name its reports are
    /// stored under.
    /// </summary>
    private static readonly string[] ReportNames = ["funnellogs", "resource", "behavior", "logins", "log_session", "roles"];

    public HttpContext CreateContext(IFeatureCollection features) => new DefaultHttpContext(features);

    public async Task ProcessRequestAsync(HttpContext context)
    {
        (int status, JsonObject answer) = await Answer(context.Request);
        // The answer is complete before the response begins, so a failure in the store can still
        // set the status.
        context.Response.StatusCode = status;
        context.Response.ContentType = "application/json";
        await context.Response.WriteAsync(answer.ToJsonString());
    }

    public void DisposeContext(HttpContext context, Exception? exception)
    {
    }

    private static (int, JsonObject) Refusal(int status, string reason) => (status, new() { ["message"] = reason });

    /// <summary>
    /// A missing and an empty value are treated alike: the exception carries status 400, which
    /// Answer passes on.
    /// </summary>
    private static string Required(JsonObject body, string key) =>
        body.TextAt(key) is { Length: > 0 } value ? value : throw new BadHttpRequestException($"\"{key}\" is missing");

    private async Task<(int Status, JsonObject Answer)> Answer(HttpRequest request)
    {
        string path = request.Path.Value ?? "";
        // Checked before the body is read; the comparison is case-sensitive.
        if (!HttpMethods.IsPost(request.Method) || !path.StartsWith(root, StringComparison.Ordinal))
            return Refusal(StatusCodes.Status404NotFound, "not found");

        try
        {
            using var reader = new StreamReader(request.Body);
            JsonObject body = JsonText.ParseObject(await reader.ReadToEndAsync())
                ?? throw new BadHttpRequestException("the body is not a JSON object");
            // Cutting off root turns "/abc/game/savedata" into the route "game/savedata" when root
            // is "/abc/".
            return (StatusCodes.Status200OK, new() { ["message"] = "ok", ["data"] = Serve(path[root.Length..], body) });
        }
        catch (BadHttpRequestException fault)
        {
            // Kestrel's own exception for a body over the size limit also lands here and keeps its
            // status 413.
            return Refusal(fault.StatusCode, fault.Message);
        }
        catch (Exception fault) when (fault is SqliteException or IOException or UnauthorizedAccessException)
        {
            // Requests run on server threads, so the warning is handed to the mailbox.
            Mailbox.Post(() => Log.Warning($"The built-in server cannot use its database: {fault.Message}"));
            return Refusal(StatusCodes.Status500InternalServerError, fault.Message);
        }
    }

    private JsonObject Serve(string route, JsonObject body)
    {
        switch (route)
        {
            case "game/savedata":
                store.PutSave(Required(body, "uid"), Required(body, "user"));
                return [];
            case "game/getsavedata":
                // A player without a save gets an empty string, not a refusal.
                return new() { ["Data"] = store.GetSave(Required(body, "uid")) ?? "" };
            case "game/getreward":
                // Taking the rewards also deletes them from the store, so asking again yields an
                // empty array.
                List<string> rewards = store.TakeRewards(Required(body, "uid"));
                return new() { ["Data"] = new JsonArray([.. rewards.Select(JsonText.ParseObject)]) };
            case "ab":
                return new() { ["Type"] = (int)ABType.ShootLength, ["ABTest"] = GroupA };
            default:
                // "report/api/s02/logins" is stored as "logins"; a route that fits no name ends as
                // 404.
                string report = ReportNames.FirstOrDefault(name => route == ReportPath + name)
                    ?? throw new BadHttpRequestException("not found", StatusCodes.Status404NotFound);
                store.AddReport(report, body.ToJsonString());
                return [];
        }
    }
}

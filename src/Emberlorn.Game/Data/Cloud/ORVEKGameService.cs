using System.Net;
using System.Text;
using Emberlorn.Platform;
using Emberlorn.Platform.Routines;
using Emberlorn.Platform.Services;
using Microsoft.Extensions.Logging;

namespace Emberlorn.Game.Data;

/// <summary>A signed JSON request to the game service.</summary>
sealed record ORVEKNetworkData(string GameId, string Path, string Auth, string Body);

/// <summary>The way to the game service or, in a build that names none, to its stand-in.</summary>
sealed class ORVEKGameService(Run run)
{
    static readonly Uri StandInAddress = new("https://stand-in.invalid");

    public Task<HttpReply> PostForm(string path, IEnumerable<KeyValuePair<string, string>> form) =>
        Send(HttpMethod.Post, path, new FormUrlEncodedContent(form));

    /// <summary>Puts a request, and hands on the reply of a success and of the two errors that the service explains.</summary>
    public IEnumerator<Wait> HttpRequest(ORVEKNetworkData data, Action<string> callback)
    {
        var body = new ByteArrayContent(Encoding.UTF8.GetBytes(data.Body));
        body.Headers.Add("Content-Type", "application/json; charset=UTF-8");
        var request = Send(
            HttpMethod.Put,
            data.Path,
            body,
            ("X-OrvekGame-Id", data.GameId),
            ("Authorization", "Basic " + data.Auth)
        );
        // The routine resumes once the task has ended, so reading Result below does not block.
        yield return Wait.For(request);

        var reply = request.Result;
        if (
            reply.IsSuccess
            || (HttpStatusCode)reply.Status is HttpStatusCode.BadRequest or HttpStatusCode.InternalServerError
        )
            callback(reply.Text);
        else
            run.Log.LogError("{Error}", ErrorText(reply));
    }

    /// <summary>
    /// Status 0 means that no HTTP status came back, and Text then holds the reason; a status of
    /// 503 gives "HTTP 503".
    /// </summary>
    public static string ErrorText(HttpReply failed) =>
        failed.Status == 0 ? failed.Text : "HTTP " + Invariant.Text(failed.Status);

    async Task<HttpReply> Send(
        HttpMethod method,
        string path,
        HttpContent content,
        params (string Name, string Value)[] headers
    )
    {
        var build = run.Get<BuildSettings>();
        var http = build.ServiceAddress is null ? new CloudStandIn(run.SaveFolder, build) : run.Services.Http;
        // AbsoluteUri ends a bare host with a slash and the paths begin with one, so it is trimmed
        // to avoid "//cs/...".
        var address = (build.ServiceAddress ?? StandInAddress).AbsoluteUri.TrimEnd('/') + path;

        using var request = new HttpRequestMessage(method, address) { Content = content };
        foreach (var (name, value) in headers)
            request.Headers.TryAddWithoutValidation(name, value);
        // Awaited here so that the request and its content are disposed only after the send has
        // ended.
        return await http.SendAsync(request, build.ServiceTimeout).ConfigureAwait(false);
    }
}

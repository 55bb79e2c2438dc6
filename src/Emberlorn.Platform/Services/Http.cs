namespace Emberlorn.Platform.Services;

/// <summary>A server's answer. A status of 0 means that none came, and the text then says why.</summary>
public sealed record HttpReply(int Status, string Text)
{
    public bool IsSuccess => Status is >= 200 and < 300;
}

public interface IHttp
{
    /// <summary>Sends a request. The task never fails: no answer in time is a reply too.</summary>
    Task<HttpReply> SendAsync(HttpRequestMessage request, TimeSpan timeout);
}

/// <summary>HTTP for a run that must not reach the network: every request is answered at once as one that no server heard.</summary>
public sealed class NoNetworkHttp : IHttp
{
    public Task<HttpReply> SendAsync(HttpRequestMessage request, TimeSpan timeout) =>
        Task.FromResult(new HttpReply(0, "There is no network in this run."));
}

/// <summary>HTTP over the real network.</summary>
public sealed class NetworkHttp : IHttp
{
    const int LargestReply = 16 << 20;

    public async Task<HttpReply> SendAsync(HttpRequestMessage request, TimeSpan timeout)
    {
        // Requests are minutes apart at the least, so there is no connection worth keeping.
        using var client = new HttpClient { Timeout = timeout, MaxResponseContentBufferSize = LargestReply };
        try
        {
            using var response = await client.SendAsync(request).ConfigureAwait(false);
            return new((int)response.StatusCode, await response.Content.ReadAsStringAsync().ConfigureAwait(false));
        }
        catch (Exception exception)
            when (exception
                    is HttpRequestException
                        or OperationCanceledException
                        or InvalidOperationException
                        or NotSupportedException
            )
        {
            return new(0, exception.Message);
        }
    }
}

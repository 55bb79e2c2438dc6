using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Emberlorn.Game.Tests.Data;

/// <summary>A real HTTP server on this machine that gives every request the same answer, or none.</summary>
sealed class LoopbackServer : IDisposable
{
    /// <summary>The status of a server that takes the request and never answers.</summary>
    public const int Silent = -1;

    /// <summary>The status of a server that hangs up without an answer.</summary>
    public const int HangsUp = -2;

    /// <summary>The status of a server that answers with the reply's bytes alone, which are no HTTP.</summary>
    public const int Raw = -3;

    readonly TcpListener listener = new(IPAddress.Loopback, 0);

    public LoopbackServer(int status, string reply = "")
    {
        listener.Start();
        _ = Task.Run(() => Serve(status, reply));
    }

    public Uri Address => new($"http://{listener.LocalEndpoint}/base/");
    public ConcurrentQueue<(List<string> Head, string Body)> Requests { get; } = [];

    public void Dispose() => listener.Dispose();

    async Task Serve(int status, string reply)
    {
        while (true)
        {
            using var client = await listener.AcceptTcpClientAsync();
            using var reader = new StreamReader(client.GetStream(), Encoding.Latin1);
            List<string> head = [];
            while (await reader.ReadLineAsync() is { Length: > 0 } line)
                head.Add(line);
            var length = head.Single(line => line.StartsWith("Content-Length:", StringComparison.Ordinal)).Split(' ')[
                1
            ];
            var body = new char[int.Parse(length, null)];
            await reader.ReadBlockAsync(body);
            Requests.Enqueue((head, new(body)));

            if (status == Silent)
                await reader.ReadToEndAsync();
            else if (status == Raw)
                await client.GetStream().WriteAsync(Encoding.UTF8.GetBytes(reply));
            else if (status != HangsUp)
                await client
                    .GetStream()
                    .WriteAsync(
                        Encoding.UTF8.GetBytes(
                            FormattableString.Invariant($"HTTP/1.1 {status} Reply\r\nConnection: close\r\n\r\n{reply}")
                        )
                    );
        }
    }
}

using System.Collections.Concurrent;
using System.IO.Compression;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Orvane.Sdk.Tests.Harness;

/// <summary>A request as the server saw it.</summary>
public sealed record SeenRequest(string Method, string Target, Dictionary<string, string> Headers, string Body)
{
    public JObject Json => JObject.Parse(Body);
}

/// <summary>
/// What the server answers. A reply without a length is sent in chunks, so that the client learns its size only by reading it.
/// </summary>
public sealed record Reply(byte[] Body, int Status = 200, string ContentType = "application/json", bool WithoutLength = false)
{
    /// <summary>In the text, single quotes stand for double ones.</summary>
    public static Reply Json(string text, int status = 200) => new(Encoding.UTF8.GetBytes(text.Replace('\'', '"')), status);
}

/// <summary>A real HTTP server on a free loopback port.</summary>
public sealed class LoopbackServer : IDisposable
{
    private readonly TcpListener listener = new(IPAddress.Loopback, 0);

    public LoopbackServer(Reply? reply = null)
    {
        Answer = _ => reply ?? Reply.Json("{}");
        listener.Start();
        Address = new Uri($"http://{listener.LocalEndpoint}");
        _ = Task.Run(Accept);
    }

    public Uri Address { get; }

    /// <summary>A null reply leaves the request unanswered.</summary>
    public Func<SeenRequest, Reply?> Answer { get; set; }

    public ConcurrentQueue<SeenRequest> Requests { get; } = new();

    /// <summary>A server that has gone, so that its port refuses connections.</summary>
    public static LoopbackServer Closed()
    {
        var server = new LoopbackServer();
        server.Dispose();
        return server;
    }

    public void Dispose() => listener.Dispose();

    private async Task Accept()
    {
        while (true)
        {
            var client = await listener.AcceptTcpClientAsync();
            _ = Task.Run(() => Serve(client));
        }
    }

    private async Task Serve(TcpClient client)
    {
        using var owned = client;
        var stream = client.GetStream();
        var request = await Read(new StreamReader(stream, Encoding.Latin1));
        var reply = Answer(request);
        Requests.Enqueue(request);
        if (reply is null)
        {
            await stream.CopyToAsync(Stream.Null);
            return;
        }

        var length = reply.WithoutLength ? "Transfer-Encoding: chunked" : $"Content-Length: {reply.Body.Length}";
        var head = $"HTTP/1.1 {reply.Status} \r\nContent-Type: {reply.ContentType}\r\n{length}\r\nConnection: close\r\n\r\n";
        byte[] body = reply.WithoutLength
            ? [.. Encoding.Latin1.GetBytes($"{reply.Body.Length:x}\r\n"), .. reply.Body, .. "\r\n0\r\n\r\n"u8]
            : reply.Body;
        // The head goes first, so that a client may judge it before the body has been copied out.
        await stream.WriteAsync(Encoding.Latin1.GetBytes(head));
        await stream.WriteAsync(body);
    }

    private static async Task<SeenRequest> Read(StreamReader reader)
    {
        var start = (await reader.ReadLineAsync())!.Split(' ');
        var headers = new Dictionary<string, string>(StringComparer.OrdinalIgnoreCase);
        while ((await reader.ReadLineAsync())?.Split(": ", 2) is [var name, var value])
            headers[name] = value;

        var raw = new char[int.Parse(headers.GetValueOrDefault("Content-Length", "0"))];
        if (raw.Length > 0)
            await reader.ReadBlockAsync(raw);

        Stream body = new MemoryStream(Encoding.Latin1.GetBytes(raw));
        if (headers.GetValueOrDefault("Content-Encoding") == "gzip")
            body = new GZipStream(body, CompressionMode.Decompress);
        return new SeenRequest(start[0], start[1], headers, await new StreamReader(body).ReadToEndAsync());
    }
}

using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Wickmore.Game.Tests.Support;

/// <summary>A web server on this machine, written on bare sockets so that it can misbehave in any way a real one might.</summary>
public sealed class LoopbackServer : IDisposable
{
    private readonly TcpListener _listener = new(IPAddress.Loopback, 0);
    private readonly ConcurrentDictionary<string, Action<Stream>> _routes = [];
    private readonly ConcurrentQueue<Request> _requests = [];
    private readonly ManualResetEventSlim _stopped = new();

    public LoopbackServer()
    {
        _listener.Start();
        new Thread(Listen) { IsBackground = true }.Start();
    }

    public string Address(string path) => $"http://{_listener.LocalEndpoint}{path}";

    public List<Request> RequestsFor(string path) => [.. _requests.Where(request => request.Target.Split('?')[0] == path)];

    /// <summary>Answers a path with whatever the action writes, and returns its address.</summary>
    public string Route(string path, Action<Stream> answer)
    {
        _routes[path] = answer;
        return Address(path);
    }

    public string Serve(string path, byte[] body, int status = 200, string headers = "") => Route(path, stream =>
    {
        stream.Write(Head(status, body.Length, headers));
        stream.Write(body);
    });

    public string Serve(string path, string body, int status = 200, string headers = "") =>
        Serve(path, Encoding.UTF8.GetBytes(body), status, headers);

    /// <summary>Takes the requests for a path and never answers them, until the server stops.</summary>
    public string Ignore(string path) => Route(path, _ => _stopped.Wait());

    public void Dispose()
    {
        _stopped.Set();
        _listener.Stop();
    }

    public static byte[] Head(int status, long length, string headers = "") =>
        Encoding.ASCII.GetBytes($"HTTP/1.1 {status} Reason\r\nContent-Length: {length}\r\nConnection: close\r\n{headers}\r\n");

    private void Listen()
    {
        try
        {
            while (true)
            {
                var client = _listener.AcceptTcpClient();
                new Thread(() => Answer(client)) { IsBackground = true }.Start();
            }
        }
        catch (Exception stopped) when (stopped is SocketException or InvalidOperationException)
        {
            // The listener was stopped.
        }
    }

    private void Answer(TcpClient client)
    {
        try
        {
            using var stream = client.GetStream();
            var request = Read(new StreamReader(stream, Encoding.Latin1));
            _requests.Enqueue(request);
            _routes.GetValueOrDefault(request.Target.Split('?')[0], missing => missing.Write(Head(404, 0)))(stream);
        }
        catch (IOException)
        {
            // The game hung up, as it should on an answer that is too slow or too long.
        }
        finally
        {
            client.Dispose();
        }
    }

    private static Request Read(StreamReader reader)
    {
        var start = (reader.ReadLine() ?? throw new IOException()).Split(' ');
        var headers = new Dictionary<string, string>();
        while (reader.ReadLine()?.Split(": ", 2) is [var name, var value])
        {
            headers[name] = value;
        }

        var body = new char[int.Parse(headers.GetValueOrDefault("Content-Length", "0"))];
        reader.ReadBlock(body.AsSpan());
        return new Request(start[0], start[1], headers, new string(body));
    }

    public sealed record Request(string Method, string Target, Dictionary<string, string> Headers, string Body);
}

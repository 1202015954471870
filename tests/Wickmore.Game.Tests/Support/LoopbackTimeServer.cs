using System.Buffers.Binary;
using System.Net;
using System.Net.Sockets;

namespace Wickmore.Game.Tests.Support;

/// <summary>An SNTP server on this machine that gives one time to whoever asks, after a pause if it is given one.</summary>
public sealed class LoopbackTimeServer : IDisposable
{
    private const int PacketSize = 48;
    private const int TransmitTimeOffset = 40;
    private static readonly DateTime Era = new(1900, 1, 1, 0, 0, 0, DateTimeKind.Utc);

    private readonly UdpClient _socket = new(new IPEndPoint(IPAddress.Loopback, 0));
    private int _requests;

    public LoopbackTimeServer(DateTime utc, TimeSpan pause = default)
    {
        var answer = new byte[PacketSize];
        answer[0] = 0x1C; // Version 3, from a server.
        BinaryPrimitives.WriteUInt32BigEndian(answer.AsSpan(TransmitTimeOffset), (uint)(utc - Era).TotalSeconds);
        new Thread(() => Answer(answer, pause)) { IsBackground = true }.Start();
    }

    public int Port => ((IPEndPoint)_socket.Client.LocalEndPoint!).Port;

    /// <summary>The host and port, as a list of time servers names them.</summary>
    public string Address => $"{_socket.Client.LocalEndPoint}";

    public int Requests => Volatile.Read(ref _requests);

    public void Dispose() => _socket.Dispose();

    private void Answer(byte[] answer, TimeSpan pause)
    {
        try
        {
            while (true)
            {
                var asker = new IPEndPoint(IPAddress.Any, 0);
                if (_socket.Receive(ref asker).Length == PacketSize)
                {
                    Interlocked.Increment(ref _requests);
                    Thread.Sleep(pause);
                    _socket.Send(answer, answer.Length, asker);
                }
            }
        }
        catch (Exception stopped) when (stopped is SocketException or ObjectDisposedException)
        {
            // The server was stopped.
        }
    }
}

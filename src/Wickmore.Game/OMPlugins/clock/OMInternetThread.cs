/*
 * Finds the current time in Unix milliseconds by asking the configured servers one after another.
 * GetCurrentMillis sends an entry that starts with "http" to the HTTP reader, which takes the Date
 * header from a HEAD answer, and any other entry to the NTP reader, which exchanges one UDP
 * packet. Both report failure as 0 with a status code, and the loop stops at the first positive
 * time. The callback runs on the calling thread, after the network waits and pauses.
 */
using System.Buffers.Binary;
using System.Net;
using System.Net.Sockets;
using OMPlugins.Utilities;
using OMUtils;
using OMUtils.Diagnostics;

namespace OMPlugins;

/// <summary>Asks the time servers in turn until one answers. It blocks, so it belongs on a worker thread.</summary>
public sealed partial class OMInternetThread(OMInternetConfigData configData)
{
    private const int Answered = 200;
    private const int NotAnswered = 404;
    private const int PauseBetweenServersMillis = 1000;
    private const int NtpPort = 123;
    private const int NtpTimeoutMillis = 5000;
    private const int NtpPacketSize = 48;
    /// <summary>
    /// The transmit time fills the last 8 bytes of the packet: whole seconds at 40, the fraction of
    /// a second at 44.
    /// </summary>
    private const int NtpTransmitTimeOffset = 40;
    private const byte NtpVersion3Client = 0x1B;

    private readonly IReadOnlyList<string> _servers = configData.Servers;

    /// <summary>Milliseconds since 1970 from an SNTP packet, whose own count of seconds starts in 1900.</summary>
    public static long GetTimeFromNTPServerResponse(ReadOnlySpan<byte> packet)
    {
        long seconds = BinaryPrimitives.ReadUInt32BigEndian(packet[NtpTransmitTimeOffset..]);
        long fraction = BinaryPrimitives.ReadUInt32BigEndian(packet[(NtpTransmitTimeOffset + 4)..]);
        // The 1900 term is negative and shifts the count to 1970. The fraction counts 2^32nds of a
        // second, so 0x80000000 * 1000 >> 32 gives 500 ms; long arithmetic keeps the product from
        // overflowing.
        return Util.GetMilliSeconds(new DateTime(1900, 1, 1)) + seconds * 1000 + (fraction * 1000 >> 32);
    }

    public static long GetDateFromHTTPresponseHeader(IReadOnlyDictionary<string, string>? headers)
    {
        if (new ResponseHeader(headers).Date is { Length: > 0 } date)
        {
            return Util.GetMillisFromServerTime(date);
        }

        Debug.Log("OMInternetThread->>GetDateFromHTTPresponseHeader->>No date found in header");
        return 0;
    }

    /// <param name="server">A host name, which may end in ":" and a port.</param>
    public static long GetMillisFromNTPServer(string server, out int statusCode)
    {
        long millis = 0;
        try
        {
            // The scheme is there so that Uri splits host from port. An all-zero transmit time
            // decodes to 1900, a negative number, which Max turns into 0, "no time".
            millis = Math.Max(0, GetTimeFromNTPServerResponse(AskNtpServer(new Uri("ntp://" + server))));
        }
        catch (Exception failure) when (failure is SocketException or FormatException or ArgumentException or IOException)
        {
            Debug.Log("OMInternetThread->>Exception: " + failure.Message);
        }

        // NTP has no status codes, so one is made up from the result.
        statusCode = millis > 0 ? Answered : NotAnswered;
        return millis;
    }

    public long GetMillisFromHTTPServer(string server, out int statusCode)
    {
        using var call = HttpCall.Head(server, TimeSpan.FromMilliseconds(Math.Max(0, configData.timeoutInMillis)));
        if (call.Answer.Error is { } error)
        {
            Debug.Log($"OMInternetThread->>RefreshTimeFromHTTPServer->>Exception: {error}, server: {server}");
            statusCode = NotAnswered;
            return 0;
        }

        statusCode = call.Answer.Status;
        return GetDateFromHTTPresponseHeader(call.Answer.Headers);
    }

    /// <summary>
    /// The first time that any server gives, or 0; <paramref name="statusCode"/> is that of the last one asked.
    /// </summary>
    public long GetCurrentMillis(Action<long>? callback, out int statusCode)
    {
        long millis = 0;
        statusCode = NotAnswered;
        foreach (var server in _servers)
        {
            millis = server.StartsWith("http", StringComparison.Ordinal)
                ? GetMillisFromHTTPServer(server, out statusCode)
                : GetMillisFromNTPServer(server, out statusCode);
            if (millis > 0)
            {
                break;
            }

            // The pause follows each failure, including that of the last server.
            Thread.Sleep(PauseBetweenServersMillis);
        }

        callback?.Invoke(millis);
        return millis;
    }

    private static byte[] AskNtpServer(Uri server)
    {
        var address = Dns.GetHostAddresses(server.Host, AddressFamily.InterNetwork).FirstOrDefault()
            ?? throw new IOException($"{server.Host} has no IPv4 address.");
        using var socket = new Socket(AddressFamily.InterNetwork, SocketType.Dgram, ProtocolType.Udp);
        // A lost UDP packet would otherwise block Receive for good. The timeout raises a
        // SocketException, which GetMillisFromNTPServer turns into 0.
        socket.SendTimeout = socket.ReceiveTimeout = NtpTimeoutMillis;
        // Uri knows no default port for "ntp", so "host" counts as default and gets 123, while
        // "host:1123" keeps 1123.
        socket.Connect(address, server.IsDefaultPort ? NtpPort : server.Port);

        var packet = new byte[NtpPacketSize];
        packet[0] = NtpVersion3Client;
        socket.Send(packet);
        // The answer overwrites the request in the same buffer. A shorter one is refused because
        // the transmit time sits at its very end.
        return socket.Receive(packet) == NtpPacketSize ? packet : throw new IOException($"{server.Host} sent a short packet.");
    }
}

using System.Text;
using OMPlugins.Utilities;
using OMUtils.Diagnostics;
using Stopwatch = System.Diagnostics.Stopwatch;

namespace OMUtils;

public enum HTTPMethod
{
    POST,
    GET,
}

/// <summary>The plugin layer's web requests, as routines that call back exactly once, on the main thread.</summary>
public static class NetworkUtil
{
    public const string JsonContent = "application/json";

    private const int DefaultTimeoutSeconds = 20;
    private const string NoNetwork = "Network is Not Available";

    public static void WebRequest_Post(
        string? url, string? dataToSend, int timeoutInSec, Action<string?, ResponseHeader>? callback, string logPrefix,
        string contentType = JsonContent) =>
        WebRequest_Post_With_Bytes(
            url,
            dataToSend,
            timeoutInSec,
            (bytes, header) => callback?.Invoke(bytes is null ? null : Encoding.UTF8.GetString(bytes), header),
            logPrefix,
            contentType);

    public static void WebRequest_Post_With_Bytes(
        string? url, string? dataToSend, int timeoutInSec, Action<byte[]?, ResponseHeader>? callback, string logPrefix,
        string contentType = JsonContent) =>
        OMHostManager.Run(WebRequest(url, dataToSend, timeoutInSec, callback, HTTPMethod.POST, logPrefix, contentType));

    /// <summary>A request that tells the log how it goes. A GET appends <paramref name="dataToSend"/> to the address.</summary>
    public static IEnumerable<Wait> WebRequest(
        string? url, string? dataToSend, int timeoutInSec, Action<byte[]?, ResponseHeader>? callback, HTTPMethod method,
        string logPrefix, string contentType = JsonContent)
    {
        var refusal = Refusal(url, "Url is null");
        Debug.Log(logPrefix + (refusal ?? $"Url: {url}, dataToSend: {dataToSend}"));
        foreach (var wait in Exchange(refusal is null ? Start(url, dataToSend, timeoutInSec, method, contentType) : null, Report))
        {
            yield return wait;
        }

        void Report(HttpAnswer? answer, ResponseHeader header)
        {
            if (answer?.Error is { } error)
            {
                Debug.Log($"{logPrefix}Error in network connection, Error: {error}");
            }

            Debug.Log($"{logPrefix}Time Consumed In Network Call (Seconds): {header.ElaspedTimeInSec}");
            callback?.Invoke(answer?.Body, header);
        }
    }

    /// <summary>A request that logs nothing and keeps its failure in <see cref="ResponseHeader.Error"/>.</summary>
    public static IEnumerable<Wait> WebRequest(
        string? url, string? dataToSend, int timeoutInSec, Action<byte[]?, ResponseHeader>? callback, string contentType,
        HTTPMethod method)
    {
        var refusal = Refusal(url, "Url is null or empty");
        foreach (var wait in Exchange(refusal is null ? Start(url, dataToSend, timeoutInSec, method, contentType) : null, Report))
        {
            yield return wait;
        }

        void Report(HttpAnswer? answer, ResponseHeader header)
        {
            header.Error = answer?.Error is { } error ? $"Error in network connection, Error:{error}" : refusal;
            callback?.Invoke(answer?.Body, header);
        }
    }

    public static IEnumerable<Wait> HeadRequest(string? url, Action<IReadOnlyDictionary<string, string>?> callback, string logMsg)
    {
        if (string.IsNullOrEmpty(url))
        {
            callback(null);
            yield break;
        }

        Debug.Log($"{logMsg}Hitting Url: {url}");
        yield return Wait.For(Send(HttpCall.Head(url), answer =>
        {
            Debug.Log($"{logMsg}Error Msg : {answer.Error}");
            callback(answer.Headers);
        }));
    }

    /// <summary>Watches a bare request from the plugin host and hands over its answer, at once if it already has one.</summary>
    public static Routine Send(HttpCall call, Action<HttpAnswer> callback) =>
        OMHostManager.Run(Exchange(call, (answer, _) => callback(answer!)));

    private static string? Refusal(string? url, string noAddress) =>
        !Util.IsNetworkAvailable() ? NoNetwork : string.IsNullOrEmpty(url) ? noAddress : null;

    private static HttpCall Start(string? url, string? data, int timeoutInSec, HTTPMethod method, string contentType)
    {
        var timeout = TimeSpan.FromSeconds(timeoutInSec > 0 ? timeoutInSec : DefaultTimeoutSeconds);
        return method == HTTPMethod.GET ? HttpCall.Get(url + data, timeout) : HttpCall.Post(url, data, contentType, timeout);
    }

    private static IEnumerable<Wait> Exchange(HttpCall? call, Action<HttpAnswer?, ResponseHeader> report)
    {
        var watch = Stopwatch.StartNew();
        using (call)
        {
            while (call is { IsDone: false })
            {
                yield return Wait.Frame;
            }
        }

        var answer = call?.Answer;
        report(
            answer, new ResponseHeader(answer?.Headers, answer?.Status ?? 0) { ElaspedTimeInSec = watch.Elapsed.TotalSeconds });
    }
}

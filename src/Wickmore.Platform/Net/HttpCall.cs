using System.Net.Http.Headers;
using System.Text;

namespace Wickmore.Platform;

/// <summary>How a request ended. It has a body exactly when it has no error.</summary>
/// <param name="Status">0 when no answer came.</param>
public sealed record HttpAnswer(int Status, IReadOnlyDictionary<string, string>? Headers, byte[]? Body, string? Error)
{
    public string? Text => Body is null ? null : Encoding.UTF8.GetString(Body);

    internal static HttpAnswer Failed(string error) => new(0, null, null, error);
}

/// <summary>
/// One web request, which runs in the background and is polled from the frame loop. It never throws, and it is
/// <see cref="RealTimeWork"/> until it ends.
/// </summary>
public sealed class HttpCall : IDisposable
{
    /// <summary>Answered on the spot, from the system's region, with the headers of a country service.</summary>
    public const string LocalCountryAddress = "local://country";

    public const int MaxBodyBytes = 16 << 20;

    // Made on first use, so that a game with no addresses never touches the network stack.
    private static readonly Lazy<HttpClient> Client = new(() => new HttpClient { MaxResponseContentBufferSize = MaxBodyBytes });

    private readonly CancellationTokenSource _abort = new();
    private readonly Task<HttpAnswer> _answer;

    private HttpCall(HttpMethod method, string? address, TimeSpan? timeout, Action<HttpRequestMessage>? prepare = null)
    {
        if (address == LocalCountryAddress)
        {
            _answer = Task.FromResult(LocalCountry());
        }
        else if (!Uri.TryCreate(address, UriKind.Absolute, out var uri) || uri.Scheme is not ("http" or "https"))
        {
            _answer = Task.FromResult(HttpAnswer.Failed($"Not a web address: \"{address}\""));
        }
        else
        {
            var request = new HttpRequestMessage(method, uri);
            prepare?.Invoke(request);
            _abort.CancelAfter(timeout ?? Timeout.InfiniteTimeSpan);
            var work = RealTimeWork.Begin();
            _answer = Task.Run(() => Send(request, _abort.Token));
            _answer.ContinueWith(_ => work.Dispose(), TaskContinuationOptions.ExecuteSynchronously);
        }
    }

    public bool IsDone => _answer.IsCompleted;

    /// <summary>Blocks until the request ends, so the main thread asks <see cref="IsDone"/> first.</summary>
    public HttpAnswer Answer => _answer.Result;

    public static HttpCall Get(string? address, TimeSpan? timeout = null) => new(HttpMethod.Get, address, timeout);

    public static HttpCall Head(string? address, TimeSpan? timeout = null) =>
        new(HttpMethod.Head, address, timeout,
            request => request.Headers.CacheControl = new CacheControlHeaderValue { NoCache = true, NoStore = true });

    public static HttpCall Post(string? address, string? body, string contentType, TimeSpan? timeout = null) =>
        new(HttpMethod.Post, address, timeout, request =>
        {
            request.Content = new ByteArrayContent(Encoding.UTF8.GetBytes(body ?? ""));
            request.Content.Headers.TryAddWithoutValidation("Content-Type", contentType);
        });

    /// <summary>Abandons the request if it is still under way.</summary>
    public void Dispose() => _abort.Cancel();

    private static HttpAnswer LocalCountry()
    {
        var (code, name) = SystemLocale.Country;
        return new HttpAnswer(200, new Dictionary<string, string> { ["country_code"] = code, ["country_name"] = name }, [], null);
    }

    private static async Task<HttpAnswer> Send(HttpRequestMessage request, CancellationToken abort)
    {
        try
        {
            using var response = await Client.Value.SendAsync(request, abort);
            var headers = new Dictionary<string, string>();
            foreach (var (name, values) in response.Headers.NonValidated.Concat(response.Content.Headers.NonValidated))
            {
                headers[name] = values.ToString();
            }

            var status = (int)response.StatusCode;
            return status >= 400
                ? new HttpAnswer(status, headers, null, $"HTTP {status} {response.ReasonPhrase}")
                : new HttpAnswer(status, headers, await response.Content.ReadAsByteArrayAsync(abort), null);
        }
        catch (Exception failure)
        {
            return HttpAnswer.Failed(failure is OperationCanceledException ? "Request timeout" : failure.Message);
        }
        finally
        {
            request.Dispose();
        }
    }
}

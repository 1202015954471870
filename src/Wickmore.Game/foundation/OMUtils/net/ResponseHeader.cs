using OMPlugins;

namespace OMUtils;

/// <summary>How a request went: its status, its headers and how long it took.</summary>
public sealed class ResponseHeader(IReadOnlyDictionary<string, string>? headers = null, long statusCode = 0)
{
    private static readonly string[] DateSpellings = ["DATE", "date", "Date"];

    public bool IsSuccess => statusCode == 200;

    public string Date =>
        DateSpellings.Select(name => headers?.GetValueOrDefault(name)).FirstOrDefault(date => date != null) ?? "";

    public long StatusCode => statusCode;

    public double ElaspedTimeInSec { get; internal set; }

    [System.Text.Json.Serialization.JsonIgnore]
    public string? Error { get; set; }

    public override string ToString() => OMJsonHelper.Serialize(this) ?? "";
}

using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Wickmore.Platform;

/// <summary>Where analytics end: one JSON line per event, in call order, in a file that never leaves the machine.</summary>
internal sealed class AnalyticsFile(string path)
{
    private static readonly JsonSerializerOptions Plain = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    private readonly RollingFile _file = new(path);

    public void AddTo(DeviceBridge bridge) => bridge.Class(BridgeClasses.Analytics)
        .On("logFirebaseEvent", call => Record("event", (string?)call[1], JsonNode.Parse((string)call[2]!)))
        .On("setUserProperty", call => Record("property", (string?)call[1], (string?)call[2]));

    public void Record(string kind, string? name, JsonNode? value)
    {
        var line = new JsonObject { ["time"] = Clock.UtcNow.ToString("u"), ["kind"] = kind, ["name"] = name, ["value"] = value };
        _file.Append(line.ToJsonString(Plain));
    }
}

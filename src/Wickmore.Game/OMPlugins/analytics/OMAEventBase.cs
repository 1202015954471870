using OMPlugins.Utilities;

namespace OMPlugins;

/// <summary>One of the studio's own analytics events: a name, a sub-event, 25 parameters and three texts about money.</summary>
public class OMAEventBase
{
    public const int ParameterCount = 25;

    public string? name = "";
    public string? subEvent = "";
    public string? accountBalance = "";
    public string? currencyName = "";
    public string? currencyValue = "";
    public string networkState = Util.IsNetworkAvailable() ? "online" : "offline";
    public string subEventName = "";

    /// <summary>"param_1" to "param_25", in order.</summary>
    public string?[] Parameters { get; } = [.. Enumerable.Repeat("", ParameterCount)];

    /// <summary>Flattens the sub-event and all the parameters into the one text that the library takes.</summary>
    public string AppendSemiColonsInSubEvent() => subEventName = string.Join(';', Parameters.Prepend(subEvent));

    public string? ToJsonString()
    {
        (string Key, string? Value)[] members =
        [
            .. Parameters.Select((value, index) => ($"param_{index + 1}", value)),
            (nameof(name), name), (nameof(subEvent), subEvent), (nameof(accountBalance), accountBalance),
            (nameof(currencyName), currencyName), (nameof(currencyValue), currencyValue), ("timeStamp", ""),
            (nameof(networkState), networkState), ("gameVersion", ""), (nameof(subEventName), subEventName),
        ];
        return OMJsonHelper.Serialize(members.Where(member => member.Value is not null).ToDictionary());
    }

    public override string ToString() =>
        $"EventName:{name}, SubEvent:{subEventName}, CurrencyName: {currencyName}, CurrencyValue:{currencyValue}, "
        + $"AccountBalance{accountBalance}";
}

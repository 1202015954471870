/*
 * Carries one notification between the game and the device: ParseJson reads an array of them from
 * JSON, while ToJsonString writes a single object.
 */
namespace OMPlugins;

/// <summary>A notification's payload, as it is exchanged with the device in JSON.</summary>
public sealed class PushNotificationData
{
    public int pnid;
    public string? url;
    public string? pushData;
    public string? title;
    public string? message;
    public string? imageUrl;
    public string? msgToShare;
    public string? linkToShare;
    public string? channelName;
    public bool isLocalNotification;
    public bool isOpenedFromPush;

    public PushNotificationData()
    {
    }

    public PushNotificationData(string? pushData, bool isLocalNotification) =>
        (this.pushData, this.isLocalNotification) = (pushData, isLocalNotification);

    public string? DataForDeveloper => pushData;

    public static PushNotificationData[]? ParseJson(string? data) => OMJsonHelper.Deserialize<PushNotificationData[]>(data);

    /// <summary>
    /// A serialisation that gives null becomes an empty text, so neither this method nor ToString
    /// hands null to a caller.
    /// </summary>
    public string ToJsonString() => OMJsonHelper.Serialize(this) ?? "";

    public override string ToString() => ToJsonString();
}

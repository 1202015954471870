/*
 * Passes events and user properties to the Android side through AndroidNativeManager, with an
 * event's values serialized to JSON first. Both public methods go through Call, which fixes the
 * bridge class.
 */
using OMPlugins;
using OMUtils;
using OMUtils.Diagnostics;

namespace Wickmore.Game.Services;

/// <summary>Carries typed analytics events and user properties across the device bridge.</summary>
public static class OMFirebaseManager
{
    public static void LogFirebaseAnalyticEvent(string? eventName, OrderedDictionary<string, object?>? eventValues)
    {
        // A null or empty name is logged and dropped here, before anything is serialized.
        if (string.IsNullOrEmpty(eventName))
        {
            Debug.Log("The event name is empty, so the event is not sent");
            return;
        }

        // Null values become an empty dictionary, so the bridge still receives a JSON object.
        Call("logFirebaseEvent", eventName, OMJsonHelper.Serialize(eventValues ?? []));
    }

    public static void SetUserProperty(string propertyName, string value) => Call("setUserProperty", propertyName, value);

    private static void Call(string method, string name, string? text) =>
        AndroidNativeManager.CallWithContext(BridgeClasses.Analytics, method, name, text);
}

/*
 * Requests the location permission and reports back through a single stored callback. The editor
 * answers at once; Android and Amazon go through AndroidPermissionUtil to OnPermissionAnswer;
 * native messages reach the listeners that OnCreate registers on a node created on first use.
 * These paths meet in CallGameCallback, which empties the slot before it calls.
 */
using OMUtils;
using OMUtils.Diagnostics;

namespace OMPlugins;

/// <summary>The location facade. Its permission request is live, but no back-end of this game ever reports a place.</summary>
public sealed class OMLocationManager : Component
{
    private const string FineLocation = AndroidPermissionUtil.PERMISSION_FINE_LOCATION;

    /// <summary>
    /// One shared object handed to every caller of GetUserLocation. Nothing here fills it, so its
    /// coordinates start at 0.
    /// </summary>
    private static readonly OMLocation lastKnownLocation = new();
    private static OMLocationManager? instance;
    private static Action<bool, bool>? callbackToGame;

    private static bool IsOnAndroid => DeviceInfoManager.GetPlatform() is Plateform.Android or Plateform.Amazon;

    private static bool IsOnIos => DeviceInfoManager.GetPlatform() == Plateform.IOS;

    /// <summary>
    /// True in the editor and on platforms other than Android, Amazon and iOS. Both status queries
    /// return it, so they say true where there is nothing to ask for, and false on those devices.
    /// </summary>
    private static bool HasNothingToAsk => Device.IsEditor || !(IsOnAndroid || IsOnIos);

    public static OMLocation GetUserLocation()
    {
        CreateIfMissing();
        return lastKnownLocation;
    }

    public static bool IsLocationPermissionGranted() => HasNothingToAsk;

    public static bool IsLocationServiceEnabled() => HasNothingToAsk;

    /// <param name="callback">Told, at most once, whether the service is enabled and whether the permission is granted.</param>
    public static void AskForLocationPermissionAndService(LocationPopupParams popupMessagesParams, Action<bool, bool>? callback)
    {
        CreateIfMissing();
        // There is one slot, so a new request replaces a callback that is still waiting.
        callbackToGame = callback;
        if (Device.IsEditor)
        {
            CallGameCallback();
        }
        else if (IsOnAndroid)
        {
            var explanation = popupMessagesParams.permissionDisabledMsg;
            AndroidPermissionUtil.RequestSelectiveAndroidPermission(explanation, explanation, FineLocation, OnPermissionAnswer);
        }
    }

    protected override void OnCreate()
    {
        // An answer may come after a scene change, and the listeners have to be there to take it.
        Node.KeepAcrossScenes();
        // Listeners are registered under their method names, so renaming a method changes the name
        // that a sender must use.
        Messages.Listen(this, nameof(OnLocationServiceNativeCallback), OnLocationServiceNativeCallback);
        Messages.Listen(this, nameof(OnIOSLocationPermissionNativeCallback), OnIOSLocationPermissionNativeCallback);
    }

    private static void CreateIfMissing()
    {
        if (instance == null)
        {
            instance = new Node(nameof(OMLocationManager)).Add<OMLocationManager>();
        }
    }

    private static void OnPermissionAnswer(PermissionData[]? answers)
    {
        // Null answers count as a refusal. Otherwise the answers must mention this permission and
        // the system must confirm it.
        var granted = answers?.Any(answer => answer.name == FineLocation) == true
            && AndroidPermissionUtil.IsPermissionGranted(FineLocation);
        Debug.Log($"OMLocationManager.AskForLocationPermission()->>Is location permission granted{granted}");
        if (granted)
        {
            AndroidNativeManager.CallWithContext(BridgeClasses.Location, "startLocationUpdates");
        }

        // Reached after a refusal as well, so the game is not left waiting.
        CallGameCallback();
    }

    /// <summary>
    /// The text of the message is not read; its arrival alone triggers the callback.
    /// </summary>
    private static void OnLocationServiceNativeCallback(string msg) =>
        CallGameCallbackIf(IsOnAndroid || IsOnIos, "OMLocationManager.OnLocationServiceNativeCallback()->>Unknown Platform");

    private static void OnIOSLocationPermissionNativeCallback(string msg) => CallGameCallbackIf(
        IsOnIos,
        $"OMLocationManager.OnIOSLocationPermissionNativeCallback()->>Unknown Platform: {DeviceInfoManager.GetPlatform()}");

    /// <summary>
    /// A message on an unexpected platform is only logged, and the waiting callback stays in its
    /// slot.
    /// </summary>
    private static void CallGameCallbackIf(bool isExpectedPlatform, string complaint)
    {
        if (isExpectedPlatform)
        {
            CallGameCallback();
        }
        else
        {
            Debug.Log(complaint);
        }
    }

    /// <summary>
    /// The slot is emptied before the call, so a second native message finds nothing to repeat, and
    /// a callback that asks again does not have its new request wiped.
    /// </summary>
    private static void CallGameCallback()
    {
        (var callback, callbackToGame) = (callbackToGame, null);
        if (callback is null)
        {
            Debug.Log("OMLocationManager.CallGameCallback()->>Callback is null");
        }

        callback?.Invoke(IsLocationServiceEnabled(), IsLocationPermissionGranted());
    }
}

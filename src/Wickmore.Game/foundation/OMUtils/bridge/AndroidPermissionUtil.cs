using OMPlugins;
using OMUtils.Diagnostics;
using static OMUtils.AndroidNativeManager;

namespace OMUtils;

/// <summary>Asks the device about permissions. Its node exists from a request until the answer arrives as a message.</summary>
public sealed class AndroidPermissionUtil : Component
{
    public const string PERMISSION_WRITE_EXTERNAL_STORAGE = "android.permission.WRITE_EXTERNAL_STORAGE";
    public const string PERMISSION_CAMERA = "android.permission.CAMERA";
    public const string PERMISSION_RECORD_AUDIO = "android.permission.RECORD_AUDIO";
    public const string PERMISSION_COARSE_LOCATION = "android.permission.ACCESS_COARSE_LOCATION";
    public const string PERMISSION_FINE_LOCATION = "android.permission.ACCESS_FINE_LOCATION";
    public const string PERMISSION_PUSH_NOTIFICATION = "android.permission.POST_NOTIFICATIONS";
    public const string GAME_OBJECT_NAME = "OMPermissionPluginObject";

    private const string CLASS_PERMISSION_UTIL = BridgeClasses.PermissionUtil;
    private const string NoCallback = "PluginsManager.OnAllRequiredPermissionGrantedCallback()->>callback is null";

    private static AndroidPermissionUtil? instance;
    private static SelectivePermissionRequestCompleteDelegate? selectivePermissionRequestCallback;
    private static bool usedOldMethod;

    public delegate void SelectivePermissionRequestCompleteDelegate(PermissionData[]? answers);

    public static Action<bool>? onAllRequiredPermissionGrantedCallback { get; set; }

    public static Action<PermissionData?>? OnPermissionRequestCallback { get; set; }

    public static bool IsPermissionGranted(string? permission) =>
        CallWithContext<bool>(BridgeClasses.Util, "isPermissionGranted", permission);

    public static bool CanAskForPermission(string permission) =>
        CallWithContext<bool>(CLASS_PERMISSION_UTIL, "canAskForPermission", permission);

    public static bool CanAskPermissionRational(string permission) =>
        CallWithContext<bool>(CLASS_PERMISSION_UTIL, "canAskPermissionRational", permission);

    public static bool IsAllRequiredPermissionsGranted() =>
        CallWithContext<bool>(BridgeClasses.PermissionManager, "isAllRequiredPermissionsGranted");

    public static bool IsPermissionExistInManifest(string permissionName) =>
        !Device.IsEditor && CallWithContext<bool>(BridgeClasses.PermissionManager, "isPermissionExistInManifest", permissionName);

    public static bool CanAskPermissionFromUser(string permissionName) =>
        Device.IsEditor || CallWithContext<bool>(BridgeClasses.PermissionManager, "canAskPermission", permissionName);

    public static bool IsLocationPermissionGranted() =>
        IsPermissionExistInManifest(PERMISSION_FINE_LOCATION) && IsPermissionGranted(PERMISSION_FINE_LOCATION);

    public static bool CanAskLocationPermissionFromUser() =>
        IsPermissionExistInManifest(PERMISSION_FINE_LOCATION) && CanAskPermissionFromUser(PERMISSION_FINE_LOCATION);

    public static bool IsAllPermissionsGranted(string[] permissions) => permissions.All(IsPermissionGranted);

    public static bool IsAnyPermissionsGranted(string[] permissions) => permissions.Any(IsPermissionGranted);

    public static void RequestPermissionForAndroid(string permission) =>
        CallWithContext(CLASS_PERMISSION_UTIL, "askForPermission", permission);

    public static void RequestPermissionForAndroid(
        string permission, string rationalMsg, string positiveBtnTxt, string negativeBtnTxt, string neutralBtnTxt)
    {
        usedOldMethod = true;
        CallWithContext(
            BridgeClasses.Util, "requestForPermission", permission, rationalMsg, positiveBtnTxt, negativeBtnTxt, neutralBtnTxt);
    }

    public static void OpenAppSettings() => CallWithContext(BridgeClasses.Util, "openAppSettings");

    public static void CancelOpenedDialog() => CallStatic(BridgeClasses.Util, "cancelPermissionDialog");

    public static void SetInfoForPermissionCallback(string gameObjectName, string functionName) =>
        CallStatic(BridgeClasses.Util, "setInfoForPermissionCallback", gameObjectName, functionName);

    public static void AskAndroidPermissionsOnStart()
    {
        if (IsAllRequiredPermissionsGranted() && onAllRequiredPermissionGrantedCallback is { } handler)
        {
            handler(true);
            return;
        }

        Request("askPermissions");
    }

    /// <summary>Without a list, the device chooses which optional permissions to ask for.</summary>
    public static void AskOnlyOptionalPermissions(List<string>? permissionsToAsk = null)
    {
        if (permissionsToAsk.IsNullOrEmpty())
        {
            Request("askOnlyOptionalPermissions", "", true);
            return;
        }

        var remaining = permissionsToAsk.FindAll(IsWorthAsking);
        if (remaining.Count > 0)
        {
            Request("askOnlyOptionalPermissions", OMJsonHelper.Serialize(remaining), true);
            return;
        }

        Debug.Log("AndroidPermissionUtil.AskOnlyOptionalPermissions()->>Already Asked Once");
        onAllRequiredPermissionGrantedCallback?.Invoke(true);
    }

    public static void RequestSelectiveAndroidPermission(
        string? educationalMsg, string? appSettingDialogMsg, string permissionName,
        SelectivePermissionRequestCompleteDelegate? callback)
    {
        selectivePermissionRequestCallback = callback;
        Request(
            "askSelectivePermission",
            GAME_OBJECT_NAME,
            nameof(OnSelectivePermissionRequestCallback),
            educationalMsg,
            appSettingDialogMsg,
            permissionName);
    }

    public static void InvokePermissioRequestCallback(string? data)
    {
        var answer = Json.Deserialize(data) is Dictionary<string, object?> map ? new PermissionData(map) : null;
        Debug.Log("PermissionData: " + answer);
        if (usedOldMethod && answer is { canShowRationalDialog: true } && IsPermissionGranted(answer.permission))
        {
            return;
        }

        usedOldMethod = false;
        OnPermissionRequestCallback?.Invoke(answer);
    }

    protected override void OnCreate()
    {
        Node.KeepAcrossScenes();
        Messages.Listen(this, nameof(OnAllRequiredPermissionGrantedCallback), OnAllRequiredPermissionGrantedCallback);
        Messages.Listen(this, nameof(OnSelectivePermissionRequestCallback), OnSelectivePermissionRequestCallback);
    }

    private static bool IsWorthAsking(string permission)
    {
        var worthIt = !IsPermissionGranted(permission) && CanAskForPermission(permission);
        if (!worthIt)
        {
            Log.Info("Removing: " + permission);
        }

        return worthIt;
    }

    private static void Request(string method, params object?[] arguments)
    {
        if (instance == null)
        {
            instance = new Node(GAME_OBJECT_NAME).Add<AndroidPermissionUtil>();
        }

        CallWithContext(BridgeClasses.PermissionManager, method, arguments);
    }

    private void OnAllRequiredPermissionGrantedCallback(string msg)
    {
        Debug.Log("AndroidPermissionUtil.OnAllRequiredPermissionGrantedCallback()->>Called");
        Retire(onAllRequiredPermissionGrantedCallback);
        onAllRequiredPermissionGrantedCallback?.Invoke(msg == "StartGameFromAndroid");
    }

    private void OnSelectivePermissionRequestCallback(string nativeJsonMsg)
    {
        Debug.Log("AndroidPermissionUtil.OnSelectivePermissionRequestCallback()->>Called, ReceivedNativeJson: "
            + (nativeJsonMsg.IsNullOrEmpty() ? "Null" : nativeJsonMsg));
        Retire(selectivePermissionRequestCallback);
        selectivePermissionRequestCallback?.Invoke(OMJsonHelper.Deserialize<PermissionData[]>(nativeJsonMsg));
    }

    // Before the handler runs, so that a request made by the handler gets a node that will still be there for its answer.
    private void Retire(Delegate? handler)
    {
        if (handler is null)
        {
            Debug.Log(NoCallback);
        }

        instance = null;
        Node.Destroy();
    }
}

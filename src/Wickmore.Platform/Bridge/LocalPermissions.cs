/*
 * Registers permission answers on three bridge classes, holding no state. The queries return
 * constants, while the "ask" methods of PermissionManager reply through Messages.Send, either to a
 * fixed object or to one the caller names. The methods under Accept do nothing and send no
 * message.
 */
using System.Text.Json.Nodes;

namespace Wickmore.Platform;

/// <summary>A desktop has no permissions to ask for: each is granted, and every request is answered on the next frame.</summary>
internal static class LocalPermissions
{
    public static void AddTo(DeviceBridge bridge)
    {
        bridge.Class(BridgeClasses.Util)
            .Answer("isPermissionGranted", _ => true)
            .Accept("setInfoForPermissionCallback", "requestForPermission", "cancelPermissionDialog", "openAppSettings");
        bridge.Class(BridgeClasses.PermissionUtil)
            .Answer("canAskForPermission", _ => true)
            .Answer("canAskPermissionRational", _ => false)
            .Accept("askForPermission");
        bridge.Class(BridgeClasses.PermissionManager)
            .Answer("isAllRequiredPermissionsGranted", _ => true)
            .Answer("isPermissionExistInManifest", _ => true)
            .Answer("canAskPermission", _ => true)
            .On("askPermissions", _ => GrantAll())
            .On("askOnlyOptionalPermissions", _ => GrantAll())
            .On("askSelectivePermission", call => GrantOne((string)call[1]!, (string)call[2]!, (string?)call[5]));
    }

    private static void GrantAll() =>
        Messages.Send("OMPermissionPluginObject", "OnAllRequiredPermissionGrantedCallback", "StartGameFromAndroid");

    /// <summary>
    /// Object, method and permission come from arguments 1, 2 and 5, so a call needs at least six.
    /// The single answer still goes out as an array: for "X" it is
    /// [{"name":"X","displayableName":"X","hasAskedAlready":true}].
    /// </summary>
    private static void GrantOne(string objectName, string method, string? permission)
    {
        var answer = new JsonObject { ["name"] = permission, ["displayableName"] = permission, ["hasAskedAlready"] = true };
        Messages.Send(objectName, method, new JsonArray(answer).ToJsonString());
    }
}

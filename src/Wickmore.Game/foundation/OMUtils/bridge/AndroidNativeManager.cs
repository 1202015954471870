namespace OMUtils;

/// <summary>The one way to call the device's native classes. A failure is reported and gives the default answer.</summary>
public abstract class AndroidNativeManager
{
    private static AndroidNativeManager? _instance;

    public static void CallStatic(string className, string methodName, params object?[] parameters)
    {
        if (!Device.IsEditor)
        {
            CallStatic<object>(className, methodName, parameters);
        }
    }

    public static T? CallStatic<T>(string className, string methodName, params object?[] parameters) =>
        Attempt(bridge => bridge.CallStaticMethod<T>(className, methodName, parameters));

    /// <summary>Calls a method whose first parameter is the context, as nearly all are.</summary>
    public static void CallWithContext(string className, string methodName, params object?[] parameters) =>
        CallStatic(className, methodName, [GetContextForAndroid(), .. parameters]);

    /// <inheritdoc cref="CallWithContext"/>
    public static T? CallWithContext<T>(string className, string methodName, params object?[] parameters) =>
        CallStatic<T>(className, methodName, [GetContextForAndroid(), .. parameters]);

    public static object? GetAndroidJavaObject_Static(string className, string fieldName) =>
        Attempt(bridge => bridge.GetAndroidJavaObjectStatic(className, fieldName));

    public static object? GetContextForAndroid() =>
        GetAndroidJavaObject_Static(BridgeClasses.Player, BridgeClasses.ActivityField);

    public static string GetAppDataDir() => CallWithContext<string>(BridgeClasses.Util, "getAppDataDir") ?? "";

    public static string GetExternalStoragePath() => CallWithContext<string>(BridgeClasses.Util, "getExternalStoragePath") ?? "";

    protected static void SetInstance(AndroidNativeManager implementation) => _instance = implementation;

    protected abstract T? CallStaticMethod<T>(string className, string methodName, object?[] parameters);

    protected abstract object GetAndroidJavaObjectStatic(string className, string fieldName);

    private static T? Attempt<T>(Func<AndroidNativeManager, T?> call)
    {
        if (_instance is null)
        {
            Log.Warning("The native bridge has not been installed.");
            return default;
        }

        try
        {
            return call(_instance);
        }
        catch (Exception failure) when (failure is not DamagedInstallException)
        {
            Log.Error($"A native call failed: {failure.Message}");
            return default;
        }
    }
}

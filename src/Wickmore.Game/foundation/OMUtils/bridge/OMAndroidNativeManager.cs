namespace OMUtils;

/// <summary>Reaches the native classes through the device's bridge, which keeps one handle for each.</summary>
public sealed class OMAndroidNativeManager : AndroidNativeManager
{
    private static readonly OMAndroidNativeManager _instance = new();

    public static void Initilize() => SetInstance(_instance);

    protected override T? CallStaticMethod<T>(string className, string methodName, object?[] parameters)
        where T : default => Device.Bridge.Class(className).Call(methodName, parameters) is T answer ? answer : default;

    protected override object GetAndroidJavaObjectStatic(string className, string fieldName) =>
        Device.Bridge.Class(className).GetField(fieldName);
}

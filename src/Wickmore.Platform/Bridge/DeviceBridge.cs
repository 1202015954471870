namespace Wickmore.Platform;

/// <summary>The device's native classes, as a table of static methods and fields found by name.</summary>
public sealed class DeviceBridge
{
    private readonly Dictionary<string, NativeClass> _classes = [];

    public DeviceBridge() => Class(BridgeClasses.Player).SetField(BridgeClasses.ActivityField, this);

    /// <summary>The class of that name; one that nobody has filled has no members.</summary>
    public NativeClass Class(string name)
    {
        lock (_classes)
        {
            return _classes.TryGetValue(name, out var known) ? known : _classes[name] = new NativeClass(name);
        }
    }
}

namespace Wickmore.Platform;

/// <summary>A handle on one of the device's native classes.</summary>
public sealed class NativeClass(string name)
{
    private readonly Dictionary<string, Func<object?[], object?>> _methods = [];
    private readonly Dictionary<string, object> _fields = [];

    /// <summary>Adds or replaces a method that answers.</summary>
    public NativeClass Answer(string method, Func<object?[], object?> body)
    {
        _methods[method] = body;
        return this;
    }

    /// <summary>Adds or replaces a method without a result.</summary>
    public NativeClass On(string method, Action<object?[]> body) => Answer(method, arguments =>
    {
        body(arguments);
        return null;
    });

    /// <summary>Adds methods that have nothing to do on this device.</summary>
    public NativeClass Accept(params ReadOnlySpan<string> methods)
    {
        foreach (var method in methods)
        {
            Answer(method, _ => null);
        }

        return this;
    }

    public void SetField(string field, object value) => _fields[field] = value;

    /// <exception cref="MissingMethodException">The class has no such method.</exception>
    public object? Call(string method, params object?[] arguments) =>
        _methods.TryGetValue(method, out var body) ? body(arguments) : throw new MissingMethodException(name, method);

    /// <exception cref="MissingFieldException">The class has no such field.</exception>
    public object GetField(string field) => _fields.GetValueOrDefault(field) ?? throw new MissingFieldException(name, field);
}

using System.Reflection;
using System.Text.Json;

namespace Wickmore.Game.Tests.Support;

/// <summary>
/// Runs the body of a test in a new process, where it has the game's static state to itself. The body may capture its
/// theory's arguments and other plain values, which travel as JSON; two bodies on one profile make a real restart.
/// </summary>
public static class OwnProcess
{
    private const BindingFlags Members = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance;

    private static readonly JsonSerializerOptions WithFields = new() { IncludeFields = true };

    /// <summary>Fails if the body throws, or if an exception escapes any callback of the game.</summary>
    /// <param name="display">An X display for the body's window, instead of the one that all tests share.</param>
    public static void Run(Action body, string? display = null)
    {
        var child = Start(body, display);
        Assert.True(child.ExitCode == 0, child.ToString());
    }

    /// <summary>Runs the body and tells how its process ended, for a body that is meant to end it otherwise.</summary>
    public static ChildResult Start(Action body, string? display = null)
    {
        var captured = (body.Target?.GetType().GetFields(Members) ?? [])
            .Where(field => field.GetValue(body.Target) is not (null or Delegate))
            .Select(field => $"{field.Name}={JsonSerializer.Serialize(field.GetValue(body.Target), WithFields)}");
        var start = ChildProcess.StartInfo(typeof(OwnProcess).Assembly, [body.Method.MetadataToken, .. captured]);
        if (display is not null)
        {
            start.Environment["DISPLAY"] = display;
        }

        return ChildProcess.Run(start);
    }

    private static int Main(string[] args)
    {
        var body = typeof(OwnProcess).Module.ResolveMethod(int.Parse(args[0]))!;
        var target = body.IsStatic ? null : Activator.CreateInstance(body.DeclaringType!, nonPublic: true);
        foreach (var pair in args.Skip(1).Select(arg => arg.Split('=', 2)))
        {
            var field = body.DeclaringType!.GetField(pair[0], Members)!;
            field.SetValue(target, JsonSerializer.Deserialize(pair[1], field.FieldType, WithFields));
        }

        var printed = new HashSet<string>();
        Log.Written += (level, message) =>
        {
            if (level == LogLevel.Exception && printed.Add(message))
            {
                Console.Error.WriteLine(message);
            }
        };
        Log.Guard(() => body.Invoke(target, BindingFlags.DoNotWrapExceptions, binder: null, parameters: [], culture: null));
        return printed.Count == 0 ? 0 : 1;
    }
}

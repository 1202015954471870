using System.Diagnostics;
using System.Reflection;
using System.Text.Json.Nodes;

namespace Wickmore.Playtest.Driving;

/// <summary>Runs a program in a process of its own. The game's state is static, so only that is a real restart.</summary>
public static class ChildProcess
{
    public static Assembly PlaytestTool => typeof(ChildProcess).Assembly;

    public static ProcessStartInfo StartInfo(Assembly program, params IEnumerable<object> args) =>
        StartInfo("dotnet", args.Prepend(program.Location));

    public static ProcessStartInfo StartInfo(string program, params IEnumerable<object> args) =>
        new(program, args.Select(arg => $"{arg}")) { RedirectStandardOutput = true, RedirectStandardError = true };

    public static ChildResult Run(ProcessStartInfo start)
    {
        using var process = Process.Start(start)!;
        var complaints = process.StandardError.ReadToEndAsync();
        var output = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        return new ChildResult(process.ExitCode, output, complaints.Result);
    }

    /// <summary>Runs this tool again with other arguments.</summary>
    public static ChildResult Playtest(params IEnumerable<object> args) => Run(StartInfo(PlaytestTool, args));

    /// <summary>Does one job for each item, as many at a time as there are cores, and keeps the items' order.</summary>
    public static TResult[] Spread<TItem, TResult>(IReadOnlyList<TItem> items, Func<TItem, TResult> job)
    {
        var results = new TResult[items.Count];
        var cores = new ParallelOptions { MaxDegreeOfParallelism = Environment.ProcessorCount };
        Parallel.For(0, items.Count, cores, i => results[i] = job(items[i]));
        return results;
    }
}

public sealed record ChildResult(int ExitCode, string Output, string Complaints)
{
    /// <summary>The JSON object that a playtest command prints last.</summary>
    public JsonObject Report => Output.TrimEnd().Split('\n')[^1] is ['{', ..] line
        ? JsonNode.Parse(line)!.AsObject()
        : throw new PlaytestFailure($"A run ended with code {ExitCode} and no report:\n{this}");

    public override string ToString() => Output + Complaints;
}

using System.CommandLine;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Wickmore.Playtest.Commands;

/// <summary>What every command has in common: a seed going in, and one JSON object and an exit code coming out.</summary>
public static class Report
{
    public static readonly Option<int> Seed = new("--seed")
    {
        Description = "The same seed gives the same run",
        DefaultValueFactory = _ => 1,
        Recursive = true,
    };

    private static readonly JsonSerializerOptions Format = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.SnakeCaseLower,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    /// <summary>Prints the figures, with their names in snake case, and gives the exit code.</summary>
    public static int Finish(object figures, bool passed)
    {
        Console.WriteLine(JsonSerializer.Serialize(figures, Format));
        return passed ? 0 : 1;
    }

    /// <summary>The figures that a child process finished with. Its complaints are passed on.</summary>
    public static T Of<T>(ChildResult child)
    {
        Console.Error.Write(child.Complaints);
        return child.Report.Deserialize<T>(Format)!;
    }

    /// <summary>Prints each different error of a run once, and counts them all.</summary>
    public static int Errors(GameDriver game)
    {
        foreach (var error in game.Errors.Distinct())
        {
            Console.Error.WriteLine(error);
        }

        return game.Errors.Count;
    }
}

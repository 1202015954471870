/*
 * Tests that stored progress survives a sudden death of the game. The tool plays two parts: the
 * parent, in Run, starts copies of itself with the hidden --victim option, and each copy plays at
 * random until it is killed. The victim prints receipts of what it has stored, and the parent
 * compares the last complete one with the profile left on disk. Kills in a batch share one
 * profile, so each launch must cope with what the previous kill left.
 */
using System.CommandLine;
using System.Diagnostics;
using System.Text.Json;
using Wickmore.Playtest.Soak;

namespace Wickmore.Playtest.Commands;

/// <summary>Kills the game at random moments, and checks after each kill that the profile holds all that was stored.</summary>
public static class CrashCommand
{
    private const int KillsPerProfile = 25;
    private const int SeedsPerRun = 1000;
    private const int HoursBetweenLaunches = 9;
    private const int LongestLifeMilliseconds = 2500;

    public static Command Create()
    {
        var count = new Option<int>("--count") { Description = "How many kills", DefaultValueFactory = _ => KillsPerProfile };
        var victim = new Option<string?>("--victim") { Hidden = true };

        var command = new Command("crash", "Kill the game at random moments and check its profile") { count, victim };
        command.SetAction(given => given.GetValue(victim) is { } profile
            ? PlayUntilKilled(profile, given.GetValue(Report.Seed))
            : Run(given.GetValue(count), given.GetValue(Report.Seed)));
        return command;
    }

    private static int Run(int count, int seed)
    {
        // Seed 7 with 60 kills gives seeds 7000 to 7059 in batches of 25, 25 and 10. Runs with
        // different seeds share none as long as they have at most 1000 kills.
        var batches = Enumerable.Range(seed * SeedsPerRun, count).Chunk(KillsPerProfile).ToList();
        var fates = ChildProcess.Spread(batches, KillOnOneProfile).SelectMany(batch => batch).ToList();
        var (unreadable, lost, errors) = (Count(Fate.Unreadable), Count(Fate.Lost), Count(Fate.Failed));
        // Comparing sound fates with the number asked for also fails a run in which some kills
        // gave no result.
        return Report.Finish(new { kills = fates.Count, unreadable, lost, errors }, passed: Count(Fate.Sound) == count);

        int Count(Fate fate) => fates.Count(other => other == fate);
    }

    private static List<Fate> KillOnOneProfile(int[] seeds)
    {
        using var profile = new ScratchFolder();
        // The list is filled before the folder is disposed of, and in order, so the kills follow
        // one another on the same profile.
        return [.. seeds.Select(seed => Kill(profile.Path, seed))];
    }

    private static Fate Kill(string profile, int seed)
    {
        var start = ChildProcess.StartInfo(ChildProcess.PlaytestTool, "crash", "--victim", profile, "--seed", seed);
        using var victim = Process.Start(start)!;
        // Read in the background from the start, since a victim blocked on a full error pipe would
        // never print its first receipt.
        var complaints = victim.StandardError.ReadToEndAsync();
        // Blocks until the victim has stored something, so the random delay below starts from
        // there and not from a launch of unknown length. It is null if the victim ends without a
        // receipt.
        var firstReceipt = victim.StandardOutput.ReadLine();
        // If the kill cuts the output to "A\nB\nC", C is dropped and B is the receipt; with no
        // finished line here, the first receipt stands.
        var laterReceipts = victim.StandardOutput.ReadToEndAsync();
        Thread.Sleep(new RandomSource(seed).Range(0, LongestLifeMilliseconds));
        victim.Kill();
        victim.WaitForExit();

        // The kill may cut the last line short, so only finished lines count.
        var receipt = laterReceipts.Result.Split('\n').SkipLast(1).LastOrDefault(firstReceipt);
        Console.Error.Write(complaints.Result);
        return receipt is null || complaints.Result.Length > 0 ? Fate.Failed : Examine(profile, receipt);
    }

    private static Fate Examine(string profile, string lastSaved)
    {
        try
        {
            foreach (var file in Directory.EnumerateFiles(profile, "*.json", SearchOption.AllDirectories))
            {
                JsonDocument.Parse(File.ReadAllBytes(file)).Dispose();
            }

            // A file that was set aside counts as damage even when all the JSON left in the
            // profile parses.
            var setAside = Directory.EnumerateFiles(profile, "*.unreadable*", SearchOption.AllDirectories).Any();
            return setAside ? Fate.Unreadable : StoreWitness.Honours(profile, lastSaved) ? Fate.Sound : Fate.Lost;
        }
        catch (JsonException damage)
        {
            Console.Error.WriteLine(damage.Message);
            return Fate.Unreadable;
        }
    }

    // An exception, or a file that the game could not read back, goes to the parent as a complaint.
    private static int PlayUntilKilled(string profile, int seed)
    {
        // Attached before the driver is made, so that complaints raised while the profile loads
        // are heard too.
        Log.Written += (level, message) =>
        {
            if (level == LogLevel.Exception || message.Contains("unreadable", StringComparison.OrdinalIgnoreCase))
            {
                Console.Error.WriteLine(message);
            }
        };
        // Each launch on a profile comes 9 hours after the one before: seed 7003 starts 27 hours
        // past the base time.
        var now = new RunOptions().Now.AddHours(seed % SeedsPerRun * HoursBetweenLaunches);
        using var game = new GameDriver(new RunOptions { Profile = profile, Seed = seed, Now = now });
        StoreWitness.Follow(game, Console.Out);
        new Monkey(game, seed).Play(float.MaxValue);
        return 0;
    }

    private enum Fate
    {
        Sound,
        Unreadable,
        Lost,
        Failed,
    }
}

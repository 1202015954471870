/*
 * Plays whole matches in a child process and judges them by its exit code and the fields of its
 * report.
 */
namespace Wickmore.Game.Tests.Match;

public class SoakTests
{
    [Fact]
    public void Matches_played_with_the_pointer_end_and_agree_with_the_scorebook()
    {
        var run = ChildProcess.Playtest("matches", "--count", 10, "--overs", 3);

        Assert.True(run.ExitCode == 0, run.ToString());
        Assert.Equal(10, (int)run.Report["matches"]!);
    }

    /// <summary>
    /// Seed 2 must give the same digest twice, and seed 3 a different one, so a constant digest
    /// would fail.
    /// </summary>
    [Fact]
    public void The_same_seed_plays_the_same_match()
    {
        static string Digest(int seed) =>
            (string)ChildProcess.Playtest("matches", "--count", 1, "--overs", 3, "--play", "bowl", "--seed", seed)
                .Report["digest"]!;

        string first = Digest(2);
        Assert.Equal(first, Digest(2));
        Assert.NotEqual(first, Digest(3));
    }
}

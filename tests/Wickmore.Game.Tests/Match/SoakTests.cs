/*
 * Runs whole matches in a child process and judges them by its exit code and JSON report.
 */
namespace Wickmore.Game.Tests.Match;

public class SoakTests
{
    [Fact]
    public void MatchesPlayedWithThePointerEndAndAgreeWithTheScorebook()
    {
        var run = ChildProcess.Playtest("matches", "--count", 10, "--overs", 3);

        Assert.True(run.ExitCode == 0, run.ToString());
        Assert.Equal(10, (int)run.Report["matches"]!);
    }

    [Fact]
    public void TheSameSeedPlaysTheSameMatch()
    {
        static string Digest(int seed) =>
            (string)ChildProcess.Playtest("matches", "--count", 1, "--overs", 3, "--play", "bowl", "--seed", seed)
                .Report["digest"]!;

        // Comparing with a second seed matters: a digest that never changed would pass the first
        // check alone.
        string first = Digest(2);
        Assert.Equal(first, Digest(2));
        Assert.NotEqual(first, Digest(3));
    }
}

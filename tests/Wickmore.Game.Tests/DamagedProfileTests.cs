using Wickmore.Game.Match;
using Wickmore.Playtest.Matches;
using Wickmore.Playtest.Players;

namespace Wickmore.Game.Tests;

public class DamagedProfileTests
{
    private static readonly Func<byte[], byte[]>[] Mishaps =
    [
        _ => [],
        bytes => bytes[..(bytes.Length / 2)],
        bytes => [.. bytes.Select((_, i) => (byte)(i * i * 31 + 7))],
    ];

    [Fact]
    public void Whichever_file_is_damaged_the_game_starts_and_only_a_damaged_store_costs_coins()
    {
        using var sound = new ScratchFolder();
        PlayAFewBalls(sound.Path);
        var coins = PreferenceFile.Read(sound.PathOf(Prefs.FileName)).Integers[GameManager.WalletKey];
        var files = Directory.GetFiles(sound.Path, "*", SearchOption.AllDirectories)
            .Select(file => Path.GetRelativePath(sound.Path, file))
            .ToList();

        // Logs and event lists are only ever appended to, so one mishap is enough for them.
        var trials =
            from file in files
            from mishap in Mishaps.TakeLast(Path.GetExtension(file) is ".json" or ".bin" ? Mishaps.Length : 1)
            select (file, mishap);
        Parallel.ForEach(trials, new ParallelOptions { MaxDegreeOfParallelism = 2 }, trial =>
        {
            using var copy = new ScratchFolder();
            foreach (var file in files)
            {
                var bytes = File.ReadAllBytes(sound.PathOf(file));
                AtomicFile.Write(copy.PathOf(file), file == trial.file ? trial.mishap(bytes) : bytes);
            }

            var isStore = trial.file == Prefs.FileName;
            Start(copy.Path, expectedCoins: isStore ? null : coins);
            Assert.Equal(isStore, File.Exists(copy.PathOf(Prefs.FileName + ".unreadable-1")));
        });
    }

    private static void PlayAFewBalls(string profile) => OwnProcess.Run(() =>
    {
        using var game = new GameDriver(new RunOptions { Profile = profile, Prepare = MatchSession.SkipTutorials });
        game.FirstRun();
        game.Click("QUICK MATCH");
        game.Click("PLAY");
        game.Click("Play DELHI");
        new Captain(game, Skill.Practised, seed: 1).Play(balls: 2);
    });

    private static void Start(string profile, int? expectedCoins) => OwnProcess.Run(() =>
    {
        using var game = new GameDriver(new RunOptions { Profile = profile, Now = new RunOptions().Now.AddHours(1) });
        game.WaitFor(expectedCoins is null ? "YEAR OF BIRTH" : "QUICKMATCH");
        Assert.True(expectedCoins is null || expectedCoins == GameManager.SharedInstance.GetCurrentCoins());
    });
}

/*
 * Plays a short match in one sound profile, then starts the game on copies of that profile with
 * damaged files and checks the coins, the notice on screen and whether the damaged store was set
 * aside. PlayAFewBalls makes the profile and Start opens a copy, both through OwnProcess. The
 * profile has to be finished before its files are listed, and the trials only read from it
 * afterwards.
 */
using Wickmore.Game.Match;
using Wickmore.Game.Shell;
using Wickmore.Playtest.Matches;
using Wickmore.Playtest.Players;

namespace Wickmore.Game.Tests;

public class DamagedProfileTests
{
    private const string Restored = "restored from the last good copy";
    private const string Lost = "could not be read and is lost";

    // Each puts a damaged form of a file's bytes in its place. A folder is tried in place of the store alone.
    private static readonly Action<string, byte[]>[] Mishaps =
    [
        (path, _) => Directory.CreateDirectory(path),
        (path, _) => AtomicFile.Write(path, []),
        (path, bytes) => AtomicFile.Write(path, bytes[..(bytes.Length / 2)]),
        (path, bytes) => AtomicFile.Write(path, [.. bytes.Select((_, i) => (byte)(i * i * 31 + 7))]),
    ];

    /// <summary>
    /// The store goes through all four mishaps. Other .json and .bin files skip the folder, and the
    /// rest get only the scrambled bytes, which are as long as the real ones.
    /// </summary>
    [Fact]
    public void Whichever_file_is_damaged_the_game_starts_and_only_a_store_without_a_good_copy_costs_coins()
    {
        using var sound = new ScratchFolder();
        PlayAFewBalls(sound.Path);
        var coins = PreferenceFile.Read(sound.PathOf(Prefs.FileName)).Integers[GameManager.WalletKey];
        // Relative paths let the same name be resolved in the sound profile and in each copy.
        var files = Directory.GetFiles(sound.Path, "*", SearchOption.AllDirectories)
            .Select(file => Path.GetRelativePath(sound.Path, file))
            .ToList();
        // Without a last good copy in the profile, the trials that expect the store to be restored
        // would have nothing to restore from.
        Assert.Contains(Prefs.LastGoodFileName, files);

        // Logs and event lists are only ever appended to, so one mishap is enough for them.
        var trials =
            from file in files
            from mishap in Mishaps.TakeLast(file == Prefs.FileName ? 4 : Path.GetExtension(file) is ".json" or ".bin" ? 3 : 1)
            select (damaged: (string[])[file], mishap);
        // Mishaps[^2] cuts a file to half its length. With both the store and its last good copy
        // cut, this is the one trial that expects the coins to be gone.
        trials = trials.Append(([Prefs.FileName, Prefs.LastGoodFileName], Mishaps[^2]));
        Parallel.ForEach(trials, new ParallelOptions { MaxDegreeOfParallelism = 2 }, trial =>
        {
            using var copy = new ScratchFolder();
            foreach (var file in files)
            {
                var bytes = File.ReadAllBytes(sound.PathOf(file));
                if (trial.damaged.Contains(file))
                {
                    Directory.CreateDirectory(Path.GetDirectoryName(copy.PathOf(file))!);
                    trial.mishap(copy.PathOf(file), bytes);
                }
                else
                {
                    AtomicFile.Write(copy.PathOf(file), bytes);
                }
            }

            var keptAs = copy.PathOf(Prefs.FileName + ".unreadable-1");
            // The order of the arms matters: the store alone matches first, so the second arm is
            // left with the pair. Damage to another file, the last good copy included, must
            // neither cost coins nor raise a notice.
            var (expectedCoins, notice) = trial.damaged switch
            {
                [Prefs.FileName] => (coins, Restored),
                [Prefs.FileName, ..] => ((int?)null, $"{Lost}. The damaged file was kept as {keptAs}"),
                _ => (coins, null),
            };
            Start(copy.Path, expectedCoins, notice);
            // Path.Exists also accepts a folder, which is what the first mishap puts in place of
            // the store.
            Assert.Equal(trial.damaged.Contains(Prefs.FileName), Path.Exists(keptAs));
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

    // Without coins to expect, the player is a new one and is asked for an age.
    private static void Start(string profile, int? expectedCoins, string? notice) => OwnProcess.Run(() =>
    {
        // The clock stands an hour past the default that PlayAFewBalls ran on.
        using var game = new GameDriver(new RunOptions { Profile = profile, Now = new RunOptions().Now.AddHours(1) });
        game.WaitFor(expectedCoins is null ? "YEAR OF BIRTH" : "QUICKMATCH");
        Assert.True(expectedCoins is null || expectedCoins == GameManager.SharedInstance.GetCurrentCoins());
        Assert.True(expectedCoins is null || Prefs.GetFlag(LegalAgreement.AcceptedKey));
        if (notice is null)
        {
            game.ExpectNo("could not be read");
        }
        else
        {
            game.Expect(notice);
        }
    });
}

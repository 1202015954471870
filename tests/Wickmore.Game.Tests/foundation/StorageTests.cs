/*
 * Checks how plugin data is kept on disk: the key and value store, whole folders and the rolling
 * log. The store tests plant or write a file in a scratch profile, start a game on it through
 * OwnProcess.Run, and then read the file again, so that nothing can pass from one run to the next
 * except by disk. Files that are damaged, locked or far too large must neither stop the game nor
 * cost the player readable data.
 */
using OMPlugins;
using OMPlugins.Utilities;
using OMUtils;

namespace Wickmore.Game.Tests.Foundation;

public sealed class StorageTests : IDisposable
{
    private const string StoreFile = "rudevuvuvuv/OMPlayerPref.bin";

    /// <summary>
    /// xUnit makes a new instance of the class for each test case and disposes it afterwards, so no
    /// case sees the files of another.
    /// </summary>
    private readonly ScratchFolder _folder = new();

    /// <summary>
    /// The first row reads, in little-endian order: one entry, a key of one byte, the key "k", kind
    /// 01, the value 5. The others have a value cut to two bytes, a byte left over, an unknown
    /// kind, a key length of 2,147,483,647 and a count of -1.
    /// </summary>
    [Theory]
    [InlineData("01000000 01000000 6B 01 05000000", true)]
    [InlineData("01000000 01000000 6B 01 0500", false)]
    [InlineData("01000000 01000000 6B 01 05000000 00", false)]
    [InlineData("01000000 01000000 6B 09 05000000", false)]
    [InlineData("01000000 FFFFFF7F 6B", false)]
    [InlineData("FFFFFFFF", false)]
    public void Only_a_well_formed_store_is_read(string hex, bool isWellFormed)
    {
        File.WriteAllBytes(_folder.PathOf("store"), Convert.FromHexString(hex.Replace(" ", "")));
        Assert.Equal(isWellFormed ? 5 : null, Util.ReadObjectFromStorage(_folder.PathOf("store"))?["k"]);
    }

    [Fact]
    public void The_plugin_store_survives_a_restart_and_converts_between_kinds()
    {
        var profile = _folder.Path;
        // Save is not called here, so the second run shows that the setters or the end of the game
        // wrote the file.
        OwnProcess.Run(() =>
        {
            using var game = StartUtilities(profile);
            OMPlayerPref.SetFloat("half", 2.5f);
            OMPlayerPref.SetLong("big", 1L << 40);
            OMPlayerPref.SetString("digits", " 12 ");
            OMPlayerPref.SetString("absent", null);
            OMPlayerPref.SetBool("gone", true);
            OMPlayerPref.DeleteKey("gone");
        });
        OwnProcess.Run(() =>
        {
            using var game = StartUtilities(profile);
            Assert.Equal(
                (2, "2.5", true), (OMPlayerPref.GetInt("half"), OMPlayerPref.GetString("half"), OMPlayerPref.GetBool("half")));
            // 1L << 40 is 1,099,511,627,776, too large for an int, so the default comes back.
            Assert.Equal((1L << 40, -1), (OMPlayerPref.GetLong("big"), OMPlayerPref.GetInt("big", -1)));
            // The text " 12 " converts to an int but not to a float, which gives its default.
            Assert.Equal((12, -1f), (OMPlayerPref.GetInt("digits"), OMPlayerPref.GetFloat("digits", -1)));
            // A null string leaves the key present but without a value, so reading it still gives
            // the default.
            Assert.Equal((true, "none"), (OMPlayerPref.HasKey("absent"), OMPlayerPref.GetString("absent", "none")));
            Assert.False(OMPlayerPref.HasKey("gone"));
        });
    }

    [Fact]
    public void A_store_that_will_not_open_is_not_written_over()
    {
        var (profile, store) = (_folder.Path, _folder.PathOf(StoreFile));
        Util.WriteObjectToStorage(new Dictionary<string, object?> { ["old"] = 1 }, store);
        OwnProcess.Run(() =>
        {
            // FileShare.None keeps the store from being opened while the game starts. It is
            // released before Save, which must then merge the old entry with the new one.
            var otherProgram = File.Open(store, FileMode.Open, FileAccess.Read, FileShare.None);
            using var game = StartUtilities(profile);
            OMPlayerPref.SetInt("new", 2);
            otherProgram.Dispose();
            OMPlayerPref.Save();
        });
        Assert.Equal(["new", "old"], Util.ReadObjectFromStorage(store)!.Keys.Order());
    }

    [Fact]
    public void A_vast_store_is_set_aside_without_being_read()
    {
        var (profile, store) = (_folder.Path, _folder.PathOf(StoreFile));
        // Given a file path, this makes the folder above it, which File.Create needs.
        Util.CreateDirectory(store);
        using (var sparse = File.Create(store))
        {
            sparse.SetLength(8L * Util.MaxDataBytes);
        }

        OwnProcess.Run(() =>
        {
            using var game = StartUtilities(profile);
            // The limit is half the length of the file, so reading it whole would go past it. The
            // count covers the whole process.
            Assert.InRange(GC.GetTotalAllocatedBytes(), 0, 4L * Util.MaxDataBytes);
        });
        // Empty and not null: a well-formed store has taken the place of the vast one.
        Assert.Empty(Util.ReadObjectFromStorage(store)!);
    }

    [Fact]
    public void The_game_starts_over_spoilt_plugin_files()
    {
        var profile = _folder.Path;
        string[] files =
            [StoreFile, "rudevuvuvuv/GameVariable_JSON.bin", "rudevuvuvuv/item_data.bin", "game_services.json",
                "notifications.json"];
        var noise = new byte[300];
        // The fixed seed gives the same noise in every run.
        new Random(1).NextBytes(noise);
        Array.ForEach(files, file => AtomicFile.Write(_folder.PathOf(file), noise));
        OwnProcess.Run(() =>
        {
            using var game = new GameDriver(new RunOptions { Profile = profile });
            game.FirstRun();
            Assert.Equal("1", PluginsManager.GetVariableValue("RewardedAdsEnable"));
            Assert.Equal(2000, PricingPlugin.Instance.GetItem("spring_bat")!.GetPrice("Coins"));
        });
        // The spoilt store is kept, byte for byte, under a new name.
        Assert.Equal(noise, File.ReadAllBytes(_folder.PathOf(StoreFile + ".unreadable-1")));
    }

    [Fact]
    public void Folders_are_copied_with_top_level_filters_and_emptied_in_place()
    {
        string[] files = ["keep.txt", "skip.log", "sub/deep.log"];
        Array.ForEach(files, file => Util.WriteFile(_folder.PathOf("from/" + file), "x", append: true, ""));
        // The extension filter holds only at the top: skip.log is left out, but sub/deep.log is
        // copied.
        Util.CopyDirectory(_folder.PathOf("from"), _folder.PathOf("to"), copySubDirs: true, ignoreExtension: ".log");
        Assert.Equal([true, false, true], files.Select(file => Util.IsFileExist(_folder.PathOf("to/" + file))));

        // Files go at every depth, while the folder and its subfolder stay.
        Util.DeleteDirectory(_folder.PathOf("to"));
        Assert.Equal(
            [_folder.PathOf("to/sub")], Directory.GetFileSystemEntries(_folder.PathOf("to"), "*", SearchOption.AllDirectories));
        Assert.False(Util.WriteFile(OMHostManager.Beneath("", "/stray.bin"), [1], ""));
    }

    [Fact]
    public void A_rolling_file_keeps_only_its_latest_lines()
    {
        var path = _folder.PathOf("events");
        using (var file = new Platform.RollingFile(path, limitBytes: 100))
        {
            Enumerable.Range(0, 500).ToList().ForEach(line => file.Append($"line {line}"));
        }

        // Read only after the file is disposed. Of 500 lines, two files of at most 100 bytes
        // remain, the newest under the given path.
        Assert.All(Directory.GetFiles(_folder.Path), kept => Assert.InRange(new FileInfo(kept).Length, 1, 100));
        Assert.Equal((2, "line 499"), (Directory.GetFiles(_folder.Path).Length, File.ReadLines(path).Last()));
    }

    public void Dispose() => _folder.Dispose();

    private static GameDriver StartUtilities(string profile) =>
        new(new RunOptions { Profile = profile, StartsGame = false, Prepare = OMPluginsManager.InitializeUtilClasses });
}

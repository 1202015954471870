/*
 * Checks that preferences survive restarts, damage and failed writes, that a profile folder has
 * one user at a time, and that its log keeps one form per line. Each test works in a temporary
 * folder of its own, and opening the preferences again on that folder stands for a restart. Damage
 * spoils a file between two openings, and the files left on disk are then compared with what the
 * engine reports.
 */
namespace Wickmore.Engine.Tests.Storage;

public sealed class ProfileTests : EngineTest, IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("wickmore-").FullName;

    private string Store => Path.Combine(_folder, Prefs.FileName);

    private string LastGood => Path.Combine(_folder, Prefs.LastGoodFileName);

    /// <summary>
    /// Listing IDisposable again on this class makes a call through the interface land here. The
    /// inner call resolves to the inherited public method, so it does not recurse, and the base
    /// class cleans up while the folder still exists.
    /// </summary>
    void IDisposable.Dispose()
    {
        Dispose();
        Directory.Delete(_folder, recursive: true);
    }

    [Fact]
    public void Values_of_each_kind_survive_a_restart_even_if_nobody_saves()
    {
        Prefs.Open(_folder);
        Prefs.SetString("coins", "replaced");
        // Writing the key as another kind replaces its old value, so "replaced" must not come back
        // as its string.
        Prefs.SetInt("coins", 120);
        // "Rate" and "rate" are two keys, since case counts. NaN can be compared below because the
        // tuple uses Equals, by which NaN equals itself.
        Prefs.SetFloat("Rate", float.NaN);
        Prefs.SetString("rate", "bat&bowl");
        // Nothing calls Flush here; a second of frames is enough for the changes to be written.
        GameLoop.Step(Time.FramesPerSecond);

        Prefs.Open(_folder);

        Assert.Equal((120, ""), (Prefs.GetInt("coins"), Prefs.GetString("coins")));
        Assert.Equal((float.NaN, "bat&bowl"), (Prefs.GetFloat("Rate"), Prefs.GetString("rate")));
    }

    [Theory]
    [InlineData("")]
    [InlineData("null")]
    [InlineData("{\"integers\": {\"coins\": 1")]
    [InlineData("{\"integers\": null}")]
    public void An_unreadable_store_is_set_aside_and_never_overwritten(string damaged)
    {
        // The cases include text that is valid JSON without being a usable store, such as null in
        // place of the integers, as well as text cut off in the middle.
        File.WriteAllText(Store, damaged);

        Prefs.Open(_folder);
        Prefs.SetInt("coins", 5);
        Prefs.Flush();

        Assert.Equal(damaged, File.ReadAllText(Store + ".unreadable-1"));
        Assert.Equal(5, PreferenceFile.Read(Store).Integers["coins"]);
        // No good copy exists in this new folder, so the report says that nothing was restored.
        Assert.Equal(new DamagedStore(Store + ".unreadable-1", Restored: false), Prefs.Damage);
    }

    [Theory]
    [InlineData("empty")]
    [InlineData("half")]
    [InlineData("noise")]
    [InlineData("folder")]
    public void A_damaged_store_starts_from_the_last_good_copy_and_is_still_set_aside(string damage)
    {
        Prefs.Open(_folder);
        Prefs.SetInt("coins", 1250);
        Prefs.Flush();
        Prefs.SetInt("EULA", 1);
        // The second save brings the copy up to date too: the restart below must find both keys
        // and not just the first.
        Prefs.Flush();
        var saved = File.ReadAllBytes(Store);
        Damage(Store, damage);
        // Null stands for the case in which a folder has taken the store's place, since that has
        // no bytes to compare. It must then be set aside as a folder.
        var damaged = Directory.Exists(Store) ? null : File.ReadAllBytes(Store);

        Prefs.Open(_folder);

        Assert.Equal((1250, 1), (Prefs.GetInt("coins"), Prefs.GetInt("EULA")));
        Assert.Equal(new DamagedStore(Store + ".unreadable-1", Restored: true), Prefs.Damage);
        Assert.Equal(damaged is null, Directory.Exists(Store + ".unreadable-1"));
        Assert.True(damaged is null || damaged.SequenceEqual(File.ReadAllBytes(Store + ".unreadable-1")));

        // The store is written again at once from the copy, and a later start is a plain one.
        Assert.Equal(saved, File.ReadAllBytes(Store));
        Prefs.Open(_folder);
        Assert.Null(Prefs.Damage);
    }

    [Fact]
    public void With_the_copy_damaged_too_both_are_set_aside_and_the_store_starts_empty()
    {
        Prefs.Open(_folder);
        Prefs.SetInt("coins", 1250);
        Prefs.Flush();
        Damage(Store, "half");
        Damage(LastGood, "noise");

        Prefs.Open(_folder);

        Assert.False(Prefs.HasKey("coins"));
        // The report names the store alone, although the copy is set aside under the same kind of
        // name.
        Assert.Equal(new DamagedStore(Store + ".unreadable-1", Restored: false), Prefs.Damage);
        Assert.True(File.Exists(LastGood + ".unreadable-1"));
    }

    [Fact]
    public void A_write_that_fails_keeps_the_old_file_and_is_tried_again()
    {
        Prefs.Open(_folder);
        Prefs.SetInt("coins", 1);
        Prefs.Flush();
        // A folder under the temporary file's name makes the write fail before it can touch the
        // store or the copy.
        var obstacle = Directory.CreateDirectory(Store + ".tmp");

        Prefs.SetInt("coins", 2);
        GameLoop.Step(Time.FramesPerSecond);
        Assert.Equal(1, PreferenceFile.Read(Store).Integers["coins"]);
        Assert.Equal(1, PreferenceFile.Read(LastGood).Integers["coins"]);

        obstacle.Delete();
        // The value is not set again. The failed change must still be pending and reach both files
        // by itself once the way is free.
        GameLoop.Step(Time.FramesPerSecond);
        Assert.Equal(2, PreferenceFile.Read(Store).Integers["coins"]);
        Assert.Equal(2, PreferenceFile.Read(LastGood).Integers["coins"]);
    }

    [Fact]
    public void A_profile_serves_one_copy_at_a_time()
    {
        using (Profile.Open(_folder))
        {
            // The second opening comes from the same process, so the lock has to refuse that as
            // well and not just another process.
            Assert.Contains("in use", Assert.Throws<StartupException>(() => Profile.Open(_folder)).Message);
        }

        Profile.Open(_folder).Dispose();
    }

    [Fact]
    public void Every_line_of_the_game_log_has_its_form_and_a_trace_keeps_a_line_for_each_call()
    {
        using (Profile.Open(_folder))
        {
            // Line breaks inside a message are written out as a backslash and an n, with a
            // carriage return and line feed counted as one break, so a pasted text cannot pose as
            // several entries.
            Log.Warning("pasted\r\ntext\n");
            Log.Exception(Thrown());
            ExpectedExceptions = 1;
        }

        var lines = File.ReadAllLines(Path.Combine(_folder, "logs", "game.log"));
        Assert.All(lines, line => Assert.Matches(@"^\d\d:\d\d:\d\d\.\d{3} (Info|Warning|Error|Exception): ", line));
        // Counting from the end passes over whatever opening the profile logged. The last four
        // lines are the warning, the two lines of the exception's message and one call of its
        // trace.
        Assert.EndsWith(@" Warning: pasted\ntext\n", lines[^4]);
        Assert.EndsWith(" Exception: System.InvalidOperationException: thrown", lines[^3]);
        Assert.EndsWith(" Exception: on", lines[^2]);
        Assert.Matches($" Exception:    at .*{nameof(Thrown)}", lines[^1]);
    }

    /// <summary>
    /// The exception has to be thrown and caught, as one that is merely constructed has no stack
    /// trace. Catching it in the same method keeps the trace to a single call.
    /// </summary>
    private static Exception Thrown()
    {
        try
        {
            throw new InvalidOperationException("thrown\non");
        }
        catch (InvalidOperationException e)
        {
            return e;
        }
    }

    /// <summary>
    /// Replaces a file with a damaged one. The bytes are read before the file is deleted, and the
    /// deletion frees the path for the "folder" case.
    /// </summary>
    private static void Damage(string path, string how)
    {
        var bytes = File.ReadAllBytes(path);
        File.Delete(path);
        switch (how)
        {
            case "folder":
                Directory.CreateDirectory(path);
                break;
            default:
                // "half" of 101 bytes keeps the first 50. "noise" keeps the length and fills it by
                // a formula, the same on each run, with 7, 38 and 131 first as the cast drops the
                // higher bits. Other words leave a file without bytes.
                File.WriteAllBytes(path, how switch
                {
                    "half" => bytes[..(bytes.Length / 2)],
                    "noise" => [.. bytes.Select((_, i) => (byte)(i * i * 31 + 7))],
                    _ => [],
                });
                break;
        }
    }
}

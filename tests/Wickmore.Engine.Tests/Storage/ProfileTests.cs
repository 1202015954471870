namespace Wickmore.Engine.Tests.Storage;

public sealed class ProfileTests : EngineTest, IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("wickmore-").FullName;

    private string Store => Path.Combine(_folder, Prefs.FileName);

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
        Prefs.SetInt("coins", 120);
        Prefs.SetFloat("Rate", float.NaN);
        Prefs.SetString("rate", "bat&bowl");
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
        File.WriteAllText(Store, damaged);

        Prefs.Open(_folder);
        Prefs.SetInt("coins", 5);
        Prefs.Flush();

        Assert.Equal(damaged, File.ReadAllText(Store + ".unreadable-1"));
        Assert.Equal(5, PreferenceFile.Read(Store).Integers["coins"]);
    }

    [Fact]
    public void A_write_that_fails_keeps_the_old_file_and_is_tried_again()
    {
        Prefs.Open(_folder);
        Prefs.SetInt("coins", 1);
        Prefs.Flush();
        var obstacle = Directory.CreateDirectory(Store + ".tmp");

        Prefs.SetInt("coins", 2);
        GameLoop.Step(Time.FramesPerSecond);
        Assert.Equal(1, PreferenceFile.Read(Store).Integers["coins"]);

        obstacle.Delete();
        GameLoop.Step(Time.FramesPerSecond);
        Assert.Equal(2, PreferenceFile.Read(Store).Integers["coins"]);
    }

    [Fact]
    public void A_profile_serves_one_copy_at_a_time()
    {
        using (Profile.Open(_folder))
        {
            Assert.Contains("in use", Assert.Throws<StartupException>(() => Profile.Open(_folder)).Message);
        }

        Profile.Open(_folder).Dispose();
    }
}

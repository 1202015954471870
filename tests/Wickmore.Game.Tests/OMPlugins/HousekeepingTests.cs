/*
 * Checks the plugins' upkeep at start-up: clearing downloads for a new build, reporting a changed
 * device id and handling the push id. Both tests hold back the game's own start, so they can plant
 * files or listeners around the Initialize call, then judge by files and logs in the profile
 * folder.
 */
using OMPlugins;
using OMPlugins.Utilities;
using OMUtils;
using Wickmore.Platform;

namespace Wickmore.Game.Tests.Plugins;

public sealed class HousekeepingTests
{
    [Fact]
    public void A_new_build_wipes_downloads_after_the_backup_and_a_new_device_id_is_reported_once() => OwnProcess.Run(() =>
    {
        using var game = new GameDriver(new RunOptions { StartsGame = false });
        string[] files = ["CDN_Files/ModesData.txt", "GameVariable_JSON.bin"];
        Array.ForEach(files, file => AtomicFile.Write(InProfile("rudevuvuvuv/" + file), "kept"));
        AtomicFile.Write(InProfile("shared storage/OMPluginsConfig.txt"), """{ "debugFlags": ["ompluginsdatabackup"] }""");
        OMPluginsManager.Initialize();
        // The downloaded file is gone but the stored variables stay. Its copy in the backup folder
        // shows that the backup ran before the wipe.
        Assert.Equal([false, true], files.Select(file => File.Exists(OMHostManager.InDataFolder("/" + file))));
        Assert.True(File.Exists(InProfile("shared storage/OMPluginsBackupData/CSharpData/" + files[0])));
        Assert.False(PluginsManager.CheckIfBuildVersionChanged());

        OMPlayerPref.SetString("OM_Plugins_OMA_Device_ID", """{"1":"earlier"}""".CompressToString());
        // The second round stands for a later launch; Assert.Single below fails if it reports the
        // ids again.
        for (var launch = 0; launch < 2; launch++)
        {
            OMPluginsManager.InitializeOMAnalytics();
            game.Wait(1);
        }

        var events = File.ReadLines(InProfile(LocalPlatform.AnalyticsFileName));
        var report = Assert.Single(events, line => line.Contains("Device_Ids"));
        Assert.Contains($";earlier;{DeviceInfoManager.GetDeviceUniqueIdentifier()};;", report);
    });

    [Fact]
    public void The_push_id_reaches_its_listener_but_never_the_log() => OwnProcess.Run(() =>
    {
        using var game = new GameDriver(new RunOptions { StartsGame = false });
        string? heard = null;
        OMPluginsManager.Initialize();
        OMPushNotification.onPushNotificationRegistration += id => heard = id;
        Messages.Send(PluginsManager.NAME_OM_PLUGINS_MANAGER, "OnPushNotificationRegistration", "secret-id");
        // The message needs frames to be delivered, so the game is stepped before the log is read.
        game.Step(2);

        var log = File.ReadAllText(InProfile("logs/plugins.log"));
        // The success line must be in the log, or the missing id would prove nothing.
        Assert.Equal(("secret-id", true, false), (heard, log.Contains("Registration Succeed"), log.Contains("secret-id")));
    });

    private static string InProfile(string path) => Path.Combine(App.ProfileFolder, path);
}

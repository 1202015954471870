using System.Globalization;
using OMPlugins.Utilities;
using Wickmore.Game.Scenes;

namespace Wickmore.Game;

/// <summary>One run of the game, from launch to quit. A host steps <see cref="GameLoop"/> in between.</summary>
public sealed class GameApp : IDisposable
{
    private const int StartScene = 0;
    private const int LongToast = 1;

    private readonly Profile _profile;

    /// <summary>Opens the profile and gets everything ready, with an empty stage.</summary>
    /// <exception cref="StartupException">The profile or its settings cannot be used.</exception>
    public GameApp(string profileFolder, string? launchLink = null)
    {
        CultureInfo.CurrentCulture = CultureInfo.DefaultThreadCurrentCulture = CultureInfo.InvariantCulture;
        OMUtils.ProjectManager.ReadPackaged();
        _profile = Profile.Open(profileFolder);
        ReportUnknownSettings();
        try
        {
            CryptoUtil.CheckSettings(App.Settings);
        }
        catch (StartupException)
        {
            _profile.Dispose();
            throw;
        }

        ReportDamagedSave();
        App.LaunchLink = launchLink ?? "";
        LocalPlatform.Install(new PlatformScreens());
        SceneCatalog.RegisterAll();
        Prefs.WriteFailed += WarnOfUnsavedProgress;
    }

    /// <summary>Begins the start-up chain on the next frame.</summary>
    public void Launch() => Stage.Load(StartScene);

    /// <summary>
    /// Runs a host's frames. A fault that escapes them is no callback's: left to run on, the window would stay black with
    /// nothing said, so the game stops.
    /// </summary>
    /// <exception cref="StartupException">A fault escaped, and the game has stopped.</exception>
    public void Play(Action frames)
    {
        try
        {
            frames();
        }
        catch (Exception fault) when (fault is not StartupException)
        {
            throw Stopped(fault);
        }
    }

    /// <summary>
    /// What the player is told of a fault that stops the game before or between its screens: the cause, in one line, and
    /// where the log keeps the rest.
    /// </summary>
    private StartupException Stopped(Exception fault)
    {
        Log.Exception(fault);
        var cause = LogLine.Of(fault.Message);
        return new StartupException($"The game stopped: {cause} The log {_profile.LogPath} tells more.", fault);
    }

    public void Dispose()
    {
        Prefs.WriteFailed -= WarnOfUnsavedProgress;
        App.ShutDown();
        _profile.Dispose();
    }

    // The player is told on the first screen; whoever started the game from a terminal is told there at once.
    private static void ReportDamagedSave()
    {
        if (Prefs.Damage is { } damage)
        {
            Report(Notices.OfDamagedSave(damage) + (damage.Restored ? $" The damaged file was kept as {damage.KeptAs}" : ""));
        }
    }

    // A misspelt key would otherwise leave its setting as packaged without a word.
    private static void ReportUnknownSettings()
    {
        if (App.Settings.UnknownKeysWarning is { } warning)
        {
            Report(warning);
        }
    }

    /// <summary>A word at start-up for the log and for whoever started the game from a terminal.</summary>
    private static void Report(string warning)
    {
        Log.Warning(warning);
        Console.Error.WriteLine(warning);
    }

    private static void WarnOfUnsavedProgress() =>
        Device.ShowToast("Your progress cannot be saved. Please free some disk space.", LongToast);
}

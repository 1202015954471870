/*
 * Entry point of the playtest tool: it gathers the commands under one root, with a shared seed
 * option, and returns the chosen command's result as the exit code.
 */
using System.CommandLine;
using System.Globalization;
using Wickmore.Desktop;
using Wickmore.Playtest.Commands;

// Set before any command runs, so numbers are read and written with a decimal point on any
// machine, on new threads too.
CultureInfo.CurrentCulture = CultureInfo.DefaultThreadCurrentCulture = CultureInfo.InvariantCulture;

var playtest = new RootCommand("Plays Wickmore through its pointer and keys, and reports on it")
{
    Report.Seed,
    ScriptCommand.Create(),
    MatchesCommand.Create(),
    MonkeyCommand.Create(),
    CrashCommand.Create(),
    GalleryCommand.Create(),
    SplashCommand.Create(),
    PortraitsCommand.Create(),
    BenchCommand.Create(),
};
return CommandRunner.Run(playtest, args);

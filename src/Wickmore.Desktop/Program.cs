/*
 * Declares the command line, a profile folder, a window size and an optional link, and hands the
 * parsed values to DesktopHost.Run by way of CommandRunner.
 */
using System.CommandLine;
using Wickmore.Desktop;

var profile = new Option<string>("--profile")
{
    Description = "The folder that holds saves, settings and logs",
    HelpName = "DIR",
    DefaultValueFactory = _ => Profile.DefaultFolder,
};
var size = WindowSize.CreateOption();
var link = new Argument<string?>("link") { Description = "A wickmore:// link to a menu", Arity = ArgumentArity.ZeroOrOne };
link.Validators.Add(result =>
{
    // A mistyped option could otherwise pass as the link, since that argument takes any one word.
    if (result.GetValueOrDefault<string?>() is ['-', ..] option)
    {
        result.AddError($"There is no option {option}.");
    }
});

var play = new RootCommand("Wickmore, a game of cricket") { profile, size, link };
play.SetAction(given => DesktopHost.Run(given.GetRequiredValue(profile), given.GetValue(size), given.GetValue(link)));
return CommandRunner.Run(play, args);

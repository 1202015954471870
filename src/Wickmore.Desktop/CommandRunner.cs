using System.CommandLine;

namespace Wickmore.Desktop;

/// <summary>Runs a command line. Whatever the user can put right is told in one line, with no stack trace.</summary>
public static class CommandRunner
{
    private const int CannotStart = 1;
    private const int BadUsage = 2;

    public static int Run(RootCommand command, string[] args)
    {
        var given = command.Parse(args);
        if (given.Errors is [var mistake, ..])
        {
            Console.Error.WriteLine($"{mistake.Message} See --help.");
            return BadUsage;
        }

        try
        {
            return given.Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false });
        }
        catch (StartupException failure)
        {
            Console.Error.WriteLine(failure.Message);
            return CannotStart;
        }
    }
}

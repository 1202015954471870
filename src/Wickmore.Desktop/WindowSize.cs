/*
 * Reads a window size from the --size option. CreateOption makes Parse the option's parser, and
 * Parse has Side check each half of the text. Bad input adds an error to the result, and the
 * default is returned only because the parser must return a value.
 */
using System.CommandLine;
using System.CommandLine.Parsing;

namespace Wickmore.Desktop;

/// <summary>The size at which the window opens, written WxH on the command line.</summary>
public readonly record struct WindowSize(int Width, int Height)
{
    private const int Smallest = 320;
    private const int Largest = 8192;

    public static WindowSize Default => new(Screen.Width, Screen.Height);

    public static Option<WindowSize> CreateOption() => new("--size")
    {
        Description = "The window's size in pixels",
        HelpName = "WxH",
        DefaultValueFactory = _ => Default,
        CustomParser = Parse,
    };

    public override string ToString() => $"{Width}x{Height}";

    private static WindowSize Parse(ArgumentResult given)
    {
        // Exactly two parts must come out of the split: 1280x720 passes, while 1280, 1x2x3 and
        // 1280X720 fail, as does 100x720, because 100 is below Smallest.
        if (given.Tokens[0].Value.Split('x') is [var across, var down] && Side(across) is { } width && Side(down) is { } height)
        {
            return new WindowSize(width, height);
        }

        given.AddError($"--size takes two numbers from {Smallest} to {Largest}, as in {Default}.");
        return Default;
    }

    private static int? Side(string text) => int.TryParse(text, out var side) && side is >= Smallest and <= Largest ? side : null;
}

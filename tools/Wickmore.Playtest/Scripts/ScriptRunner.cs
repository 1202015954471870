/*
 * Runs a playtest from lines of text, in order, stopping at the first step that fails. Run filters
 * and numbers the lines, Word splits each into words, and Do matches those against the known steps
 * and calls the GameDriver or the Captain. A failed check and a malformed step are reported in the
 * same way.
 */
using System.Text.RegularExpressions;
using Wickmore.Playtest.Matches;
using Wickmore.Playtest.Players;

namespace Wickmore.Playtest.Scripts;

/// <summary>Carries out a script: one step a line, positions in the 960 x 640 design space, # before a comment.</summary>
public sealed partial class ScriptRunner(GameDriver game)
{
    /// <summary>
    /// Ends the script when it stands alone on a line; nothing after it is carried out.
    /// </summary>
    private const string LastStep = "quit";

    private readonly Captain _captain = new(game, Skill.Practised, seed: 1);

    /// <summary>Returns the step that failed, with its line number, or null if none did.</summary>
    public string? Run(IEnumerable<string> lines)
    {
        // Lines are numbered before blanks and comments are dropped, so a reported number matches
        // the script as written.
        var script = lines.Select(line => line.Trim()).TakeWhile(line => line != LastStep).Index();
        // The pattern needs a first character other than #, which drops empty lines as well as
        // comments. A # later in a line is ordinary text.
        foreach (var (index, line) in script.Where(numbered => numbered.Item is [not '#', ..]))
        {
            try
            {
                Do([.. Word().Matches(line).Select(word => word.Groups["text"].Value)]);
            }
            catch (Exception failure) when (failure is PlaytestFailure or FormatException)
            {
                // Failed expectations and unreadable steps or numbers end up here; any other
                // exception passes through to the caller.
                Console.Error.WriteLine(failure.Message);
                return $"{index + 1}: {line}";
            }
        }

        return null;
    }

    /// <summary>
    /// The quoted form is tried first, so click "QUICK MATCH" gives two words, not three. Quotes
    /// are left out of the text and may enclose nothing.
    /// </summary>
    [GeneratedRegex("\"(?<text>[^\"]*)\"|(?<text>\\S+)")]
    private static partial Regex Word();

    private static Vector2 Point(string x, string y) => GameDriver.Design(float.Parse(x), float.Parse(y));

    private static void ExpectPreference(string key, string expected)
    {
        // A script does not say which type a preference has, so it is read as all three, with
        // defaults that stand out in the failure message.
        string[] stored =
            [Prefs.GetString(key, "no text"), $"{Prefs.GetInt(key, int.MinValue)}", $"{Prefs.GetFloat(key, float.NaN)}"];
        // A key that was never stored passes only if 0 or empty text is expected.
        if (!(Prefs.HasKey(key) ? stored.Contains(expected) : expected is "0" or ""))
        {
            throw new PlaytestFailure($"\"{key}\" is not {expected}: as text, integer, float it is {string.Join(", ", stored)}.");
        }
    }

    private void Do(string[] words)
    {
        // Order matters: "play match" must come before the general play, which would try to parse
        // "match" as a number. The count of words matters too, so an unquoted label of two words
        // is taken for a pair of coordinates.
        Action step = words switch
        {
            ["wait", var seconds] => () => game.Wait(float.Parse(seconds)),
            ["wait-for", var text] => () => game.WaitFor(text),
            ["click", var text] => () => game.Click(text),
            ["click", var x, var y] => () => game.Click(Point(x, y)),
            ["drag", var x, var y, var toX, var toY] => () => game.Drag(Point(x, y), Point(toX, toY)),
            ["back"] => game.Back,
            ["first-run"] => game.FirstRun,
            ["play", "match"] => () => _captain.Play(),
            ["play", var balls] => () => _captain.Play(int.Parse(balls)),
            ["expect", var text] => () => game.Expect(text),
            ["expect-no", var text] => () => game.ExpectNo(text),
            ["expect-pref", var key, var value] => () => ExpectPreference(key, value),
            ["show"] => () => Console.WriteLine(game.Describe()),
            ["shot", var file] => () => game.Shot(file),
            _ => throw new FormatException("There is no such step."),
        };
        step();
    }
}

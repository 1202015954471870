/*
 * Turns a player's record into one line of text and back again. Write lays the fields out in a
 * fixed order and Restore picks them up by position, so a field added, removed or moved must
 * change in both, along with FieldCount. Some fields, such as the label at position 12, are not
 * read back but still hold their place. Format keeps the separator out of each field, which is
 * what makes the plain split in Restore work.
 */
using System.Globalization;

namespace Wickmore.Game.Modes;

/// <summary>One player's line of a saved match: 26 fields joined by "-", which therefore no field may contain.</summary>
public static class ScorecardText
{
    private const char Separator = '-';
    private const char HyphenInText = '\u2010';
    private const int FieldCount = 26;

    public static string Write(Player_Details player)
    {
        object[] fields =
        [
            player.batsManType, player.PlayerId, player.BatsmanRuns, player.Centuries, player.Half_Centuries, player.Fours,
            player.Sixes, player.BallsPlayed, player.isOut, player.isAvailable, player.Name, player.outStatus,
            player.BatsmanTypeLabel, player.Run_Rate, player.isRightHanded_Batsman, player.BowlerBowlingType,
            player.BowlerBowlingTypeLabel, player.Wickets, player.Maidens, player.BowlerExtras, player.BowlerRuns,
            player.goodBallsThrown, player.Overs, player.Bowler_average, player.OverCount, player.isBowlerAvailable,
        ];
        return string.Join(Separator, fields.Select(Format));
    }

    /// <summary>Puts the stored figures into a fresh record; false when the line is damaged.</summary>
    public static bool Restore(Player_Details player, string text)
    {
        string[] fields = text.Split(Separator);
        // The count is tested first so that the indexes below exist. When a batting field fails,
        // the ones before it have already been written to the player.
        if (fields.Length != FieldCount || !RestoreBatting(player, fields))
        {
            return false;
        }

        player.Name = fields[10].Replace(HyphenInText, Separator);
        player.outStatus = fields[11].Replace(HyphenInText, Separator);
        // From here on the fields no longer decide the result: an unreadable Overs becomes 0, and
        // an unreadable last field means the player may not bowl.
        player.BowlerBowlingType = Utility.ParseEnum(eBowlingStyle.SPIN, fields[15]);
        player.Wickets = Utility.ParseStrToInt(fields[17], 0);
        player.Maidens = Utility.ParseStrToInt(fields[18], 0);
        player.BowlerRuns = Utility.ParseStrToInt(fields[20], 0);
        player.goodBallsThrown = Utility.ParseStrToInt(fields[21], 0);
        player.Overs = ParseFloat(fields[22]);
        player.OverCount = ParseFloat(fields[24]);
        player.isBowlerAvailable = bool.TryParse(fields[25], out bool mayBowl) && mayBowl;
        return true;
    }

    private static bool RestoreBatting(Player_Details player, string[] fields) =>
        int.TryParse(fields[2], out player.BatsmanRuns)
        && int.TryParse(fields[5], out player.Fours)
        && int.TryParse(fields[6], out player.Sixes)
        && int.TryParse(fields[7], out player.BallsPlayed)
        && bool.TryParse(fields[8], out player.isOut)
        && bool.TryParse(fields[9], out player.isAvailable);

    /// <summary>
    /// A minus sign would count as a separator, so -3 is written as 0. The float pattern also
    /// avoids exponents, whose form 1E-07 would split the field. Text such as "Smith-Jones" gets
    /// the other hyphen, which Restore swaps back.
    /// </summary>
    private static string Format(object field) => field switch
    {
        int count => Math.Max(count, 0).ToString(CultureInfo.InvariantCulture),
        float figure => MathF.Max(figure, 0f).ToString("0.######", CultureInfo.InvariantCulture),
        _ => $"{field}".Replace(Separator, HyphenInText),
    };

    /// <summary>
    /// Reads with the culture that Format writes with, so "4.2" means the same on a device that
    /// uses decimal commas.
    /// </summary>
    private static float ParseFloat(string text) =>
        float.TryParse(text, CultureInfo.InvariantCulture, out float value) ? value : 0f;
}

namespace Wickmore.Game.Match;

/// <summary>The text that each game mode puts before the stored keys of its match.</summary>
public static class ModePrefix
{
    public const string Tournament = "T";
    public const string QuickMatch = "Q";
    public const string Challenge = "QC";
    public const string LiveEvent = "LE";
    public const string SuperOver = "S";
}

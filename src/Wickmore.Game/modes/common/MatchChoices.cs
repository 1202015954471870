namespace Wickmore.Game.Modes;

/// <summary>The order in which a set-up screen's buttons step through their choices, round and round.</summary>
public static class MatchChoices
{
    public static ePlayMode Next(this ePlayMode mode) => mode < ePlayMode.BAT_AND_BOWL ? mode + 1 : ePlayMode.BAT_ONLY;

    public static eDifficulty Next(this eDifficulty level) => level < eDifficulty.HARD ? level + 1 : eDifficulty.EASY;
}

namespace Wickmore.Game.Match;

/// <summary>Which innings the player's side takes part in.</summary>
public enum ePlayMode
{
    BAT_ONLY,
    BOWL_ONLY,
    BAT_AND_BOWL,
}

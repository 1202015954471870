namespace Wickmore.Game.Match;

/// <summary>How strong the computer's side is.</summary>
public enum eDifficulty
{
    EASY,
    MEDIUM,
    HARD,
}

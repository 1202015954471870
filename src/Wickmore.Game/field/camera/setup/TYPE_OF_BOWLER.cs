namespace Wickmore.Game.Field;

/// <summary>The two lengths of run-up that a camera set-up tells apart.</summary>
public enum TYPE_OF_BOWLER
{
    SLOW,
    FAST,
}

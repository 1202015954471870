namespace Wickmore.Game.Presentation;

/// <summary>One player's line on the scorecard: who he is, and his batting and bowling figures for the match.</summary>
public sealed class Player_Details
{
    public ePlayingStyle batsManType;

    /// <summary>The player's position in his squad, which is also his index in the playing list.</summary>
    public int PlayerId;
    public int BatsmanRuns;
    public int Centuries;
    public int Half_Centuries;
    public int Fours;
    public int Sixes;
    public int BallsPlayed;
    public bool isOut;

    /// <summary>Yet to bat.</summary>
    public bool isAvailable = true;
    public string Name = "";
    public string outStatus = "";
    public string BatsmanTypeLabel = "";
    public string Run_Rate = "";
    public bool isRightHanded_Batsman = true;

    public eBowlingStyle BowlerBowlingType;
    public ePlayingStyle BowlerHandType;
    public string BowlerBowlingTypeLabel = "";
    public int Wickets;
    public int Maidens;
    public int BowlerExtras;

    /// <summary>Runs conceded, byes excluded.</summary>
    public int BowlerRuns;

    /// <summary>Legal balls of the over he is bowling now.</summary>
    public int goodBallsThrown;
    public float Overs;
    public float Bowler_average;

    /// <summary>Completed overs.</summary>
    public float OverCount;

    /// <summary>Has overs of his allowance left.</summary>
    public bool isBowlerAvailable = true;
    public eCharacterSkin CharacterSkin;

    /// <summary>Overs as a scorer writes them: "2.3" is two overs and three balls.</summary>
    public string OversBowled => $"{OverCount}.{BallsOfOpenOver}";

    // A finished over is already in OverCount while its six balls are still in goodBallsThrown.
    private int BallsOfOpenOver => goodBallsThrown is > 0 and < Laws.BallsPerOver ? goodBallsThrown : 0;

    private float BallsBowled => Laws.BallsPerOver * OverCount + BallsOfOpenOver;

    private float Economy => BallsBowled == 0 ? float.PositiveInfinity : BowlerRuns / BallsBowled * Laws.BallsPerOver;

    public static int CompareByRuns(Player_Details a, Player_Details b) => b.BatsmanRuns.CompareTo(a.BatsmanRuns);

    public static int CompareByWickets(Player_Details a, Player_Details b) => b.Wickets.CompareTo(a.Wickets);

    public static int CompareByBowlerRuns(Player_Details a, Player_Details b) => b.BowlerRuns.CompareTo(a.BowlerRuns);

    public static int CompareByMaidens(Player_Details a, Player_Details b) => b.Maidens.CompareTo(a.Maidens);

    /// <summary>The most economical bowler first; those who have not bowled come last, and level with one another.</summary>
    public static int CompareByBowlerAverage(Player_Details a, Player_Details b) => a.Economy.CompareTo(b.Economy);
}

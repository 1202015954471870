namespace Wickmore.Game.Match;

/// <summary>The numbers that the laws of cricket fix.</summary>
public static class Laws
{
    public const int BallsPerOver = 6;
    public const int PlayersPerSide = 11;
    public const int WicketsPerInnings = 10;
}

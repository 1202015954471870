namespace Wickmore.Game.Match;

// Career runs, the level they earn, and the bats the player owns.
public sealed partial class GameManager
{
    public const string CareerRunsKey = "Total_Runs";
    public const string CareerLevelKey = "Total_level";

    private const string Owned = "true";
    private const string NotOwned = "false";

    /// <summary>The career totals that part one level from the next.</summary>
    private static readonly int[] LevelThresholds = [100, 200, 300, 400, 500, 700, 900, 1100, 1300, 1500, 1800, 2100, 2400, 2700];

    public int Total_Runs;
    public int Total_level;
    public string Bat0 = "";
    public string Bat1 = "";
    public string Bat2 = "";
    public int BatPowerMultiplier;
    public int BatNo;

    /// <summary>
    /// The player's innings of a decided match of two: the chase itself, or one run short of the target he set.
    /// </summary>
    private int RunsInFullMatch => isPlayerBatting ? CurrentMatchRuns : TargetRuns - 1;

    /// <summary>A total that lies exactly on a threshold leaves the level as it was.</summary>
    public void SetGameLevel()
    {
        int place = Array.BinarySearch(LevelThresholds, Total_Runs);
        if (place < 0)
        {
            Total_level = ~place + 1;
        }
    }

    public void GetTotal_Level()
    {
        Total_Runs = Prefs.GetInt(CareerRunsKey);
        Total_level = Prefs.GetInt(CareerLevelKey);
        if (Total_Runs >= LevelThresholds[0])
        {
            SetGameLevel();
            Prefs.SetInt(CareerLevelKey, Total_level);
        }
    }

    /// <summary>Credits the decided match to the career.</summary>
    public void GetTotalRuns()
    {
        Total_Runs += CurrPlayMode switch
        {
            ePlayMode.BAT_ONLY => CurrentMatchRuns,
            ePlayMode.BAT_AND_BOWL => RunsInFullMatch,
            _ => 0,
        };
        SaveCareerRuns();
    }

    public void GetTotalRuns_isBattingBowling() => Total_Runs += RunsInFullMatch;

    /// <summary>Credits what the player had scored in the innings of a match he is giving up.</summary>
    public void GetTotal_Runs_InGame()
    {
        GetCurrentPlayMode();
        if (CurrPlayMode == ePlayMode.BAT_ONLY || (CurrPlayMode == ePlayMode.BAT_AND_BOWL && IsPlayersInnings))
        {
            Total_Runs += Stored[MatchKey.Runs];
        }

        SaveCareerRuns();
    }

    /// <summary>Takes up the best bat owned.</summary>
    public void GetBatIcon() => TakeUpBat(Bat2 == Owned ? 2 : Bat1 == Owned ? 1 : Bat0 == Owned ? 0 : -1);

    /// <summary>Takes up the first bat owned.</summary>
    public void CalculateBatPowerMultiplier() =>
        TakeUpBat(Array.FindIndex(["Bat0", "Bat1", "Bat2"], key => Prefs.GetString(key) == Owned));

    private void TakeUpBat(int bat)
    {
        if (bat >= 0)
        {
            (BatPowerMultiplier, BatNo) = (2 << bat, bat);
        }
    }

    private void LoadCareer()
    {
        Total_Coins = Prefs.GetInt(SecondCounterKey);
        Total_Runs = Prefs.GetInt(CareerRunsKey);
        (Bat0, Bat1, Bat2) = (Prefs.GetString("Bat0"), Prefs.GetString("Bat1"), Prefs.GetString("Bat2"));
    }

    private void SaveCareerRuns()
    {
        Prefs.SetInt(CareerRunsKey, Total_Runs);
        GPGSManager.Instance?.PostScore(GPGSAchievement.CareerRunsLeaderboard, Total_Runs);
    }

    private void SaveBats()
    {
        Prefs.SetString("Bat0", Bat0);
        Prefs.SetString("Bat1", Bat1);
        Prefs.SetString("Bat2", Bat2);
    }
}

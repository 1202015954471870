namespace Wickmore.Game.Match;

// The score to chase in a match of one innings.
public sealed partial class InGamecontroller
{
    /// <summary>Runs an over asked of the chasing side, by difficulty. A draw may go one run above the high value.</summary>
    private static readonly (float Low, float High)[] TargetRates = [(7.4f, 8.5f), (8.8f, 10f), (12f, 18f)];

    private void EnterTargetScreen()
    {
        Init();
        RestTick();
        MatchDifficultyToCareer();
        TargetRuns = GetCurrentChallenge()?.PrimaryObjective.RunsRequired ?? DrawTarget(TotalOversToPlay);
        OpenPanel(UIState.MState.TARGET_SCREEN);
        RequestCheckpoint();
    }

    private static int DrawTarget(int overs)
    {
        var (low, high) = TargetRates[(int)Manager.GetDifficultyIndex()];
        return (int)(Rng.Range(low, high + 1f) * overs);
    }

    private static void MatchDifficultyToCareer()
    {
        if (!Manager.UseDynamicDifficultyLogic)
        {
            return;
        }

        Manager.SetGameLevel();
        Manager.SetDifficultyIndex(Prefs.GetInt(GameManager.CareerLevelKey) switch
        {
            <= 5 => eDifficulty.EASY,
            <= 10 => eDifficulty.MEDIUM,
            <= 15 => eDifficulty.HARD,
            _ => Manager.GetDifficultyIndex(),
        });
    }
}

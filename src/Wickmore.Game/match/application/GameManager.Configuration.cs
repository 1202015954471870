namespace Wickmore.Game.Match;

// The choices that make up a match, and the game's time scale.
public sealed partial class GameManager
{
    private static readonly (string Word, ePlayMode Mode)[] OlderPlayModeKeys =
    [
        ("isBattingOnly", ePlayMode.BAT_ONLY),
        ("isBowlingOnly", ePlayMode.BOWL_ONLY),
        ("isBattingBowling", ePlayMode.BAT_AND_BOWL),
    ];

    public void Overs_3_Button() => ChooseOvers(eOverType.OVER_3);
    public void Overs_5_Button() => ChooseOvers(eOverType.OVER_5);
    public void Overs_10_Button() => ChooseOvers(eOverType.OVER_10);
    public void Overs_20_Button() => ChooseOvers(eOverType.OVER_20);

    public void Difficulty_Easy_Button() => ChooseDifficulty(eDifficulty.EASY);
    public void Difficulty_Medium_Button() => ChooseDifficulty(eDifficulty.MEDIUM);
    public void Difficulty_Hard_Button() => ChooseDifficulty(eDifficulty.HARD);

    public void SetDifficultyIndex(eDifficulty difficulty) => Stored.Set(MatchKey.Difficulty, (int)difficulty);

    /// <summary>The difficulty of the launched match, which the set-up screens' current choice need not be.</summary>
    public eDifficulty GetDifficultyIndex() => (eDifficulty)Stored[MatchKey.Difficulty];

    public int GetOverIndex(int overs) => Math.Max(Array.IndexOf(this.overs, overs), 0);

    /// <summary>Restores the stored play mode, first converting the three flags that older profiles kept it in.</summary>
    public void GetCurrentPlayMode()
    {
        foreach (var (word, mode) in OlderPlayModeKeys)
        {
            if (Stored.GetFlag(word))
            {
                Stored.Set(MatchKey.PlayMode, (int)mode);
            }

            Stored.Delete(word);
        }

        CurrPlayMode = (ePlayMode)Prefs.GetInt(Stored.KeyOf(MatchKey.PlayMode), (int)CurrPlayMode);
    }

    public void setTimeScale(float value)
    {
        Utility.SetTimeScale(value);
        TimeScale = value;
    }

    public void PauseMenu() => setTimeScale(0f);

    /// <summary>Sets the mode and its key prefix together.</summary>
    public void EnterMode(eGameMode mode)
    {
        CurrGameMode = mode;
        DataPrefix = mode switch
        {
            eGameMode.TOURNAMENT => ModePrefix.Tournament,
            eGameMode.CHALLENGES => ModePrefix.Challenge,
            eGameMode.LIVE_EVENTS => ModePrefix.LiveEvent,
            eGameMode.SUPER_OVER => ModePrefix.SuperOver,
            _ => ModePrefix.QuickMatch,
        };
    }

    private void ChooseOvers(eOverType length)
    {
        OverIndex = (int)length;
        UiSound.Click();
    }

    private void ChooseDifficulty(eDifficulty difficulty)
    {
        CurrentDifficulty = difficulty;
        UiSound.Click();
    }
}

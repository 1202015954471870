/*
 * Fills the result screen after a challenge and carries the player on from it. OnEnable calls
 * FillData, which paints the objectives, reports the match if it was a quick challenge, and only
 * then clears the completion flags. The outcome lives in the shared GameManager, so what is read
 * and cleared here is seen by the rest of the game. Each button handler first resets the stored
 * objective prefs, then does its own reporting or unlocking, and hands over to the GameManager.
 */
namespace Wickmore.Game.Modes;

/// <summary>How a challenge went: which objectives were met, what they paid, and where to go next.</summary>
public sealed partial class ChallengeResult : StateBehaviour
{
    private const string VideoPlacement = "Restart_Game";
    private const string ResultEvent = "Challenges_Match_Result";
    /// <summary>
    /// Counted from zero, so a category holds numbers 0 to 4.
    /// </summary>
    private const int LastChallengeOfACategory = 4;

    // The reports that read these labels expect them spelt and ordered so.
    private static readonly string[] CategoryLabels = ["Beginner", "Profesional", "Legendary", "World_Class"];

    private static GameManager Game => GameManager.SharedInstance;

    private static ChallengeBook Book => ModeHandler.SharedInstance.ChallengesOf(Game.m_TournamentType);

    /// <summary>
    /// Found through CurrentQuickmatchSelected, while the label and number below use
    /// CurrentChallengeNo. QuickChallenges sets both to the same category; code that changes one
    /// must change the other.
    /// </summary>
    private static Challenge Played =>
        Book.ChallengeAt(Game.CurrentQuickmatchSelected, Game.CurrentChallengeMatchNo[Game.CurrentQuickmatchSelected]);

    /// <summary>
    /// Null when the index lies outside the four labels. The handlers then skip reporting and
    /// unlocking but still leave the screen.
    /// </summary>
    private static string? CategoryLabel => CategoryLabels.ElementAtOrDefault(Game.CurrentChallengeNo);

    private static int ChallengeNumber => Game.CurrentChallengeMatchNo[Game.CurrentChallengeNo];

    public void FillData()
    {
        Game.stopAllCoroutine = true;
        StopRoutines();
        ShowObjectives(Played);
        if (Game.isPlayingQuickChallenges)
        {
            ReportChallengeEnd(Played);
        }

        Game.IngameFlag = false;
        // Must come after the painting and the report, which read these flags. Calling FillData
        // again before the game sets them anew would paint all objectives as missed.
        Game.primayChallengeCompleted = Game.secondaryChallengeCompleted = Game.tertiaryChallengeCompleted = false;
        EnableButton();
    }

    public void OnNextMatchButtonClick()
    {
        UiSound.Click();
        ResetPrefs();
        if (CategoryLabel is { } label)
        {
            // Done before the GameManager is told to move on, while the current category and
            // number are still those of the match just won.
            UnlockNextChallengeMode(Game.CurrentChallengeNo, ChallengeNumber + 1);
            ReportWin(label);
        }

        Game.OnChallengeResultNextMatchButtonClick();
        Game.SendMatchEndEvents("win");
    }

    public void OnMainMenuButtonClick()
    {
        UiSound.Click();
        ResetPrefs();
        if (CategoryLabel is { } label)
        {
            OMAnalyticsManager.SendEvent(ResultEvent, label, $"{ChallengeNumber}", "lose", "MainMenu");
        }

        Game.OnChallengeResultMainMenuButtonClick();
        Game.SendMatchEndEvents("loss");
    }

    /// <summary>A free challenge is retried at once; any other costs a video, never its price again.</summary>
    public void OnRetryAdButtonClick()
    {
        UiSound.Click();
        if (Played.unlockType == eUnlockType.FREE)
        {
            OnRetryButtonClick();
        }
        else
        {
            // The restart is handed over as a callback, so nothing is reset unless it is called.
            Offers.ShowVideoOrExplain(VideoPlacement, OnRetryButtonClick);
        }
    }

    protected override void OnEnable() => FillData();

    private static void OnRetryButtonClick()
    {
        ResetPrefs();
        // FillData leaves this flag alone, so a retry has to clear it, or the last win would still
        // stand when the next result is shown.
        Game.isQuickChallengeWin = false;
        Game.resetInGameVariables();
        Game.OnChallengeInfoButtonClick();
    }

    /// <summary>
    /// Stores the word "false" as a string, not a flag, so readers of these prefs have to compare
    /// text.
    /// </summary>
    private static void ResetPrefs()
    {
        Prefs.SetString("primaryObj", "false");
        Prefs.SetString("secondaryObj1", "false");
    }

    private static void UnlockNextChallengeMode(int category, int next)
    {
        // Past the last challenge the mark moves to the first one of the following category:
        // category 0 with next 5 gives (2, 1). Marks count categories from one, hence the + 1 and
        // + 2.
        var (markedCategory, marked) = next <= LastChallengeOfACategory ? (category + 1, next) : (category + 2, 1);
        SubChallenges_Unlock.UnlockNextChallenge(markedCategory, marked);
    }

    private static void ReportWin(string label)
    {
        var (number, coins, balance) = ($"{ChallengeNumber}", Game.challengerewardcoins, Game.Total_Coins);
        // The first category goes out as a coin event; the others send the same coins and balance
        // as named parameters of a plain event.
        if (Game.CurrentChallengeNo == 0)
        {
            OMAnalyticsManager.SendCoinEvent(ResultEvent, label, "Sorce", coins, balance, number, "win", "Next Match");
        }
        else
        {
            OMAnalyticsManager.SendEvent(ResultEvent, label, number, "win", "Next Match",
                param9: "Sorce", param10: "1", curr_name: $"{coins}", curr_value: $"{balance}");
        }
    }

    private static void ReportChallengeEnd(Challenge challenge)
    {
        var chase = ShowTargetScoreToPlayer.Instance;
        // Called before BallsLeft is read from the same object further down; keep that order.
        chase.CountChase();
        // A free challenge sends "none" and one opened by video "0", which keeps the two apart in
        // the report. A price of 500 coins sends "500".
        var pricePaid = challenge.unlockType switch
        {
            eUnlockType.FREE => "none",
            eUnlockType.AD => "0",
            _ => $"{challenge.unlockValue}",
        };
        FirebaseAnalyticsManager.SharedInstance.SendChallengeEndParameters(
            $"{Book.Family}_{Book.Categories[Game.CurrentChallengeNo].TeamName}_vs_{challenge.oppTeam}",
            $"{challenge.difficulty}",
            $"{Game.CurrentMatchRuns}",
            $"{Game.NumOfPowerupUsedInChallengeMode}",
            $"{Game.NumOfReviveUsedInChallengeMode}",
            $"{Game.primayChallengeCompleted}",
            $"{Game.secondaryChallengeCompleted}",
            $"{Game.tertiaryChallengeCompleted}",
            $"{chase.BallsLeft}",
            $"{challenge.unlockType}",
            pricePaid);
    }

    // An extra objective pays only when the chase itself was won.
    private static void ShowExtraObjective(ObjectiveRow row, ChallengeObjective objective, bool met) =>
        row.Show(objective.Line(), objective.Reward, met, struckOut: !(met && Game.primayChallengeCompleted));

    /// <summary>
    /// The extra rows show what each objective offers, while the total adds the coins held by the
    /// GameManager. The visible figures therefore need not add up to the total when a row is struck
    /// out.
    /// </summary>
    private void ShowObjectives(Challenge challenge)
    {
        _primary.Show(challenge.PrimaryObjective.Line(), Game.primaryCoins, Game.primayChallengeCompleted, struckOut: false);
        ShowExtraObjective(_secondary, challenge.SubObjective1, Game.secondaryChallengeCompleted);
        ShowExtraObjective(_tertiary, challenge.SubObjective2, Game.tertiaryChallengeCompleted);
        // Hides the whole row, caption and coin included, when there is no bonus.
        m_BonusObj.Holder().SetActive(Game.defaultcoins != 0);
        m_BonusObj.Text = $"{Game.defaultcoins}";
        m_Total.Text = $"{Game.primaryCoins + Game.secondary1Coins + Game.secondary2Coins + Game.defaultcoins}";
        _retry.SetActive(challenge.unlockType == eUnlockType.FREE);
        _retryForVideo.SetActive(challenge.unlockType != eUnlockType.FREE);
    }

    /// <summary>
    /// The win flag alone picks the heading and the way on, whatever the marks say. Retry stays
    /// available after a win as well as a loss.
    /// </summary>
    private void EnableButton()
    {
        var won = Game.isQuickChallengeWin;
        (m_Heading.Text, m_Heading.Color) = won ? ("YOU WON!", Palette.Gold) : ("YOU LOST!", Palette.Coral);
        m_nextMatchButton.SetActive(won);
        m_mainMenuButton.SetActive(!won);
        _screen.ShowNight(Game.m_TournamentType == eTournament.IPL);
    }
}

/*
 * Keeps an unfinished match in the preferences, under the key prefix of its mode, until it is
 * resumed or thrown away. KeepMatchForLater raises the Unfinished flag and writes the scorecards
 * through SaveData; FindResumableMatch later tests that flag and the Started mark, then vets the
 * stored values. GetData restores without testing again, so it depends on that check having
 * passed. It restores the options first, because they name the two sides whose cards are read
 * next. ResetMatchData is the other way out: it clears the stored innings and puts the set-up
 * choices back to their defaults.
 */
namespace Wickmore.Game.Match;

// The unfinished match: both scorecards, resuming it and discarding it. The match controller stores the innings itself.
public sealed partial class GameManager
{
    public const string QuickMatchOfferedKey = "QuickMatchSelected";
    public const string TournamentOfferedKey = "TournamentSelected";

    /// <summary>More deliveries than this in one over can only come from a damaged store.</summary>
    private const int LongestCredibleOver = 200;

    /// <summary>
    /// ClearInningsKeys sets these to 0. Started is among them, so a cleared match is no longer
    /// offered even if its Unfinished flag were still up. The scorecards and the batting and
    /// bowling positions are not listed; they stay until SaveScorecards overwrites them.
    /// </summary>
    private static readonly string[] InningsKeys =
    [
        MatchKey.Started, MatchKey.Runs, MatchKey.Target, MatchKey.Wickets, MatchKey.Extras, MatchKey.Byes, MatchKey.LegByes,
        MatchKey.OversDone, MatchKey.LegalBalls, MatchKey.Deliveries, MatchKey.SecondInnings, MatchKey.OlderSecondInnings,
        MatchKey.Decided, MatchKey.OverExtras, MatchKey.OverByes, MatchKey.OverWides, MatchKey.RunsNeeded,
        MatchKey.BallsLeft, MatchKey.DeliveryCount, MatchKey.ExtraBallsBought, MatchKey.FreeHit, MatchKey.StrikerOut,
        MatchKey.EndsChanged,
    ];

    /// <summary>
    /// A tournament keeps its sides under keys of its own, outside the match store, so
    /// isPlayingTournament must be settled before this is read.
    /// </summary>
    private eTeam StoredPlayerSide =>
        (eTeam)(isPlayingTournament ? Prefs.GetInt(TournamentSideKey) : Stored[MatchKey.PlayerSide]);

    private eTeam StoredOpponentSide =>
        (eTeam)(isPlayingTournament ? Prefs.GetInt(TournamentOpponentKey) : Stored[MatchKey.OpponentSide]);

    public void SetSavedGameExistFlag(string dataPrefix, int bValue) =>
        new MatchStore(dataPrefix).Set(MatchKey.Unfinished, bValue);

    /// <summary>
    /// Only exactly 1 counts as raised; another value reads as no saved match.
    /// </summary>
    public bool IsSavedGameExistFlagActive(string dataPrefix) => new MatchStore(dataPrefix)[MatchKey.Unfinished] == 1;

    /// <summary>
    /// Whether the current mode has a match to offer. A damaged one is thrown away here, and costs nothing else.
    /// </summary>
    public bool FindResumableMatch()
    {
        // The flag alone is not enough: without the Started mark there is no innings to go back
        // to. Nothing is cleared on this path.
        if (!IsSavedGameExistFlagActive(DataPrefix) || Stored[MatchKey.Started] != 1)
        {
            return false;
        }

        if (IsSavedMatchSound())
        {
            return true;
        }

        Log.Warning($"The saved match of mode \"{DataPrefix}\" is damaged and has been discarded.");
        // Lowering the flag and zeroing Started means that the test above refuses this match from
        // now on. Career runs and the wallet are not touched.
        SetSavedGameExistFlag(DataPrefix, 0);
        ClearInningsKeys(Stored);
        return false;
    }

    /// <summary>
    /// Writes the values but does not itself call Prefs.Save; KeepMatchForLater does that once
    /// everything is in place.
    /// </summary>
    public void SaveData()
    {
        Prefs.SetInt(SecondCounterKey, Total_Coins);
        SaveCareerRuns();
        Prefs.SetInt(CareerLevelKey, Total_level);
        SaveBats();
        SaveScorecards(Stored);
        SetGameLevel();
    }

    public void SaveInGameData()
    {
        // Replaces the total in memory with the stored one, so runs not yet stored are dropped
        // before SaveData goes on.
        Total_Runs = Prefs.GetInt(CareerRunsKey);
        SaveData();
    }

    public void SaveScorecards(MatchStore stored)
    {
        stored.Set(MatchKey.Striker, BatsManIndex);
        stored.Set(MatchKey.NonStriker, RunnerIndex);
        stored.Set(MatchKey.Bowler, BowlerIndex);
        SaveSide(stored, MatchKey.PlayerCard, PlayerTeam);
        SaveSide(stored, MatchKey.OpponentCard, OpponentTeam);
        stored.Set(MatchKey.PlayerCount, PlayerTeam.Count);
        stored.Set(MatchKey.OpponentCount, OpponentTeam.Count);
        stored.SetFlag(MatchKey.OverChange, OverChange);
        stored.Set(MatchKey.PlayerRuns, PlayerTeamRuns);
        stored.Set(MatchKey.PlayerWickets, PlayerTeamWickets);
        stored.Set(MatchKey.OpponentRuns, OppTeamRuns);
        stored.Set(MatchKey.OpponentWickets, OppTeamWickets);
    }

    /// <summary>Resumes the match that <see cref="FindResumableMatch"/> has found.</summary>
    public void GetData()
    {
        // Must run before RestoreScorecards, which reads the cards of the playerTeamIndex and
        // opponentTeamIndex set here.
        RestoreOptions();
        RestoreScorecards();
        ForgetResumeOffer();
        m_startBatsmanScreen = false;
        // SaveScorecards does not store the previous bowler, so a resumed match starts with none.
        prevBowlerIndex = NoBowler;
        IngameFlag = true;
        LoadMatch();
    }

    /// <summary>Discards the unfinished match, crediting its runs to the career.</summary>
    public void ResetMatchData()
    {
        gui.isBackKeyPressed = false;
        m_startBatsmanScreen = true;
        (BowlerIndex, prevBowlerIndex) = (DefaultBowler, NoBowler);
        Total_Coins = Prefs.GetInt(SecondCounterKey);
        // The Credited mark keeps the same runs from being added to the career twice. This step
        // stands ahead of ResetNormalMatchPrefs, which sets the stored Runs to 0.
        if (!Stored.GetFlag(MatchKey.Credited))
        {
            GetTotal_Runs_InGame();
        }

        SetGameLevel();
        ResetNormalMatchPrefs();
        LoadSelectedPlayMode();
        ForgetResumeOffer();
        ResetMatchBasicData();
    }

    public void ResetNormalMatchPrefs()
    {
        resetnormalPrefs(DataPrefix);
        if (isPlayingTournament)
        {
            IsTournamentUnderWay = false;
            TournamentplayerTeamIndex = eTeam.INDIA;
        }
    }

    /// <summary>
    /// Clears the match under the given prefix, which need not be the current mode's. Unfinished
    /// and Overs are set here because InningsKeys does not hold them.
    /// </summary>
    public void resetnormalPrefs(string append)
    {
        var stored = new MatchStore(append);
        stored.Set(MatchKey.Unfinished, 0);
        stored.Set(MatchKey.Overs, 0);
        ClearInningsKeys(stored);
    }

    /// <summary>The choices that a set-up screen starts from.</summary>
    public void ResetMatchBasicData()
    {
        bool citySides = !isPlayingTournament && m_TournamentType == eTournament.IPL;
        (playerTeamIndex, opponentTeamIndex) = citySides ? (eTeam.MUMBAI, eTeam.CHENNAI) : (eTeam.INDIA, eTeam.PAKISTAN);
        CurrentDifficulty = eDifficulty.EASY;
        OverIndex = 0;
        // A tournament is played as both innings and a quick match starts as batting only; in
        // other modes the play mode and the family stay as they were.
        if (isPlayingTournament || isPlayingQuickMatch)
        {
            CurrPlayMode = isPlayingTournament ? ePlayMode.BAT_AND_BOWL : ePlayMode.BAT_ONLY;
            m_TournamentType = eTournament.ICC;
        }
    }

    private void KeepMatchForLater()
    {
        SetSavedGameExistFlag(DataPrefix, 1);
        SaveData();
        Prefs.Save();
    }

    /// <summary>
    /// Lowers both offers, whichever mode is current, so that neither outlives the match it was
    /// made for.
    /// </summary>
    private static void ForgetResumeOffer()
    {
        Prefs.SetFlag(QuickMatchOfferedKey, false);
        Prefs.SetFlag(TournamentOfferedKey, false);
    }

    private static void ClearInningsKeys(MatchStore stored)
    {
        // Has to come before the keys are zeroed, since DeliveryCount tells how many entries to
        // delete: a count of 9 removes suffixes 0 to 8. The cap keeps a damaged count from running
        // the loop for millions of passes, and a negative count deletes nothing.
        for (int i = 0; i < Math.Min(stored[MatchKey.DeliveryCount], LongestCredibleOver); i++)
        {
            stored.Delete(MatchKey.DeliveryType + i);
        }

        Array.ForEach(InningsKeys, word => stored.Set(word, 0));
        // The run rate is stored as a float, so it cannot go through the integer list above.
        Prefs.SetFloat(stored.KeyOf(MatchKey.RunRate), 0f);
    }

    private void RestoreOptions()
    {
        GetCurrentPlayMode();
        isPlayerBatting = IsPlayersInnings;
        SettleBattingSide();
        RestoreLengthAndDifficulty();
        // Uses the OverIndex that RestoreLengthAndDifficulty has just set, so the two lines cannot
        // change places.
        OverLimit = OversLimit[OverIndex];
        GroundIndex = Stored[MatchKey.Ground];
        (playerTeamIndex, opponentTeamIndex) = (StoredPlayerSide, StoredOpponentSide);
        m_TournamentType = isPlayingTournament ? eTournament.ICC : (eTournament)Stored[MatchKey.Family];
        if (isPlayingTournament)
        {
            TournamentplayerTeamIndex = playerTeamIndex;
            setTournamentParameters();
        }
    }

    private void RestoreLengthAndDifficulty()
    {
        // The store holds the number of overs, not the position in the list of choices, so it is
        // turned back into an index here.
        OverIndex = GetOverIndex(Stored[MatchKey.Overs]);
        CurrentDifficulty = Enum.IsDefined(GetDifficultyIndex()) ? GetDifficultyIndex() : eDifficulty.EASY;
    }

    private void RestoreScorecards()
    {
        // The null-forgiving marks rest on FindResumableMatch having read both cards; a damaged
        // card would leave the side null.
        PlayerTeam = ReadSide(playerTeamIndex, MatchKey.PlayerCard)!;
        OpponentTeam = ReadSide(opponentTeamIndex, MatchKey.OpponentCard)!;
        (BatsManIndex, RunnerIndex, BowlerIndex) =
            (Stored[MatchKey.Striker], Stored[MatchKey.NonStriker], Stored[MatchKey.Bowler]);
        (PlayerTeamRuns, PlayerTeamWickets) = (Stored[MatchKey.PlayerRuns], Stored[MatchKey.PlayerWickets]);
        (OppTeamRuns, OppTeamWickets) = (Stored[MatchKey.OpponentRuns], Stored[MatchKey.OpponentWickets]);
        OverChange = Stored.GetFlag(MatchKey.OverChange);
    }

    /// <summary>
    /// Each player has a key made of the word and the PlayerId, so the order of the list does not
    /// matter. ReadSide must build the same key.
    /// </summary>
    private static void SaveSide(MatchStore stored, string word, List<Player_Details> side) =>
        side.ForEach(player => Prefs.SetString(stored.KeyOf(word + player.PlayerId), ScorecardText.Write(player)));

    /// <summary>A side's playing list with its stored figures; none when a card is missing or damaged.</summary>
    private List<Player_Details>? ReadSide(eTeam team, string word)
    {
        // Restore fills in each player while checking the line, and TrueForAll stops at the first
        // bad one. A failed side may therefore be half filled, which is why null is returned
        // instead of the list.
        var side = GetTeamInfo(team);
        bool complete = side.Count >= Laws.PlayersPerSide
            && side.TrueForAll(player => ScorecardText.Restore(player, Prefs.GetString(Stored.KeyOf(word + player.PlayerId))));
        return complete ? side : null;
    }

    private bool IsSavedMatchSound()
    {
        const int lastPlayer = Laws.PlayersPerSide - 1;
        var stored = Stored;
        // Both ends are allowed: in a match of 5 overs, OversDone may be 0 to 5. With int.MaxValue
        // as the limit only a negative number is refused.
        bool Within(string word, int most) => stored[word] >= 0 && stored[word] <= most;

        // The tests stop at the first failure, so the cards are read only when the plain numbers
        // hold. Striker, NonStriker and Bowler are positions from 0 to lastPlayer, and ReadSide
        // demands at least PlayersPerSide players, so they fall inside the lists.
        return overs.Contains(stored[MatchKey.Overs])
            && Enum.IsDefined((eStadium)stored[MatchKey.Ground])
            && Enum.IsDefined((ePlayMode)stored[MatchKey.PlayMode])
            && Enum.IsDefined(GetDifficultyIndex())
            && Within(MatchKey.Runs, int.MaxValue)
            && Within(MatchKey.OversDone, stored[MatchKey.Overs])
            && Within(MatchKey.Wickets, Laws.WicketsPerInnings)
            && Within(MatchKey.DeliveryCount, LongestCredibleOver)
            && Within(MatchKey.Striker, lastPlayer)
            && Within(MatchKey.NonStriker, lastPlayer)
            && Within(MatchKey.Bowler, lastPlayer)
            && (!isPlayingTournament || Matches.ContainsKey(StoredPlayerSide))
            && ReadSide(StoredPlayerSide, MatchKey.PlayerCard) != null
            && ReadSide(StoredOpponentSide, MatchKey.OpponentCard) != null;
    }
}

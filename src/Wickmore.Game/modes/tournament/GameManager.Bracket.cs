/*
 * Carries a tournament from the groups to the final and keeps its progress in the store.
 * LoadTournament fills the groups and fixtures and restores the stage, wins and table, and must
 * come before the rest. Before a match, setTournamentParameters finds the opponent, the ground and
 * the table rows; after a group match, setGroupTablePoints books results into those same rows.
 * Knock-out opponents are drawn from the other group and remembered. The stage and wins live both
 * in fields and in the store, and SetStage and SetWins change the two together.
 */
namespace Wickmore.Game.Match;

// The tournament's bracket: the groups, the player's group table, and the opponent of each stage.
public sealed partial class GameManager
{
    public const int TeamsPerGroup = 5;

    private const string TournamentSideKey = "TournamentplayerTeamIndex";
    private const string TournamentOpponentKey = "TournamentOppenentTeamIndex";
    private const string StageKey = "playerTournamentRoundIndex";
    private const string WinsKey = "playerTournamentWinCount";
    private const string UnderWayKey = "ShowTournamentTeamSelectScreen";
    private const string SemiFinalDrawKey = "SemiFinalTeamIndex";
    private const string FinalDrawKey = "FinalTeamIndex";

    /// <summary>Holds 0 for group A and 1 for group B, in spite of its name.</summary>
    private const string GroupKey = "isPlayerInGroupA";

    /// <summary>
    /// Lies outside the valid draws of 0 to 3, which makes DrawOnce draw again.
    /// </summary>
    private const int NotDrawn = -1;
    private const int FirstPair = 0;
    private const int SecondPair = 2;
    private const int GroupMatches = 4;
    private const int TableColumns = 4;
    private const int PointsForWin = 2;
    private const int PointsForTie = 1;
    private const int FirstOfPairWinsPercent = 60;

    /// <summary>Which two of the player's four group opponents meet each other at each stage.</summary>
    private static readonly (int First, int Second)[] OtherFixtures = [(1, 2), (3, 0), (3, 1), (0, 2)];

    /// <summary>
    /// The order in which sides are added is also their row in the group table and their number in
    /// the knock-out draws.
    /// </summary>
    public readonly List<eTeam> Group_A = [];
    public readonly List<eTeam> Group_B = [];
    public readonly Dictionary<eTeam, List<MatchInfo>> Matches = [];

    /// <summary>
    /// The player's group: a row for each side in the group's order, a column for each <see cref="GROUP_TABLE"/>.
    /// </summary>
    public readonly int[,] GroupTable = new int[TeamsPerGroup, TableColumns];

    /// <summary>
    /// Also the index into the fixtures during the group stage. Change it through SetStage, or the
    /// store falls behind.
    /// </summary>
    public int playerTournamentRoundIndex;
    public int playerTournamentWinCount;
    public eTeam TournamentplayerTeamIndex;
    public eTeam TournamentOppenentTeamIndex;
    public bool isPlayerInGroupA;
    public int TourGroundIndex;

    // Rows of the group table.
    public int playerTeamGroupIndex;
    /// <summary>
    /// This row and the next two are set by SetGroupFixtures, and hold good only for the current
    /// group match.
    /// </summary>
    public int opponentTeamGroupIndex;
    public int otherGroupTeam_1;
    public int otherGroupTeam_2;

    public TOURNAMENT TournamentStage => (TOURNAMENT)playerTournamentRoundIndex;

    public List<eTeam> PlayersGroup => isPlayerInGroupA ? Group_A : Group_B;

    /// <summary>A side has been chosen and has played, so the menu opens the group screens instead of the set-up.</summary>
    public bool IsTournamentUnderWay
    {
        get => Prefs.GetInt(UnderWayKey) != 0;
        private set => Prefs.SetFlag(UnderWayKey, value);
    }

    private bool IsGroupStage => TournamentStage < TOURNAMENT.SEMI_FINAL;

    /// <summary>
    /// One key for each cell, row first: GroupTable23 holds the points of row 2.
    /// </summary>
    private static IEnumerable<(int Row, int Column, string Key)> TableCells =>
        from row in Enumerable.Range(0, TeamsPerGroup)
        from column in Enumerable.Range(0, TableColumns)
        select (row, column, $"GroupTable{row}{column}");

    public void getGroupTableData()
    {
        foreach (var (row, column, key) in TableCells)
        {
            GroupTable[row, column] = Prefs.GetInt(key);
        }
    }

    public void saveGroupTable()
    {
        foreach (var (row, column, key) in TableCells)
        {
            Prefs.SetInt(key, GroupTable[row, column]);
        }
    }

    /// <summary>
    /// Clears the table in memory only; saveGroupTable must follow for the store to forget it as
    /// well.
    /// </summary>
    public void ResetGroupsPointTable() => Array.Clear(GroupTable);

    public void updateTournamentRoundIndex() => SetStage(TournamentStage + 1);

    public void updateTournamentWinCount() => SetWins(playerTournamentWinCount + 1);

    /// <summary>Uses up the walk-over: the group counts as won, and the match just played as its last.</summary>
    public void setJumpToSemiFinal_from_MatchEnd()
    {
        IsTournamentUnderWay = true;
        SetWins(GroupMatches);
        // Stops at the last group round, not the semi-final, so that the usual step to the next
        // stage leads there.
        SetStage(TOURNAMENT.KNOCK_OUT_ROUND4);
        Store.SharedInstance.Lock(STORE.JUMP_TO_SEMIFINAL);
    }

    public void setJumpToSemiFinal_From_Menu()
    {
        // Without this test, a player already in the final would be put back to the semi-final.
        if (IsGroupStage)
        {
            SetWins(GroupMatches);
            SetStage(TOURNAMENT.SEMI_FINAL);
        }
    }

    /// <summary>Books the player's group match, and settles the group's other match in a way that favours him.</summary>
    public void setGroupTablePoints()
    {
        if (isPlayerTeamWin)
        {
            BookWin(playerTeamGroupIndex, opponentTeamGroupIndex);
        }
        else if (isMatchDraw)
        {
            Book(playerTeamGroupIndex, GROUP_TABLE.TIED, PointsForTie);
            Book(opponentTeamGroupIndex, GROUP_TABLE.TIED, PointsForTie);
        }
        else
        {
            BookWin(opponentTeamGroupIndex, playerTeamGroupIndex);
        }

        // The player's own match is already booked, so his new total counts. If he has 4 points, a
        // first side on 2 may win with 60 chances in 100; on 3 it would pass him, so the second
        // side wins. The second side's points are not checked.
        bool firstWins = Rng.Range(0, 100) < FirstOfPairWinsPercent
            && PointsOf(otherGroupTeam_1) + PointsForWin <= PointsOf(playerTeamGroupIndex);
        BookWin(firstWins ? otherGroupTeam_1 : otherGroupTeam_2, firstWins ? otherGroupTeam_2 : otherGroupTeam_1);
        saveGroupTable();
    }

    /// <summary>Works out the player's group, row and next opponent, and stores them.</summary>
    public void setTournamentParameters()
    {
        Prefs.SetInt(TournamentSideKey, (int)TournamentplayerTeamIndex);
        // Comes first because PlayersGroup, and with it the row and the opponent, depends on it.
        isPlayerInGroupA = Group_A.Contains(TournamentplayerTeamIndex);
        Prefs.SetInt(GroupKey, isPlayerInGroupA ? 0 : 1);
        playerTeamGroupIndex = PlayersGroup.IndexOf(TournamentplayerTeamIndex);
        // Also sets TourGroundIndex, so the ground can be stored only after this call.
        TournamentOppenentTeamIndex = GetTournamentOpponentTeam(TournamentplayerTeamIndex);
        Stored.Set(MatchKey.Ground, TourGroundIndex);
        Prefs.SetInt(TournamentOpponentKey, (int)TournamentOppenentTeamIndex);
    }

    /// <summary>
    /// The semi-finalist comes from one pair of the other group's first four, and the finalist from the other pair.
    /// </summary>
    public eTeam GetTournamentOpponentTeam(eTeam team)
    {
        var otherGroup = isPlayerInGroupA ? Group_B : Group_A;
        switch (TournamentStage)
        {
            case < TOURNAMENT.SEMI_FINAL:
                // Throws if the side is not in the draw; LoadTournament replaces a stored side
                // that is missing from it.
                return SetGroupFixtures(Matches[team]);
            case TOURNAMENT.SEMI_FINAL:
                int semiFinalist = DrawOnce(SemiFinalDrawKey, DrawSemiFinalist);
                // The ground follows the pair: draws 0 and 1 play at ground 0, draws 2 and 3 at
                // ground 2.
                TourGroundIndex = semiFinalist >= SecondPair ? 2 : 0;
                return otherGroup[semiFinalist];
            case TOURNAMENT.FINAL:
                TourGroundIndex = 1;
                return otherGroup[DrawOnce(FinalDrawKey, DrawFinalist)];
            default:
                // Reached once the stage has moved past the final: the tournament starts over, and
                // the side returned is only a filler.
                resetTournament();
                return eTeam.INDIA;
        }
    }

    /// <summary>
    /// Leaves TournamentplayerTeamIndex in memory as it was, so LoadTournament picks a side itself
    /// after calling this.
    /// </summary>
    public void resetTournament()
    {
        Prefs.SetInt(TournamentSideKey, 0);
        Prefs.Delete(PendingResultKey);
        IsTournamentUnderWay = false;
        SetStage(TOURNAMENT.KNOCK_OUT_ROUND1);
        SetWins(0);
        ForgetKnockOutDraws();
        ResetGroupsPointTable();
        saveGroupTable();
    }

    private void LoadTournament()
    {
        // Meant to run once: the sides are added to the groups without clearing them, and a second
        // run would list each side twice.
        var draw = ModeHandler.SharedInstance.GetQualifiledTeamsInTournament();
        foreach (var side in draw)
        {
            (side.Group == eGroup.GROUP_A ? Group_A : Group_B).Add(side.Team);
            Matches[side.Team] = side.KOMatches;
        }

        getGroupTableData();
        TournamentplayerTeamIndex = (eTeam)Prefs.GetInt(TournamentSideKey);
        playerTournamentRoundIndex = Prefs.GetInt(StageKey);
        playerTournamentWinCount = Prefs.GetInt(WinsKey);
        isPlayerInGroupA = Prefs.GetInt(GroupKey) == 0;
        // A stored side or stage may no longer exist in the draw or the enum, and would fail later
        // as a key or an index.
        if (!Matches.ContainsKey(TournamentplayerTeamIndex) || !Enum.IsDefined(TournamentStage))
        {
            Log.Warning("The stored tournament does not fit the draw and has been reset.");
            resetTournament();
            TournamentplayerTeamIndex = draw[0].Team;
        }

        // Comes after the table is loaded and after any reset, which deletes the pending result.
        BookResultOfLastRun();
    }

    private eTeam SetGroupFixtures(List<MatchInfo> fixtures)
    {
        // Gives -1 for a side outside the player's group, which cannot be used as a table row, so
        // fixtures must stay within the group.
        int RowOf(int fixture) => PlayersGroup.IndexOf(fixtures[fixture].OpponentTeam);

        var (first, second) = OtherFixtures[playerTournamentRoundIndex];
        (opponentTeamGroupIndex, otherGroupTeam_1, otherGroupTeam_2) =
            (RowOf(playerTournamentRoundIndex), RowOf(first), RowOf(second));
        TourGroundIndex = 0;
        // Drops the draws of an earlier tournament, so that the next semi-final is drawn afresh.
        ForgetKnockOutDraws();
        return fixtures[playerTournamentRoundIndex].OpponentTeam;
    }

    /// <summary>A draw is kept in the store, so that a restart meets the same opponent.</summary>
    private static int DrawOnce(string key, Action draw)
    {
        if (Prefs.GetInt(key, NotDrawn) is < 0 or >= GroupMatches)
        {
            // Must write its result under the same key, which is read back below.
            draw();
        }

        return Prefs.GetInt(key);
    }

    private static void DrawSemiFinalist()
    {
        Action drawFromPair = NearEvenDraw() == 0 ? selectFromPart1 : selectFromPart2;
        drawFromPair();
    }

    private static void DrawFinalist()
    {
        // Takes the pair that the semi-finalist did not come from, so the player cannot meet the
        // same side twice: after draw 3, the finalist is 0 or 1.
        Action drawFromPair = Prefs.GetInt(SemiFinalDrawKey) >= SecondPair ? SelectFromFinalPart1 : selectFromFinalPart2;
        drawFromPair();
    }

    private static void selectFromPart1() => Prefs.SetInt(SemiFinalDrawKey, FirstPair + NearEvenDraw());

    private static void selectFromPart2() => Prefs.SetInt(SemiFinalDrawKey, SecondPair + NearEvenDraw());

    private static void SelectFromFinalPart1() => Prefs.SetInt(FinalDrawKey, FirstPair + NearEvenDraw());

    private static void selectFromFinalPart2() => Prefs.SetInt(FinalDrawKey, SecondPair + NearEvenDraw());

    /// <summary>
    /// Of the numbers 0 to 99, the 49 from 51 up give 1 and the other 51 give 0.
    /// </summary>
    private static int NearEvenDraw() => Rng.Range(0, 100) > 50 ? 1 : 0;

    private static void ForgetKnockOutDraws()
    {
        Prefs.SetInt(SemiFinalDrawKey, NotDrawn);
        Prefs.SetInt(FinalDrawKey, NotDrawn);
    }

    private void SetStage(TOURNAMENT stage) => Prefs.SetInt(StageKey, playerTournamentRoundIndex = (int)stage);

    private void SetWins(int wins) => Prefs.SetInt(WinsKey, playerTournamentWinCount = wins);

    private int PointsOf(int row) => GroupTable[row, (int)GROUP_TABLE.POINTS];

    private void BookWin(int winner, int loser)
    {
        Book(winner, GROUP_TABLE.WIN, PointsForWin);
        Book(loser, GROUP_TABLE.LOST, 0);
    }

    private void Book(int row, GROUP_TABLE outcome, int points)
    {
        // Counts the match in its own column, then adds the points; a loss is booked with 0, so
        // only its count changes.
        GroupTable[row, (int)outcome]++;
        GroupTable[row, (int)GROUP_TABLE.POINTS] += points;
    }
}

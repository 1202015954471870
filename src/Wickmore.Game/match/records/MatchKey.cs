/*
 * Names the values that make up a saved match. MatchStore joins each word to the prefix of a game
 * mode, so a tournament's overs are kept under "TTotalOversToPlay" and a quick match's under
 * "QTotalOversToPlay", and the modes do not overwrite each other. Values are whole numbers, with
 * flags kept as 0 or 1. Two constants with the same word would share one stored value.
 */
namespace Wickmore.Game.Match;

/// <summary>The words of a match's stored keys. Players' profiles hold them, so their spelling must not change.</summary>
public static class MatchKey
{
    // The choices made at launch.
    public const string Overs = "TotalOversToPlay";
    public const string Ground = "GroundIndex";
    public const string PlayMode = "SelectedPlayMode";
    /// <summary>
    /// Written as soon as a side has been chosen at the toss, and again if a lost toss is bought
    /// back.
    /// </summary>
    public const string PlayerBatting = "isPlayerBatting";
    public const string PlayerSide = "playerTeamIndex";
    public const string OpponentSide = "opponentTeamIndex";
    public const string Difficulty = "DifficultyIndex";
    public const string Family = "TournamentType";

    // Whether there is a match to resume, and whether its runs have been credited.
    public const string Unfinished = "isShowGameSaveDataPopup";
    /// <summary>
    /// The odd spelling is part of the stored key; correcting it would lose sight of values already
    /// saved.
    /// </summary>
    public const string Started = "FistSaveData";
    public const string Credited = "CoinsAdded";

    // The innings.
    public const string Runs = "CurrentMatchRunsSET";
    public const string Target = "TargetRunsSET";
    public const string Wickets = "WicketCountSET";
    public const string Extras = "TotalGameExtras";
    public const string Byes = "ByesExtras";
    public const string LegByes = "LegByesExtras";
    public const string OversDone = "NoOfOversDone";
    public const string SecondInnings = "inningChange";
    /// <summary>
    /// Differs from the word above only in its first letter, yet keys are joined as they stand, so
    /// the two are separate entries.
    /// </summary>
    public const string OlderSecondInnings = "InningChange";
    public const string Decided = "MatchEnd";
    public const string RunRate = "RunRate";
    public const string RunsNeeded = "runsRequireToWin";
    public const string BallsLeft = "ballsRemaining";

    // The over.
    public const string LegalBalls = "goodBallCnt";
    public const string Deliveries = "NoOfBallsThrown";
    public const string OverExtras = "OverExtras";
    public const string OverByes = "OverExtrasByes";
    public const string OverWides = "OverWideBalls";
    /// <summary>
    /// Literal text, not the result of a call; it has to stay exactly so, brackets included.
    /// </summary>
    public const string DeliveryType = "BallsTypeList.ToString()";
    public const string DeliveryCount = "BallsTypeList.Count";
    public const string ExtraBallsBought = "ExtraBallsBought";
    public const string FreeHit = "FreeHit";
    public const string OverChange = "OverChange";

    // The players.
    public const string StrikerOut = "isBatsManOutSET";
    public const string EndsChanged = "isStrikeChanged";
    public const string Striker = "BatsmanIndexSET";
    public const string NonStriker = "RunnerIndexSET";
    public const string Bowler = "BowlerIndexSET";
    /// <summary>
    /// This word and the next are lower case and differ from the names of their constants, so
    /// search by the text when tracing a stored key.
    /// </summary>
    public const string PlayerCard = "player";
    public const string OpponentCard = "opponent";
    public const string PlayerCount = "PlayerCount";
    public const string OpponentCount = "OpponentCount";
    public const string PlayerRuns = "PlayerTeamRuns";
    public const string PlayerWickets = "PlayerTeamWickets";
    public const string OpponentRuns = "OppTeamRuns";
    public const string OpponentWickets = "OppTeamWickets";
}

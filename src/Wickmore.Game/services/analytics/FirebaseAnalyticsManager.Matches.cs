/*
 * Turns the starts and ends of matches, tournaments and challenges into named analytics events.
 * Each public method fixes an event's name and keys and passes the caller's values to `Send`, or
 * to `SendAnalyticEvent` for the plain match start. `Fixture` and `Costs` supply the pairs that
 * several events share, so a key changed there changes in all of those. No state links a start to
 * its end: the caller has to send both, with matching values.
 */
namespace Wickmore.Game.Services;

// The events of a match, from its start to its result.
public sealed partial class FirebaseAnalyticsManager
{
    public void SendAnalyticEvent_MatchStart(string mode) => SendAnalyticEvent("match_start", "match_type", mode);

    /// <summary>
    /// Uses the same `match_type` key as the start, so give both the same mode text if the two
    /// events are to be matched.
    /// </summary>
    public void SendAnalyticEvent_MatchEnd(string mode, string result) =>
        Send("match_end", ("match_type", mode), ("match_result", result));

    /// <summary>
    /// All parameters are strings, so two swapped arguments still compile and end up under each
    /// other's keys. Check the order at the call, here and in the other long signatures.
    /// </summary>
    public void SendAnalyticEvent_QuickStart(
        string myTeam, string vsTeam, string overs, string difficulty, string venue, string playMode,
        string SinkType, string SinkValue, string PowerupsUsed) =>
        Send("quick_start",
        [
            .. Fixture(myTeam, vsTeam, overs, difficulty, venue),
            ("play_mode", playMode), ("mode_type_quick", "quick_match"),
            .. Costs(SinkType, SinkValue, PowerupsUsed),
        ]);

    /// <summary>
    /// The largest event here: 5 pairs from `Fixture`, 3 from `Costs` and 12 of its own make 20.
    /// Keep that sum in mind before adding to either helper.
    /// </summary>
    public void SendAnalyticEvent_QuickEnd(
        string myTeam, string vsTeam, string overs, string difficulty, string venue, string playMode, string result,
        string SinkType, string SinkValue, string PowerupsUsed, string WicketsLost, string FinalScore, string TargetScore,
        string NumOfBallsLeft, string TotalReward, string WicketsTaken, string RequiredRunRate, string RunRate,
        string RevivesUsed) =>
        Send("quick_end",
        [
            .. Fixture(myTeam, vsTeam, overs, difficulty, venue),
            ("play_mode", playMode), ("mode_type_quick", "quick_match"), ("match_result", result),
            .. Costs(SinkType, SinkValue, PowerupsUsed),
            ("wickets_lost", WicketsLost), ("final_score", FinalScore), ("target_score", TargetScore),
            ("no_of_balls_remaining", NumOfBallsLeft), ("total_reward", TotalReward), ("wickets_taken", WicketsTaken),
            ("required_run_rate", RequiredRunRate), ("run_rate", RunRate), ("revives_used", RevivesUsed),
        ]);

    /// <summary>
    /// Carries the id of the live event in place of the costs, and has no `mode_type_quick` pair,
    /// so a count based on that key leaves live matches out.
    /// </summary>
    public void SendAnalyticEvent_LiveQuickStart(
        string myTeam, string vsTeam, string overs, string difficulty, string venue, string playMode, string EventId) =>
        Send("live_quick_start",
            [.. Fixture(myTeam, vsTeam, overs, difficulty, venue), ("play_mode", playMode), ("event_id", EventId)]);

    /// <summary>
    /// The id goes under `event_unique_id` here but under `event_id` at the start, so a query that
    /// joins the two events needs both keys.
    /// </summary>
    public void SendAnalyticEvent_LiveQuickEnd(
        string myTeam, string vsTeam, string overs, string difficulty, string venue, string playMode, string result,
        string EventId) =>
        Send("live_quick_end",
        [
            .. Fixture(myTeam, vsTeam, overs, difficulty, venue),
            ("play_mode", playMode), ("match_result", result), ("event_unique_id", EventId),
        ]);

    /// <summary>
    /// Toss result and choice are joined into one value: "won" and "bat" give "won_bat". The
    /// underscore stays even if one of them is empty.
    /// </summary>
    public void SendAnalyticEvent_TournamentMatchStart(
        string myTeam, string vsTeam, string overs, string difficulty, string venue, string matchCnt, string tossResult,
        string selection, string SinkType, string SinkValue, string PowerupsUsed) =>
        Send("tour_match_start",
        [
            .. Fixture(myTeam, vsTeam, overs, difficulty, venue),
            ("match_count", matchCnt), ("mode_type_tour", "tournament"), ("toss_result", $"{tossResult}_{selection}"),
            .. Costs(SinkType, SinkValue, PowerupsUsed),
        ]);

    /// <summary>
    /// The toss is not repeated here; `match_count` and the fixture are what this event has in
    /// common with the start, besides the costs.
    /// </summary>
    public void SendAnalyticEvent_TournamentMatchEnd(
        string myTeam, string vsTeam, string overs, string difficulty, string venue, string matchCnt, string result,
        string FinalScore, string TargetScore, string SinkType, string SinkValue, string PowerupsUsed,
        string RequiredRunRate, string RunRate) =>
        Send("tour_match_end",
        [
            .. Fixture(myTeam, vsTeam, overs, difficulty, venue),
            ("match_count", matchCnt), ("mode_type_tour", "tournament"), ("match_result", result),
            ("final_score", FinalScore), ("target_score", TargetScore),
            .. Costs(SinkType, SinkValue, PowerupsUsed),
            ("required_run_rate", RequiredRunRate), ("run_rate", RunRate),
        ]);

    /// <summary>
    /// Type and id are folded into one `match_type` value: "chase" and "4" give
    /// "challenge_chase_4". The end event builds it the same way, so change both together.
    /// </summary>
    public void SendAnalyticEvent_ChallengesStart(string challengeType, string challengeId) =>
        Send("challenges_start", ("match_type", $"challenge_{challengeType}_{challengeId}"));

    public void SendAnalyticEvent_ChallengesEnd(string challengeType, string challengeId, string result) =>
        Send("challenges_end", ("match_type", $"challenge_{challengeType}_{challengeId}"), ("match_result", result));

    /// <summary>
    /// A different event from `challenges_start`, despite the near-identical name: this one has the
    /// difficulty and the cost as separate pairs.
    /// </summary>
    public void SendChallengeStartParameters(
        string ChallengeMatch, string ChallengeDifficulty, string SinkType, string SinkValue) =>
        Send("challenge_start",
            ("challenge_match", ChallengeMatch), ("difficulty", ChallengeDifficulty),
            ("sink_type", SinkType), ("sink_value", SinkValue));

    /// <summary>
    /// The three objectives arrive as text, so the caller decides how done and not done are
    /// written.
    /// </summary>
    public void SendChallengeEndParameters(
        string ChallengeMatch, string ChallengeDifficulty, string FinalScore, string NumOfPowerupUsed, string NumOfReviveUsed,
        string IsPrimaryObjectiveCompleted, string IsSecondaryObjectiveCompleted, string IsTertiaryObjectiveCompleted,
        string NumOfBallsRemaining, string SinkType, string SinkValue) =>
        Send("challenge_end",
            ("challenge_match", ChallengeMatch), ("difficulty", ChallengeDifficulty), ("final_score", FinalScore),
            ("powerups_used", NumOfPowerupUsed), ("revives_used", NumOfReviveUsed),
            ("primary_objective_complete", IsPrimaryObjectiveCompleted),
            ("secondary_objective_complete", IsSecondaryObjectiveCompleted),
            ("tertiary_objective_complete", IsTertiaryObjectiveCompleted),
            ("no_of_balls_remaining", NumOfBallsRemaining), ("sink_type", SinkType), ("sink_value", SinkValue));

    public void SendAnalyticEvent_Re_Toss(string val) => Send("Re_Toss", ("Re_Toss_Method", val));

    public void SendAnalyticEvent_Extra_Balls(string val) => Send("Extra_Balls", ("Extra_Balls_Method", val));

    /// <summary>
    /// `Total_Played` is read from `GameManager` at the moment of sending, not passed in. Whether
    /// it includes this super over depends on the counter being raised before or after this call.
    /// </summary>
    public void SendAnalyticEvent_SuperOver_Gameplay(
        string target, string result, string numOfSixes, string numOfFours, string score) =>
        Send("Superover_Gameplay",
            ("Target", target), ("Superover_Result", result), ("Sixes", numOfSixes), ("Fours", numOfFours),
            ("Final_Score", score), ("Total_Played", GameManager.SharedInstance.NumberOfSuperOver));

    /// <summary>
    /// Spread into six events: the start and end of quick, live quick and tournament matches. A
    /// pair added here reaches them all.
    /// </summary>
    private static (string, object?)[] Fixture(string myTeam, string vsTeam, string overs, string difficulty, string venue) =>
        [("team", myTeam), ("vs_team", vsTeam), ("overs", overs), ("difficulty", difficulty), ("venue", venue)];

    /// <summary>
    /// Used by the quick and tournament events. The challenge events write their sink keys
    /// themselves, so a renamed key must be changed there too.
    /// </summary>
    private static (string, object?)[] Costs(string sinkType, string sinkValue, string powerupsUsed) =>
        [("sink_type", sinkType), ("sink_value", sinkValue), ("powerups_used", powerupsUsed)];
}

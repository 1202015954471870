/*
 * Reports the start and the end of a match through FirebaseAnalyticsManager. Each of the two send
 * methods first raises a general event with the match type, then one detailed event for a
 * tournament, a live event or a quick match; quick challenges stop after the general one. The
 * Reported members read the manager's current mode flags and indices and turn them into text, so
 * both methods must be called while those still describe the match in question.
 */
namespace Wickmore.Game.Match;

// Turns the match's configuration and figures into its analytics events. A super over reports as a quick match.
public sealed partial class GameManager
{
    /// <summary>
    /// The first flag that is set wins, in the order tournament, challenges, live event. With none
    /// set, the match reports as "quick_match".
    /// </summary>
    private string ReportedMatchType =>
        isPlayingTournament ? "tour_match"
        : isPlayingQuickChallenges ? "challenges"
        : isPlayingLiveEvents ? "live_quick"
        : "quick_match";

    /// <summary>
    /// The text is the TOURNAMENT member's name in lower case, so renaming a member changes the
    /// reported value. An index without a member comes out as its number. The invariant lowering
    /// keeps the result the same in every device language.
    /// </summary>
    private string ReportedRound => $"{(TOURNAMENT)playerTournamentRoundIndex}".ToLowerInvariant();

    public void SendMatchStartEvents()
    {
        var (sender, match) = (FirebaseAnalyticsManager.SharedInstance, InGamecontroller.SharedInstance);
        sender.SendAnalyticEvent_MatchStart(ReportedMatchType);
        // Challenges leave before the fixture and entry are read, as no detailed event is sent for
        // them.
        if (isPlayingQuickChallenges)
        {
            return;
        }

        var (team, opponent, length, level, venue) = ReportedFixture();
        var (sinkType, sinkValue) = ReportedEntry();
        if (isPlayingTournament)
        {
            sender.SendAnalyticEvent_TournamentMatchStart(
                team, opponent, length, level, venue, ReportedRound, match.playerWinToss ? "win" : "loss",
                match.isPlayerBatting ? "bat" : "bowl", sinkType, sinkValue, $"{NumOfPowerupUsedInTournamentMode}");
        }
        else if (isPlayingLiveEvents)
        {
            // A live event carries its event id where the other modes carry the entry type and
            // value. With no current event, the id is sent as "".
            sender.SendAnalyticEvent_LiveQuickStart(
                team, opponent, length, level, venue, GetPlayMode(), CurrPlayingEvent?.EventId ?? "");
        }
        else
        {
            sender.SendAnalyticEvent_QuickStart(
                team, opponent, length, level, venue, GetPlayMode(), sinkType, sinkValue, $"{NumOfPowerupUsedInQuickMode}");
        }
    }

    /// <param name="result">"win", "loss" or "tie".</param>
    public void SendMatchEndEvents(string result)
    {
        var (sender, match) = (FirebaseAnalyticsManager.SharedInstance, InGamecontroller.SharedInstance);
        sender.SendAnalyticEvent_MatchEnd(ReportedMatchType, result);
        if (isPlayingQuickChallenges)
        {
            return;
        }

        var (team, opponent, length, level, venue) = ReportedFixture();
        var (sinkType, sinkValue) = ReportedEntry();
        if (isPlayingTournament)
        {
            // The arguments go by position and many are plain strings, so the compiler will not
            // notice two that are swapped. Keep this order in step with the sender's parameters.
            sender.SendAnalyticEvent_TournamentMatchEnd(
                team, opponent, length, level, venue, ReportedRound, result, $"{match.CurrentMatchRuns}", $"{match.TargetRuns}",
                sinkType, sinkValue, $"{NumOfPowerupUsedInTournamentMode}", $"{match.FirstBattingRunRate}",
                $"{match.SecondBattingRunRate}");
        }
        else if (isPlayingLiveEvents)
        {
            sender.SendAnalyticEvent_LiveQuickEnd(
                team, opponent, length, level, venue, GetPlayMode(), result, CurrPlayingEvent?.EventId ?? "");
        }
        else
        {
            sender.SendAnalyticEvent_QuickEnd(
                team, opponent, length, level, venue, GetPlayMode(), result, sinkType, sinkValue,
                $"{NumOfPowerupUsedInQuickMode}", $"{match.WicketsLost}", $"{match.CurrentMatchRuns}", $"{match.TargetRuns}",
                $"{match.ballsRemaining}", $"{InGamecontroller.CoinsEarnedForMatch}", $"{match.WicketsTaken}",
                $"{match.FirstBattingRunRate}", $"{match.SecondBattingRunRate}", $"{match.quickmatchReviveCount}");
        }
    }

    /// <summary>
    /// Overs and difficulty are looked up by index, so OverIndex must lie within overs, and
    /// Difficulty must follow the numbering of CurrentDifficulty's enum. The venue is "stadium_"
    /// and the eStadium member's name, or the bare number if GroundIndex matches no member.
    /// </summary>
    private (string Team, string Opponent, string Overs, string Difficulty, string Venue) ReportedFixture() => (
        $"{playerTeamIndex}",
        $"{opponentTeamIndex}",
        $"{overs[OverIndex]}",
        Difficulty[(int)CurrentDifficulty],
        $"stadium_{(eStadium)GroundIndex}");

    /// <summary>How the match was paid for; a mode without an entry rule reports as free.</summary>
    private (string Type, string Value) ReportedEntry()
    {
        var modes = ModeHandler.SharedInstance;
        // Tournament rules depend on difficulty and overs; those for other modes depend on the
        // tournament type and play mode as well.
        var rule = isPlayingTournament
            ? modes.GetTournamentEntryType(CurrentDifficulty, (eOverType)OverIndex)
            : modes.GetQuickMatchEntryType(m_TournamentType, CurrPlayMode, CurrentDifficulty, (eOverType)OverIndex);
        // The order of the cases matters: null must be caught first, because the later ones read
        // the rule. No rule or a FREE one gives "FREE" and "none", AD_ONLY gives "0" whatever its
        // amount, and another type with an m_Amount of 250 gives its own name and "250".
        return rule switch
        {
            null or { entryType: eEntryType.FREE } => ($"{eEntryType.FREE}", "none"),
            { entryType: eEntryType.AD_ONLY } => ($"{rule.entryType}", "0"),
            _ => ($"{rule.entryType}", $"{rule.m_Amount}"),
        };
    }
}

/*
 * Tracks a quick challenge's goals and words them for the banner. IsSubObjectiveAchieved compares
 * the match counters with a goal, isChallengesAchieved latches the results into primaryObj,
 * secondaryObj1 and secondaryObj2, and checkForQuickChallenges passes the outcome to Manager.
 * ResetInAnOverVeriables clears the per-over counters that the same test reads. ObjectiveTexts
 * spells its goals out as literals while the tests use the challenge's ObjectiveValue, so a
 * changed goal has to be changed in both places.
 */
namespace Wickmore.Game.Match;

// The objectives of a challenge.
public sealed partial class InGamecontroller
{
    /// <summary>The banner's progress line for each challenge number.</summary>
    private static readonly Func<InGamecontroller, string>[] ObjectiveTexts =
    [
        c => $"{c.FoursNeeded(2)}, {c.SixesNeeded(2)}",
        c => $"{c.FoursNeeded(4)}, {c.SixesNeeded(3)}",
        c => $"{c.FoursNeeded(5)}, {c.SixesNeeded(3)}",
        c => $"{c.FourHatTricks(1)}, {c.Partnership(45)}",
        c => $"{c.SixHatTricks(1)}, {c.Partnership(50)}",
        c => $"{c.FourHatTricks(1)}, {c.SixHatTricks(1)}",
        c => $"{c.FourHatTricks(2)}, {c.Partnership(50)}",
        c => $"{c.SixHatTricks(2)}, Individual Batsman Runs = 50",
        c => $"Individual Batsman Runs = 50, {c.Partnership(60)}",
        c => $"{c.FoursNeeded(10)}, Individual Batsman Runs = 50",
        c => $"{c.FourHatTricks(3)}, Individual Batsman Runs = 50",
        c => $"Hattrick of 4's = {c.FourHatrickCount} /1, {c.SixHatTricks(3)}",
        c => $"{c.SixesNeeded(10)}, Individual Batsman Runs = 50",
        _ => "2 Batsman Individual Score = 25, Individual Batsman Runs = 50",
        c => $"Six 6's in One Over, {c.Partnership(75)}",
        _ => "2 Batsman Individual Score = 25, Individual Batsman Runs = 75",
        c => $"Six 4's in One Over, {c.Partnership(80)}",
        c => $"Individual Batsman Runs = 75, {c.SixHatTricks(3)}",
        c => $"{c.FoursNeeded(8)}, {c.SixesNeeded(10)}",
        c => $"Individual Batsman Runs = 75, {c.Partnership(80)}",
    ];

    /// <summary>
    /// Stops at zero once the goal is passed: a goal of 4 with 6 already hit gives 0, not -2.
    /// </summary>
    public static int HowmanyValueRequired(int FinalGoal, int CurrentValue) => Math.Max(FinalGoal - CurrentValue, 0);

    /// <summary>
    /// Null outside quick challenges, which tells callers that no objectives are in force.
    /// </summary>
    public Challenge? GetCurrentChallenge() => Manager.isPlayingQuickChallenges ? Manager.SelectedChallenge : null;

    /// <summary>The three objectives about batsmen's runs stay met once met, although the batsmen come and go.</summary>
    public bool IsSubObjectiveAchieved(eChallengeObjective Objective, int value)
    {
        // An end without a batsman counts as 0 runs, as after ForgetBatsmen, so the goals can be
        // tested before anybody has been picked.
        int striker = Striker.BatsmanObject?.BatsmanRuns ?? 0;
        int partner = Striker.RunnerObject?.BatsmanRuns ?? 0;
        // The last three goals use |= on Manager, so merely asking can set a flag that outlives
        // the partnership or the batsman. For a value of 25 with batsmen on 30 and 20, Math.Max
        // passes ONE_BATSMAN_SCORE while Math.Min fails PER_BATSMAN_SCORE, which needs both of
        // them to reach it. The other goals are compared afresh with their counters on each call.
        return Objective switch
        {
            eChallengeObjective.NO_OF_FOURS => fourHitCount_SC_FIRST >= value,
            eChallengeObjective.NO_OF_SIXES => sixHitCount_SC_FIRST >= value,
            eChallengeObjective.HATTRICK_OF_FOURS => FourHatrickCount >= value,
            eChallengeObjective.HATTRICK_OF_SIXES => SixHatrickCount >= value,
            eChallengeObjective.NO_OF_FOURS_IN_AN_OVER => fourHitCount_InOver >= value,
            eChallengeObjective.NO_OF_SIXES_IN_AN_OVER => sixHitCount_InOver >= value,
            eChallengeObjective.PARTERNERSHIP_RUNS => Manager.PartnershipRunsChallengeComplete |= MatchPartnerShip >= value,
            eChallengeObjective.PER_BATSMAN_SCORE => Manager.PerBatsmanChallengeComplete |= Math.Min(striker, partner) >= value,
            eChallengeObjective.ONE_BATSMAN_SCORE => Manager.OneBatsmanChallengeComplete |= Math.Max(striker, partner) >= value,
            _ => false,
        };
    }

    /// <summary>
    /// The extra goals are looked at only while the primary one holds, and |= keeps what an earlier
    /// call found. A challenge must be selected, since SelectedChallenge is read without a null
    /// test.
    /// </summary>
    public void isChallengesAchieved()
    {
        var challenge = Manager.SelectedChallenge;
        if (challenge.IsPrimaryObjectiveAchieved(GetTotalBallsDone(), CurrentMatchRuns))
        {
            primaryObj = true;
            secondaryObj1 |= IsMet(challenge.SubObjective1);
            secondaryObj2 |= IsMet(challenge.SubObjective2);
        }
    }

    /// <summary>Settles the objectives when the match is decided. The extra ones pay only beside a win.</summary>
    public void checkForQuickChallenges()
    {
        if (isPlayerBatting)
        {
            var challenge = Manager.SelectedChallenge;
            bool won = challenge.IsPrimaryObjectiveAchieved(GetTotalBallsDone(), CurrentMatchRuns);
            bool first = IsMet(challenge.SubObjective1);
            bool second = IsMet(challenge.SubObjective2);
            // Manager is given both extra goals as they stand, even without a win, whereas this
            // call sets the secondary flags only beside one.
            isChallengesAchieved();
            Manager.RecordChallengeObjectives(won, first, second);
        }

        // Copies the latched flag, not the fresh result above; when the player is bowling nothing
        // is tested and the flag is passed on as it is.
        Manager.isQuickChallengeWin = primaryObj;
    }

    /// <summary>Forgets the over's boundaries, unless they have met an objective that asks for so many in one over.</summary>
    public void ResetInAnOverVeriables()
    {
        if (GetCurrentChallenge() is not { } challenge)
        {
            return;
        }

        foreach (var objective in (ChallengeObjective[])[challenge.SubObjective1, challenge.SubObjective2])
        {
            // A goal already met keeps its counter. With six sixes wanted, a count of 4 goes back
            // to 0, but a count of 6 stays, so that later tests still pass.
            if (objective.Objective == eChallengeObjective.NO_OF_SIXES_IN_AN_OVER && !IsMet(objective))
            {
                sixHitCount_InOver = 0;
            }
            else if (objective.Objective == eChallengeObjective.NO_OF_FOURS_IN_AN_OVER && !IsMet(objective))
            {
                fourHitCount_InOver = 0;
            }
        }
    }

    private bool IsMet(ChallengeObjective objective) => IsSubObjectiveAchieved(objective.Objective, objective.ObjectiveValue);

    /// <summary>
    /// Counts down what is left, while the hat-trick and partnership lines count up: 3 fours
    /// towards 5 show as 2.
    /// </summary>
    private string FoursNeeded(int goal) => $"4's Needed = {HowmanyValueRequired(goal, fourHitCount_SC_FIRST)}";

    private string SixesNeeded(int goal) => $"6's Needed = {HowmanyValueRequired(goal, sixHitCount_SC_FIRST)}";

    private string FourHatTricks(int goal) => $"Hattrick of 4's = {FourHatrickCount} / {goal}";

    private string SixHatTricks(int goal) => $"Hattrick of 6's = {SixHatrickCount} / {goal}";

    private string Partnership(int goal) => $"Partnership Runs = {MatchPartnerShip} / {goal}";
}

/*
 * Counts hat-tricks and wickets, and unlocks achievements from them and from the score.
 * checkForAchievement picks the batting or bowling checks by who bats, and these pass their
 * conditions to three helpers: one for counters that restart, one for feats that fire once until
 * re-armed, and one for plain conditions. The streaks come from lists with one entry a delivery,
 * where 0 means unmarked. ResetInningsFeats clears the counters and re-arms some of the feats.
 */
namespace Wickmore.Game.Match;

// Hat-tricks, and the feats that unlock achievements.
public sealed partial class InGamecontroller
{
    private const string TotalWicketsKey = "TotalWicketCount";
    private const string TournamentWicketsKey = "TournamentWicketCount";
    private const int HatTrick = 3;

    private static readonly ACHIEVEMENTS[] GodOfCricketFeats =
        [ACHIEVEMENTS.THUNDER_BLADE, ACHIEVEMENTS.RAISE_TO_BAT, ACHIEVEMENTS.MASTER_BLASTER, ACHIEVEMENTS.BLADE_MASTER];

    public void checkForAchievement()
    {
        if (isPlayerBatting)
        {
            CheckBattingFeats();
        }
        else
        {
            CheckBowlingFeats();
        }
    }

    /// <summary>
    /// Worked out afresh each time, so it drops to 0 when the streak breaks. For 1, 0, 1, 1, 1 the
    /// last 0 is at index 1, so the streak is 5 - 1 - 1 = 3 and the count 1; a streak of 7 gives 2.
    /// With no 0 in the list the whole length counts, and an empty list gives 0.
    /// </summary>
    public void checkForHatrick() => HatrickCount = Streak(WicketSequenceList) / HatTrick;

    /// <summary>
    /// Adds to a running total, unlike the wicket count, so it must run once a delivery: a second
    /// call at the same streak would count the hat-trick twice.
    /// </summary>
    public void checkForFoursHatrick() => FourHatrickCount += NewHatTricks(FourSequenceList);

    public void checkForSixHatrick() => SixHatrickCount += NewHatTricks(SixSequenceList);

    public void updateTournamentWicketCount()
    {
        if (!isPlayerBatting && Manager.isPlayingTournament)
        {
            TournamentWicketCount = CountOneMore(TournamentWicketsKey);
        }
    }

    public void updateTotalWicketCount()
    {
        if (!isPlayerBatting)
        {
            TotalWicketCount = CountOneMore(TotalWicketsKey);
        }
    }

    /// <summary>
    /// Goes through the store, so the count carries on across matches and runs; a missing key
    /// starts it at 1.
    /// </summary>
    private static int CountOneMore(string key)
    {
        int count = Prefs.GetInt(key) + 1;
        Prefs.SetInt(key, count);
        return count;
    }

    /// <summary>How many deliveries in a row, up to the latest, are marked.</summary>
    private static int Streak(List<int> deliveries) => deliveries.Count - 1 - deliveries.LastIndexOf(0);

    /// <summary>
    /// True to its total only at the moment a streak reaches 3 or 6. Streaks of 4 or 5 add nothing,
    /// and neither does 9.
    /// </summary>
    private static int NewHatTricks(List<int> deliveries) => Streak(deliveries) is HatTrick or 2 * HatTrick ? 1 : 0;

    private void ResetInningsFeats()
    {
        THE_DESOLATOR_overWicketCount = THE_WRECKING_BALL_overWicketCount = 0;
        HatrickCount = FourHatrickCount = SixHatrickCount = 0;
        sixHitCount_POWER_HITTER = sixHitCount_ThunderBlade = fourHitCount_serialHitter = fourHitCount_BoundaryBlaster = 0;
        // True means armed, so these four can be earned again in the next innings. The other
        // Check_ flags are not re-armed here.
        Check_RAISE_TO_BAT = Check_QUICK_HITTER = Check_RUN_MACHINE = Check_MASTER_BLASTER = true;
    }

    private void CheckBattingFeats()
    {
        int balls = GetTotalBallsDone();
        int runs = CurrentMatchRuns;

        // The two four counters are named after each other's achievement.
        UnlockAtCount(ACHIEVEMENTS.BOUNDARY_BLASTER, ref fourHitCount_serialHitter, 3);
        UnlockAtCount(ACHIEVEMENTS.SERIAL_HITTER, ref fourHitCount_BoundaryBlaster, 6);
        // Each feat needs a counter of its own, because UnlockAtCount sets it back to 0: a counter
        // shared with the feat that needs 3 would never reach 6.
        UnlockAtCount(ACHIEVEMENTS.POWER_HITTER, ref sixHitCount_POWER_HITTER, 3);
        UnlockAtCount(ACHIEVEMENTS.THUNDER_BLADE, ref sixHitCount_ThunderBlade, 6);
        // The over's runs are the total less the total noted at its start: 95 now against 74 then
        // is 21, which is enough for 20.
        UnlockOnce(ACHIEVEMENTS.BALL_BLASTER, ref Check_BALL_BLASTER, runs - Achievement_RunsAtStartOfOver_20 >= 20);
        UnlockOnce(ACHIEVEMENTS.GOLDEN_OVER_BAT, ref Check_GOLDEN_OVER_BAT, runs - Achievement_RunsAtStartOfOver_30 >= 30);
        // Both limits must hold at once, and the feats overlap: 50 runs from 10 balls also meets
        // QUICK_HITTER.
        UnlockOnce(ACHIEVEMENTS.RAISE_TO_BAT, ref Check_RAISE_TO_BAT, balls <= 10 && runs >= 50);
        UnlockOnce(ACHIEVEMENTS.QUICK_HITTER, ref Check_QUICK_HITTER, balls <= 20 && runs >= 50);
        UnlockOnce(ACHIEVEMENTS.RUN_MACHINE, ref Check_RUN_MACHINE, balls <= 40 && runs >= 100);
        UnlockOnce(ACHIEVEMENTS.MASTER_BLASTER, ref Check_MASTER_BLASTER, balls <= 25 && runs >= 100);
        UnlockIf(ACHIEVEMENTS.LITTLE_MASTER, runs >= 500);
        UnlockIf(ACHIEVEMENTS.BLADE_MASTER, runs >= 2000);
        // Tested last, so that a feat unlocked above can complete the set in the same call.
        UnlockIf(ACHIEVEMENTS.GOD_OF_CRICKET, GodOfCricketFeats.All(Achievement.SharedInstance.isUnLock));
    }

    private void CheckBowlingFeats()
    {
        UnlockAtCount(ACHIEVEMENTS.THE_DESOLATOR, ref THE_DESOLATOR_overWicketCount, 3);
        UnlockAtCount(ACHIEVEMENTS.THE_WRECKING_BALL, ref THE_WRECKING_BALL_overWicketCount, 4);
        // Brings HatrickCount up to date before the two tests that read it.
        checkForHatrick();
        UnlockOnce(ACHIEVEMENTS.BATSMEN_DILEMMA, ref Check_BATSMEN_DILEMMA, HatrickCount == 1);
        UnlockOnce(ACHIEVEMENTS.BATSMEN_NIGHTMARE, ref Check_BATSMEN_NIGHTMARE, HatrickCount == 2);
        UnlockIf(ACHIEVEMENTS.MASTER_OF_THE_BALL, TournamentWicketCount >= 70);
        UnlockIf(ACHIEVEMENTS.WICKET_SLAYER, TotalWicketCount >= 100);
        UnlockIf(ACHIEVEMENTS.WICKET_MASTER, TotalWicketCount >= 200);
        UnlockIf(ACHIEVEMENTS.THE_GOLDEN_HAND, TotalWicketCount >= 500);
    }

    private void UnlockMaidenAchievements()
    {
        // Tested for equality, so each count of maidens matches its own feat and passing 1 does
        // not meet the first test again.
        UnlockIf(ACHIEVEMENTS.RAISE_TO_BALL, HatrickMaidenOvers == 1);
        UnlockIf(ACHIEVEMENTS.GOLDEN_OVER_BALL, HatrickMaidenOvers == 1 && HatrickCount > 0);
        UnlockIf(ACHIEVEMENTS.THE_BOWL_NATOR, HatrickMaidenOvers == 2);
        UnlockIf(ACHIEVEMENTS.DOT_KING, HatrickMaidenOvers == 3);
    }

    /// <summary>
    /// Both ends count: a side all out for 10 or 20 qualifies, one out for 9 or 21 does not.
    /// </summary>
    private void CheckForRout() =>
        UnlockIf(ACHIEVEMENTS.NUKER, !isPlayerBatting && IsAllOut && CurrentMatchRuns is >= 10 and <= 20);

    private static void UnlockAtCount(ACHIEVEMENTS feat, ref int count, int needed)
    {
        if (count >= needed)
        {
            Achievement.SharedInstance.UnLock(feat);
            // Starts the count over, so that the next delivery does not unlock the feat again.
            count = 0;
        }
    }

    private static void UnlockOnce(ACHIEVEMENTS feat, ref bool armed, bool done)
    {
        UnlockIf(feat, armed && done);
        // Disarms once the feat is done and cannot re-arm: a flag that is already false stays
        // false whatever done is.
        armed &= !done;
    }

    private static void UnlockIf(ACHIEVEMENTS feat, bool done)
    {
        if (done)
        {
            Achievement.SharedInstance.UnLock(feat);
        }
    }
}

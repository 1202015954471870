/*
 * Prepares the bowler and the match counters for an over. SetBowlerDetailsObject takes the
 * bowler's record from the side that is fielding, sets his style and mark from it, and has
 * MarkStartOfOver store or reload the opening figures. It then resets one of two sets of counters,
 * depending on whether the player bats or bowls.
 */
using static Wickmore.Game.Sim.Actors;

namespace Wickmore.Game.Sim;

// Taking the ball for an over.
public sealed partial class BowlerScript
{
    private const int FieldSettings = 10;

    /// <summary>The scorecard record of the bowler of this over.</summary>
    public Player_Details? BowlerObject;

    public int bowlerRunsAtStartOfOver;

    public void SetBowlerDetailsObject()
    {
        InGamecontroller match = Controller;
        // The bowler belongs to the side that is not batting, so the opponents' list is used while
        // the player bats.
        BowlerObject = (match.isPlayerBatting ? Manager.OpponentTeam : Manager.PlayerTeam)[Manager.BowlerIndex];
        SetBowlerType(BowlerObject.BowlerBowlingType);
        MarkStartOfOver(match, BowlerObject);
        if (match.isPlayerBatting)
        {
            OpenBattingFeats(match);
            // The field is drawn only while the player bats, and before spawnFielders is called.
            match.FieldingIndex = Rng.Range(0, FieldSettings);
            match.spawnFielders();
        }
        else
        {
            OpenBowlingFeats(match);
        }

        BowlerObject.goodBallsThrown = 0;
        Manager.OverChange = false;
    }

    private static void OpenBattingFeats(InGamecontroller match)
    {
        match.fourHitCount_serialHitter = match.fourHitCount_BoundaryBlaster = 0;
        match.sixHitCount_POWER_HITTER = match.sixHitCount_ThunderBlade = 0;
        match.Achievement_RunsAtStartOfOver_20 = match.Achievement_RunsAtStartOfOver_30 = match.CurrentMatchRuns;
        match.Check_BALL_BLASTER = match.Check_GOLDEN_OVER_BAT = true;
    }

    private static void OpenBowlingFeats(InGamecontroller match)
    {
        match.THE_DESOLATOR_overWicketCount = match.THE_WRECKING_BALL_overWicketCount = 0;
        match.Check_BATSMEN_DILEMMA = match.Check_BATSMEN_NIGHTMARE = true;
    }

    /// <summary>The figures are stored, so that an over resumed part-way still knows what it has cost.</summary>
    private void MarkStartOfOver(InGamecontroller match, Player_Details bowler)
    {
        string runsKey = match.DataPrefix + "RunsAtStartOfOver";
        string bowlerKey = match.DataPrefix + "BowlerRunsAtStartOfOver";
        // Only the first ball, or a missing key, writes new figures. With 84 runs at the start, 84
        // is stored; resumed after three balls at 91, the stored 84 is kept.
        if (match.NoOfBallsThrown == 0 || !Prefs.HasKey(runsKey))
        {
            Prefs.SetInt(runsKey, match.CurrentMatchRuns);
            Prefs.SetInt(bowlerKey, bowler.BowlerRuns);
            match.OverExtrasByes = 0;
        }

        // Both figures are read back from the store, so a fresh over and a resumed one take the
        // same path.
        match.RunsAtStartOfOver = Prefs.GetInt(runsKey);
        bowlerRunsAtStartOfOver = Prefs.GetInt(bowlerKey);
    }
}
